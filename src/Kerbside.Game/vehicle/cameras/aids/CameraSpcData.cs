namespace Kerbside.Game.Vehicle;

/// <summary>Holds a list of camera preset names for its scene.</summary>
public sealed class CameraSpcData : Component
{
    public string[] list = [];
}
