namespace Kerbside.Game.Level;

/// <summary>The collider by which zones recognise the player's bus. It is a direct child of the bus's body.</summary>
public static class ParkCube
{
    public const string Name = "ParkCube";

    public static bool IsParkCube(this Collider collider) => collider.Owner.Name == Name;
}
