/*
 * Draws one rectangle as quads or triangles taken from an atlas patch. Paint takes one of three
 * routes: a sprite with a border is cut into nine cells, a partial round fill becomes a fan of
 * triangles, and the rest is a single quad. Straight fills reach the first two kinds of quad
 * through Uncovered, a share of the rectangle measured from its bottom left. Nothing is kept
 * between paints here, so changed properties show at the next one.
 */
namespace Kerbside.Engine.Canvas;

/// <summary>
/// Order matters: Paint takes every value from Clockwise on as a round fill, so a new straight mode
/// belongs before it.
/// </summary>
public enum FillMode { None, LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

/// <summary>Shows a sprite, or a plain rectangle without one, tinted by its colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// How <see cref="FillAmount"/> uncovers the image. A sliced sprite shortens instead, keeping both ends.
    /// </summary>
    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    internal override float Overhang => Sprite is { Overhang.Total: var total } ? Math.Max(total.X, total.Y) : 0;

    /// <summary>The share of the rectangle that a straight fill shows.</summary>
    private Rect Uncovered => Fill switch
    {
        FillMode.LeftToRight => new Rect(0, 0, FillAmount, 1),
        FillMode.RightToLeft => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillMode.BottomToTop => new Rect(0, 0, 1, FillAmount),
        FillMode.TopToBottom => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => Rect.Unit,
    };

    /// <summary>
    /// Both anchors go to the lower left one first, as SizeDelta is the whole size only when the
    /// anchors coincide. Without a sprite nothing changes.
    /// </summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;

        UiRect.AnchorMax = UiRect.AnchorMin;
        UiRect.SizeDelta = Sprite.Size;
    }

    internal override void Paint(CanvasPainter painter, Colour colour)
    {
        var area = UiRect.Area;
        // Without this test a sliced sprite with an overhang would still show its rim at a zero
        // fill.
        if (area.IsEmpty || (Fill != FillMode.None && FillAmount == 0)) return;

        if (Sprite is { } sprite && sprite.Border != default)
        {
            PaintSliced(painter, sprite, new Rect(area.At(Uncovered.Min), area.At(Uncovered.Max)), colour);
            return;
        }

        var patch = Atlas.Solid;
        if (Sprite is not null)
        {
            var stretch = area.Size / Sprite.Size;
            // A 50 by 50 sprite in a 200 by 100 area stretches by 4 and 2, so it takes the lesser
            // and is drawn 100 by 100 about the centre.
            if (KeepsAspect) area = Rect.Around(area.Centre, Sprite.Size * Math.Min(stretch.X, stretch.Y));

            // The lesser stretch: a gradient or a rule pulled over the whole screen needs no more pixels for it.
            patch = Atlas.Find(Sprite, RasterScale(painter) * Math.Min(stretch.X, stretch.Y));
        }

        // A full round fill needs no fan: Uncovered is then the whole unit, and one quad does.
        if (Fill >= FillMode.Clockwise && FillAmount < 1) PaintSector(painter, patch, area, colour);
        else PaintPart(painter, patch, new Rect(area.At(Uncovered.Min), area.At(Uncovered.Max)), Uncovered, colour);
    }

    private static void PaintPart(CanvasPainter painter, Patch patch, Rect area, Rect share, PackedColour colour)
    {
        // Shares count up from the bottom but the patch's v counts down from the top, hence the
        // flip. A top quarter, y from 0.75 to 1, reads v from 0 to 0.25.
        var uv = new Rect(patch.Uv.At(new Vector2(share.Min.X, 1 - share.Max.Y)),
            patch.Uv.At(new Vector2(share.Max.X, 1 - share.Min.Y)));
        painter.Quad(patch with { Uv = uv }, area, colour);
    }

    private void PaintSliced(CanvasPainter painter, Sprite sprite, Rect area, PackedColour colour)
    {
        var (border, overhang) = (sprite.Border, sprite.Overhang);
        var outer = new Rect(area.Min - new Vector2(overhang.Left, overhang.Bottom),
            area.Max + new Vector2(overhang.Right, overhang.Top));

        // Too small for its rim, the whole rim shrinks, so corners stay round.
        var room = outer.Size / Vector2.Max(border.Total, new Vector2(1e-3f));
        // A rim 40 wide in a space of 20 gives 0.5. The middle column is then empty and gets
        // skipped below.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var inner = new Edges(border.Left * shrink, border.Right * shrink, border.Top * shrink, border.Bottom * shrink)
            .Shrink(outer);
        var middle = border.Shrink(new Rect(Vector2.Zero, sprite.Size));
        var patch = Atlas.Find(sprite, RasterScale(painter) * shrink);

        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, middle.Min / sprite.Size, middle.Max / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (Cell(cuts, x, y) is { IsEmpty: false } cell) PaintPart(painter, patch, cell, Cell(shares, x, y), colour);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void PaintSector(CanvasPainter painter, Patch patch, Rect area, PackedColour colour)
    {
        var sweep = FillAmount * 360;
        // The fan is always drawn clockwise, so an anticlockwise fill begins a sweep earlier and
        // ends at FillStart.
        var from = Fill == FillMode.Clockwise ? FillStart : FillStart - sweep;
        for (var end = from + sweep; from < end;)
        {
            // Triangles must break at the corners, 45 degrees and each 90 after, or they would cut
            // them off: 0 to 180 goes by way of 45 and 135. The small addition keeps rounding from
            // finding the same corner again, which would stall the loop.
            var nextCorner = MathF.Floor((from + 45) / 90 + 1e-4f) * 90 + 45;
            var to = Math.Min(nextCorner, end);
            painter.Triangle(patch, area, new Vector2(0.5f), OnRim(from), OnRim(to), colour);
            from = to;
        }

        static Vector2 OnRim(float degrees)
        {
            // Sine comes first, so 0 degrees is the top. Dividing by the longer side pushes the
            // point out to the square's edge: 45 degrees gives (1, 1).
            var (x, y) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
