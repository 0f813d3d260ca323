namespace Kerbside.Engine.Canvas;

/// <summary>
/// Draws above every canvas, for this frame only, in pixels from the bottom left and in the order asked.
/// Call it from a frame or late-frame callback. It takes no hits.
/// </summary>
public static class Overlay
{
    public static Rect WholeScreen => new(Vector2.Zero, App.ScreenSize);

    private static OverlayQueue Queue => World.Current.Canvases.Overlay;

    public static void Draw(Texture texture, Rect area, Colour tint) => Queue.Add(new OverlayItem(area, tint, texture));

    public static void Fill(Rect area, Colour colour) => Queue.Add(new OverlayItem(area, colour));

    public static void Label(string text, Rect area, float size, Colour colour, Align align = Align.TopLeft) =>
        Queue.Add(new OverlayItem(area, colour, Text: new TextStyle(text, Fonts.SemiBold, size, align)));
}

internal readonly record struct OverlayItem(Rect Area, Colour Colour, Texture? Texture = null, TextStyle? Text = null);

internal sealed class OverlayQueue
{
    private readonly List<OverlayItem> items = [];
    private readonly TextBlock block = new();

    public void Add(OverlayItem item) => items.Add(item);

    public void Flush(CanvasPainter painter, QuadList target)
    {
        painter.BeginOverlay(target);
        foreach (var item in items)
        {
            if (item.Text is { } text)
            {
                block.Set(text, item.Area);
                block.Paint(painter, 1, 0, Vector2.Zero, item.Colour, tagged: true);
            }
            else
            {
                painter.Quad(item.Texture is null ? Atlas.Solid : new Patch(item.Texture, Rect.Unit), item.Area, item.Colour);
            }
        }

        items.Clear();
    }
}
