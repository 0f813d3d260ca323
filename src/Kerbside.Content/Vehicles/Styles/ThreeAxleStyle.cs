/*
 * Describes a long airport coach to BusStyle. The look depends on Dress and Decorate together:
 * Decorate paints large gloss areas around the glass, and the lamps, signs and lettering are
 * placed to fall on or beside them. The roof parts share one line along z, so moving or
 * lengthening one affects the gaps to its neighbours.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>A long airport express with a tram's round nose, bars of light and tanks along its roof.</summary>
internal sealed class ThreeAxleStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.5f, Bow: 0.2f,
        Curve.Smooth((0.32f, 0.08f), (0.8f, 0), (1.32f, 0.03f), (1.9f, 0.13f), (2.5f, 0.3f), (3.08f, 0.56f)), Reach: 1.3f),
    new HullEnd(Corner: 0.45f, Bow: 0.1f, Curve.Linear((0.32f, 0.08f), (0.8f, 0), (1.32f, 0), (3.08f, 0.24f)), Reach: 1.2f),
    Belt: 1.14f, Lintel: 2.5f, Shoulder: new Vector2(0.3f, 0.26f), Lean: 0.06f))
{
    public override string Name => "Long Six";

    public override Blind Blind => Blind.Electronic("A1", "AIRPORT") with { Ink = Colour.Hex(0x8FF0FF) };

    public override string Registration => "AIR 303";

    public override Colour Upholstery => Palette.Plum;

    public override Colour Fascia => Colour.Hex(0xA9B3BF);

    public override Colour Rails => Palette.Orange;

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.Swoosh, Colour.Hex(0x8CCB3E), Palette.Pine, Palette.White),
        new(Pattern.Stripes, Colour.Hex(0xC6CCD3), Palette.Red, Palette.Charcoal),
        new(Pattern.Chequers, Palette.Orange, Palette.White, Palette.Navy),
        new(Pattern.Waves, Palette.Teal, Palette.White, Palette.Navy),
        new(Pattern.Skyline, Palette.Navy, Palette.Blue, Palette.Yellow),
    ];

    /// <summary>
    /// The side row runs from -5.3 to 5.25. Decorate's gloss strip is tied to the same Belt and
    /// Lintel but has its own length, so a longer row also needs a longer strip.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.28f),
        .. SideWindows(new Stretch(-5.3f, 5.25f), pitch: 1.8f, pillar: 0.12f, radius: 0.14f),
        Opening.Window(Hull.Rear(0, 1.9f, 1.62f, Lintel), 0.25f),
    ];

    public override void Dress(BodyShop shop)
    {
        shop.Moulding(Hull.Front(0, 3f, 0.34f, 0.46f), Palette.Charcoal, 0.05f);
        shop.FrontPlate(0.53f, 0.02f);
        // A thin bar of light that ends 0.6 from the middle, within the height of the head lamps,
        // which begin at 0.69. Together they read as one line across the front.
        shop.Lamp(LampKind.Head, Hull.Front(0, 1.2f, 0.99f, 1.02f), 0);
        shop.FrontLamps(LampKind.Head, 0.9f, 0.96f, new Vector2(0.42f, 0.13f));
        shop.FrontLamps(LampKind.Blinker, 1.02f, 0.74f, new Vector2(0.28f, 0.07f));
        shop.Sign(Hull.Front(0, 1.5f, 2.57f, 2.8f), BusSigns.Destination);
        shop.Mirrors(new Vector3(1.15f, 2.58f, 5.1f), new Vector3(1.45f, 2.2f, 5.6f), new Vector2(0.2f, 0.42f),
            Palette.Charcoal, 0.035f);

        shop.Moulding(Hull.Rear(0, 3.1f, 0.35f, 0.52f), Palette.Charcoal, 0.06f, 0.05f);
        // Does the same at the back: the bar ends at 0.65 and the tail lamps begin at 0.68.
        shop.Lamp(LampKind.Tail, Hull.Rear(0, 1.3f, 1.36f, 1.41f), 0);
        shop.RearLamps(LampKind.Tail, 0.93f, 1.35f, new Vector2(0.5f, 0.15f));
        shop.RearLamps(LampKind.Blinker, 0.98f, 1.15f, new Vector2(0.4f, 0.11f));
        shop.RearLamps(LampKind.Reverse, 0.92f, 0.68f, new Vector2(0.28f, 0.08f));
        shop.Sign(Hull.Rear(0, 1.4f, 2.58f, 2.8f), BusSigns.Destination);
        shop.RearPlate(0.6f);
        shop.SideLamps(LampKind.Marker, 0.5f, -4.8f, 1.4f);
        shop.SideLamps(LampKind.Blinker, 0.9f, 2.5f);

        // The paint surface applies only to the two pods; the parts after the block are made with
        // the material that was set before it.
        using (shop.Mesh.Using(BusSurfaces.Paint))
        {
            // Pods and air conditioner are spaced by hand. They cover 0.2 to 4.6, -2.3 to -0.3 and
            // -5.2 to -2.8, which leaves 0.5 between neighbours.
            shop.RoofPod(2.4f, new Vector3(1.9f, 0.42f, 4.4f), Colour.White);
            shop.RoofPod(-4f, new Vector3(1.8f, 0.3f, 2.4f), Colour.White);
        }

        shop.AirConditioner(-1.3f, new Vector3(1.5f, 0.2f, 2f), Palette.White);
        // The six slats run from -4.6 to -3.4, centred on the rear pod at -4.
        for (var slat = 0; slat < 6; slat++)
            shop.Mesh.Box(new Vector3(0, 3.4f, -4.6f + slat * 0.24f), new Vector3(1.1f, 0.02f, 0.1f), Palette.Charcoal);
    }

    public override void Decorate(Signwriter brush)
    {
        // Covers the head lamps, windscreen and destination sign in one panel, so the front looks
        // like a single sheet of glass. The blinkers at 0.74 stay below it.
        brush.Fill(Hull.Front(0, 3.1f, 0.84f, 2.88f), Signwriter.Gloss, 0.45f);
        brush.Badge(new Vector2(Hull.FrontMiddle, 1.17f), 0.09f, Signwriter.Gloss, BusSurfaces.Chrome);
        brush.Fill(Hull.Rear(0, 2.5f, 1.04f, 2.87f), Signwriter.Gloss, 0.3f);
        // Written on the gloss panel, between its lower edge at 1.04 and the light bar at 1.36,
        // and so given its own white.
        brush.Text(Hull.Rear(0, 1.3f, 1.13f, 1.26f), "SKYLINK", Palette.White);
        brush.Louvres(Hull.Rear(0, 1.3f, 0.82f, 0.98f), 3);
        foreach (var side in BothSides)
        {
            // Reaches 0.07 beyond Belt and Lintel, up to 2.57. The destinations below start at
            // 2.64, clear of the gloss.
            brush.Fill(Hull.Side(side, 0.2f, 11.15f, Belt - 0.07f, Lintel + 0.07f), Signwriter.Gloss, 0.2f);
            brush.Legend(Hull.Side(side, 1.4f, 2.2f, 0.72f, 0.98f), "SKYLINK");
            brush.Legend(Hull.Side(side, 1.4f, 5f, 2.64f, 2.8f), "AIRPORT  ·  STATION  ·  HARBOUR");
        }
    }
}
