namespace Kerbside.Engine.Canvas;

/// <summary>Shows a texture as it is: a photograph, a video frame, what a camera draws.</summary>
public sealed class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, from the texture's top left.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public void SetNativeSize()
    {
        if (Texture is null) return;

        UiRect.AnchorMax = UiRect.AnchorMin;
        UiRect.SizeDelta = Texture.Size * Uv.Size;
    }

    internal override void Paint(CanvasPainter painter, Colour colour) =>
        painter.Quad(Texture is null ? Atlas.Solid : new Patch(Texture, Uv), UiRect.Area, colour);
}
