/*
 * Paints the facade pictures: a sheet of cells with windows, shop displays, doors, posters, signs
 * and icons, and separate repeating pictures of glazed walls. The painters work through a Brush
 * that maps fractions of a cell to pixels, with y running downwards. The same strokes serve for
 * two pictures, one of the colours by day and one of the light given off at night, so a stroke
 * without glow comes out dark at night and hides light beneath it. Random details must therefore
 * draw the same sequence in both passes.
 */
using SkiaSharp;

namespace Kerbside.Content.Cities;

public static partial class Facades
{
    /// <summary>
    /// Computed on each read rather than stored, so it doesn't depend on the order in which the
    /// class's static fields are set.
    /// </summary>
    private static Colour Glass => Colour.Hex(0x41658A);

    private static Colour Lamplit => Colour.Hex(0xE69E3C);

    /// <summary>
    /// PaintPoster picks from this list by position, so a change of order or length alters the
    /// posters too.
    /// </summary>
    private static Colour[] Brights =>
        [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Orange, Palette.Plum, Palette.Blue, Palette.Leaf];

    /// <summary>
    /// Gives every picture its own cell by copying the brush with a new Cell. Whoever places a
    /// picture has to find it through the same cell methods.
    /// </summary>
    private static void PaintSheet(Brush brush)
    {
        foreach (var style in Enum.GetValues<WindowStyle>())
        {
            // Each style has two cells, without and with light behind the glass. Both are painted
            // by day and by night, and at night the first stays dark because its glow is zero.
            PaintWindow(brush with { Cell = WindowCell(style, lit: false) }, style, 0);
            PaintWindow(brush with { Cell = WindowCell(style, lit: true) }, style, 1);
        }

        for (var i = 0; i < DisplayKinds; i++) PaintDisplay(brush with { Cell = DisplayCell(i) }, i);
        for (var i = 0; i < DoorKinds; i++) PaintDoor(brush with { Cell = DoorCell(i) }, i);
        for (var i = 0; i < PosterKinds; i++) PaintPoster(brush with { Cell = PosterCell(i) }, i);
        for (var i = 0; i < Signs.Length; i++) PaintSign(brush with { Cell = SignCell(i) }, Signs[i].Name, Signs[i].Colour);
        PaintClock(brush with { Cell = IconCell(0) });
        PaintBusSign(brush with { Cell = IconCell(1) });
        PaintCrossingSign(brush with { Cell = IconCell(2) });
        PaintShutter(brush with { Cell = IconCell(3) });
    }

    /// <summary>
    /// Paints from back to front: shutters, frame, glass, curtains, glazing bars, sill and flowers.
    /// Later strokes cover earlier ones, so the order matters.
    /// </summary>
    private static void PaintWindow(Brush brush, WindowStyle style, float glow)
    {
        if (style is WindowStyle.GreenShutters or WindowStyle.BlueShutters or WindowStyle.RedShutters)
        {
            var shutter = style == WindowStyle.GreenShutters ? Palette.Pine : style == WindowStyle.BlueShutters
                ? Palette.Blue
                : Palette.Brick;
            brush.Fill(0, 0, 1, 1, shutter);
            for (var slat = 0.1f; slat < 0.9f; slat += 0.12f) brush.Fill(0.04f, slat, 0.92f, 0.03f, shutter.Shaded(0.78f));
            // The shutters fill the whole cell, and the window is then painted in the middle 56
            // per cent, which leaves 22 per cent of shutter on either side.
            brush = brush.Within(0.22f, 0, 0.56f, 1);
        }

        var frame = style == WindowStyle.Modern ? Palette.Charcoal : Palette.White;
        brush.Fill(0, 0, 1, 1, frame);
        var pane = brush.Within(0.1f, 0.07f, 0.8f, 0.82f);
        pane.Pane(glow);
        // Curtains hang just in lit windows and glow at about half strength, so that at night the
        // sides look dimmer than the middle. They come before the bars, which must lie over them.
        if (glow > 0)
        {
            pane.Fill(0, 0, 0.17f, 1, Palette.Cream, 0.55f);
            pane.Fill(0.83f, 0, 0.17f, 1, Palette.Cream, 0.55f);
        }

        pane.Fill(style == WindowStyle.Modern ? 0.62f : 0.47f, 0, 0.06f, 1, frame);
        // A cottage window is crossed at half height and others a third of the way down; a tall
        // one gets a second bar at two thirds. Modern windows have none, just an upright off the
        // centre.
        if (style != WindowStyle.Modern) pane.Fill(0, style == WindowStyle.Cottage ? 0.47f : 0.33f, 1, 0.045f, frame);
        if (style == WindowStyle.Tall) pane.Fill(0, 0.66f, 1, 0.04f, frame);
        brush.Fill(0, 0.95f, 1, 0.05f, frame.Shaded(0.72f));
        if (style != WindowStyle.Flowers) return;

        // Seven dots alternate between leaf and flower, from 0.11 to 0.89 across. The box comes
        // last, to cover their lower parts.
        for (var i = 0; i < 7; i++)
            brush.Dot(0.11f + i * 0.13f, 0.8f - i % 2 * 0.03f, 0.09f, i % 2 == 0 ? Palette.Leaf : Palette.Red);
        brush.Fill(0.02f, 0.84f, 0.96f, 0.16f, Palette.Wood);
    }

    private static void PaintDisplay(Brush brush, int kind)
    {
        // Seeded by the kind, so the day and night pictures put the same goods in the same places.
        var random = new Random(kind);
        brush.Fill(0, 0, 1, 1, Palette.Charcoal);
        var inside = brush.Within(0.02f, 0.04f, 0.96f, 0.86f);
        inside.Pane(0.9f);
        // The numbers are the lower edges of the shelves: three for kind 0, two for kind 1, and
        // just the floor for the others.
        foreach (var shelf in kind switch { 0 => (float[])[0.5f, 0.75f, 1], 1 => [0.62f, 1], _ => [1] })
        {
            // Small goods stand 0.075 apart, twelve to a shelf; tables and dummies stand 0.24
            // apart, which makes four.
            for (var x = 0.05f; x < 0.92f; x += kind < 2 ? 0.075f : 0.24f)
            {
                var colour = random.Pick(Brights).LerpTo(Palette.White, 0.2f);
                if (kind == 0) inside.Fill(x, shelf - 0.19f, random.Range(0.035f, 0.06f), 0.16f, colour, 0.6f);
                else if (kind == 1) inside.Dot(x + 0.02f, shelf - 0.11f, 0.034f, colour, 0.6f);
                else if (kind == 2) PaintTable(inside, x, colour);
                else PaintDummy(inside, x, colour);
            }

            inside.Fill(0, shelf - 0.03f, 1, 0.03f, Palette.Cream, 0.3f);
        }

        brush.Fill(0.493f, 0, 0.014f, 1, Palette.Charcoal);
    }

    /// <summary>
    /// Draws a lamp hanging on a cord and a table below it, with x as the left edge. The lamp glows
    /// at full strength and the table top at half, while cord and leg are dark at night.
    /// </summary>
    private static void PaintTable(Brush brush, float x, Colour colour)
    {
        brush.Fill(x + 0.075f, 0, 0.006f, 0.2f, Palette.Charcoal);
        brush.Dot(x + 0.078f, 0.24f, 0.025f, Palette.Cream, 1);
        brush.Fill(x + 0.07f, 0.72f, 0.016f, 0.28f, Palette.Charcoal);
        brush.Fill(x, 0.68f, 0.16f, 0.08f, colour, 0.5f);
    }

    /// <summary>
    /// Head, clothes and legs, with x as the left edge. The legs have no glow and so go dark at
    /// night.
    /// </summary>
    private static void PaintDummy(Brush brush, float x, Colour colour)
    {
        brush.Dot(x + 0.08f, 0.24f, 0.026f, Palette.Cream, 0.5f);
        brush.Fill(x + 0.035f, 0.32f, 0.09f, 0.36f, colour, 0.6f);
        brush.Fill(x + 0.052f, 0.68f, 0.056f, 0.3f, Palette.Navy);
    }

    /// <summary>The first kind is a shop's glass door.</summary>
    private static void PaintDoor(Brush brush, int kind)
    {
        // The kind is the index, so DoorKinds must not exceed the six colours here.
        var colour = ((Colour[])[Palette.Charcoal, Palette.Red, Palette.Navy, Palette.Pine, Palette.Wood, Palette.Yellow])[kind];
        brush.Fill(0, 0, 1, 1, kind == 0 ? colour : Palette.White);
        brush.Fill(0.1f, 0.05f, 0.8f, 0.95f, colour);
        // The shop door is mostly glass, down to 0.85 of its height; a house door has a small
        // light at the top and gets a darker panel below.
        brush.Within(0.18f, 0.09f, 0.64f, kind == 0 ? 0.76f : 0.2f).Pane(0.9f);
        if (kind > 0) brush.Fill(0.22f, 0.6f, 0.56f, 0.3f, colour.Shaded(0.8f));
        brush.Dot(0.77f, 0.53f, 0.05f, Palette.Sand);
    }

    private static void PaintPoster(Brush brush, int kind)
    {
        brush.Fill(0, 0, 1, 1, Palette.White, 0.5f);
        // Steps by two through the seven bright colours, which gives 0, 2, 4 and 6 for the four
        // kinds. A fifth kind would run past the end here and in the list of words.
        brush.Fill(0.05f, 0.03f, 0.9f, 0.94f, Brights[kind * 2], 0.7f);
        brush.Dot(0.5f, 0.34f, 0.3f, Palette.Cream, 0.8f);
        // Three places further on and wrapped round, so it differs from the background: kind 3 has
        // 6 behind and 9 % 7 = 2 in front.
        brush.Dot(0.5f, 0.34f, 0.18f, Brights[(kind * 2 + 3) % Brights.Length], 0.8f);
        brush.Within(0.1f, 0.62f, 0.8f, 0.2f).Write(((string[])["JAZZ", "ZOO", "FAIR", "SWIM"])[kind], Palette.White);
        brush.Fill(0.2f, 0.86f, 0.6f, 0.025f, Palette.Cream, 0.7f);
    }

    private static void PaintSign(Brush brush, string name, Colour colour)
    {
        brush.Fill(0, 0, 1, 1, colour, 0.45f);
        brush.Within(0.04f, 0.1f, 0.92f, 0.8f).Write(name, Palette.White);
    }

    private static void PaintClock(Brush brush)
    {
        brush.Fill(0, 0, 1, 1, Palette.Navy);
        brush.Dot(0.5f, 0.5f, 0.45f, Palette.White, 0.9f);
        // Twelve equal dots, 30 degrees apart. Positions scale with both sides of the cell but the
        // dial's radius with its width, so the ring fits the dial in a square cell.
        for (var hour = 0; hour < 12; hour++)
            brush.Dot(0.5f + 0.37f * MathF.Sin(hour * MathF.PI / 6), 0.5f + 0.37f * MathF.Cos(hour * MathF.PI / 6),
                0.025f, Palette.Navy);
        // The long hand points straight up and the short one to the right, so the clock shows
        // three.
        brush.Fill(0.475f, 0.18f, 0.05f, 0.34f, Palette.Navy);
        brush.Fill(0.475f, 0.47f, 0.25f, 0.06f, Palette.Navy);
    }

    private static void PaintBusSign(Brush brush)
    {
        brush.Fill(0, 0, 1, 1, Palette.Yellow, 0.7f);
        brush.Fill(0.24f, 0.16f, 0.52f, 0.6f, Palette.Navy);
        brush.Fill(0.3f, 0.25f, 0.4f, 0.25f, Palette.White, 0.7f);
        foreach (var x in (float[])[0.35f, 0.65f])
        {
            brush.Dot(x, 0.63f, 0.05f, Palette.White, 0.7f);
            brush.Fill(x - 0.06f, 0.76f, 0.12f, 0.1f, Palette.Navy);
        }
    }

    private static void PaintCrossingSign(Brush brush)
    {
        brush.Fill(0, 0, 1, 1, Palette.White, 0.3f);
        brush.Fill(0.07f, 0.07f, 0.86f, 0.86f, Palette.Blue, 0.4f);
        brush.Dot(0.5f, 0.23f, 0.08f, Palette.White, 0.5f);
        brush.Fill(0.43f, 0.33f, 0.14f, 0.38f, Palette.White, 0.5f);
        // Four stripes, from 0.17 to 0.83 across, with gaps half as wide as a stripe.
        for (var x = 0.17f; x < 0.8f; x += 0.18f) brush.Fill(x, 0.74f, 0.12f, 0.12f, Palette.White, 0.5f);
    }

    private static void PaintShutter(Brush brush)
    {
        brush.Fill(0, 0, 1, 1, Palette.Charcoal);
        // Slats 0.085 high at steps of 0.095 let a thin dark line show between them.
        for (var slat = 0.05f; slat < 1; slat += 0.095f) brush.Fill(0.05f, slat, 0.9f, 0.085f, Palette.Concrete);
        for (var x = 0.12f; x < 0.8f; x += 0.2f) brush.Within(x, 0.25f, 0.16f, 0.07f).Pane(0.8f);
    }

    /// <summary>
    /// Makes a repeating wall of Panes by Panes windows in white, ready for tinting, with a
    /// matching picture of its lights. Both are given as functions, so that they can be painted
    /// again when needed.
    /// </summary>
    private static Material MakeGlazing(Glazing glazing)
    {
        Texture Paint(int size, bool night) => Texture.Paint(size, size, repeats: true, draw: canvas =>
        {
            // Made afresh from the same seed in each pass, so that painting again, or by night,
            // gives each pane the same draws.
            var random = new Random((int)glazing);
            var wall = new Brush(canvas, night) { Cell = new Rect(0, 0, size, size) };
            wall.Fill(0, 0, 1, 1, Colour.White);
            // The casts prevent integer division, which would put every pane at zero. With four
            // panes a side, number 6 would start at (0.5, 0.25).
            for (var i = 0; i < Panes * Panes; i++)
                PaintPane(wall.Within(i % Panes / (float)Panes, i / Panes / (float)Panes, 1f / Panes, 1f / Panes), glazing, random);
        });

        return new Material
        {
            Name = glazing.ToString(),
            Texture = Texture.Remakeable(() => Paint(256, night: false)),
            EmissionTexture = Texture.Remakeable(() => Paint(256, night: true)),
            Emission = Colour.White,
            GlowsAtNight = true,
            Gloss = glazing == Glazing.Curtain ? 0.45f : 0,
        };
    }

    private static void PaintPane(Brush bay, Glazing glazing, Random random)
    {
        // Sets how much of the bay is glass: nearly all of it, a wide band, or a hole in the
        // middle of the wall.
        var pane = glazing switch
        {
            Glazing.Curtain => bay.Within(0.04f, 0.07f, 0.92f, 0.86f),
            Glazing.Ribbon => bay.Within(0.02f, 0.22f, 0.96f, 0.53f),
            _ => bay.Within(0.22f, 0.2f, 0.56f, 0.56f),
        };
        // Both colours are worked out in both passes, though one goes unused, because skipping
        // either would put the random sequence out of step between day and night.
        var byDay = Glass.LerpTo(Palette.Sky, random.Range(0, 0.2f) + (glazing == Glazing.Curtain ? 0.5f : 0.12f));
        // About two panes in five are lit, in varying warmth and brightness.
        var byNight = random.Chance(0.4f)
            ? Lamplit.LerpTo(Palette.White, random.Range(0, 0.5f)).Shaded(random.Range(0.45f, 0.85f))
            : Colour.Black;
        pane.Fill(0, 0, 1, 1, bay.Night ? byNight : byDay, 1);
        // Shades the top edge by day. Having no glow, it also darkens that edge of a lit pane at
        // night.
        pane.Fill(0, 0, 1, 0.12f, byDay.Shaded(0.75f));
    }

    /// <summary>Paints in fractions of a cell. At night it paints only the light that each stroke gives off.</summary>
    private sealed record Brush(SKCanvas Canvas, bool Night)
    {
        /// <summary>
        /// The area in canvas pixels that the fractions refer to; it has to be set before painting.
        /// </summary>
        public Rect Cell { get; init; }

        /// <summary>
        /// Returns a narrower brush and leaves this one as it was, so calls can be nested: in a
        /// cell from 200 to 300 across, x = 0.22 and width = 0.56 give 222 to 278.
        /// </summary>
        public Brush Within(float x, float y, float width, float height) =>
            this with { Cell = new Rect(Cell.At(new Vector2(x, y)), Cell.At(new Vector2(x + width, y + height))) };

        public void Fill(float x, float y, float width, float height, Colour colour, float glow = 0) =>
            Canvas.FillRect(Within(x, y, width, height).Cell, Night ? colour.Shaded(glow) : colour);

        /// <summary>
        /// The radius is a fraction of the cell's width alone, so that a dot stays round in a cell
        /// that isn't square.
        /// </summary>
        public void Dot(float x, float y, float radius, Colour colour, float glow = 0) =>
            Canvas.FillCircle(Cell.At(new Vector2(x, y)), radius * Cell.Width, Night ? colour.Shaded(glow) : colour);

        public void Write(string text, Colour colour) =>
            Canvas.Label(text, Cell.Centre, Cell.Height * 0.92f, colour.Shaded(Night ? 0.8f : 1), Cell.Width);

        /// <summary>Glass that mirrors the sky by day.</summary>
        public void Pane(float glow)
        {
            const int bands = 6;
            Fill(0, 0, 1, 1, Night ? Lamplit : Glass, glow);
            // Lays ever shorter and paler bands over each other from the same top edge, with
            // heights from 0.75 down to 0.15, so the glass is palest near the top. At night the
            // loop doesn't run, and the pane keeps one even glow.
            for (var band = 1; band < bands && !Night; band++)
                Fill(0, 0.08f, 1, 0.9f * (bands - band) / bands, Glass.LerpTo(Palette.Sky, 0.09f * band));
        }
    }
}
