namespace Kerbside.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool poseIsStale = true;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;

    /// <summary>
    /// Raised when the world pose first changes after it was last read, so physics and drawing need not poll.
    /// A handler only takes note: the new pose may not be complete yet.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Degrees; reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees; reads back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// The product of the scales down from the root; exact unless a stretched parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return toWorld;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Puts the object exactly where its parent is, unscaled.</summary>
    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorld);

    /// <summary>An axis scaled to nothing gives 0, never NaN: panels hide by scaling to 0.</summary>
    public Vector3 PointToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.PointToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale, Vector3.Zero);
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Turns the forward axis to a world point; does nothing when already standing on it.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position) Rotation = Quaternion.Looking(point - Position, up);
    }

    /// <summary>Turns about the object's own axes, by degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(euler));

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereZero) => new(
        scale.X == 0 ? whereZero.X : value.X / scale.X,
        scale.Y == 0 ? whereZero.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereZero.Z : value.Z / scale.Z);

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    private void InvalidatePose()
    {
        // A stale object's descendants are all stale too: reading any of them would have refreshed it.
        if (poseIsStale) return;

        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale) return;

        poseIsStale = false;
        toWorld = Matrix4x4.FromPose(LocalPosition, LocalRotation, LocalScale);
        worldRotation = LocalRotation;
        if (Parent is null) return;

        Parent.RefreshPose();
        toWorld *= Parent.toWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
