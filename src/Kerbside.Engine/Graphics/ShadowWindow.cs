namespace Kerbside.Engine.Graphics;

/// <summary>
/// A stretch of the world as the sun sees it, wider than a view's shadow map, into which what stands still casts its
/// shadows once. A view's map is cut from it whole texels at a time, and the moving casters are drawn over that.
/// </summary>
public sealed class ShadowWindow
{
    /// <summary>Steps across; the view's map is <see cref="View.ShadowSteps"/> of them, centred within.</summary>
    public const int Steps = View.ShadowSteps * 5 / 4;

    /// <summary>How far the view's map may wander from the middle, in steps, before its edge would leave this.</summary>
    public const int Slack = (Steps - View.ShadowSteps) / 2;

    private static long lastId;

    private readonly VisualSet set;
    private List<DrawItem>? casters;

    internal ShadowWindow(VisualSet set, Camera camera, Quaternion toSunSpace, Vector2 sunShift, (int X, int Y) centre, float depth, float step)
    {
        (this.set, Layers, ToSunSpace, SunShift, Centre, Depth, Step) = (set, camera.Sees, toSunSpace, sunShift, centre, depth, step);
        Generation = set.StillGeneration;
        var middle = new Vector3(centre.X * step, centre.Y * step, depth);
        var width = Steps * step;
        ToShadow = Matrix4x4.CreateFromQuaternion(toSunSpace) * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / View.ShadowDepth);
    }

    /// <summary>Unique in the run, so that a renderer can tell which window it holds.</summary>
    public long Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>From the world to this window's clip space, with the same depths as the views' maps cut from it.</summary>
    public Matrix4x4 ToShadow { get; }

    /// <summary>Whether the renderer has drawn every caster into it.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>What stands still and casts into the window, collected when first asked for.</summary>
    public IReadOnlyList<DrawItem> Casters => casters ??= set.CollectStill(this);

    internal LayerMask Layers { get; }

    internal Quaternion ToSunSpace { get; }

    /// <summary>How far a shadow lies from its caster, on the ground, for each metre of height.</summary>
    internal Vector2 SunShift { get; }

    /// <summary>The middle, in steps, in the sun's frame.</summary>
    internal (int X, int Y) Centre { get; }

    internal float Depth { get; }

    internal float Step { get; }

    /// <summary>The <see cref="VisualSet.StillGeneration"/> that it was made for.</summary>
    internal int Generation { get; }

    /// <summary>Says that every caster is drawn, and lets them go; they are collected again if asked for.</summary>
    public void MarkBuilt() => (IsBuilt, casters) = (true, null);

    internal Frustum Frustum => new(ToShadow);
}
