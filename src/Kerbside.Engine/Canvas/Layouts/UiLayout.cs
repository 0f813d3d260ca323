namespace Kerbside.Engine.Canvas;

/// <summary>Places its active children, in their order, before each frame is drawn.</summary>
public abstract class UiLayout : UiElement
{
    private static readonly Vector2 TopLeft = Align.TopLeft.ToShare();

    public Edges Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Align Align { get; set; }

    /// <summary>Keeps the rectangle as wide as the children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Keeps the rectangle as tall as the children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The children that take part, as of the last arrangement.</summary>
    private protected List<UiRect> Items { get; } = [];

    private protected Vector2 Room => UiRect.Size - Padding.Total;

    /// <summary>Lays a subtree out at once, for code that must read the result in this frame.</summary>
    public static void ArrangeNow(SceneObject root)
    {
        ArrangeElements(root);
        foreach (var child in root.Children)
        {
            if (child.Active) ArrangeNow(child);
        }
    }

    protected override void OnEnable() => World.Current.Canvases.ArrangeOnce(this);

    internal sealed override void Arrange()
    {
        Items.Clear();
        foreach (var child in Owner.Children)
        {
            if (child is { Active: true, OwnRect: { } rect } && child.Get<UiLayoutItem>() is not { Ignored: true }) Items.Add(rect);
        }

        PlaceItems();
    }

    private protected abstract void PlaceItems();

    /// <summary>Lets an object that sizes itself to its content do so.</summary>
    private protected static void ArrangeElements(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiElement { Enabled: true } element and (UiLayout or UiText)) element.Arrange();
        }
    }

    private protected void FitTo(Vector2 content)
    {
        if (FitsWidth) UiRect.Width = content.X + Padding.Total.X;
        if (FitsHeight) UiRect.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>
    /// From the top left corner, rightwards and downwards, to something of that size when it is aligned.
    /// </summary>
    private protected Vector2 StartOf(Vector2 size) =>
        new Vector2(Padding.Left, Padding.Top) + (Room - size) * new Vector2(Align.ToShare().X, 1 - Align.ToShare().Y);

    private protected static void Unstretch(UiRect item)
    {
        if (item.AnchorMin == TopLeft && item.AnchorMax == TopLeft) return;

        var size = item.Size;
        (item.AnchorMin, item.AnchorMax, item.SizeDelta, item.Slot) = (TopLeft, TopLeft, size, null);
    }

    private protected static void Put(UiRect item, Vector2 fromTopLeft)
    {
        var slot = new Vector2(fromTopLeft.X + item.Width * item.Pivot.X, -fromTopLeft.Y - item.Height * (1 - item.Pivot.Y));
        if (item.Slot != slot) item.Slot = item.AnchoredPosition = slot;
    }
}
