namespace Kerbside.Engine.Physics;

/// <summary>A wheel's spring and damper.</summary>
/// <param name="Spring">In newtons a metre.</param>
/// <param name="Damper">In newtons for each metre a second.</param>
/// <param name="RestPosition">Where in its travel the wheel carries its share of the body: 0 is the top, 1
/// the bottom.</param>
public readonly record struct Suspension(float Spring, float Damper, float RestPosition = 0.5f);

/// <summary>
/// A tyre's grip, as a share of its load, by slip: it rises in a straight line to the peak, falls to the sliding value
/// and stays there.
/// </summary>
public readonly record struct FrictionCurve(float PeakSlip, float PeakGrip, float SlidingSlip, float SlidingGrip)
{
    /// <summary>The most that the tyre can give once it slips this much.</summary>
    internal float LimitAt(float slip) =>
        Scalar.SmoothStep(PeakGrip, SlidingGrip, Scalar.InverseLerp(PeakSlip, SlidingSlip, MathF.Abs(slip)));
}

/// <summary>Where and how a wheel stands on the ground; all zero in the air.</summary>
/// <param name="Collider">The ground.</param>
/// <param name="Point">In world space.</param>
/// <param name="Normal">Of the ground.</param>
/// <param name="Force">The load, in newtons.</param>
/// <param name="ForwardSlip">Positive in wheelspin, negative under braking; -1 is a locked wheel.</param>
/// <param name="SidewaysSlip">Sideways speed over rolling speed, positive when sliding to the right.</param>
public readonly record struct WheelContact(
    Collider? Collider, Vector3 Point, Vector3 Normal, float Force, float ForwardSlip, float SidewaysSlip)
{
    public PhysicsMaterial? Material => Collider?.Material;
}
