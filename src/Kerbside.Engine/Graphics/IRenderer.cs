namespace Kerbside.Engine.Graphics;

/// <summary>What the engine asks of whoever turns draw lists into pixels. The host draws the frames itself.</summary>
public interface IRenderer
{
    /// <summary>Draws a frame of <paramref name="size"/> pixels, canvases included, and reads it back.</summary>
    Texture ReadScreen(DrawList frame, Vector2 size);

    /// <summary>
    /// Draws the views one over another into their common <paramref name="target"/> and reads it back.
    /// </summary>
    Texture ReadViews(IReadOnlyList<View> views, IReadOnlyList<WorldPanel> panels, RenderTexture target);
}
