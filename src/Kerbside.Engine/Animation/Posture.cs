namespace Kerbside.Engine.Animation;

/// <summary>
/// How far each joint of an <see cref="Animator"/> is from its rest pose, by its place in
/// <see cref="Animator.Joints"/>.
/// </summary>
public sealed class Posture
{
    private readonly JointPose[] joints;

    internal Posture(int jointCount)
    {
        joints = new JointPose[jointCount];
        Clear();
    }

    internal JointPose this[int joint] => joints[joint];

    /// <summary>
    /// Degrees. A positive pitch swings a hanging limb backwards, and a positive roll swings it to the right.
    /// </summary>
    public void Turn(int joint, float pitch, float yaw = 0, float roll = 0) =>
        joints[joint].Rotation = Quaternion.FromEuler(pitch, yaw, roll);

    public void Move(int joint, Vector3 offset) => joints[joint].Position = offset;

    public void Resize(int joint, Vector3 scale) => joints[joint].Scale = scale;

    internal void Clear() => Array.Fill(joints, new JointPose(Vector3.Zero, Quaternion.Identity, Vector3.One));

    internal void CopyFrom(Posture other) => other.joints.CopyTo(joints, 0);

    internal void BlendTowards(Posture other, float share)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to) = (joints[i], other.joints[i]);
            joints[i] = new JointPose(
                from.Position.LerpTo(to.Position, share), from.Rotation.LerpTo(to.Rotation, share),
                from.Scale.LerpTo(to.Scale, share));
        }
    }
}

internal record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
