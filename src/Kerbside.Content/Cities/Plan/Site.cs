namespace Kerbside.Content.Cities;

/// <summary>Every city has one of each.</summary>
public enum SiteKind { Depot, School, FillingStation, Diner, ParcelOffice, RestArea, PoliceStation, Hospital, TrailerYard, Quay }

/// <summary>
/// A level, empty forecourt with a drive at either end. <see cref="Pose"/> is its centre, facing the way the near lane
/// runs: the street is on its left, the building (at the quay, the water) on its right.
/// </summary>
public sealed class Site(SiteKind kind, Street street, Bay bay) : Destination(kind.ToString(), street, bay)
{
    /// <summary>Metres along the street.</summary>
    public const float Length = 72;

    /// <summary>Metres away from the street.</summary>
    public const float Depth = 40;

    /// <summary>Metres behind the forecourt that are kept for the building.</summary>
    public const float BuildingDepth = 22;

    public const float DriveWidth = 22;

    private const float DriveOffset = 24;
    private const float TurnRadius = 12;

    public SiteKind Kind => kind;

    /// <summary>Along the pose's x and z.</summary>
    public Vector2 Size => new(Depth, Length);

    public override GroundPose Pose => Roadside(Street.BackOffset + Depth / 2);

    /// <summary>Where the way in crosses the forecourt's edge, facing in. The depot's gate posts flank it.</summary>
    public GroundPose Entrance => Pose.Offset(-Depth / 2, -DriveOffset, 90);

    /// <summary>Where the way out crosses the forecourt's edge, facing the street.</summary>
    public GroundPose Exit => Pose.Offset(-Depth / 2, DriveOffset, -90);

    /// <summary>The middle of the building's front on the forecourt's far edge, facing the forecourt.</summary>
    public GroundPose Door => Pose.Offset(Depth / 2, 0, -90);

    public override Polyline WayIn => Polyline.Rounded(Drive(-1), TurnRadius);

    public override Polyline WayOut => Polyline.Rounded([.. Enumerable.Reverse(Drive(1))], TurnRadius);

    private Vector3[] Drive(int end) =>
    [
        Roadside(Street.LaneOffset, end * (DriveOffset + TurnRadius + 1)).Position,
        Roadside(Street.LaneOffset, end * DriveOffset).Position,
        Pose.Offset(0, end * DriveOffset).Position,
        Pose.Position,
    ];
}
