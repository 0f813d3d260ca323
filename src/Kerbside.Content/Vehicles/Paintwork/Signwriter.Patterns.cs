/*
 * Lays a livery's pattern over the main colour already on the canvas, with x in metres along the
 * wall, hull.Girth to a lap, and y in metres above the ground. Livery.Paint calls PaintPattern
 * once per hull section under a different clip and matrix, so the whole pattern is redrawn and
 * must come out the same on each pass. The painters build on Band, Below, Fill and Disc, and later
 * paint covers earlier, so the order of calls decides what stays visible.
 */
using SkiaSharp;

namespace Kerbside.Content.Vehicles;

internal sealed partial class Signwriter
{
    private const float Step = 0.04f;

    private float Belt => hull.Shape.Belt;

    /// <summary>The height of the panels below the windows.</summary>
    private float Flank => Belt - Design.Skirt;

    public void PaintPattern()
    {
        if (livery.Pattern is Pattern.Chequers or Pattern.Waves or Pattern.Daisies or Pattern.Skyline) PaintRoof(livery.Second);

        switch (livery.Pattern)
        {
            case Pattern.Plain:
                PaintRoof(livery.Second);
                break;
            case Pattern.TwoTone:
                Band(Belt - 0.1f, Design.Height + 1, livery.Second);
                Band(Belt - 0.2f, Belt - 0.1f, livery.Accent);
                break;
            case Pattern.Stripes:
                PaintStripes();
                break;
            case Pattern.Swoosh:
                // Drawn from the highest line down: the main colour covers the accent up to 0.05 m
                // above the swoosh, which leaves an accent stripe 0.11 m thick and a 0.05 m gap
                // under it.
                Below(x => SwooshLine(x) + 0.16f, livery.Accent);
                Below(x => SwooshLine(x) + 0.05f, livery.Main);
                Below(SwooshLine, livery.Second);
                break;
            case Pattern.Chequers:
                PaintChequers();
                break;
            case Pattern.Waves:
                // Ripple runs from -1 to 1, so this crest moves between 0.49 and 0.75 of the flank
                // and the next between 0.25 and 0.51. The half metre shift keeps the two out of
                // step.
                Below(x => Design.Skirt + Flank * (0.62f + 0.13f * Ripple(x, 1.5f)), livery.Second);
                Below(x => Design.Skirt + Flank * (0.38f + 0.13f * Ripple(x + 0.5f, 1.5f)), livery.Accent);
                break;
            case Pattern.Daisies:
                PaintDaisies();
                break;
            case Pattern.Flames:
                Below(x => FlameLine(x, 1), livery.Second);
                Below(x => FlameLine(x, 0.62f), livery.Accent);
                break;
            case Pattern.Skyline:
                PaintSkyline();
                break;
        }
    }

    /// <summary>
    /// Starts four fifths of the shoulder's height below the top; a shoulder of 0.18 m gives 0.144
    /// m of roof colour. The extra metre above is cut off by the clip.
    /// </summary>
    private void PaintRoof(Colour colour) => Band(Design.Height - hull.Shape.Shoulder.Y * 0.8f, Design.Height + 1, colour);

    /// <summary>Fills from the ground up to a line that runs round the bus.</summary>
    private void Below(Func<float, float> line, Colour colour)
    {
        // The shape overruns the lap by a metre at both ends to fill the margins beyond the seams,
        // so a line must also give sensible heights for x below 0 and above the girth.
        using var path = new SKPathBuilder();
        path.MoveTo(-1, 0);
        for (var x = -1f; x < hull.Girth + 1; x += Step) path.LineTo(x, line(x));
        path.LineTo(hull.Girth + 1, 0);
        using var shape = path.Detach();
        using var paint = Painting.Fill(colour);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>0 in the middle of the front and 1 in the middle of the rear, so that both sides match.</summary>
    private float Aft(float x) => Scalar.PingPong(x - hull.FrontMiddle, hull.Girth / 2) / (hull.Girth / 2);

    /// <summary>A wave of about that length that meets itself after one lap.</summary>
    private float Ripple(float x, float length) =>
        MathF.Cos((x - hull.RearMiddle) * MathF.Tau * MathF.Round(hull.Girth / length) / hull.Girth);

    /// <summary>
    /// Climbs from 0.22 of the flank to 0.12 m above the lintel while Aft goes from 0.42 to 0.87.
    /// Outside that span the last argument leaves 0 to 1 (-0.93 at the front, 1.29 at the rear), so
    /// the flat ends rely on SmoothStep limiting it.
    /// </summary>
    private float SwooshLine(float x) =>
        Scalar.SmoothStep(Design.Skirt + Flank * 0.22f, hull.Shape.Lintel + 0.12f, (Aft(x) - 0.42f) / 0.45f);

    private float FlameLine(float x, float height)
    {
        // Aft times the girth is twice the distance from the front's middle, so a lick is 0.55 m
        // long on the wall, not 1.1 m.
        var lick = Scalar.Wrap(Aft(x) * hull.Girth / 1.1f, 1);
        // Rises as a square to 1 at 0.8 of the lick, then drops as a cube: 0.25 at 0.4 and 0.125
        // at 0.9. The steep side faces the rear on both sides of the bus.
        var tongue = lick < 0.8f ? MathF.Pow(lick / 0.8f, 2) : MathF.Pow((1 - lick) / 0.2f, 3);
        return Design.Skirt + Flank * height * (0.5f + 0.55f * tongue) * (1.1f - 0.45f * Aft(x));
    }

    private void PaintStripes()
    {
        // The main colour comes last to repaint everything under the lowest stripe.
        Colour[] colours = [livery.Second, livery.Second.LerpTo(livery.Accent, 0.5f), livery.Accent, livery.Main];
        for (var i = 0; i < colours.Length; i++)
        {
            // Each fill ends 0.13 of the flank lower than the one before, which is the thickness
            // left showing. The slant moves each step a little further aft.
            var (drop, slant) = (i * Flank * 0.13f, i * 0.006f);
            Below(x => Belt - drop - Flank * float.Lerp(0.4f, 0.08f, Scalar.InverseLerp(0.5f + slant, 0.53f + slant, Aft(x))),
                colours[i]);
        }

        PaintRoof(livery.Second);
    }

    private void PaintChequers()
    {
        // An even count keeps the two rows alternating across the join of the lap. A girth of 25 m
        // gives 2 * 83 = 166 squares of 0.151 m.
        var count = 2 * (int)(hull.Girth / 0.3f);
        var size = hull.Girth / count;
        var bottom = Belt - 0.14f - 2 * size;
        Band(bottom - 0.025f, bottom + 2 * size + 0.025f, livery.Accent);
        // Two squares more at either end carry the chequers into the margins; Wrap puts -1 in the
        // upper row, like 1.
        for (var i = -2; i < count + 2; i++)
        {
            var corner = new Vector2(i * size, bottom + Scalar.Wrap(i, 2) * size);
            Fill(new Rect(corner, corner + new Vector2(size)), livery.Second);
        }
    }

    private void PaintDaisies()
    {
        var random = new Random(7);
        // A flower reaches at most 0.24 m from its centre, so starting at 0.3 and stopping 0.25
        // short of the girth keeps it from being cut at the join of the lap.
        for (var x = 0.3f; x < hull.Girth - 0.25f; x += random.Range(0.36f, 0.55f))
        {
            var centre = new Vector2(x, Design.Skirt + Flank * random.Range(0.25f, 0.8f));
            var white = random.Chance(0.6f);
            Flower(centre, random.Range(0.11f, 0.24f), white ? livery.Second : livery.Accent, white ? Palette.Yellow : livery.Second);
        }
    }

    private void Flower(Vector2 centre, float radius, Colour petals, Colour heart)
    {
        // Petals reach exactly the radius, 0.64 + 0.36, which PaintDaisies and Poster count on for
        // spacing.
        for (var i = 0; i < 6; i++)
            Disc(centre + new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3)) * radius * 0.64f,
                radius * 0.36f, petals);
        Disc(centre, radius * 0.34f, heart);
    }

    private void PaintSkyline()
    {
        // The seed fixes the town for each pass. Taller houses draw more numbers for their panes,
        // so a change to the pane spacing also reshapes the houses after it.
        var random = new Random(3);
        foreach (var house in new Stretch(0, hull.Girth).Divided(0.3f))
        {
            var top = Design.Skirt + Flank * random.Range(0.35f, 0.9f);
            // The 0.01 m on either side makes neighbours overlap, so no hairline of the main
            // colour shows between them.
            Fill(new Rect(new Vector2(house.From - 0.01f, 0), new Vector2(house.To + 0.01f, top)), livery.Second);
            for (var y = top - 0.12f; y > Design.Skirt + 0.1f; y -= 0.13f)
            {
                var pane = new Vector2(house.From + (random.Chance(0.5f) ? 0.06f : 0.18f), y);
                Fill(new Rect(pane, pane + new Vector2(0.06f)), livery.Accent);
            }
        }
    }
}
