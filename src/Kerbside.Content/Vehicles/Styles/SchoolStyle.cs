/*
 * Describes a bonneted school bus to BusStyle. Windows, Dress and Decorate work on the hull given
 * to the base constructor, but the bonnet, wings and grille stand ahead of it, so DressNose builds
 * them from fixed model coordinates. RubRails is shared by Dress, which runs the rails, and
 * Decorate, which paints their continuation on the rear.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>A bonneted school bus with rub rails, sash windows, warning lamps and a stop arm.</summary>
internal sealed class SchoolStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.2f, Bow: 0.06f, Curve.Linear((1.78f, 0), (2.62f, 0.1f)), Reach: 0.9f),
    new HullEnd(Corner: 0.22f, Bow: 0.03f, Curve.Linear((1.78f, 0)), Reach: 0.9f),
    Belt: 1.78f, Lintel: 2.62f, Shoulder: new Vector2(0.42f, 0.42f), Lean: 0.03f))
{
    /// <summary>
    /// Heights in ascending order, lowest first. Decorate drops the first by position, so a new
    /// rail inserted at the front would change which ones are painted at the rear.
    /// </summary>
    private static readonly float[] RubRails = [0.72f, 1.18f, 1.68f];

    public override string Name => "School Runner";

    public override Blind Blind => new("", "SCHOOL BUS", Palette.Rubber, Colour.Hex(0xFFD84A));

    public override string Registration => "ABC 123";

    public override Colour Upholstery => Palette.Pine;

    public override Colour Fascia => Colour.Hex(0x6F8468);

    public override Colour WindowFrames => Palette.Steel;

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.Plain, Colour.Hex(0xFFB81F), Palette.White, Palette.Charcoal),
        new(Pattern.TwoTone, Palette.Blue, Palette.White, Palette.Navy),
        new(Pattern.Daisies, Palette.Grass, Palette.White, Palette.Coral),
        new(Pattern.Stripes, Palette.White, Palette.Blue, Palette.Red),
        new(Pattern.Flames, Palette.Charcoal, Palette.Red, Palette.Orange),
    ];

    /// <summary>
    /// At the rear, the centre pane ends at 0.37 and the side panes start at 0.55. The edge of the
    /// emergency door that Decorate draws, at 0.46, runs down the pillar between them.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.1f),
        .. SideWindows(new Stretch(-4.45f, 2.9f), pitch: 0.8f, pillar: 0.12f, radius: 0.05f),
        Opening.Window(Hull.Rear(0, 0.74f, Belt, Lintel - 0.1f), 0.1f),
        .. BothSides.Select(side => Opening.Window(Hull.Rear(side * 0.76f, 0.42f, Belt, Lintel - 0.1f), 0.1f)),
    ];

    public override void Dress(BodyShop shop)
    {
        DressNose(shop);
        shop.Sign(Hull.Front(0, 1.1f, 2.7f, 2.9f), BusSigns.Destination);
        // The two warning lamps sit at 0.92 and 0.71, so their midpoint is 0.815, where Decorate
        // centres the black panel behind them. The rear pair does the same at height 2.77 instead
        // of 2.79.
        shop.FrontLamps(LampKind.Brake, 0.92f, 2.79f, new Vector2(0.17f));
        shop.FrontLamps(LampKind.Blinker, 0.71f, 2.79f, new Vector2(0.17f));
        shop.Mirrors(new Vector3(1.16f, 1.75f, 3f), new Vector3(1.42f, 2.15f, 3.2f), new Vector2(0.2f, 0.44f), Palette.Rubber);

        shop.Moulding(Hull.Rear(0, 2.9f, 0.5f, 0.76f), Palette.Rubber, 0.1f);
        shop.Sign(Hull.Rear(0, 1.1f, 2.68f, 2.88f), BusSigns.Destination);
        shop.RearLamps(LampKind.Brake, 0.92f, 2.77f, new Vector2(0.17f));
        shop.RearLamps(LampKind.Blinker, 0.71f, 2.77f, new Vector2(0.17f));
        shop.RearLamps(LampKind.Tail, 0.66f, 1.43f, new Vector2(0.22f));
        shop.RearLamps(LampKind.Blinker, 0.93f, 1.43f, new Vector2(0.22f));
        shop.RearLamps(LampKind.Tail, 0.93f, 0.98f, new Vector2(0.14f));
        shop.RearLamps(LampKind.Reverse, 0.7f, 0.98f, new Vector2(0.14f));
        shop.RearPlate(0.56f, 0.11f);
        // The first number is the height, just above Lintel, and the rest are positions along the
        // bus, one for each lamp.
        shop.SideLamps(LampKind.Marker, 2.72f, -4f, -0.8f, 2.4f);
        foreach (var height in RubRails) shop.Rail(height, 0.06f, Palette.Rubber);
        // A thin bar between Belt and Lintel, which crosses the side windows and gives them their
        // sash look.
        shop.Rail(2.24f, 0.012f, Palette.Steel);

        // Builds the stop sign in a frame turned a quarter about z, so that local up points out
        // from the bus's -x side. The frame lasts only for this block; parts added inside it are
        // placed relative to the sign.
        using (shop.Mesh.At(new Vector3(-1.22f, 1.43f, 1.7f), Quaternion.FromEuler(0, 0, 90)))
        {
            // Eight sides make the octagon. The red face is 0.03 smaller in radius, which leaves a
            // white border, and lies 0.006 higher so the two faces don't share a plane.
            shop.Mesh.Lathe(Palette.White, 8, new(0.27f, 0), new(0.27f, 0.02f), new(0, 0.02f));
            shop.Mesh.Lathe(Palette.Red, 8, new(0.24f, 0.026f), new(0, 0.026f));
            shop.Mesh.Box(Vector3.Up * 0.028f, new Vector3(0.08f, 0.01f, 0.32f), Palette.White);
        }

        shop.RoofHatch(0.9f);
        shop.RoofHatch(-2.4f);
        shop.Mesh.Cylinder(new Vector3(0, 3.13f, -3.7f), new Vector3(0, 3.29f, -3.7f), 0.08f, Palette.Orange, endRadius: 0.06f);
    }

    public override void Decorate(Signwriter brush)
    {
        brush.Hatch(Hull.Rear(0, 0.92f, 0.84f, 2.6f));
        brush.Legend(Hull.Rear(0, 0.76f, 1.48f, 1.6f), "CHILDREN");
        brush.Legend(Hull.Rear(0, 0.76f, 1.3f, 1.42f), "ON BOARD");
        foreach (var side in BothSides)
        {
            // Skips the 0.72 rail, whose height the rear bumper already takes up. Each strip is
            // 0.06 tall, like the rails, and starts 0.51 from the middle, clear of the door's edge
            // at 0.46.
            foreach (var height in RubRails[1..])
                brush.Fill(Hull.Rear(side * 0.96f, 0.9f, height - 0.03f, height + 0.03f), Palette.Rubber);
            brush.Fill(Hull.Front(side * 0.815f, 0.46f, 2.67f, 2.91f), Palette.Rubber, 0.12f);
            brush.Fill(Hull.Rear(side * 0.815f, 0.46f, 2.65f, 2.89f), Palette.Rubber, 0.12f);
            brush.Legend(Hull.Side(side, -1.3f, 4.6f, 1.33f, 1.53f), "KERBSIDE SCHOOL DISTRICT");
        }
    }

    private static void DressNose(BodyShop shop)
    {
        var mesh = shop.Mesh;
        // The stations run forward from z 3.05 to 4.64 while their other two numbers shrink, so
        // the bonnet tapers towards the grille.
        shop.Bonnet(0.85f, 0.24f, new(3.05f, 0.9f, 1.72f), new(3.9f, 0.76f, 1.67f), new(4.5f, 0.66f, 1.56f),
            new(4.64f, 0.58f, 1.47f));
        shop.Wings(0.6f, default, new(3.1f, 0.5f), new(3.17f, 0.92f), new(3.42f, 1.2f), new(3.85f, 1.28f),
            new(4.3f, 1.2f), new(4.58f, 0.98f), new(4.64f, 0.6f));
        shop.BowlLamps(LampKind.Head, new Vector3(0.88f, 1f, 4.63f), 0.125f, BusSurfaces.Chrome);
        shop.BowlLamps(LampKind.Blinker, new Vector3(1.02f, 1.3f, 4.25f), 0.065f, Palette.Rubber);

        mesh.Box(new Vector3(0, 1.08f, 4.64f), new Vector3(1.04f, 0.7f, 0.08f), BusSurfaces.Chrome, 0.035f);
        // Bars are centred at 0.85, 0.965, 1.08, 1.195 and 1.31, evenly about the grille's own
        // centre of 1.08. Their front at 4.685 stands 0.005 proud of the chrome.
        for (var bar = 0; bar < 5; bar++)
            mesh.Box(new Vector3(0, 0.85f + bar * 0.115f, 4.675f), new Vector3(0.88f, 0.07f, 0.02f), Palette.Rubber);
        mesh.Box(new Vector3(0, 0.6f, 4.69f), new Vector3(2.4f, 0.26f, 0.2f), Palette.Rubber, 0.06f);
        // The bumper's front is at 4.69 + 0.1 = 4.79, so the plate sits 0.006 ahead of it.
        shop.Sign(new Vector3(0, 0.6f, 4.796f), 0, new Vector2(0.52f, 0.13f), BusSigns.Plate);
    }
}
