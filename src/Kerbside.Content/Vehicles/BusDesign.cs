namespace Kerbside.Content.Vehicles;

public enum BusKind { Minibus, City, School, Coach, ThreeAxle, DoubleDecker, Vintage }

/// <summary>A doorway in the +x side.</summary>
public readonly record struct BusDoor(float Z, float Width);

/// <summary>
/// The measurements of a bus, in metres and kilograms. The origin is on the ground under the middle of the body,
/// +z is forward, the doors are on +x and the driver sits on -x.
/// </summary>
public sealed record BusDesign(string Key, BusKind Kind, float Length, float Width, float Height, float Mass)
{
    public static IReadOnlyList<BusDesign> All { get; } =
    [
        new("car1", BusKind.Minibus, Length: 7, Width: 2.24f, Height: 2.9f, Mass: 4200)
        {
            FrontAxle = 2.4f, RearAxle = -1.8f, WheelRadius = 0.4f, Floor = 0.86f, DriverZ = 1.45f, Doors = [new(0.8f, 0.96f)],
        },
        new("car2", BusKind.City, Length: 10.6f, Width: 2.5f, Height: 2.95f, Mass: 10500)
        {
            FrontAxle = 2.95f, RearAxle = -2.55f, WheelRadius = 0.47f, Floor = 0.48f, DriverZ = 4.05f,
            Doors = [new(4.25f, 1.16f), new(-0.9f, 1.2f)],
        },
        new("car3", BusKind.School, Length: 9.6f, Width: 2.4f, Height: 3.15f, Mass: 8500)
        {
            FrontAxle = 3.85f, RearAxle = -1.85f, WheelRadius = 0.5f, Floor = 1.06f, Bonnet = 1.6f, DriverZ = 2f,
            Doors = [new(2.35f, 0.96f)],
        },
        new("car4", BusKind.Coach, Length: 11.4f, Width: 2.55f, Height: 3.55f, Mass: 13000)
        {
            FrontAxle = 3.15f, RearAxle = -2.7f, WheelRadius = 0.5f, Floor = 1.15f, DriverZ = 4.3f,
            Doors = [new(4.4f, 0.96f), new(-1.2f, 0.96f)],
        },
        new("car5", BusKind.ThreeAxle, Length: 12, Width: 2.55f, Height: 3.1f, Mass: 15000)
        {
            FrontAxle = 3.3f, RearAxle = -2.2f, TagAxle = -3.5f, WheelRadius = 0.47f, Floor = 0.48f, DriverZ = 4.6f,
            Doors = [new(4.65f, 1.2f), new(-0.55f, 1.3f)],
        },
        new("car6", BusKind.DoubleDecker, Length: 10.2f, Width: 2.5f, Height: 4.3f, Mass: 12500)
        {
            FrontAxle = 2.65f, RearAxle = -2.6f, WheelRadius = 0.47f, Floor = 0.42f, DriverZ = 3.85f,
            Doors = [new(3.92f, 1.12f), new(-1f, 1.16f)],
        },
        new("car7", BusKind.Vintage, Length: 8.6f, Width: 2.3f, Height: 3.05f, Mass: 6500)
        {
            FrontAxle = 3.4f, RearAxle = -1.75f, WheelRadius = 0.46f, Floor = 0.98f, Bonnet = 1.6f, DriverZ = 1.45f,
            Doors = [new(1.6f, 0.92f)],
        },
    ];

    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>A third axle behind the rear one.</summary>
    public float? TagAxle { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The height of the aisle.</summary>
    public required float Floor { get; init; }

    /// <summary>How far the bonnet stands out in front of the cabin.</summary>
    public float Bonnet { get; init; }

    /// <summary>Where the driver's hips are along the bus.</summary>
    public required float DriverZ { get; init; }

    /// <summary>Front to back.</summary>
    public required IReadOnlyList<BusDoor> Doors { get; init; }

    /// <summary>The height of the body's lower edge.</summary>
    public float Skirt => Bonnet > 0 ? 0.48f : 0.32f;

    public float WheelWidth => WheelRadius * 0.7f;

    /// <summary>Between the middles of the two wheels of an axle.</summary>
    public float Track => Width - WheelWidth - 0.04f;

    public float Wheelbase => FrontAxle - RearAxle;

    /// <summary>Front to back.</summary>
    public float[] Axles => TagAxle is { } tag ? [FrontAxle, RearAxle, tag] : [FrontAxle, RearAxle];

    internal float ArchRadius => WheelRadius + 0.09f;

    internal float ArchTop => 2 * WheelRadius + 0.05f;

    /// <summary>The wheel arches in the cabin; a wheel beside the bonnet has none.</summary>
    internal IEnumerable<Stretch> ArchSpans => Axles.Skip(Bonnet > 0 ? 1 : 0).Select(z => Stretch.Around(z, 2 * ArchRadius));

    /// <summary>The wheels stand up through the floor, in boxes.</summary>
    internal bool HasLowFloor => Floor < ArchTop;

    internal float CabFloor => HasLowFloor ? Floor + 0.12f : Floor;

    /// <summary>The top of the dashboard, and so the foot of the windscreen.</summary>
    internal float Scuttle => CabFloor + 0.72f;

    public static BusDesign Of(string key) => All.FirstOrDefault(design => design.Key == key)
        ?? throw new InvalidDataException($"The data file's bus {key} has no design in {nameof(BusDesign)}.{nameof(All)}.");

    /// <summary>The doorways in the door side (+1); the driver's side (-1) has none.</summary>
    internal IEnumerable<Stretch> DoorSpans(int side) => side > 0 ? Doors.Select(door => Stretch.Around(door.Z, door.Width)) : [];
}
