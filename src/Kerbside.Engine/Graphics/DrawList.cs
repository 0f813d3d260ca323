namespace Kerbside.Engine.Graphics;

/// <summary>Everything that one frame shows, ready for a renderer. It is refilled, not replaced, every frame.</summary>
public sealed class DrawList
{
    /// <summary>What each camera sees, in drawing order. Left empty in a world without a renderer.</summary>
    public List<View> Views { get; } = [];

    /// <summary>The canvases that stand in the world.</summary>
    public List<WorldPanel> Panels { get; } = [];

    /// <summary>
    /// The screen's canvases and the overlay, in pixels from the bottom left, drawn over all cameras.
    /// </summary>
    public QuadList Screen { get; } = new();
}
