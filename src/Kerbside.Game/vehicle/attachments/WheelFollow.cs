namespace Kerbside.Game.Vehicle;

/// <summary>Keeps a wheel's model where its collider has the wheel.</summary>
public sealed class WheelFollow : Component
{
    public WheelCollider wheel = null!;

    protected override void OnFrame()
    {
        var (pos, rot) = wheel.WorldPose;
        Owner.SetPose(pos, rot);
    }
}
