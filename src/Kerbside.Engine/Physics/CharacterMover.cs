namespace Kerbside.Engine.Physics;

/// <summary>
/// Walks an object whose origin is at its feet: over low steps, along walls and never through the ground.
/// </summary>
public sealed class CharacterMover : Component
{
    public float Radius { get; set; } = 0.3f;

    /// <summary>Anything lower is stepped onto.</summary>
    public float StepHeight { get; set; } = 0.35f;

    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        var knee = Owner.Position + Vector3.Up * StepHeight;
        var stride = motion.Flat;
        if (MeetsWall(knee, stride, out var wall))
        {
            stride = stride.OnPlane(wall.Normal.Flat.Normalized);
            if (MeetsWall(knee, stride, out _)) stride = Vector3.Zero;
        }

        IsGrounded = Rays.Cast(knee + stride, Vector3.Down, StepHeight - motion.Y, out var ground);
        Owner.Position = IsGrounded ? ground.Point : Owner.Position + stride + Vector3.Up * motion.Y;
    }

    private bool MeetsWall(Vector3 knee, Vector3 stride, out RayHit wall)
    {
        wall = default;
        return stride.Normalized != Vector3.Zero && Rays.Cast(knee, stride, stride.Length() + Radius, out wall);
    }
}
