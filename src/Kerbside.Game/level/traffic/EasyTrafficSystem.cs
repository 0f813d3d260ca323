namespace Kerbside.Game.Level;

/// <summary>A city's traffic spawner.</summary>
public sealed class EasyTrafficSystem : Component
{
    public Vector3 oldCarPosition;
    public Vector3 oldCarAngle;
}
