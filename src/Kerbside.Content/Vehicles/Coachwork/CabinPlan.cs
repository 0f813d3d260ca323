namespace Kerbside.Content.Vehicles;

/// <summary>
/// One or two seats side by side. <paramref name="Places"/> are their x, from the aisle to the window.
/// </summary>
internal sealed record Bench(float Z, float[] Places);

/// <summary>
/// Where the seats, the aisle and the steps are. The model and the passengers' routes are both made from it.
/// </summary>
internal sealed class CabinPlan
{
    public const float SeatWidth = 0.44f;
    public const float SeatHeight = 0.43f;

    /// <summary>How far in front of a seat's middle a passenger stands before sitting down.</summary>
    public const float Legroom = 0.34f;

    private const float Pitch = 0.8f;
    private const float BackDepth = 0.3f;
    private const float Tread = 0.27f;
    private const float TallestRiser = 0.28f;

    private readonly BusHull hull;

    public CabinPlan(BusHull hull)
    {
        this.hull = hull;
        Benches = [.. BenchesAt(Design.Floor, Design.DriverZ - 0.5f, lowerDeck: true)];
    }

    public IReadOnlyList<Bench> Benches { get; }

    /// <summary>A narrow bus has single seats on the door side, which moves the aisle over.</summary>
    public float AisleX => IsNarrow ? SeatWidth / 2 : 0;

    /// <summary>On the floor of the cab, under the driver's hips.</summary>
    public Vector3 DriverSeat => new(0.62f - Design.Width / 2, Design.CabFloor, Design.DriverZ);

    /// <summary>The x at which the steps meet the floor.</summary>
    public float StairHead => Design.Width / 2 - StepCount * Tread;

    private BusDesign Design => hull.Design;

    private bool IsNarrow => Design.Width < 2.35f;

    private float FirstStep => Design.Skirt + 0.04f;

    private int StepCount => (int)MathF.Ceiling((Design.Floor - FirstStep) / TallestRiser);

    /// <summary>The solid blocks of a doorway's steps, lowest first.</summary>
    public IEnumerable<Bounds> Steps(BusDoor door) => Enumerable.Range(0, StepCount).Select(step => new Bounds(
        new Vector3(Design.Width / 2 - (step + 1) * Tread, Design.Skirt, door.Z - door.Width / 2),
        new Vector3(Design.Width / 2 - Math.Max(step * Tread, 0.02f),
            float.Lerp(FirstStep, Design.Floor, (float)step / StepCount), door.Z + door.Width / 2)));

    /// <summary>
    /// As many benches as fit behind <paramref name="front"/>, clear of the walls, the doors and the wheel boxes.
    /// </summary>
    public IEnumerable<Bench> BenchesAt(float floor, float front, bool lowerDeck)
    {
        var window = Design.Width / 2 - hull.Shape.Lean * 0.5f - 0.08f - SeatWidth / 2;
        var rear = -Design.Length / 2;
        while (hull.HalfWidthAt(rear, floor + 1.05f) < window + 0.15f) rear += 0.05f;

        foreach (var side in BusStyle.BothSides)
        {
            float[] places = side > 0 && IsNarrow ? [window] : [side * (window - SeatWidth), side * window];
            var gaps = lowerDeck ? Design.DoorSpans(side).Concat(Design.HasLowFloor ? Design.ArchSpans : []) : [];
            foreach (var run in new Stretch(rear, front).Without(gaps, clearance: 0.03f))
            {
                var count = (int)(run.Length / Pitch + 0.05f);
                for (var i = 0; i < count; i++)
                    yield return new Bench(run.From + BackDepth + i * Math.Min(run.Length / count, Pitch * 1.15f), places);
            }
        }
    }
}
