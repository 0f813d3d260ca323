using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>
/// Text in a rectangle, crisp at any scale. It is not clipped there, and lets the pointer through unless told not
/// to.
/// </summary>
public sealed class UiText : UiGraphic
{
    private readonly TextBlock block = new();
    private TextBlock? measuring;

    public UiText() => TakesHits = false;

    public string Text { get; set => field = value ?? ""; } = "";

    public SKTypeface Font { get; set; } = Fonts.SemiBold;

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set; } = 14;

    public Align Align { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the letters smaller where they would spill out of the rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Keeps the rectangle as wide as the text is without wrapping.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Keeps the rectangle as tall as its lines.</summary>
    public bool FitsHeight { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>
    /// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. Turn it off for text that comes from outside.
    /// </summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>In canvas units; 0 is none.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.35f);

    /// <summary>The width of the longest line if nothing wrapped.</summary>
    public float PreferredWidth => Measure(wraps: false).X;

    /// <summary>The extent of the text as it is shown.</summary>
    public Vector2 ShownSize => Laid().Extent;

    internal Vector2 End => Laid().End;

    internal override float Overhang => (Vector2.Max(ShownSize - UiRect.Size, Vector2.Zero) + new Vector2(FontSize)).Length();

    private TextStyle Style =>
        new(Text, Font, Math.Max(FontSize, 1), Align, Wraps && !FitsWidth, ShrinksToFit && !FitsHeight && !FitsWidth,
            LineSpacing, ReadsTags);

    internal override void Arrange()
    {
        if (FitsWidth) UiRect.Width = MathF.Ceiling(ShownSize.X);
        if (FitsHeight) UiRect.Height = MathF.Ceiling(ShownSize.Y);
    }

    internal override void Paint(CanvasPainter painter, Colour colour)
    {
        var scale = RasterScale(painter);
        painter.SnapToPixel();
        Laid();

        if (ShadowOffset != Vector2.Zero)
            block.Paint(painter, scale, OutlineWidth, ShadowOffset, Faded(ShadowColour), tagged: false);
        if (OutlineWidth > 0) block.Paint(painter, scale, OutlineWidth, Vector2.Zero, Faded(OutlineColour), tagged: false);
        block.Paint(painter, scale, 0, Vector2.Zero, colour, tagged: true);

        // Squared, so that what lies under fading letters goes first and does not muddy them.
        Colour Faded(Colour under) => under.WithAlpha(under.A * colour.A * colour.A);
    }

    private TextBlock Laid()
    {
        block.Set(Style, UiRect.Area);
        return block;
    }

    private Vector2 Measure(bool wraps)
    {
        measuring ??= new TextBlock();
        measuring.Set(Style with { Wraps = wraps, Shrinks = false }, UiRect.Area);
        return measuring.Extent;
    }
}
