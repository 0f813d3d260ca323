/*
 * Describes a small, snub-nosed van to BusStyle, which receives the hull through its constructor
 * and reads the rest from the overrides. Windows cuts the glass, Dress adds solid parts and
 * Decorate paints the surface, all measured on the same hull. Most parts use fixed numbers, while
 * the roof sign takes its height from Design.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>A cheerful high-roofed van with a snub nose, round eyes and a smile.</summary>
internal sealed class MinibusStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.45f, Bow: 0.12f,
        Curve.Linear((0.32f, 0.06f), (0.62f, 0), (1.2f, 0.05f), (1.4f, 0.2f), (1.58f, 0.62f), (2.5f, 1.1f)), Reach: 1.6f),
    new HullEnd(Corner: 0.28f, Bow: 0.04f, Curve.Linear((1.58f, 0), (2.5f, 0.08f)), Reach: 0.8f),
    Belt: 1.58f, Lintel: 2.5f, Shoulder: new Vector2(0.34f, 0.34f), Lean: 0.09f))
{
    public override string Name => "Town Hopper";

    public override Blind Blind => Blind.Electronic("1", "HOPPER");

    public override string Registration => "HOP 101";

    public override Colour Upholstery => Palette.Orange;

    public override Colour Fascia => Colour.Hex(0x6FA8A4);

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.TwoTone, Palette.Teal, Palette.White, Palette.Yellow),
        new(Pattern.Stripes, Palette.Cream, Palette.Red, Palette.Yellow),
        new(Pattern.Chequers, Palette.Yellow, Palette.White, Palette.Charcoal),
        new(Pattern.Daisies, Palette.Coral, Palette.White, Palette.Teal),
        new(Pattern.Flames, Palette.Plum, Palette.Orange, Palette.Yellow),
    ];

    /// <summary>
    /// The separate front side pane is centred at 2.13 and 1.46 long, so it starts at 1.40, just
    /// ahead of the row that ends at 1.33. The rear panes stop 0.14 below Lintel, at 2.36, to leave
    /// room for the brake lamp at 2.47.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.14f),
        .. BothSides.Select(side => Opening.Window(Hull.Side(side, 2.13f, 1.46f, Belt, Lintel), 0.12f)),
        .. SideWindows(new Stretch(-3.1f, 1.33f), pitch: 1.12f, pillar: 0.13f, radius: 0.12f),
        .. BothSides.Select(side => Opening.Window(Hull.Rear(side * 0.45f, 0.76f, Belt, Lintel - 0.14f), 0.12f)),
    ];

    public override void Dress(BodyShop shop)
    {
        shop.Moulding(Hull.Front(0, 2.7f, 0.36f, 0.62f), Palette.Charcoal, 0.07f, 0.08f);
        shop.FrontPlate(0.43f, 0.08f);
        foreach (var side in BothSides) shop.Moulding(Hull.Front(side * 0.74f, 0.36f, 0.84f, 1.2f), BusSurfaces.Chrome, 0.02f, 1);
        shop.FrontLamps(LampKind.Head, 0.74f, 1.02f, new Vector2(0.28f));
        shop.FrontLamps(LampKind.Blinker, 1.08f, 0.9f, new Vector2(0.13f));
        shop.Mirrors(new Vector3(1.08f, 1.62f, 2.2f), new Vector3(1.3f, 1.86f, 2.22f),
            new Vector2(0.2f, 0.34f), Palette.Charcoal, 0.025f);

        shop.Moulding(Hull.Rear(0, 2.7f, 0.36f, 0.58f), Palette.Charcoal, 0.09f, 0.08f);
        // One dark backing from 0.7 to 1.34 holds the three lamps that follow. They fill 1.01 to
        // 1.29, 0.865 to 0.985 and 0.75 to 0.84, so a change to one height or size can close the
        // 0.025 gaps.
        foreach (var side in BothSides) shop.Moulding(Hull.Rear(side * 0.88f, 0.24f, 0.7f, 1.34f), Palette.Charcoal, 0.015f, 1);
        shop.RearLamps(LampKind.Tail, 0.88f, 1.15f, new Vector2(0.18f, 0.28f));
        shop.RearLamps(LampKind.Blinker, 0.88f, 0.925f, new Vector2(0.18f, 0.12f), 0.04f);
        shop.RearLamps(LampKind.Reverse, 0.88f, 0.795f, new Vector2(0.16f, 0.09f), 0.04f);
        shop.Lamp(LampKind.Brake, Hull.Rear(0, 0.5f, 2.47f, 2.53f), 0.03f);
        shop.RearPlate(0.7f);
        shop.Rail(0.62f, 0.07f, Palette.Charcoal);
        shop.SideLamps(LampKind.Blinker, 1.12f, 1.75f);

        // The box is 0.3 tall and centred 0.1 above Design.Height, so its lowest 0.05 sinks below
        // that height and no gap shows beneath it.
        var sign = new Vector3(0, Design.Height + 0.1f, 1.75f);
        shop.Mesh.Box(sign, new Vector3(1.3f, 0.3f, 0.3f), Palette.White, 0.05f);
        // Puts the destination on both faces of the box. An offset of 0.155 clears the half depth
        // of 0.15 by 0.005, and the angle is 0 for way 1 and 180 for way -1, so each sign faces
        // outward.
        foreach (var way in BothSides)
            shop.Sign(sign + new Vector3(0, 0.01f, way * 0.155f), 90 - way * 90, new Vector2(1.15f, 0.18f), BusSigns.Destination);
        shop.AirConditioner(-1.5f, new Vector3(1.1f, 0.17f, 1.5f), Palette.White);
        shop.RoofHatch(0.3f);
    }

    public override void Decorate(Signwriter brush)
    {
        brush.Fill(Hull.Front(0, 0.94f, 0.74f, 1.06f), BusSurfaces.Chrome, 0.16f);
        brush.Fill(Hull.Front(0, 0.88f, 0.77f, 1.03f), Signwriter.Gloss, 0.13f);
        brush.Louvres(Hull.Front(0, 0.7f, 0.8f, 1f), 3, Palette.Steel);
        // Takes the livery's main colour, so the badge changes with the paint scheme.
        brush.Badge(new Vector2(Hull.FrontMiddle, 1.19f), 0.085f, brush.Livery.Main, BusSurfaces.Chrome);

        // Each door is 0.73 wide and centred half that from the middle, so the two meet at 0 and
        // end at 0.73, just short of the lamp backing at 0.76. The legend below runs across the
        // joint.
        brush.Hatch(Hull.Rear(-0.365f, 0.73f, 0.9f, 1.5f));
        brush.Hatch(Hull.Rear(0.365f, 0.73f, 0.9f, 1.5f));
        brush.Legend(Hull.Rear(0, 1.2f, 1.12f, 1.27f), "HOP ON!");
        foreach (var side in BothSides) brush.Legend(Hull.Side(side, -1.4f, 2.6f, 1.03f, 1.27f), "Town Hopper");
    }
}
