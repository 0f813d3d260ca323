namespace Kerbside.Engine.Graphics;

/// <summary>
/// The running cameras, lights and visuals, from which each frame's views are collected. Each visual's footprint is
/// kept here, side by side with the others', so that the hundreds a view does not show are passed over without
/// touching them: in a city, that is most of them.
/// </summary>
internal sealed class VisualSet
{
    private readonly List<Visual> visuals = [];
    private readonly List<View> viewPool = [];
    private Print[] prints = new Print[256];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Occluder> Occluders { get; } = [];

    /// <summary>Figures whose joints were left unposed in this frame, as they went unseen in the last.</summary>
    public List<JointedRenderer> Unposed { get; } = [];

    /// <summary>Changes whenever something that stands still comes, goes or changes, so that its shadows are drawn again.</summary>
    public int StillGeneration { get; private set; }

    public void Add(Visual visual)
    {
        NoteStill(visual);
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (prints.Length < visuals.Count) Array.Resize(ref prints, 2 * prints.Length);
        prints[visual.Slot] = default;
    }

    public void Remove(Visual visual)
    {
        NoteStill(visual);
        var last = visuals[^1];
        (visuals[visual.Slot], prints[visual.Slot], last.Slot) = (last, prints[last.Slot], visual.Slot);
        visuals.RemoveAt(visuals.Count - 1);
        visual.Slot = -1;
    }

    /// <summary>The visual's footprint is measured again before it is next drawn.</summary>
    public void Forget(Visual visual)
    {
        NoteStill(visual);
        prints[visual.Slot].IsKnown = false;
    }

    /// <summary>The shadow casters that stand still in the window, on the layers that it was made for.</summary>
    public List<DrawItem> CollectStill(ShadowWindow window)
    {
        var found = new List<DrawItem>();
        var within = window.Frustum;
        for (var slot = 0; slot < visuals.Count; slot++)
        {
            if (visuals[slot] is not MeshRenderer { StandsStill: true, CastsShadows: true } renderer) continue;

            ref var print = ref prints[slot];
            if (!print.IsKnown) print = Measured(renderer);
            if (window.Layers.Contains(print.Layer) && print.Footprint.DrawDistance >= 0 && within.Touches(print.Footprint.Box))
                renderer.AddStillCasters(window.ToShadow, found);
        }

        return found;
    }

    public void Collect(DrawList list)
    {
        foreach (var view in viewPool) view.Clear();
        while (viewPool.Count < Cameras.Count) viewPool.Add(new View(this));

        var views = list.Views;
        views.Clear();
        foreach (var camera in Cameras)
        {
            var place = views.Count;
            while (place > 0 && DrawsBefore(camera, views[place - 1].Camera)) place--;
            var view = viewPool[views.Count];
            view.Aim(camera, camera.Target, Lights, Occluders);
            views.Insert(place, view);
        }

        DropHiddenViews(views);
        PoseShown(views);
        foreach (var view in views) Fill(view);
    }

    /// <summary>
    /// Poses the figures left unposed that a view may show, before anything is drawn: what they hold is drawn at
    /// their joints.
    /// </summary>
    private void PoseShown(List<View> views)
    {
        foreach (var figure in Unposed)
        {
            if (!figure.IsRunning) continue;

            foreach (var view in views)
            {
                if (!figure.MayShowIn(view)) continue;

                figure.PosedBy?.CatchUp();
                break;
            }
        }

        // Held on, a destroyed figure would keep its scene alive.
        Unposed.Clear();
    }

    /// <summary>A view outside the frame's list, for a single picture; a null target is the window.</summary>
    public View CollectOnce(Camera camera, RenderTexture? target)
    {
        var view = new View(this);
        view.Aim(camera, target, Lights, Occluders);
        foreach (var visual in visuals)
        {
            if (visual is JointedRenderer { WentUnseen: true } figure && figure.MayShowIn(view)) figure.PosedBy?.CatchUp();
        }

        Fill(view);
        return view;
    }

    /// <inheritdoc cref="Sight.Clearances"/>
    public void Clearances(Vector3 from, ReadOnlySpan<SightLine> lines, ReadOnlySpan<Vector3> spread, LayerMask layers, Span<float> shares)
    {
        // One pass over the footprints serves every line: most of the cost is passing over what lies nowhere near.
        var reach = Bounds.Empty.Including(from);
        Span<float> widths = stackalloc float[lines.Length];
        for (var line = 0; line < lines.Length; line++)
        {
            (reach, widths[line], shares[line]) = (reach.Including(lines[line].To), 0, 1);
            foreach (var offset in spread[..lines[line].Spread])
            {
                (reach, widths[line]) = (reach.Including(lines[line].To + offset), Math.Max(widths[line], offset.Length()));
                reach = reach.Including(from + offset);
            }
        }

        Span<Vector3> starts = stackalloc Vector3[spread.Length + 1];
        for (var slot = 0; slot < visuals.Count; slot++)
        {
            ref var print = ref prints[slot];

            // Only split meshes are looked into, so nothing else need be measured for it.
            if (!print.IsKnown && !IsSplit(visuals[slot])) continue;
            if (!print.IsKnown) print = Measured(visuals[slot]);
            if (!print.IsSplit || !layers.Contains(print.Layer) || float.IsNaN(print.Footprint.DrawDistance) || !print.Footprint.Box.Overlaps(reach)) continue;

            var crossing = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                if (Sight.Crosses(print.Footprint.Box.Grow(widths[line]), from, lines[line].To - from, 1)) crossing |= 1 << line;
            }

            if (crossing == 0 || visuals[slot] is not MeshRenderer { Mesh.Clusters: { } clusters } renderer) continue;
            if (!Matrix4x4.Invert(renderer.Owner.ToWorld, out var toLocal)) continue;

            starts[0] = Vector3.Transform(from, toLocal);
            for (var i = 0; i < spread.Length; i++) starts[i + 1] = Vector3.Transform(from + spread[i], toLocal);
            var scale = Vector3.Max(Vector3.Abs(renderer.Owner.WorldScale), new Vector3(1e-6f));
            for (var line = 0; line < lines.Length; line++)
            {
                if ((crossing & (1 << line)) == 0) continue;

                var way = Vector3.Transform(lines[line].To, toLocal) - starts[0];
                shares[line] = Clear(renderer, clusters, starts[..(lines[line].Spread + 1)], way, new Vector3(widths[line]) / scale, shares[line]);
            }
        }
    }

    /// <summary>
    /// The nearer of <paramref name="share"/> and the first opaque face along the parallel lines from
    /// <paramref name="starts"/>, in the mesh's frame. Boxes are widened by <paramref name="fat"/> and tried against the
    /// middle line, the first, alone.
    /// </summary>
    private static float Clear(MeshRenderer renderer, MeshCluster[][] clusters, ReadOnlySpan<Vector3> starts, Vector3 way, Vector3 fat, float share)
    {
        var mesh = renderer.Mesh!;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var part = 0; part < Math.Min(clusters.Length, renderer.Materials.Length); part++)
        {
            if (renderer.Materials[part].Blend >= Blend.Alpha || renderer.Materials[part].IsDecal) continue;

            var runs = clusters[part];
            var groups = MeshCluster.GroupsOf(runs);
            for (var group = 0; group < groups.Length; group++)
            {
                if (!Sight.Crosses(groups[group].Grow(fat), starts[0], way, share)) continue;

                for (var run = group * MeshCluster.GroupSize; run < Math.Min(runs.Length, (group + 1) * MeshCluster.GroupSize); run++)
                {
                    var cluster = runs[run];
                    if (cluster.Reach == Reach.Far) continue;
                    if (!Sight.Crosses(cluster.Bounds.Grow(fat), starts[0], way, share)) continue;

                    for (var i = cluster.Run.FirstIndex; i < cluster.Run.FirstIndex + cluster.Run.IndexCount; i += 3)
                    {
                        var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                        foreach (var start in starts) Sight.Meets(a, b, c, start, way, ref share);
                    }
                }
            }
        }

        return share;
    }

    private void NoteStill(Visual visual)
    {
        if (visual is MeshRenderer { StandsStill: true }) StillGeneration++;
    }

    /// <summary>Textures are drawn first, as the window's cameras may show them.</summary>
    private static bool DrawsBefore(Camera a, Camera b) =>
        a.Target is null == b.Target is null ? a.Order < b.Order : a.Target is not null;

    /// <summary>A menu's camera paints over the city that lives on under it, which then need not be drawn.</summary>
    private static void DropHiddenViews(List<View> views)
    {
        for (var later = views.Count - 1; later >= 0; later--)
        {
            var cover = views[later];
            if (cover.Area.IsEmpty)
            {
                views.RemoveAt(later);
                continue;
            }

            if (cover.Camera.Background == CameraBackground.Keep) continue;

            for (var earlier = later - 1; earlier >= 0; earlier--)
            {
                if (views[earlier].Target != cover.Target || cover.Area.Union(views[earlier].Area) != cover.Area) continue;
                views.RemoveAt(earlier);
                later--;
            }
        }
    }

    private void Fill(View view)
    {
        var layers = view.Camera.Sees;
        for (var slot = 0; slot < visuals.Count; slot++)
        {
            ref var print = ref prints[slot];
            if (!print.IsKnown) print = Measured(visuals[slot]);
            if (layers.Contains(print.Layer) && print.Footprint.IsSighted(view, print.Layer, out var sighting))
                visuals[slot].AddTo(view, sighting);
        }

        view.Sort();
    }

    // The inside of a cabin is split only to be culled under its roof; no line of sight looks into it.
    private static bool IsSplit(Visual visual) => visual is MeshRenderer { Mesh.IsSplitForCulling: true, InsideCabin: false };

    private static Print Measured(Visual visual) => new(visual.Measure(), visual.Owner.Layer, IsSplit(visual));

    /// <param name="IsSplit">Whether lines of sight look into it.</param>
    private record struct Print(Footprint Footprint, int Layer, bool IsSplit)
    {
        public bool IsKnown = true;
    }
}
