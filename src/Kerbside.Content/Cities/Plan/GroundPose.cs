namespace Kerbside.Content.Cities;

/// <summary>An upright pose on the ground.</summary>
public readonly record struct GroundPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Quaternion.FromYaw(-Yaw) * (world - Position);

    /// <summary>The pose at an offset in this one's frame, turned by <paramref name="turn"/> degrees.</summary>
    public GroundPose Offset(float right, float ahead, float turn = 0, float up = 0) =>
        new(ToWorld(new Vector3(right, up, ahead)), Yaw + turn);
}
