/*
 * Each frame adds to the current yaw and discards pitch and roll, while totalRotation sums the
 * turns without wrapping at 360.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Turns its object, upright, about the vertical.</summary>
public sealed class RotateMeat : Component
{
    public float degreesPerSecond = 60;
    public float totalRotation;

    protected override void OnFrame()
    {
        var turn = degreesPerSecond * Time.Delta;
        Owner.Rotation = Quaternion.FromYaw(Owner.Euler.Y + turn);
        totalRotation += turn;
    }
}
