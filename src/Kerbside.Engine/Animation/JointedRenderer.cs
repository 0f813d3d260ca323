namespace Kerbside.Engine.Animation;

/// <summary>
/// Draws a figure of rigid pieces in one go, by posing a copy of its mesh. The copy is touched only while the
/// figure is in view, and only where a joint has moved against this object, so someone who sits still in a moving
/// bus costs nothing.
/// </summary>
public sealed class JointedRenderer : Visual
{
    /// <summary>Below this many pixels a metre, <see cref="Sketch"/> cannot be told from <see cref="Shape"/>.</summary>
    private const float SketchScale = 75;

    /// <summary>Metres by which what a figure holds may reach out of its <see cref="Reach"/>.</summary>
    private const float HeldReach = 0.5f;

    /// <summary>Pixels by which each joint may lag, which spares posing a figure for motion too small to see.</summary>
    private const float Slack = 0.25f;

    private PosedMesh? posed;
    private PosedMesh? posedSketch;
    private Bounds worldBounds;
    private int lastShownFrame = int.MinValue;

    public JointedMesh Shape { get; set; } = null!;

    /// <summary>The same figure in fewer triangles, for when it is small in the picture.</summary>
    public JointedMesh? Sketch { get; set; }

    public Material Material { get; set; } = null!;

    /// <summary>Each is a child of this object or of a joint listed before it.</summary>
    public SceneObject[] Joints { get; set; } = [];

    /// <summary>A box in this object's space that no posture leaves.</summary>
    public Bounds Reach { get; set => Restate(ref field, value); }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Not drawn when farther from the camera than this, in metres.</summary>
    public float DrawDistance { get; set => Restate(ref field, value); } = float.PositiveInfinity;

    /// <summary>The figure as it stands now, in this object's space.</summary>
    public Mesh Pose()
    {
        PosedBy?.CatchUp();
        return (posed ??= new PosedMesh(Shape, Joints)).Follow(Reach);
    }

    /// <summary>The animator that moves its joints, which may leave them unposed while the figure goes unseen.</summary>
    internal Animator? PosedBy { get; set; }

    /// <summary>Was neither drawn nor cast a shadow in the last frame drawn.</summary>
    internal bool WentUnseen => lastShownFrame < Time.FrameCount - 1;

    /// <summary>
    /// Whether the view may draw the figure, or its shadow, or anything that it holds: its reach, with a margin for
    /// what sticks out of it, is in sight, and the reach itself is not all under a roof (what a rider holds aboard is
    /// put away).
    /// </summary>
    internal bool MayShowIn(View view)
    {
        if (!view.Camera.Sees.Contains(Owner.Layer)) return false;

        var box = Reach.Grow(HeldReach).Transformed(Owner.ToWorld);
        var distance = view.DistanceTo(box);
        if (distance > DrawDistance + HeldReach || distance > view.Camera.ReachOn(Owner.Layer) + HeldReach) return false;

        var casts = CastsShadows && view.IsInShadowRange(box);
        if (casts) return true;

        return view.Sees(box) && !(Owner.GetInParents<Roof>() is { } roof && roof.Hides(view, Reach, Owner.ToWorld));
    }

    internal override Footprint Measure()
    {
        worldBounds = Reach.Transformed(Owner.ToWorld);
        return new Footprint(worldBounds, DrawDistance);
    }

    internal override void AddTo(View view, in Sighting sighting)
    {
        var (seen, casts) = (sighting.IsSeen, CastsShadows && sighting.IsInShadowRange);
        if (!seen && !casts) return;

        // A roof that hides all that the figure can reach hides it in any posture, so it need not be posed to know.
        var roof = seen ? Owner.GetInParents<Roof>() : null;
        if (roof is not null && !casts && roof.Hides(view, Reach, Owner.ToWorld)) return;

        PosedBy?.CatchUp();
        var pixelsPerMetre = view.PixelsPerMetreAt(sighting.Distance);
        var figure = Sketch is not null && (!seen || pixelsPerMetre < SketchScale)
            ? posedSketch ??= new PosedMesh(Sketch, Joints)
            : posed ??= new PosedMesh(Shape, Joints);
        // Where the pieces go is worked out before they are moved, as a rider that the roof hides need not be moved.
        figure.Reckon(Slack / pixelsPerMetre);
        if (roof is not null && roof.Hides(view, figure.Extent, Owner.ToWorld)) seen = false;
        if (!seen && !casts) return;

        lastShownFrame = Time.FrameCount;
        var mesh = figure.Place(Reach);
        var item = new DrawItem(mesh, mesh.Parts[0], Material, Owner.ToWorld, worldBounds);
        if (seen) view.Add(item);
        if (casts) view.AddCaster(item);
    }
}
