/*
 * Defines the coach in the same terms as the other styles: hull shape, windows, liveries, solid
 * fittings and painted details. The hull built by the base constructor turns offsets from the
 * middle, or places along a side, into areas on the wall. Dress mounts parts on those areas and
 * Decorate paints the ground around them, so their heights have to agree. Decorate runs once per
 * hull section for each livery painted, and has to draw the same thing each time.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>A tall, swept-back touring coach with luggage lockers and mirrors like antennae.</summary>
internal sealed class CoachStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.5f, Bow: 0.16f,
        Curve.Smooth((0.32f, 0.07f), (0.75f, 0), (1.87f, 0.05f), (2.5f, 0.17f), (3.05f, 0.36f), (3.52f, 0.62f)), Reach: 1.6f),
    new HullEnd(Corner: 0.34f, Bow: 0.08f, Curve.Linear((0.32f, 0.08f), (0.75f, 0), (1.87f, 0), (3.52f, 0.22f)), Reach: 1.2f),
    Belt: 1.87f, Lintel: 3.05f, Shoulder: new Vector2(0.28f, 0.26f), Lean: 0.08f))
{
    public override string Name => "Grand Tourer";

    /// <summary>
    /// Keeps the dark ground of the electronic blind and replaces its amber ink with white.
    /// </summary>
    public override Blind Blind => Blind.Electronic("X9", "SEASIDE") with { Ink = Palette.White };

    public override string Registration => "SEA 909";

    public override Colour Upholstery => Palette.Red;

    public override Colour Fascia => Colour.Hex(0x9A8C7C);

    public override Colour Rails => Palette.Steel;

    public override bool HighBackedSeats => true;

    /// <summary>
    /// Two of these are Swoosh, a pattern that covers the rear in the second colour; Decorate picks
    /// the rear lettering's colour with that in mind.
    /// </summary>
    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.Swoosh, Palette.White, Palette.Blue, Palette.Orange),
        new(Pattern.Stripes, Palette.Navy, Palette.Yellow, Palette.Coral),
        new(Pattern.Waves, Palette.Sky, Palette.White, Palette.Blue),
        new(Pattern.Swoosh, Palette.Red, Palette.Charcoal, Palette.White),
        new(Pattern.Skyline, Palette.Yellow, Palette.Plum, Palette.White),
    ];

    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.16f),
        .. SideWindows(new Stretch(-5.05f, 4.98f), pitch: 1.65f, pillar: 0.1f, radius: 0.06f),
        Opening.Window(Hull.Rear(0, 1.9f, 2.2f, Lintel), 0.16f),
    ];

    public override void Dress(BodyShop shop)
    {
        shop.Moulding(Hull.Front(0, 2.9f, 0.34f, 0.44f), Palette.Charcoal, 0.06f);
        shop.FrontPlate(0.52f, 0.02f);
        // The head lamp spans 0.63 to 1.09 from the middle and the blinker 1.14 to 1.34, both
        // inside the gloss panel of 0.57 to 1.39.
        shop.FrontLamps(LampKind.Head, 0.86f, 0.93f, new Vector2(0.46f, 0.14f));
        shop.FrontLamps(LampKind.Blinker, 1.24f, 0.95f, new Vector2(0.2f, 0.1f));
        shop.FrontLamps(LampKind.Marker, 0.95f, 0.58f, new Vector2(0.11f));
        shop.Moulding(Hull.Front(0, 1.1f, 1.2f, 1.24f), BusSurfaces.Chrome, 0.02f);
        shop.Sign(Hull.Front(0, 1.3f, 1.55f, 1.76f), BusSigns.Destination, 0.01f);
        // Without braces the using covers the mirrors alone, so the rear fittings below are not
        // made in the paint material.
        using (shop.Mesh.Using(BusSurfaces.Paint))
            shop.Mirrors(new Vector3(1.1f, 3.12f, 4.85f), new Vector3(1.42f, 2.62f, 5.6f),
                new Vector2(0.22f, 0.5f), Colour.White, 0.05f);

        shop.Moulding(Hull.Rear(0, 3f, 0.36f, 0.56f), Palette.Charcoal, 0.06f, 0.05f);
        // Tail, blinker and reverse lamps stack from 1.78 down to 0.86 with gaps of about 0.03 m,
        // within the gloss strip of 0.81 to 1.83.
        shop.RearLamps(LampKind.Tail, 0.99f, 1.5f, new Vector2(0.19f, 0.56f));
        shop.RearLamps(LampKind.Blinker, 0.99f, 1.1f, new Vector2(0.19f, 0.18f), 0.05f);
        shop.RearLamps(LampKind.Reverse, 0.99f, 0.92f, new Vector2(0.17f, 0.12f), 0.05f);
        // Lies between the top of the rear window at 3.05 and the end of its gloss surround at
        // 3.24.
        shop.Lamp(LampKind.Brake, Hull.Rear(0, 0.9f, 3.14f, 3.19f), 0.02f);
        shop.RearPlate(0.66f);
        shop.SideLamps(LampKind.Marker, 0.5f, -4.5f, 0.2f, 1.9f);
        shop.SideLamps(LampKind.Blinker, 1.2f, 3.15f);

        shop.AirConditioner(1.6f, new Vector3(1.7f, 0.24f, 3f), Palette.White);
        shop.RoofHatch(-1.5f);
        shop.RoofHatch(-3.4f);
        using (shop.Mesh.Using(BusSurfaces.Paint))
            shop.Mesh.Box(new Vector3(0, 3.48f, -5.3f), new Vector3(1.9f, 0.09f, 0.5f), Colour.White, 0.04f);
    }

    public override void Decorate(Signwriter brush)
    {
        brush.Fill(Hull.Front(0, 3.5f, 1.42f, 3.15f), Signwriter.Gloss, 0.35f);
        // Half its width is 0.55, which stops 0.02 m short of the lamp panels on either side.
        brush.Fill(Hull.Front(0, 1.1f, 0.76f, 0.98f), Signwriter.Gloss, 0.1f);
        brush.Badge(new Vector2(Hull.FrontMiddle, 1.2f), 0.14f, Palette.Navy, BusSurfaces.Chrome);
        brush.Fill(Hull.Rear(0, 2.14f, 2.08f, 3.24f), Signwriter.Gloss, 0.22f);
        // The hatch frames the louvres painted next: they start at 1.12, above its handle at 0.97.
        brush.Hatch(Hull.Rear(0, 1.6f, 0.88f, 1.56f));
        brush.Louvres(Hull.Rear(0, 1.3f, 1.12f, 1.46f), 5);
        // Ink is chosen to stand out on the main colour, but at the rear a swoosh rises to 0.12 m
        // above the lintel and puts the second colour behind these letters. On the white livery,
        // Ink would give charcoal letters on blue.
        brush.Text(Hull.Rear(0, 1.5f, 1.84f, 2.03f), "Sunseeker",
            brush.Livery.Pattern == Pattern.Swoosh ? Palette.White : brush.Livery.Ink);
        // The sign's rim tops out at 0.845, just under the hatch at 0.88.
        brush.SpeedLimit(new Vector2(Hull.RearMiddle - 0.62f, 0.73f), "90");
        foreach (var side in BothSides)
        {
            brush.Fill(Hull.Front(side * 0.98f, 0.82f, 0.82f, 1.05f), Signwriter.Gloss, 0.11f);
            brush.Fill(Hull.Rear(side * 0.99f, 0.27f, 0.81f, 1.83f), Signwriter.Gloss, 0.12f);
            brush.Fill(Hull.Side(side, 0.2f, 10.7f, Belt - 0.07f, Lintel + 0.1f), Signwriter.Gloss, 0.2f);
            // Shares 3.05 m among lockers of about a metre; the 0.04 taken off each leaves a gap
            // between neighbouring shut lines.
            foreach (var locker in new Stretch(-0.6f, 2.45f).Divided(1))
                brush.Hatch(Hull.Side(side, locker.Middle, locker.Length - 0.04f, 0.58f, 1.2f));
            // A tight fit: with the panel that Legend adds for Stripes, Waves and Skyline, the
            // lettering takes up 1.206 to 1.784, between the lockers' top at 1.2 and the window
            // band's foot at 1.8. Taller letters would run into both.
            brush.Legend(Hull.Side(side, 1.9f, 3f, 1.33f, 1.66f), "Sunseeker");
            brush.Louvres(Hull.Side(side, -4.4f, 1f, 0.7f, 1.2f), 6);
        }
    }
}
