namespace Kerbside.Engine.Graphics;

/// <summary>The running cameras, lights and visuals, from which each frame's views are collected.</summary>
internal sealed class VisualSet
{
    private readonly List<Visual> visuals = [];
    private readonly List<View> viewPool = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    public void Remove(Visual visual)
    {
        var last = visuals[^1];
        (visuals[visual.Slot], last.Slot) = (last, visual.Slot);
        visuals.RemoveAt(visuals.Count - 1);
    }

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

    /// <summary>A view outside the frame's list, for a single picture.</summary>
    public View CollectOnce(Camera camera, RenderTexture target)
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
        foreach (var visual in visuals)
        {
            if (layers.Contains(visual.Owner.Layer)) visual.AddTo(view);
        }

        view.Sort();
    }
}
