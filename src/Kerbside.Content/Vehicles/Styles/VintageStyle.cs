/*
 * Describes an old excursion bus to BusStyle. Dress hands the bonnet, wings and grille to
 * DressNose and the luggage to DressRoof, then fits the parts that follow the hull itself. The two
 * helpers are static and use fixed model coordinates, so they don't follow a change to the hull or
 * to Design. Several parts are built in a temporary mesh frame, which ends with its using scope.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>
/// A round-tailed excursion bus with sweeping wings, a great deal of chrome and the luggage on the roof.
/// </summary>
internal sealed class VintageStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.36f, Bow: 0.14f, Curve.Linear((1.7f, 0), (2.52f, 0.16f)), Reach: 1.1f),
    new HullEnd(Corner: 0.7f, Bow: 0.08f, Curve.Smooth((0.48f, 0.06f), (0.9f, 0), (1.3f, 0.03f), (1.7f, 0.12f), (2.52f, 0.46f)),
        Reach: 1.5f),
    Belt: 1.7f, Lintel: 2.52f, Shoulder: new Vector2(0.5f, 0.48f), Lean: 0.07f))
{
    public override string Name => "Old Faithful";

    public override Blind Blind => new("", "EXCURSION", Palette.Cream, Palette.Rubber);

    public override string Registration => "OLD 1949";

    public override Colour Upholstery => Palette.Brick;

    public override Colour Fascia => Colour.Hex(0xB27A48);

    public override Colour Lining => Palette.Sand;

    public override Colour Rails => BusSurfaces.Chrome;

    public override Colour WindowFrames => BusSurfaces.Chrome;

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.TwoTone, Colour.Hex(0xA32A3B), Palette.Cream, Palette.Charcoal),
        new(Pattern.TwoTone, Palette.Mint, Palette.White, Palette.Pine),
        new(Pattern.Swoosh, Palette.Cream, Palette.Blue, Palette.Navy),
        new(Pattern.Waves, Palette.Yellow, Palette.White, Palette.Orange),
        new(Pattern.Chequers, Palette.Charcoal, Palette.Cream, Palette.Red),
    ];

    /// <summary>
    /// The rear panes have their own heights, 1.84 to 2.4, set inside Belt and Lintel, and start
    /// 0.06 from the middle, which leaves a 0.12 pillar between them.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.2f),
        .. SideWindows(new Stretch(-3.45f, 2.16f), pitch: 0.92f, pillar: 0.14f, radius: 0.17f),
        .. BothSides.Select(side => Opening.Window(Hull.Rear(side * 0.44f, 0.76f, 1.84f, 2.4f), 0.24f)),
    ];

    public override void Dress(BodyShop shop)
    {
        DressNose(shop);
        DressRoof(shop.Mesh);
        // The bar that divides the windscreen. Hull.Point puts both ends on the hull's surface, so
        // they follow its slope, and with two points the pipe between them is straight.
        shop.Mesh.Pipe(BusSurfaces.Chrome, 0.018f,
            [.. new[] { Design.Scuttle, Lintel }.Select(y => Hull.Point(new Vector2(Hull.FrontMiddle, y)))]);
        shop.Sign(Hull.Front(0, 1.05f, 2.6f, 2.78f), BusSigns.Destination, 0.04f);
        shop.Mirrors(new Vector3(1.1f, 1.7f, 2.3f), new Vector3(1.34f, 1.98f, 2.5f), new Vector2(0.18f, 0.22f),
            BusSurfaces.Chrome, 0.012f);
        shop.Rail(1.48f, 0.03f, BusSurfaces.Chrome);
        shop.Rail(0.6f, 0.04f, BusSurfaces.Chrome);

        shop.Moulding(Hull.Rear(0, 2.9f, 0.52f, 0.66f), BusSurfaces.Chrome, 0.12f, 0.07f);
        // One chrome backing from 0.78 to 1.4 carries the three round lamps below, which shrink
        // downwards and keep 0.025 between them.
        foreach (var side in BothSides) shop.Moulding(Hull.Rear(side * 0.8f, 0.24f, 0.78f, 1.4f), BusSurfaces.Chrome, 0.02f, 1);
        shop.RearLamps(LampKind.Tail, 0.8f, 1.27f, new Vector2(0.19f));
        shop.RearLamps(LampKind.Blinker, 0.8f, 1.07f, new Vector2(0.16f));
        shop.RearLamps(LampKind.Reverse, 0.8f, 0.9f, new Vector2(0.13f));
        shop.RearPlate(0.52f, 0.13f);
        // The spare wheel. A turn of -82 degrees about x points local up backwards and 8 degrees
        // above level, so the wheel leans with the rounded tail.
        using (shop.Mesh.At(new Vector3(0, 1.2f, -4.28f), Quaternion.FromEuler(-82, 0, 0)))
        {
            // Points are radius and height. Each ring starts at the point where the last one
            // ended, (0.33, 0.16) and then (0.24, 0.15), so tyre, white wall and hub join without
            // a gap.
            shop.Mesh.Turned(Palette.Rubber, 16, new(0.4f, -0.05f), new(0.42f, 0.1f), new(0.36f, 0.16f), new(0.33f, 0.16f));
            shop.Mesh.Turned(Palette.White, 16, new(0.33f, 0.16f), new(0.24f, 0.15f));
            shop.Mesh.Turned(BusSurfaces.Chrome, 16, new(0.24f, 0.15f), new(0.2f, 0.11f), new(0.12f, 0.18f), new(0, 0.2f));
        }
    }

    public override void Decorate(Signwriter brush)
    {
        foreach (var side in BothSides) brush.Legend(Hull.Side(side, -0.7f, 3f, 1.14f, 1.35f), "Grand Tours");
    }

    private static void DressNose(BodyShop shop)
    {
        var (mesh, chrome) = (shop.Mesh, BusSurfaces.Chrome);
        shop.Bonnet(0.75f, 0.3f, new(2.45f, 0.8f, 1.64f), new(3.2f, 0.62f, 1.61f), new(3.9f, 0.48f, 1.56f), new(4.05f, 0.42f, 1.52f));
        // The points trace the wing from the side as z and height: up from the running board, over
        // the wheel at 1.2 and down to 0.56 at the front.
        shop.Wings(0.4f, LiveryLayout.TrimUv,
            new(2.15f, 0.55f), new(2.5f, 0.68f), new(2.8f, 0.96f), new(3.08f, 1.14f), new(3.42f, 1.2f),
            new(3.78f, 1.12f), new(4.03f, 0.9f), new(4.12f, 0.56f));
        shop.BowlLamps(LampKind.Head, new Vector3(0.68f, 1.26f, 4.02f), 0.14f, chrome);
        shop.BowlLamps(LampKind.Blinker, new Vector3(0.98f, 1.22f, 3.66f), 0.05f, chrome);

        mesh.Box(new Vector3(0, 1.06f, 4.07f), new Vector3(0.74f, 0.94f, 0.2f), chrome, 0.09f);
        // Seven bars, at x from -0.225 to 0.225, counted from -3 so that they are symmetrical
        // about the middle. They are centred on the grille's front face at 4.17, so half their
        // thickness stands out.
        for (var bar = -3; bar <= 3; bar++)
            mesh.Box(new Vector3(bar * 0.075f, 1.04f, 4.17f), new Vector3(0.04f, 0.68f, 0.012f), Palette.Rubber);
        mesh.Blob(new Vector3(0, 1.6f, 4f), new Vector3(0.03f, 0.06f, 0.09f), chrome, 6);
        // The bumper bends back at both ends. Its front reaches 4.24 + 0.065 = 4.305, which is why
        // the plate below is at 4.31.
        mesh.Pipe(chrome, 0.065f, [new(-1.12f, 0.55f, 3.98f), new(-1.02f, 0.55f, 4.18f),
            new(-0.6f, 0.55f, 4.24f), new(0.6f, 0.55f, 4.24f), new(1.02f, 0.55f, 4.18f), new(1.12f, 0.55f, 3.98f)], 6);
        shop.Sign(new Vector3(0, 0.55f, 4.31f), 0, new Vector2(0.5f, 0.125f), BusSigns.Plate);
    }

    private static void DressRoof(MeshBuilder mesh)
    {
        // Rack is the height of the luggage floor's centre, Side is half its width, and Rear and
        // Front are its ends along z. The cases further down have their own positions and don't
        // move with these.
        const float Rack = 3.06f, Rear = -2.9f, Front = 0.3f, Side = 0.62f;
        var chrome = BusSurfaces.Chrome;
        // Half of the rail as (x, z), with its corners cut by 0.1. It begins and ends at x 0, so
        // the mirrored half meets it and closes the loop.
        Vector2[] rail = [new(0, Rear), new(Side - 0.1f, Rear), new(Side, Rear + 0.1f),
            new(Side, Front - 0.1f), new(Side - 0.1f, Front), new(0, Front)];
        mesh.Box(new Vector3(0, Rack, (Rear + Front) / 2), new Vector3(2 * Side, 0.04f, Front - Rear), Palette.Wood);
        mesh.BothSides(() =>
        {
            mesh.Pipe(chrome, 0.018f, [.. rail.Select(point => point.AtHeight(Rack + 0.22f))]);
            // Gives posts at -2.8, -2.05, -1.3, -0.55 and 0.2, as far from the front end as from
            // the rear. Another length or step would leave the last post off the corner.
            for (var z = Rear + 0.1f; z < Front; z += 0.75f)
                mesh.Pipe(chrome, 0.014f, [new(Side, Rack - 0.08f, z), new(Side, Rack + 0.22f, z)], 4);
        });

        (Vector2 At, Vector3 Size, Colour Colour, float Yaw)[] cases =
        [
            (new(-0.2f, -2.45f), new(0.66f, 0.4f, 0.5f), Palette.Wood, 4),
            (new(0.36f, -2.35f), new(0.36f, 0.26f, 0.66f), Palette.Teal, -5),
            (new(0.05f, -1.55f), new(0.9f, 0.3f, 0.56f), Palette.Yellow, -7),
            (new(-0.22f, -0.6f), new(0.52f, 0.24f, 0.8f), Palette.Navy, 6),
            (new(0.32f, -0.3f), new(0.4f, 0.34f, 0.56f), Palette.Coral, 0),
        ];
        foreach (var (at, size, colour, yaw) in cases)
        {
            // The floor is 0.04 thick, so its top is at Rack + 0.02, and half the case's height
            // puts its base there: a 0.4 case is centred at 3.28. The frame is disposed on each
            // pass, so one case's turn doesn't carry into the next.
            using var here = mesh.At(at.AtHeight(Rack + 0.02f + size.Y / 2), yaw);
            mesh.Box(Vector3.Zero, size, colour, 0.04f);
            // Two straps, a quarter of the width either side of the middle. The extra 0.008 makes
            // them stand 0.004 proud of the case on each face.
            mesh.BothSides(() =>
                mesh.Box(Vector3.Right * size.X * 0.25f, size with { X = 0.04f } + new Vector3(0.008f), Palette.Charcoal));
        }
    }
}
