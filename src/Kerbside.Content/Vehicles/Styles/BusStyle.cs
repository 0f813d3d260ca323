namespace Kerbside.Content.Vehicles;

/// <summary>What a bus shows on its route signs.</summary>
internal sealed record Blind(string Route, string Destination, Colour Ink, Colour Ground)
{
    public static Blind Electronic(string route, string destination) =>
        new(route, destination, Colour.Hex(0xFFB92E), Colour.Hex(0x14181E));
}

/// <summary>
/// What makes one bus look like itself: the shape of its hull, its windows, its fittings and its liveries.
/// </summary>
internal abstract class BusStyle
{
    public static readonly int[] BothSides = [-1, 1];

    private static readonly Dictionary<BusKind, Lazy<BusStyle>> Styles = BusDesign.All.ToDictionary(
        design => design.Kind,
        design => new Lazy<BusStyle>(() => design.Kind switch
        {
            BusKind.Minibus => new MinibusStyle(design),
            BusKind.City => new CityStyle(design),
            BusKind.School => new SchoolStyle(design),
            BusKind.Coach => new CoachStyle(design),
            BusKind.ThreeAxle => new ThreeAxleStyle(design),
            BusKind.DoubleDecker => new DoubleDeckerStyle(design),
            BusKind.Vintage => new VintageStyle(design),
            _ => throw new NotSupportedException($"Give the {design.Kind} bus a style in {nameof(BusStyle)}."),
        }));

    protected BusStyle(BusDesign design, HullShape shape)
    {
        Design = design;
        Hull = new BusHull(design, shape);
    }

    public BusDesign Design { get; }

    public BusHull Hull { get; }

    public CabinPlan Cabin => field ??= new CabinPlan(Hull);

    public Dashboard Dashboard => field ??= new Dashboard(this);

    /// <summary>Wraps round the corners, which keeps the pillars slim.</summary>
    public Rect Windscreen => Hull.Front(0, Hull.Seams[2] - Hull.Seams[1] - 0.1f, Design.Scuttle, Lintel);

    /// <summary>What the garage calls it.</summary>
    public abstract string Name { get; }

    public abstract Blind Blind { get; }

    public abstract string Registration { get; }

    public abstract IReadOnlyList<Livery> Liveries { get; }

    public abstract Colour Upholstery { get; }

    public virtual Colour Lining => Colour.Hex(0xE6E4DD);

    /// <summary>The colour of the dashboard.</summary>
    public virtual Colour Fascia => Colour.Hex(0x66717F);

    public virtual Colour Rails => Palette.Yellow;

    public virtual Colour WindowFrames => Palette.Rubber;

    public virtual bool HighBackedSeats => false;

    /// <summary>The height of the top deck's floor, if there is one.</summary>
    public virtual float? UpperDeck => null;

    public Vector3 Exhaust => new(-0.62f, Design.Skirt - 0.05f, -Design.Length / 2 + 0.06f);

    public IEnumerable<Opening> Openings =>
    [
        .. Windows,
        .. Design.Doors.Select(door => new Opening(OpeningKind.Door, Hull.Side(1, door.Z, door.Width, Design.Skirt, Lintel), 0.05f)),
        .. BothSides.SelectMany(side => Design.ArchSpans.Select(arch =>
            new Opening(OpeningKind.WheelArch, Hull.Side(side, arch.Middle, arch.Length, Design.Skirt, Design.ArchTop),
                Design.ArchTop - Design.Skirt - 0.14f))),
    ];

    protected abstract IEnumerable<Opening> Windows { get; }

    protected float Belt => Hull.Shape.Belt;

    protected float Lintel => Hull.Shape.Lintel;

    public static BusStyle Of(BusDesign design) => Styles[design.Kind].Value;

    /// <summary>Fits the lamps, bumpers, mirrors, signs and roof gear.</summary>
    public abstract void Dress(BodyShop shop);

    /// <summary>Paints what every livery of this bus carries: grilles, hatches and lettering.</summary>
    public abstract void Decorate(Signwriter brush);

    /// <summary>Windows of about that pitch down both sides, fitted between the doors.</summary>
    protected IEnumerable<Opening> SideWindows(Stretch along, float pitch, float pillar, float radius,
        (float Bottom, float Top)? upstairs = null) =>
        from side in BothSides
        from run in along.Without(upstairs is null ? Design.DoorSpans(side) : [], clearance: 0.05f)
        where run.Length > 0.4f
        from bay in run.Divided(pitch)
        select Opening.Window(Hull.Side(side, bay.Middle, bay.Length - pillar, upstairs?.Bottom ?? Belt, upstairs?.Top ?? Lintel),
            radius);
}
