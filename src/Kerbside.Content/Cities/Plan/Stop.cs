namespace Kerbside.Content.Cities;

/// <summary>A place that a bus can be routed to.</summary>
[Shared]
public abstract class Destination(string name, Street street, Bay bay)
{
    public string Name => name;

    public Street Street => street;

    public Bay Bay => bay;

    /// <summary>On the road surface, under the centre of a bus that has arrived.</summary>
    public abstract GroundPose Pose { get; }

    /// <summary>From the lane to <see cref="Pose"/>.</summary>
    public abstract Polyline WayIn { get; }

    /// <summary>From <see cref="Pose"/> back to the lane.</summary>
    public abstract Polyline WayOut { get; }

    /// <summary>
    /// A pose on this side of the street, <paramref name="ahead"/> metres past the middle of the bay.
    /// </summary>
    protected GroundPose Roadside(float offset, float ahead = 0) =>
        street.PoseAt(bay.Side, bay.Stretch.Middle + bay.Side * ahead, offset);
}

/// <summary>A straight, level lay-by with a platform on its right.</summary>
public sealed class Stop(string name, Street street, Bay bay) : Destination(name, street, bay)
{
    public const float BayLength = 30;

    /// <summary>Metres from the parked bus's centre line to the kerb.</summary>
    public const float KerbGap = 1.8f;

    /// <summary>The first 5 m are clear; the shelter and benches stand behind them.</summary>
    public const float PlatformDepth = 7;

    public const float SeatHeight = 0.45f;

    /// <summary>Metres from the parked bus's centre line to the middle of the benches.</summary>
    public const float BenchOffset = KerbGap + 5.9f;

    private const float SwingLength = 22;

    /// <summary>Metres along the platform, from its middle, of each bench.</summary>
    public static IReadOnlyList<float> Benches { get; } = [-2.1f, 2.1f];

    public override GroundPose Pose => Roadside(Street.KerbOffset + Street.StopDepth - KerbGap);

    /// <summary>The middle of the clear part of the platform, on its surface, facing the bus.</summary>
    public GroundPose Platform => Pose.Offset(KerbGap + 2.5f, 0, -90, Street.KerbHeight);

    /// <summary>On the platform under each place on the benches, facing the road. A middle stop has them too.</summary>
    public IReadOnlyList<GroundPose> Seats =>
        [.. Benches.SelectMany(bench =>
            new[] { -0.8f, 0, 0.8f }.Select(seat => Pose.Offset(BenchOffset, bench + seat, -90, Street.KerbHeight)))];

    public override Polyline WayIn =>
        new([.. Swing(Roadside(Street.LaneOffset, -9 - SwingLength), Pose.Offset(0, -9)), Pose.Position]);

    public override Polyline WayOut =>
        new([Pose.Position, .. Swing(Pose.Offset(0, 3), Roadside(Street.LaneOffset, 3 + SwingLength))]);

    private static IEnumerable<Vector3> Swing(GroundPose from, GroundPose to) =>
        Polyline.Turn(from.Position, from.Forward, to.Position, to.Forward).Points;
}
