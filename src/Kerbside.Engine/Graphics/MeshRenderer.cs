namespace Kerbside.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Visual
{
    private Bounds worldBounds;
    private Mesh? watched;
    private int lastSeenFrame = int.MinValue;
    private (Matrix4x4 ToWorld, Matrix4x4? ToLocal) inverted = (default, null);

    public Mesh? Mesh
    {
        get;
        set
        {
            if (field == value) return;
            if (IsRunning) Watch(value);
            Restate(ref field, value);
        }
    }

    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set => Restate(ref field, value); } = true;

    /// <summary>
    /// Never moves or changes, so that its shadow is drawn once into the still shadows (<see cref="ShadowWindow"/>),
    /// not in every frame. Moving it, or changing its mesh, draws all of those again.
    /// </summary>
    public bool StandsStill { get; set => Restate(ref field, value); }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// Metres within which a camera does not draw it, so that one passing through it never looks out from inside. Its
    /// shadow stays.
    /// </summary>
    public float HiddenWithin { get; set; }

    /// <summary>
    /// Lies inside the cabin of a <see cref="Roof"/> among its parents, if it has one, which hides from a view over it
    /// what it covers: the whole, or of a mesh split for culling, each stretch.
    /// </summary>
    public bool InsideCabin { get; set => Restate(ref field, value); }

    /// <summary>Some camera saw it in the last frame drawn.</summary>
    public bool IsSeen => IsRunning && lastSeenFrame >= Time.FrameCount - 1;

    /// <summary>Not drawn when its nearest point is farther from the camera than this, in metres.</summary>
    public float DrawDistance { get; set => Restate(ref field, value); } = float.PositiveInfinity;

    /// <summary>
    /// Metres from its cell beyond which a split mesh draws its far stand-ins (<see cref="Reach.Far"/>) in place of the
    /// near detail. Infinite, the stand-ins never show.
    /// </summary>
    public float StandInBeyond { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.ToWorld);

    internal override Footprint Measure()
    {
        worldBounds = WorldBounds;
        return Mesh is null ? Footprint.Nowhere : new Footprint(worldBounds, DrawDistance);
    }

    internal override void AddTo(View view, in Sighting sighting)
    {
        if (Mesh is not { } mesh) return;

        var (seen, casts) = (sighting.IsSeen && sighting.Distance >= HiddenWithin, CastsShadows && !StandsStill && sighting.IsInShadowRange);
        var roof = seen && InsideCabin ? Owner.GetInParents<Roof>() : null;
        if (roof is not null && mesh.Clusters is null && roof.Hides(view, mesh.Bounds, Owner.ToWorld)) (seen, roof) = (false, null);
        if (!seen && !casts) return;
        if (seen) lastSeenFrame = Time.FrameCount;

        // Every part has the mesh's box, so whether the occluders hide a mesh drawn whole is asked once.
        var shownWhole = seen && mesh.Clusters is null && !view.IsOccluded(worldBounds);
        var (eye, toWorld) = (Vector2.Zero, Owner.ToWorld);
        if (seen && mesh.HasStandIns && ToLocal() is { } toLocal) eye = Vector3.Transform(view.Eye, toLocal).XZ;
        for (var part = 0; part < Math.Min(mesh.Parts.Length, Materials.Length); part++)
        {
            var item = new DrawItem(mesh, mesh.Parts[part], Materials[part], toWorld, worldBounds) { IsUnshadowed = !ReceivesShadows };
            if (mesh.Clusters is { } clusters)
            {
                if (seen) view.AddRuns(item, clusters[part], asCasters: false, eye, StandInBeyond, roof);
                if (casts) view.AddRuns(item, clusters[part], asCasters: true, eye, StandInBeyond);
                continue;
            }

            if (shownWhole) view.AddUnoccluded(item);
            if (casts) view.AddCaster(item);
        }
    }

    /// <summary>Null where the pose cannot be undone. Kept while the pose holds, as scenery is seldom moved.</summary>
    private Matrix4x4? ToLocal()
    {
        var toWorld = Owner.ToWorld;
        if (toWorld != inverted.ToWorld) inverted = (toWorld, Matrix4x4.Invert(toWorld, out var toLocal) ? toLocal : null);
        return inverted.ToLocal;
    }

    /// <summary>Adds the parts, or runs of them, that cast into the window of still shadows.</summary>
    internal void AddStillCasters(in Matrix4x4 toShadow, List<DrawItem> into)
    {
        if (Mesh is not { } mesh) return;

        for (var part = 0; part < Math.Min(mesh.Parts.Length, Materials.Length); part++)
        {
            var item = new DrawItem(mesh, mesh.Parts[part], Materials[part], Owner.ToWorld, worldBounds);
            if (!View.Casts(item)) continue;
            if (mesh.Clusters is { } clusters) View.CutRuns(item, clusters[part], toShadow, into);
            else into.Add(item);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Mesh);
    }

    protected override void OnDisable()
    {
        Watch(null);
        base.OnDisable();
    }

    /// <summary>A mesh of our own may be reshaped, by a dent say, and its box with it.</summary>
    private void Watch(Mesh? mesh)
    {
        if (watched == mesh) return;

        watched?.Reshaped -= Restater;
        watched = mesh;
        watched?.Reshaped += Restater;
    }
}
