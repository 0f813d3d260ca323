/*
 * Defines the city bus through its hull shape, windows, liveries, fittings and painted details.
 * BusStyle.Of builds it once on first use, and the base constructor makes the Hull from which the
 * members here take their places. Dress adds solid parts to the body, while Decorate paints the
 * wall within Livery.Paint, after the pattern and before the road dirt. The two are tied only by
 * matching numbers, so a lamp or sign that moves in one needs its black panel moved in the other.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>The everyday low-floor bus: upright, glassy, with a black window band.</summary>
internal sealed class CityStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.3f, Bow: 0.1f, Curve.Linear((0.32f, 0.04f), (0.62f, 0), (1.32f, 0), (2.77f, 0.14f)), Reach: 0.6f),
    new HullEnd(Corner: 0.24f, Bow: 0.05f, Curve.Linear((1.32f, 0), (2.77f, 0.08f)), Reach: 0.6f),
    Belt: 1.22f, Lintel: 2.4f, Shoulder: new Vector2(0.2f, 0.18f), Lean: 0.04f))
{
    public override string Name => "City Liner";

    public override Blind Blind => Blind.Electronic("24", "CITY CENTRE");

    public override string Registration => "CTY 240";

    public override Colour Upholstery => Palette.Blue;

    /// <summary>
    /// The order is the one the garage lists. The arguments after the pattern are main, second and
    /// accent; Plain uses its second colour for the roof, and neither its pattern nor its trim
    /// swatch takes the accent.
    /// </summary>
    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.Plain, Palette.Blue, Palette.White, Palette.Yellow),
        new(Pattern.Swoosh, Palette.White, Palette.Red, Palette.Navy),
        new(Pattern.Stripes, Palette.Leaf, Palette.White, Palette.Yellow),
        new(Pattern.Skyline, Palette.Orange, Palette.Navy, Palette.Yellow),
        new(Pattern.Waves, Palette.Plum, Palette.White, Palette.Coral),
    ];

    /// <summary>
    /// The rear sill is at 1.66, well above the side belt of 1.22, which leaves room below it for
    /// the louvres and poster that Decorate paints.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.1f),
        .. SideWindows(new Stretch(-4.8f, 4.86f), pitch: 1.4f, pillar: 0.11f, radius: 0.06f),
        Opening.Window(Hull.Rear(0, 1.9f, 1.66f, Lintel), 0.1f),
    ];

    public override void Dress(BodyShop shop)
    {
        shop.Moulding(Hull.Front(0, 2.7f, 0.35f, 0.56f), Palette.Charcoal, 0.06f, 0.05f);
        shop.FrontPlate(0.39f, 0.07f);
        // The three lamps on a side sit at 0.66, 0.88 and 1.1 from the middle, inside the gloss
        // panel that Decorate paints from 0.53 to 1.21.
        shop.FrontLamps(LampKind.Head, 0.66f, 0.8f, new Vector2(0.17f));
        shop.FrontLamps(LampKind.Head, 0.88f, 0.8f, new Vector2(0.17f));
        shop.FrontLamps(LampKind.Blinker, 1.1f, 0.8f, new Vector2(0.14f), 0.04f);
        shop.Sign(Hull.Front(0, 1.8f, 2.48f, 2.74f), BusSigns.Destination);
        shop.Mirrors(new Vector3(1.16f, 2.44f, 4.95f), new Vector3(1.42f, 2.05f, 5.25f), new Vector2(0.22f, 0.42f), Palette.Charcoal);

        shop.Moulding(Hull.Rear(0, 3f, 0.35f, 0.58f), Palette.Charcoal, 0.07f, 0.05f);
        // This stack of four fills heights 0.685 to 1.455 and must stay within the rear gloss
        // strip, 0.65 to 1.49.
        shop.RearLamps(LampKind.Tail, 0.98f, 1.36f, new Vector2(0.19f));
        shop.RearLamps(LampKind.Tail, 0.98f, 1.14f, new Vector2(0.19f));
        shop.RearLamps(LampKind.Blinker, 0.98f, 0.93f, new Vector2(0.17f));
        shop.RearLamps(LampKind.Reverse, 0.98f, 0.75f, new Vector2(0.13f));
        shop.RearLamps(LampKind.Blinker, 0.95f, 2.6f, new Vector2(0.13f));
        shop.RearLamps(LampKind.Tail, 0.76f, 2.6f, new Vector2(0.13f));
        shop.Sign(Hull.Rear(0, 0.42f, 2.48f, 2.74f), BusSigns.Route);
        shop.RearPlate(0.4f, 0.08f);
        shop.SideLamps(LampKind.Marker, 0.52f, -4.2f, 1f);
        shop.SideLamps(LampKind.Blinker, 0.95f, 2.15f);
        // Only side 1 gets this sign, the side on which Openings places the doors. Its foot at
        // 2.49 just clears the window band, which ends at 2.46.
        shop.Sign(Hull.Side(1, 2.6f, 1.35f, 2.49f, 2.7f), BusSigns.Destination, 0.01f);

        shop.AirConditioner(1.9f, new Vector3(1.7f, 0.26f, 2.4f), Palette.White);
        shop.RoofPod(-4f, new Vector3(1.6f, 0.16f, 1.3f), Palette.Concrete);
        shop.RoofHatch(-0.6f);
        shop.RoofHatch(-2.3f);
    }

    public override void Decorate(Signwriter brush)
    {
        // Gloss goes on before the details, since whatever is painted later lies on top.
        brush.Fill(Hull.Front(0, 2.9f, 1.14f, 2.79f), Signwriter.Gloss, 0.14f);
        brush.Badge(new Vector2(Hull.FrontMiddle, 0.86f), 0.14f, brush.Livery.Main, BusSurfaces.Chrome);
        brush.Fill(Hull.Rear(0, 2.16f, 1.58f, 2.78f), Signwriter.Gloss, 0.12f);
        brush.Louvres(Hull.Rear(0, 1.4f, 1.3f, 1.52f), 4);
        // The white border adds 0.025 m, so the poster ends at 1.225, under the louvres that start
        // at 1.3.
        brush.Poster(Hull.Rear(0, 1.46f, 0.74f, 1.2f), "SUNNY SODA", Palette.Yellow, Palette.Red, Palette.White);
        foreach (var side in BothSides)
        {
            brush.Fill(Hull.Front(side * 0.87f, 0.68f, 0.68f, 0.92f), Signwriter.Gloss, 0.12f);
            brush.Fill(Hull.Rear(side * 0.98f, 0.26f, 0.65f, 1.49f), Signwriter.Gloss, 0.13f);
            // Reaches past the side windows at both ends, -4.9 to 5.1 against -4.8 to 4.86, so the
            // pillars between them turn black too.
            brush.Fill(Hull.Side(side, 0.1f, 10f, Belt - 0.06f, Lintel + 0.06f), Signwriter.Gloss, 0.1f);
            // On busy patterns Legend adds a panel 1.75 times the letters' height, here 0.64 to
            // 1.1, which still ends below the window band at 1.16.
            brush.Legend(Hull.Side(side, 1f, 2.2f, 0.74f, 1f), "Cityline");
            brush.Louvres(Hull.Side(side, -4.2f, 0.9f, 0.66f, 1.04f), 5);
        }
    }
}
