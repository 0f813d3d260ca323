namespace Kerbside.Content.Vehicles;

/// <summary>A bus's character on the road. Torques and springs follow from it and from the bus's mass.</summary>
/// <param name="Pull">In first gear, in metres a second squared.</param>
/// <param name="TopGearPull">Air drag takes about 1 of it at top speed.</param>
/// <param name="GearSpeeds">In km/h; the box shifts up a tenth above each.</param>
/// <param name="ShiftTime">In seconds.</param>
/// <param name="Bounce">How fast the body bobs on its springs, in hertz.</param>
internal sealed record BusTuning(float Pull, float TopGearPull, float[] GearSpeeds, float ShiftTime, float Bounce)
{
    public static BusTuning Of(BusKind kind) => kind switch
    {
        BusKind.Minibus => new(Pull: 3.1f, TopGearPull: 1.75f, [16, 28, 41, 62], ShiftTime: 0.22f, Bounce: 1.45f),
        BusKind.City => new(Pull: 2.8f, TopGearPull: 1.65f, [15, 27, 41, 64], ShiftTime: 0.25f, Bounce: 1.25f),
        BusKind.School => new(Pull: 2.9f, TopGearPull: 1.7f, [15, 28, 43, 66], ShiftTime: 0.35f, Bounce: 1.4f),
        BusKind.Coach => new(Pull: 2.9f, TopGearPull: 1.95f, [14, 24, 35, 48, 72], ShiftTime: 0.25f, Bounce: 1.1f),
        BusKind.ThreeAxle => new(Pull: 2.7f, TopGearPull: 1.75f, [14, 23, 33, 45, 68], ShiftTime: 0.28f, Bounce: 1.2f),
        BusKind.DoubleDecker => new(Pull: 2.7f, TopGearPull: 1.7f, [15, 28, 43, 68], ShiftTime: 0.3f, Bounce: 1.15f),
        BusKind.Vintage => new(Pull: 3.2f, TopGearPull: 2, [17, 31, 47, 74], ShiftTime: 0.42f, Bounce: 1.3f),
        _ => throw new NotSupportedException($"Give the {kind} bus a row in {nameof(BusTuning)}."),
    };

    /// <summary>
    /// First gear is also reverse, so its pull dies away just past its shift: that is what caps the reversing speed.
    /// </summary>
    public Curve[] TorqueCurves() => [.. GearSpeeds.Select((top, gear) =>
    {
        if (gear == 0) return Curve.Smooth((0, 1), (top * 0.8f, 1), (top * 1.1f, 0.8f), (top * 1.4f, 0));

        var share = float.Lerp(1, TopGearPull / Pull, gear / (GearSpeeds.Length - 1f));
        return Curve.Smooth((0, share), (GearSpeeds[gear - 1], share * 1.1f), (top * 1.1f, share * 0.9f));
    })];
}
