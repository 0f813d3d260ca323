namespace Kerbside.Engine.Animation;

public enum IkGoal { LeftFoot, RightFoot, LeftHand, RightHand }

public enum IkHint { LeftKnee, RightKnee, LeftElbow, RightElbow }

/// <summary>
/// A component beside an <see cref="Animator"/> that sets goals for its limbs, each frame after the clips have
/// posed them.
/// </summary>
public interface IIkPass
{
    void OnIkPass();
}

/// <summary>An arm or a leg of two bones, and the place in the world that it reaches for.</summary>
/// <param name="upper">The shoulder or the hip.</param>
/// <param name="middle">The elbow or the knee.</param>
/// <param name="end">The wrist or the ankle.</param>
/// <param name="bend">Which way the middle joint points when no hint says, in the frame of the limb's parent.</param>
public sealed class Limb(SceneObject upper, SceneObject middle, SceneObject end, Vector3 bend)
{
    public SceneObject End => end;

    public Vector3 Position { get; set; }

    public float PositionWeight { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float RotationWeight { get; set; }

    /// <summary>A point for the middle joint to bend towards.</summary>
    public Vector3 Hint { get; set; }

    public float HintWeight { get; set; }

    internal void Reach()
    {
        if (PositionWeight > 0) BendTo(end.Position.LerpTo(Position, PositionWeight));
        if (RotationWeight > 0) end.Rotation = end.Rotation.LerpTo(Rotation, RotationWeight);
    }

    private static void Swing(SceneObject joint, SceneObject tip, Vector3 towards) =>
        joint.Rotation = Quaternion.Between(tip.Position - joint.Position, towards - joint.Position) * joint.Rotation;

    /// <summary>A goal that is out of reach gets a straight limb pointing at it.</summary>
    private void BendTo(Vector3 goal)
    {
        var root = upper.Position;
        var (first, second) = (Vector3.Distance(root, middle.Position), Vector3.Distance(middle.Position, end.Position));
        var span = Scalar.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 1e-3f, first + second);
        var along = (goal - root).Normalized;
        var natural = upper.Parent!.DirectionToWorld(bend).OnPlane(along).Normalized;
        var aside = natural.LerpTo((Hint - root).OnPlane(along).Normalized, HintWeight).Normalized;

        var forward = (span * span + first * first - second * second) / (2 * span);
        Swing(upper, middle, root + along * forward + aside * MathF.Sqrt(Math.Max(first * first - forward * forward, 0)));
        Swing(middle, end, goal);
    }
}
