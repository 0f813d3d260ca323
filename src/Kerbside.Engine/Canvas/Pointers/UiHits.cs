namespace Kerbside.Engine.Canvas;

/// <summary>What the pointer would hit, and what the player can see.</summary>
public static class UiHits
{
    [ThreadStatic]
    private static List<UiGraphic>? passedOver;

    /// <summary>The frontmost graphic under a pixel that takes hits.</summary>
    public static UiGraphic? At(Vector2 pixel) => At(pixel, passedOver: null);

    /// <summary>Every graphic under a pixel that takes hits, from the front.</summary>
    public static List<UiGraphic> AllAt(Vector2 pixel)
    {
        var hits = new List<UiGraphic>();
        while (At(pixel, hits) is { } next) hits.Add(next);
        return hits;
    }

    /// <summary>The pixel at the middle of an object's rectangle.</summary>
    public static Vector2 MiddleOf(SceneObject node) => node.UiRect.LocalToScreen(node.UiRect.Area.Centre);

    /// <summary>The object is showing, and a press on its middle would land on it or below it.</summary>
    public static bool CanReach(SceneObject node) => IsShowing(node) && At(MiddleOf(node)) is { } hit && hit.Owner.IsWithin(node);

    /// <summary>
    /// One of these keys may press the object: it is showing, and at its middle nothing lies over it but what floats
    /// by from another canvas (a tip, a toast, a flying gift). A cover on its own canvas, a scrim across the screen, or
    /// a control that answers to the same key takes the key.
    /// </summary>
    public static bool KeysReach(SceneObject node, Key[] keys)
    {
        if (!IsShowing(node)) return false;

        var (middle, own, passed) = (MiddleOf(node), node.GetInParents<UiCanvas>(), passedOver ??= []);
        var reaches = false;
        while (At(middle, passed) is { } hit)
        {
            reaches = hit.Owner.IsWithin(node);
            if (reaches || hit.Owner.GetInParents<UiCanvas>() == own || SpansScreen(hit) || AnswersTo(hit.Owner, keys)) break;

            passed.Add(hit);
        }

        passed.Clear();
        return reaches;
    }

    /// <summary>
    /// The object's middle is drawn on the screen: not inactive, scaled or faded away, or masked. It may be covered.
    /// </summary>
    public static bool IsShowing(SceneObject node)
    {
        if (!node.IsActiveInHierarchy || node.OwnRect is null || node.GetInParents<UiCanvas>() is not { IsRunning: true } canvas)
            return false;

        var middle = MiddleOf(node);
        for (var next = node; next is not null; next = next.Parent)
        {
            if (Plane2D.IsCollapsed(next) || next.Get<UiGroup>() is { IsRunning: true, Alpha: 0 }) return false;
            if (next.Get<UiMask>() is { IsRunning: true } mask && !mask.UiRect.ContainsPixel(middle)) return false;
        }

        return Overlay.WholeScreen.Contains(middle) && (!canvas.InWorld || canvas.PointUnder(middle) is not null);
    }

    internal static bool IsDrawnAfter(SceneObject node, SceneObject other)
    {
        var canvases = World.Current.Canvases.Sorted.ToArray();
        var (own, others) = (node.GetInParents<UiCanvas>(), other.GetInParents<UiCanvas>());
        return own == others
            ? own!.Owner.Subtree().Last(next => next == node || next == other) == node
            : Array.IndexOf(canvases, own) > Array.IndexOf(canvases, others);
    }

    private static UiGraphic? At(Vector2 pixel, List<UiGraphic>? passedOver)
    {
        if (!Overlay.WholeScreen.Contains(pixel)) return null;

        var canvases = World.Current.Canvases.Sorted;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.TakesHits || !canvas.IsShowing) continue;

            var point = pixel;
            if (canvas.InWorld)
            {
                if (canvas.PointUnder(pixel) is not { } inWorld) continue;
                point = canvas.Owner.PointToLocal(inWorld).XY;
            }

            if (Search(canvas, canvas.Owner, canvas.RootPose, point, passedOver) is { } hit) return hit;
        }

        return null;
    }

    private static UiGraphic? Search(UiCanvas canvas, SceneObject node, in Matrix3x2 pose, Vector2 point, List<UiGraphic>? passedOver)
    {
        UiGraphic? own = null;
        foreach (var component in node.Components)
        {
            if (component is not UiElement { IsRunning: true } element) continue;
            if (element is UiGroup { TakesHits: false } || (element is UiCanvas && element != canvas)) return null;
            if (element is UiMask mask && !Contains(mask.Narrow(QuadClip.None, pose), point)) return null;
            if (element is UiGraphic { TakesHits: true } graphic && passedOver?.Contains(graphic) != true) own = graphic;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (!child.Active || Plane2D.IsCollapsed(child)) continue;
            if (Search(canvas, child, Plane2D.Below(pose, child), point, passedOver) is { } hit) return hit;
        }

        if (own is null || !Matrix3x2.Invert(pose, out var inverse)) return null;
        return own.UiRect.Area.Contains(Vector2.Transform(point, inverse)) ? own : null;
    }

    private static bool AnswersTo(SceneObject node, Key[] keys)
    {
        if (node.GetInParents<KeyPress>() is not { } other) return false;

        foreach (var key in other.Keys)
        {
            if (Array.IndexOf(keys, key) >= 0) return true;
        }

        return false;
    }

    private static bool SpansScreen(UiGraphic graphic)
    {
        var (area, screen) = (graphic.UiRect.Area, Overlay.WholeScreen);
        var (low, high) = (graphic.UiRect.LocalToScreen(area.Min), graphic.UiRect.LocalToScreen(area.Max));
        return Vector2.Min(low, high) is var min && Vector2.Max(low, high) is var max
            && min.X <= screen.Min.X + 1 && min.Y <= screen.Min.Y + 1 && max.X >= screen.Max.X - 1 && max.Y >= screen.Max.Y - 1;
    }

    private static bool Contains(QuadClip clip, Vector2 point)
    {
        var core = clip.Area.Grow(-clip.CornerRadius);
        return Vector2.Distance(point, Vector2.Clamp(point, core.Min, core.Max)) <= clip.CornerRadius;
    }
}
