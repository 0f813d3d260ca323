namespace Kerbside.Game.Level;

/// <summary>
/// The arrow that floats over the bus and points at the current target, tilted so that it never shows only its edge.
/// </summary>
public sealed class MissionArrow : Component
{
    /// <summary>The child of a bus above which its arrow floats.</summary>
    public const string AnchorName = "ArrowAnchor";

    private const float Nearest = 20; // m
    private const float Farthest = 50000; // m

    /// <summary>Whose position the arrow takes.</summary>
    public SceneObject? target;

    public SceneObject? lookTarget;
    public Vector3 angleOffset;

    /// <summary>Degrees of pitch when pointing ahead or back.</summary>
    public float value1 = 15;

    /// <summary>Degrees of roll when pointing sideways.</summary>
    public float value2 = 20;

    public bool show = true;
    public Material arrowMat = null!;

    public void ChangeColor(Colour color) => arrowMat.Colour = color;

    protected override void OnLateFrame()
    {
        if (!lookTarget.Exists() || !target.Exists())
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        var way = (lookTarget.Position - target.Position).Flat;
        Owner.SetPose(target.Position, Quaternion.FromYaw(way.Heading) * Quaternion.FromEuler(angleOffset));
        Owner.LocalScale = show && way.Length() is >= Nearest and <= Farthest ? Vector3.One : Vector3.Zero;

        // The tilt leans the arrow's face towards the back of the vehicle, where the camera is, whichever way it
        // points: so one that points back dips its tip towards the player rather than seeming to point ahead, and one
        // that points to the left banks as the one to the right does, instead of turning its edge to the camera.
        var lengthwise = MathF.Abs(Vector3.Angle(target.Forward.Flat, way) - 90) / 90;
        var local = target.DirectionToLocal(way);
        var (ahead, right) = (local.Z >= 0 ? 1 : -1, local.X >= 0 ? 1 : -1);
        angleOffset = angleOffset with { X = value1 * lengthwise * ahead, Z = value2 * (1 - lengthwise) * right };
    }
}
