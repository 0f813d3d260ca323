namespace Kerbside.Content.Cities;

public enum BayKind { Station, MiddleStop, Parking, Forecourt }

/// <summary>
/// Something that takes up a stretch of kerb. <paramref name="Side"/> is 1 on the street's right and -1 on its left.
/// </summary>
public sealed record Bay(BayKind Kind, int Side, Stretch Stretch)
{
    public bool IsStop => Kind is BayKind.Station or BayKind.MiddleStop;

    /// <summary>Metres over which the kerb swings out at either end.</summary>
    public float Taper => IsStop ? 12 : Kind == BayKind.Parking ? 4 : 0;

    public Stretch WithTapers => Stretch.Grow(Taper);

    /// <summary>1 along the bay, falling to 0 over its tapers.</summary>
    public float ShareAt(float distance) =>
        Taper == 0 ? 0 : Scalar.Clamp01((Stretch.Length / 2 + Taper - MathF.Abs(distance - Stretch.Middle)) / Taper);
}

/// <summary>A two-way street between junctions. Offsets are metres from its centre line.</summary>
public sealed class Street
{
    public const float LaneOffset = 2.5f;
    public const float KerbOffset = 5.2f;
    public const float KerbHeight = 0.15f;
    public const float PavementWidth = 3.6f;
    public const float BackOffset = KerbOffset + PavementWidth;
    public const float StopDepth = 3.5f;
    public const float ParkingDepth = 2.5f;

    internal Street(Junction from, Junction to, Polyline centre) => (From, To, Centre) = (from, to, centre);

    public Junction From { get; }

    public Junction To { get; }

    /// <summary>From the middle of one junction to the middle of the other.</summary>
    public Polyline Centre { get; private set; }

    /// <summary>The part that lies clear of both junctions.</summary>
    public Stretch Open => new(From.Reach, Centre.Length - To.Reach);

    public List<Bay> Bays { get; } = [];

    public List<Stretch> Bridges { get; } = [];

    public Stretch? Underpass { get; internal set; }

    /// <summary>Metres that the middle stands above an even grade.</summary>
    internal float Rise { get; init; }

    public float KerbAt(int side, float distance) => KerbOffset + Widening(side, distance, StopDepth, ParkingDepth);

    /// <summary>The pavement's far edge.</summary>
    public float BackAt(int side, float distance) =>
        BackOffset + Widening(side, distance, StopDepth + Stop.PlatformDepth - PavementWidth, ParkingDepth);

    public Bay? BayAt(int side, float distance) =>
        Bays.Find(bay => bay.Side == side && bay.WithTapers.Grow(0.1f).Contains(distance));

    /// <summary>On a bridge or in the underpass, where nothing stands beside the street.</summary>
    public bool IsEnclosed(Stretch stretch) => Bridges.Exists(stretch.Overlaps) || Underpass?.Overlaps(stretch) == true;

    /// <summary>A pose that faces the way that side's traffic goes, so its kerb is on the right.</summary>
    public GroundPose PoseAt(int side, float distance, float offset) =>
        new(Centre.Beside(distance, side * offset), (Centre.DirectionAt(distance) * side).Heading);

    /// <summary>
    /// Gives the centre line its heights. Junctions, stops and forecourts stay level; the climbs lie between them.
    /// </summary>
    internal void Grade()
    {
        var steps = Polyline.Steps(0, Centre.Length, Polyline.Spacing).ToArray();
        List<Stretch> level = [new(0, Open.From + 2), new(Open.To - 2, Centre.Length), .. Bays.Select(bay => bay.Stretch.Grow(3))];

        var climbed = new float[steps.Length];
        for (var i = 1; i < steps.Length; i++)
        {
            var toLevel = level.Min(flat => Math.Max(Math.Max(flat.From - steps[i], steps[i] - flat.To), 0));
            climbed[i] = climbed[i - 1] + Scalar.SmoothStep(0, 1, toLevel / 24);
        }

        Centre = new Polyline(steps.Select((distance, i) =>
        {
            var share = climbed[i] / Math.Max(climbed[^1], 1e-3f);
            var height = float.Lerp(From.Position.Y, To.Position.Y, share) + Rise * MathF.Sin(share * MathF.PI);
            return Centre.At(distance) with { Y = height };
        }));
    }

    private float Widening(int side, float distance, float atStop, float atParking) =>
        BayAt(side, distance) is { } bay ? bay.ShareAt(distance) * (bay.IsStop ? atStop : atParking) : 0;
}
