/*
 * Describes a two-storey bus to BusStyle: the hull goes to the base constructor, and the overrides
 * place glass, solid parts and paint on it. Places on the hull are given as a centre, a width, and
 * a bottom and top height. Dress and Decorate share no constants for these, so a lamp in one and
 * its backing panel in the other line up only while their numbers agree.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Two storeys under a domed roof, with posters between them.</summary>
internal sealed class DoubleDeckerStyle(BusDesign design) : BusStyle(design, new HullShape(
    new HullEnd(Corner: 0.42f, Bow: 0.1f, Curve.Linear((1.26f, 0), (3.08f, 0.06f), (3.84f, 0.2f)), Reach: 1),
    new HullEnd(Corner: 0.42f, Bow: 0.05f, Curve.Linear((3.08f, 0), (3.84f, 0.12f)), Reach: 1),
    Belt: 1.26f, Lintel: 2.24f, Shoulder: new Vector2(0.45f, 0.4f), Lean: 0.08f))
{
    /// <summary>
    /// These repeat the heights 3.08 and 3.84 at which the hull's front and rear curves bend. Move
    /// one without the other and the upper windows no longer sit on the straight part of the
    /// profile.
    /// </summary>
    private const float UpperSill = 3.08f;
    private const float UpperLintel = 3.84f;

    public override string Name => "Double Decker";

    public override Blind Blind => Blind.Electronic("88", "OLD TOWN") with { Ink = Palette.White };

    public override string Registration => "TOP 088";

    public override Colour Upholstery => Palette.Teal;

    public override Colour Fascia => Colour.Hex(0x8F4A45);

    public override Colour Lining => Palette.Cream;

    public override float? UpperDeck => 2.38f;

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Pattern.Plain, Palette.Red, Palette.Red, Palette.Cream),
        new(Pattern.TwoTone, Palette.Pine, Palette.Cream, Palette.Yellow),
        new(Pattern.Swoosh, Palette.Yellow, Palette.Blue, Palette.White),
        new(Pattern.Skyline, Palette.Plum, Palette.Navy, Palette.Yellow),
        new(Pattern.Daisies, Palette.Sky, Palette.White, Palette.Coral),
    ];

    /// <summary>
    /// Both rows of side windows use the same stretch, pitch and pillar, so the upper panes stand
    /// directly over the lower ones. The upper front panes are centred 0.62 out and 1.12 wide, so
    /// each starts 0.06 from the middle and leaves a 0.12 pillar.
    /// </summary>
    protected override IEnumerable<Opening> Windows =>
    [
        Opening.Window(Windscreen, 0.14f),
        .. SideWindows(new Stretch(-4.55f, 4.52f), pitch: 1.5f, pillar: 0.15f, radius: 0.11f),
        .. SideWindows(new Stretch(-4.55f, 4.52f), pitch: 1.5f, pillar: 0.15f, radius: 0.11f, (UpperSill, UpperLintel)),
        .. BothSides.Select(side => Opening.Window(Hull.Front(side * 0.62f, 1.12f, UpperSill, UpperLintel), 0.12f)),
        Opening.Window(Hull.Rear(0, 1.8f, UpperSill, UpperLintel), 0.2f),
        Opening.Window(Hull.Rear(0, 1.6f, 1.62f, Lintel), 0.14f),
    ];

    public override void Dress(BodyShop shop)
    {
        shop.Moulding(Hull.Front(0, 2.8f, 0.35f, 0.52f), Palette.Charcoal, 0.06f, 0.05f);
        shop.FrontPlate(0.37f, 0.07f);
        // The plate is 0.32 square around (0.8, 0.82), the centre of the 0.25 head lamp below,
        // which leaves a chrome rim of about 0.035.
        foreach (var side in BothSides) shop.Moulding(Hull.Front(side * 0.8f, 0.32f, 0.66f, 0.98f), BusSurfaces.Chrome, 0.02f, 1);
        shop.FrontLamps(LampKind.Head, 0.8f, 0.82f, new Vector2(0.25f));
        shop.FrontLamps(LampKind.Blinker, 1.12f, 0.82f, new Vector2(0.13f));
        shop.Sign(Hull.Front(0, 1.9f, 2.55f, 2.88f), BusSigns.Destination);
        shop.Mirrors(new Vector3(1.2f, 2.28f, 4.65f), new Vector3(1.44f, 1.92f, 5f), new Vector2(0.2f, 0.38f), Palette.Charcoal);

        shop.Moulding(Hull.Rear(0, 3f, 0.35f, 0.54f), Palette.Charcoal, 0.07f, 0.05f);
        shop.RearLamps(LampKind.Blinker, 0.92f, 1.3f, new Vector2(0.18f));
        shop.RearLamps(LampKind.Tail, 0.92f, 1.05f, new Vector2(0.22f));
        shop.RearLamps(LampKind.Reverse, 0.92f, 0.81f, new Vector2(0.15f));
        shop.RearLamps(LampKind.Tail, 0.72f, 2.72f, new Vector2(0.15f));
        shop.RearLamps(LampKind.Blinker, 0.92f, 2.72f, new Vector2(0.15f));
        shop.Sign(Hull.Rear(0, 0.66f, 2.52f, 2.92f), BusSigns.Route);
        shop.RearPlate(0.6f);
        shop.SideLamps(LampKind.Blinker, 0.95f, 1.85f);
        shop.RoofHatch(2f);
        shop.RoofHatch(-2f);
    }

    public override void Decorate(Signwriter brush)
    {
        brush.Band(2.31f, 2.41f, brush.Livery.Accent);
        // Three nested rectangles go from largest to smallest: the gloss leaves 0.04 of chrome
        // showing all round, and the louvres sit inside the gloss. In another order the larger
        // fills would cover the smaller.
        brush.Fill(Hull.Front(0, 0.96f, 0.6f, 1.1f), BusSurfaces.Chrome, 0.14f);
        brush.Fill(Hull.Front(0, 0.88f, 0.64f, 1.06f), Signwriter.Gloss, 0.11f);
        brush.Louvres(Hull.Front(0, 0.72f, 0.68f, 1.02f), 5, Palette.Steel);
        brush.Poster(Hull.Rear(0, 1.36f, 0.92f, 1.42f), "VISIT THE ZOO", Palette.Pine, Palette.White, Palette.Yellow);
        foreach (var side in BothSides)
        {
            // Backs the column of three rear lamps at 0.92, which reaches from about 0.735 to
            // 1.39. The next fill backs the upper pair, centred midway between their offsets of
            // 0.72 and 0.92.
            brush.Fill(Hull.Rear(side * 0.92f, 0.29f, 0.69f, 1.44f), Signwriter.Gloss, 0.14f);
            brush.Fill(Hull.Rear(side * 0.82f, 0.44f, 2.61f, 2.83f), Signwriter.Gloss, 0.11f);
            // Fits between the accent band, which ends at 2.41, and UpperSill at 3.08. The sign of
            // side picks the wording, so the two flanks differ.
            brush.Poster(Hull.Side(side, 0, 5.6f, 2.48f, 2.98f), side > 0 ? "THE GREAT FLOWER SHOW" : "SEE THE OLD TOWN",
                Palette.Navy, Palette.White, Palette.Coral);
            brush.Legend(Hull.Side(side, 0.8f, 2.1f, 0.8f, 1.02f), "KERBSIDE");
            brush.Louvres(Hull.Side(side, -4f, 0.8f, 0.62f, 1.04f), 5);
        }
    }
}
