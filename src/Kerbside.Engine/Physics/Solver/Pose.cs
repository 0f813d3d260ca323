namespace Kerbside.Engine.Physics;

/// <summary>A position and a rotation, with no scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject thing) => new(thing.Position, thing.Rotation);

    /// <summary>
    /// In the unscaled frame of <paramref name="ancestor"/>. Built from local values alone, so it stays the same to the
    /// last bit while the ancestor moves.
    /// </summary>
    public static Pose Within(SceneObject ancestor, SceneObject thing, Vector3 localPoint)
    {
        var rotation = Quaternion.Identity;
        for (; thing != ancestor; thing = thing.Parent!)
        {
            localPoint = thing.LocalPosition + thing.LocalRotation * (localPoint * thing.LocalScale);
            rotation = thing.LocalRotation * rotation;
        }

        return new Pose(localPoint * ancestor.WorldScale, rotation);
    }

    public static Pose operator *(Pose outer, Pose inner) => new(outer.ToWorld(inner.Position), outer.Rotation * inner.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    public Ray ToLocal(Ray ray) => new(ToLocal(ray.Origin), Quaternion.Conjugate(Rotation) * ray.Direction);

    public Pose LerpTo(Pose to, float fraction) => new(Position.LerpTo(to.Position, fraction), Rotation.LerpTo(to.Rotation, fraction));
}
