namespace Kerbside.Game.Economy;

/// <summary>Marks the way to the garage when a vehicle can be bought.</summary>
public sealed class GarageRedShow : Component
{
    public void FreshState() { }
}
