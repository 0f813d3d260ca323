namespace Kerbside.Engine.Physics;

// A ray has no width, so on its own a wheel climbs any kerb that its middle passes over, however shallow the angle. A
// tyre's side meets the kerb's face first: along the kerb it scrubs and is turned back, and only a tyre that points at
// the kerb, or comes at it too hard, climbs.
public sealed partial class WheelCollider
{
    /// <summary>Metres above the contact where the tyre's side is felt for a face: inside a kerb's height.</summary>
    private const float KerbProbeHeight = 0.07f;

    /// <summary>Metres from the tyre's middle to where its side meets a face.</summary>
    private const float KerbReach = 0.22f;

    /// <summary>Above this angle, in degrees, between the wheel's heading and the face, the tyre climbs.</summary>
    private const float SteepestScrub = 25;

    /// <summary>The most that a face pushes a tyre back, in the wheel's resting loads; harder than that, it climbs.</summary>
    private const float KerbHold = 12;

    /// <summary>
    /// Metres a second under which a tyre that is pushed on climbs whatever the angle, as a crawling tyre does, so a
    /// bus held along a kerb that it is steered into is never stuck there.
    /// </summary>
    private const float CrawlSpeed = 1;

    private static readonly float SteepestScrubSine = MathF.Sin(SteepestScrub * Scalar.DegreesToRadians);

    /// <summary>Metres, for the rounding of the rays' ends.</summary>
    private const float FeelingSlack = 0.05f;

    private PushAxis kerb;
    private bool scrubs;

    /// <summary>
    /// Feels both sides of the tyre for a face, and holds the tyre off one that runs nearly along the wheel. Faces of
    /// other bodies are left to the colliders.
    /// </summary>
    private void FindKerb(Vector3 forward, Vector3 up)
    {
        scrubs = false;
        if (MathF.Abs(along.Speed) < CrawlSpeed) return;

        var origin = ground.Point + up * KerbProbeHeight;
        var heading = (forward - up * Vector3.Dot(forward, up)).Normalized;
        var right = Vector3.Cross(ground.Normal, forward);
        var filter = Feeling(body);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            if (!World.Current.Physics.Caster.Nearest(new Ray(origin, right * side), KerbReach, filter, out var face)) continue;
            if (face.Collider.Body is not null || MathF.Abs(Vector3.Dot(face.Normal, up)) >= SteepestGround) continue;

            var outward = (face.Normal - up * Vector3.Dot(face.Normal, up)).Normalized;
            if (MathF.Abs(Vector3.Dot(heading, outward)) > SteepestScrubSine) continue;

            kerb = new PushAxis(body!, origin, outward);
            scrubs = true;
            return;
        }
    }

    /// <summary>Where this step's rays for the ground and the kerbs lie: the side rays start on the ground ray.</summary>
    internal Bounds FeelsWithin
    {
        get
        {
            var mount = body!.Pose * Mount;
            var hub = Bounds.Empty.Including(mount.Position).Including(mount.Position - mount.Rotation * Vector3.Up * (SuspensionDistance + Radius));
            return hub.Grow(KerbProbeHeight + KerbReach + FeelingSlack);
        }
    }

    /// <summary>What a wheel's rays meet: anything solid but its own vehicle.</summary>
    internal static RayFilter Feeling(Body? vehicle) => new(LayerMask.All, Triggers: false, vehicle);

    private void SolveKerb(float seconds)
    {
        if (!scrubs) return;

        var most = KerbHold * SprungMass * PhysicsWorld.Gravity * seconds;
        kerb.SetImpulse(Math.Clamp(-kerb.FreeSpeed / kerb.Give, 0, most));
    }
}
