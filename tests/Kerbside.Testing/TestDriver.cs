using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using VxControls;

namespace Kerbside.Testing;

/// <summary>
/// Drives a vehicle as a careful player does, with the keys alone: W, S, A and D, and R to change direction. It keeps
/// to the lanes, gives way to the traffic and stops at a given pose. A drive that takes too long fails the test.
/// </summary>
public sealed partial class TestDriver
{
    private const float Cornering = 2.4f; // m/s²
    private const float Slowing = 2.2f; // m/s²
    private const float Creep = 0.7f; // m/s
    private const float ReversingSpeed = 2.5f; // m/s
    private const float StoppingDistance = 0.12f; // m

    private readonly Play play;
    private readonly VHCCarControllerV2 car;
    private readonly HitCounter hits;
    private readonly float rearAxle;
    private readonly float wheelbase;

    /// <summary>Takes the wheel of <paramref name="car"/>, or of the only vehicle there is.</summary>
    public TestDriver(Play play, VHCCarControllerV2? car = null)
    {
        this.play = play;
        this.car = car ?? SceneObject.Find<VHCCarControllerV2>() ?? throw new InvalidOperationException("There is no vehicle to drive.");
        hits = Bus.GetOrAdd<HitCounter>();
        hull = Bus.GetAllInChildren<BoxCollider>().First(box => !box.IsTrigger).Size.XZ;
        rearAxle = this.car.ExtraRearWheelsCollider.Append(this.car.RearLeftWheelCollider).Average(AlongTheBus);
        wheelbase = AlongTheBus(this.car.FrontLeftWheelCollider) - rearAxle;
    }

    /// <summary>In km/h.</summary>
    public float CruisingSpeed { get; set; } = 50;

    /// <summary>Ends a drive early when it comes true: the level was won, a panel opened.</summary>
    public Func<bool>? StopWhen { get; set; }

    /// <summary>Runs after every frame of a drive.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>What the vehicle has touched other than traffic, each with its place.</summary>
    public IReadOnlyList<string> SceneryHits => hits.Scenery;

    public int TrafficHits => hits.Traffic;

    public GroundPose Pose => new(Bus.Position, Bus.Forward.Heading);

    private static CityPlan City => CityPlan.Of(SceneObject.Find<SceneItem>()!.sceneName);

    private SceneObject Bus => car.Owner;

    /// <summary>Along the lanes of the loaded city, and into the bay or onto the middle of the forecourt.</summary>
    public TestDriver DriveTo(Destination place) => novice is null ? Follow(City.Lanes.Route(Pose, place)) : BeginnerDriveTo(place);

    /// <summary>Along the lanes to a pose on or just beside one.</summary>
    public TestDriver DriveTo(GroundPose pose)
    {
        const float runIn = 30;
        var lanes = City.Lanes.Route(Pose, pose);
        var leaving = lanes.PoseAt(Math.Max(lanes.Length - runIn, 0));
        return Follow(new Polyline([.. lanes.Between(0, Math.Max(lanes.Length - runIn, 0)), .. Approach(leaving, pose, 1).Points]));
    }

    /// <summary>Straight from here, over open ground, to a pose ahead.</summary>
    public TestDriver ParkAt(GroundPose pose) => Follow(Approach(Pose, pose, 1));

    /// <summary>Backs from here to a pose behind, and selects forward again.</summary>
    public TestDriver ReverseTo(GroundPose pose) => Reverse(Approach(Pose, pose, -1));

    /// <summary>Backs along a line, and selects forward again.</summary>
    public TestDriver Reverse(Polyline path)
    {
        Shift(forward: false);
        Drive(path, direction: -1);
        Shift(forward: true);
        return this;
    }

    /// <summary>Follows a line and stops with the vehicle's middle on its end.</summary>
    public TestDriver Follow(Polyline path) => Drive(path, direction: 1);

    /// <summary>A curve that ends in a straight long enough to settle on.</summary>
    private static Polyline Approach(GroundPose from, GroundPose to, int direction)
    {
        var settled = to.Offset(0, -direction * Math.Min(9, Vector3.Distance(from.Position, to.Position) / 3)).Position;
        return new Polyline([.. Polyline.Turn(from.Position, from.Forward * direction, settled, to.Forward * direction).Points,
            to.Position]);
    }

    /// <summary>Radians a metre; positive bends to the right.</summary>
    private static float Curvature(Polyline path, float at) =>
        Scalar.DeltaAngle(path.PoseAt(at - 1.5f).Yaw, path.PoseAt(at + 1.5f).Yaw) * Scalar.DegreesToRadians / 3;

    private float AlongTheBus(WheelCollider wheel) => Bus.PointToLocal(wheel.Owner.Position).Z;

    /// <param name="through">Hands over at the end of the line still moving, for a next step that carries on.</param>
    private TestDriver Drive(Polyline path, int direction, bool through = false)
    {
        // The rear axle is what follows the line, as it is the one point of a bus that never moves sideways.
        var (done, end) = (direction * rearAxle, path.Length + direction * rearAxle);
        var deadline = Time.RealElapsed + (novice is null ? 60 : 120) + path.Length / 2;
        sights.Clear();
        while (StopWhen?.Invoke() != true)
        {
            var axle = Bus.PointToWorld(Vector3.Forward * rearAxle);
            done += path.PoseAt(done).ToLocal(axle).Z;
            if (Time.RealElapsed > deadline)
                throw new PlayException($"The driver is stuck at {Bus.Position}, {end - done:0} m from the end.", []);

            var speed = Vector3.Dot(car.VehicleRigidbody.Velocity, Bus.Forward) * direction;
            var wanted = direction > 0 ? Math.Min(SpeedFor(path, done, end), SpeedInTraffic(path, done, end))
                : Math.Min(ReversingSpeed, SpeedFor(path, done, end));
            if (novice is null)
            {
                if (end - done < StoppingDistance) break;
                SetSteering(WantedSteering(path, done, axle, Bus.Forward, speed, direction));
                Pedal(speed, wanted);
            }
            else if (!Decide(new Sight(axle, Bus.Forward, speed, done, VxInputManager.GetAxis("Horizontal"), wanted), path, end, direction,
                through)) break;

            Frame();
        }

        if (through) return this;
        play.Release(Key.W, Key.A, Key.D).Hold(Key.S);
        while (car.speed >= 0.1f && StopWhen?.Invoke() != true) Frame();
        play.Release(Key.S);
        return this;
    }

    private void Frame()
    {
        play.Frames();
        Watch();
        EachFrame?.Invoke();
    }

    private float SpeedFor(Polyline path, float done, float end)
    {
        var speed = Math.Min(CruisingSpeed / 3.6f, Creep + MathF.Sqrt(Slowing * Math.Max(end - done - 1, 0)));
        for (var ahead = 0f; ahead < Math.Min(end - done, 70); ahead += 3)
            speed = Math.Min(speed, MathF.Sqrt(Cornering / Math.Max(MathF.Abs(Curvature(path, done + ahead)),
                1e-4f) + 2 * Slowing * Math.Max(ahead - 4, 0)));
        return speed;
    }

    /// <summary>The wheel's wanted place, -1 to 1, for a bus seen at that axle and facing that way.</summary>
    /// <param name="misjudged">Radians by which the driver misjudges the bus's heading.</param>
    /// <param name="foresight">Seconds ahead at which the driver aims, and ahead of that for which the wheel is set.</param>
    private float WantedSteering(
        Polyline path, float done, Vector3 axle, Vector3 forward, float speed, int direction, float misjudged = 0, (float Aim, float Wheel)? foresight = null)
    {
        var (ahead, early) = foresight ?? (0.7f, 0.2f);
        var (line, reach) = (path.PoseAt(done), Math.Max(2.8f, ahead * speed));
        var askew = Scalar.DeltaAngle(line.Yaw, (forward * direction).Heading) * Scalar.DegreesToRadians + misjudged;
        var aim = Math.Clamp(-line.ToLocal(axle).X / (1.8f * reach), -0.6f, 0.6f);
        var curvature = Curvature(path, done + early * speed) + 1.8f * (aim - askew) / reach;
        return Math.Clamp(MathF.Atan(curvature * wheelbase) * Scalar.RadiansToDegrees / car.steerAngle * direction, -1, 1);
    }

    /// <summary>A key is down or up, so it is tapped to keep the wheel near the wanted angle.</summary>
    private void SetSteering(float wanted)
    {
        var turned = VxInputManager.GetAxis("Horizontal");
        SetKey(Key.D, wanted > 0.02f && turned < wanted);
        SetKey(Key.A, wanted < -0.02f && turned > wanted);
    }

    private void Pedal(float speed, float wanted)
    {
        SetKey(Key.W, wanted > 0 && speed < wanted - 0.05f);
        SetKey(Key.S, wanted == 0 || speed > wanted + 0.3f);
    }

    private void SetKey(Key key, bool down) => play.World.Input.SetKey(key, down);

    private sealed class HitCounter : Component, ICollisionListener
    {
        public List<string> Scenery { get; } = [];

        public int Traffic { get; private set; }

        public void OnCollisionStart(Collision collision)
        {
            if (collision.Other.Owner.Layer == Layers.NpcCar) Traffic++;
            else Scenery.Add($"{collision.Other.Owner} at {collision.Point}");
        }
    }
}
