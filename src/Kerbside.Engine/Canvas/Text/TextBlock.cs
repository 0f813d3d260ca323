/*
 * Lays out a text in two stages. Set parses it, breaks it into lines and, if the style allows,
 * shrinks it until it fits; Paint turns the lines into quads when its scale, outline or the atlas
 * has changed, and draws them. Letter advances are in ems, while line widths, Extent and quads are
 * in the units of the area, with y up. Set must run before End or Paint, which rely on the lines
 * and the size it leaves.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>All that decides where a text's letters go, but for the area it is set in.</summary>
internal readonly record struct TextStyle(
    string Text, SKTypeface Font, float Size, Align Align,
    bool Wraps = true, bool Shrinks = false, float LineSpacing = 1, bool Tags = true);

/// <summary>
/// A text broken into lines and placed in an area. It keeps its quads until something about it changes.
/// </summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f; // ems
    private const float CapHeight = 0.714f; // ems
    private const float SmallestShrink = 0.4f;
    private const float LargestRaster = 256; // pixels to the em
    private const float PhasedBelow = 30; // pixels to the em
    private const int FirstIdeograph = 0x2E80;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    /// <summary>
    /// Plain letters are in the first layer and outlined ones in the second, so painting both in
    /// turn rebuilds neither.
    /// </summary>
    private readonly List<(Patch Patch, Rect Area, Colour? Colour)>[] layers = [[], []];
    private readonly (float Scale, float Outline, int Generation)[] builtFor = new (float, float, int)[2];
    private TextStyle style;
    private Rect area;
    private float size;

    /// <summary>The extent of the lines as set.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Where the next letter would go: on the middle of the last line.</summary>
    public Vector2 End => new(LeftOf(lines[^1].Width) + WidthOf(lines[^1].Start, letters.Count) * size, MiddleOf(lines.Count - 1));

    private float LineStep => size * LineHeight * style.LineSpacing;

    public void Set(in TextStyle newStyle, Rect newArea)
    {
        if (style == newStyle && area == newArea) return;

        // A new area alone keeps the parsed letters and only sets them again.
        if (style != newStyle) Markup.Parse(newStyle.Text, newStyle.Font, newStyle.Tags, letters);
        (style, area, size) = (newStyle, newArea, newStyle.Size);
        // A cleared entry matches no positive scale, so the next Paint builds its layer anew.
        Array.Clear(builtFor);

        BreakLines();
        // Each step takes off 6% and breaks the lines again. From size 20 the floor is 8; the
        // fifteenth step lands just below it, at 7.9, and is the last even if the text still
        // overflows.
        while (style.Shrinks && Overflows() && size > style.Size * SmallestShrink)
        {
            size *= 0.94f;
            BreakLines();
        }
    }

    /// <summary>
    /// Paints the letters, or with an outline their thickened shapes. Only <paramref name="tagged"/> ones take tag
    /// colours.
    /// </summary>
    public void Paint(CanvasPainter painter, float scale, float outline, Vector2 offset, Colour colour, bool tagged)
    {
        var layer = outline > 0 ? 1 : 0;
        if (builtFor[layer] != (scale, outline, Atlas.Generation)) BuildQuads(layer, scale, outline);

        PackedColour plain = colour;
        foreach (ref var quad in CollectionsMarshal.AsSpan(layers[layer]))
        {
            // A tag's colour fades with the whole text: an alpha of 0.5 painted at 0.5 gives 0.25.
            var ink = tagged && quad.Colour is { } own ? own.WithAlpha(own.A * colour.A) : plain;
            painter.Quad(quad.Patch, new Rect(quad.Area.Min + offset, quad.Area.Max + offset), ink);
        }
    }

    /// <summary>
    /// A single line is judged by its width alone, however low the area is.
    /// </summary>
    private bool Overflows() => Extent.X > area.Width + 0.01f || (lines.Count > 1 && Extent.Y > area.Height + 0.01f);

    private void BreakLines()
    {
        lines.Clear();
        // Counted in ems, to compare with advances directly: a width of 200 at size 20 has room
        // for 10.
        var room = style.Wraps ? (area.Width + 0.01f) / size : float.MaxValue;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var (glyph, character, _) = letters[i];
            // A line may break after a space or before a character from FirstIdeograph on, as such
            // scripts put no spaces between words.
            if (i > 0 && (letters[i - 1].Character == ' ' || character >= FirstIdeograph)) lastBreak = i;

            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            // A word that is too long is split only where shrinking cannot save it.
            var mayBreak = lastBreak > start || !style.Shrinks || size * 0.94f <= style.Size * SmallestShrink;
            // Spaces never start a new line but hang over the edge, and AddLine trims them. Where
            // breaking is not allowed the line runs too wide, which makes Set shrink the text.
            if (character != ' ' && i > start && width + glyph.Advance > room && mayBreak)
            {
                // If "the cat" runs out of room at its last letter, the line ends before "cat",
                // and the new one starts with the width of "ca".
                var next = lastBreak > start ? lastBreak : i;
                AddLine(start, next);
                (start, width) = (next, WidthOf(next, i));
            }

            width += glyph.Advance;
        }

        // Added even when empty, so there is at least one line, which End needs.
        AddLine(start, letters.Count);
        var widest = 0f;
        foreach (var line in lines) widest = Math.Max(widest, line.Width);
        // Line spacing counts only between lines: three at size 20 and spacing 1.5 take 26 + 2 *
        // 39 = 104.
        Extent = new Vector2(widest, size * LineHeight + (lines.Count - 1) * LineStep);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ') end--;
        lines.Add((start, end, WidthOf(start, end) * size));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += letters[i].Glyph.Advance;
        return width;
    }

    private float LeftOf(float lineWidth) => area.Min.X + (area.Width - lineWidth) * style.Align.ToShare().X;

    /// <summary>
    /// A vertical share of 1 sets the lines at the top and 0 at the bottom. One line of 26 in a
    /// height of 100 at share 0.5 has its middle at 100 - 37 - 13 = 50.
    /// </summary>
    private float MiddleOf(int line) =>
        area.Max.Y - (area.Height - Extent.Y) * (1 - style.Align.ToShare().Y) - size * LineHeight / 2 - line * LineStep;

    private void BuildQuads(int layer, float scale, float outline)
    {
        // Noted before any glyph is rasterised. Should the atlas change generation during the
        // build, the next Paint sees the difference and builds again.
        builtFor[layer] = (scale, outline, Atlas.Generation);
        layers[layer].Clear();

        // Very large text is rasterised smaller and stretched: the quads are divided by this same
        // reduced scale, so they keep their size.
        scale = Math.Min(scale, LargestRaster / size);
        // Rounded to half pixels, so that nearly equal sizes share their pictures in the cache.
        var em = Math.Max(MathF.Round(size * scale * 2) / 2, 1);
        // The outline is given for the unshrunk size and gets thinner along with the text.
        var rim = MathF.Round(outline * size / style.Size * scale * 4) / 4;
        var phases = em < PhasedBelow ? Glyphs.Phases : 1;
        for (var row = 0; row < lines.Count; row++)
        {
            var pen = LeftOf(lines[row].Width);
            // On a whole pixel, with the capitals centred on the line's middle.
            var baseline = MathF.Round((MiddleOf(row) - size * CapHeight / 2) * scale);
            for (var i = lines[row].Start; i < lines[row].End; pen += letters[i++].Glyph.Advance * size)
            {
                // At scale 1 with three phases, a pen at 10.4 gives 31 steps: phase 1 at pixel 10,
                // a third of a pixel to the right.
                var steps = (int)MathF.Round(pen * scale * phases);
                var phase = Scalar.Wrap(steps, phases);
                var (patch, box) = Glyphs.Picture(letters[i].Glyph, em, rim, phase);
                var at = new Vector2((steps - phase) / phases, baseline);
                // A space has no picture and adds no quad, but the pen still moves past it.
                if (!box.IsEmpty)
                    layers[layer].Add((patch, new Rect((at + box.Min) / scale, (at + box.Max) / scale), letters[i].Colour));
            }
        }
    }
}
