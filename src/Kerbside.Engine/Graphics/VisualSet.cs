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

    public void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (prints.Length < visuals.Count) Array.Resize(ref prints, 2 * prints.Length);
        prints[visual.Slot] = default;
    }

    public void Remove(Visual visual)
    {
        var last = visuals[^1];
        (visuals[visual.Slot], prints[visual.Slot], last.Slot) = (last, prints[last.Slot], visual.Slot);
        visuals.RemoveAt(visuals.Count - 1);
        visual.Slot = -1;
    }

    /// <summary>The visual's footprint is measured again before it is next drawn.</summary>
    public void Forget(Visual visual) => prints[visual.Slot].IsKnown = false;

    public void Collect(DrawList list)
    {
        foreach (var view in viewPool) view.Clear();
        while (viewPool.Count < Cameras.Count) viewPool.Add(new View());

        var views = list.Views;
        views.Clear();
        foreach (var camera in Cameras)
        {
            var place = views.Count;
            while (place > 0 && DrawsBefore(camera, views[place - 1].Camera)) place--;
            var view = viewPool[views.Count];
            view.Aim(camera, camera.Target, Lights);
            views.Insert(place, view);
        }

        DropHiddenViews(views);
        foreach (var view in views) Fill(view);
    }

    /// <summary>A view outside the frame's list, for a single picture; a null target is the window.</summary>
    public View CollectOnce(Camera camera, RenderTexture? target)
    {
        var view = new View();
        view.Aim(camera, target, Lights);
        Fill(view);
        return view;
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
            if (!print.IsKnown) print = new Print(visuals[slot].Measure(), visuals[slot].Owner.Layer);
            if (layers.Contains(print.Layer) && print.Footprint.IsSighted(view, print.Layer, out var sighting))
                visuals[slot].AddTo(view, sighting);
        }

        view.Sort();
    }

    private record struct Print(Footprint Footprint, int Layer)
    {
        public bool IsKnown = true;
    }
}
