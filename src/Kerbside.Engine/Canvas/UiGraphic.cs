namespace Kerbside.Engine.Canvas;

/// <summary>Something that is drawn in its rectangle, and that the pointer can hit there.</summary>
public abstract class UiGraphic : UiElement
{
    private float lastScale;
    private float rasterScale;

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Stops the pointer, even when fully clear.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>How far outside its rectangle this may draw, in local units.</summary>
    internal virtual float Overhang => 0;

    protected override void OnCreate() => _ = UiRect;

    internal abstract void Paint(CanvasPainter painter, Colour colour);

    /// <summary>
    /// Pixels to a unit at which to rasterise. It follows the true scale only at rest, so a tween fills no atlas.
    /// </summary>
    private protected float RasterScale(CanvasPainter painter)
    {
        var scale = painter.PixelsPerUnit;
        if (MathF.Abs(scale - lastScale) < 1e-4f) rasterScale = MathF.Round(scale, 3);
        else if (rasterScale == 0) rasterScale = MathF.Round(painter.CanvasScale, 3);
        lastScale = scale;
        return Math.Max(rasterScale, 0.01f);
    }
}
