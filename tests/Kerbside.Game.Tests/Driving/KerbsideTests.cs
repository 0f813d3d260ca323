using Kerbside.Content.Cities;
using Kerbside.Content.Vehicles;

namespace Kerbside.Game.Tests.Driving;

/// <summary>Every bus driven nose-first into every kind of kerbside thing, and backed out again.</summary>
public sealed class KerbsideTests : IDisposable
{
    /// <summary>The gap, in metres, that counts as free.</summary>
    private const float Clear = 0.3f;

    /// <summary>A bus that backs away at least this fast, in km/h, is free too, though it may still brush a long wall.</summary>
    private const float Backing = 5;

    /// <summary>Where the thing stands to the right of the bus's middle, in metres: the nose meets it off centre.</summary>
    private const float Aside = 0.5f;

    private readonly Play play = Play.Empty();

    /// <summary>The things a bus can turn off with the gas held: a post or a car gives way sideways, a wall does not.</summary>
    private static readonly Obstacle[] Narrow = [Obstacle.LampPost, Obstacle.Tree, Obstacle.SignPost, Obstacle.Bollard, Obstacle.Car];

    public enum Escape { Reversing, SteeringAway }

    public static IEnumerable<object[]> BusesAndObstacles =>
        BusDesign.All.SelectMany(design => Enum.GetValues<Obstacle>().Select(kind => new object[] { design.Key, kind }));

    public static IEnumerable<object[]> BusesAndNarrowObstacles =>
        BusDesign.All.SelectMany(design => Narrow.Select(kind => new object[] { design.Key, kind }));

    public static IEnumerable<object[]> Buses => BusDesign.All.Select(design => new object[] { design.Key });

    public void Dispose() => play.Dispose();

    /// <summary>
    /// A bus driven straight out of a bay meets the kerb where the bay narrows at about 16°. A beginner keeps the wheel
    /// straight there; the kerb must turn the tyres along it, not let them climb onto the pavement.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buses))]
    public void A_bus_that_meets_a_kerb_at_a_shallow_angle_is_turned_along_it_and_keeps_going(string key)
    {
        var (bus, design) = (Drive.Start(play, key), BusDesign.Of(key));
        var wheels = bus.Owner.GetAllInChildren<WheelCollider>();
        foreach (var angle in (ReadOnlySpan<float>)[8, 16])
        {
            foreach (var kmh in (ReadOnlySpan<float>)[10, 20, 30])
            {
                var what = $"{key} along a kerb at {angle}° and {kmh} km/h";
                var turn = Quaternion.FromYaw(angle);
                StandStill(bus, turn);

                // Its face runs straight ahead, 2 m to the right of the bus's side.
                var face = design.Width / 2 + 2;
                var kerb = new SceneObject("Kerb") { Position = new Vector3(face + 5, Street.KerbHeight / 2, 40) }
                    .Add(new BoxCollider { Size = new Vector3(10, Street.KerbHeight, 120) });
                RunUp(bus, turn, kmh);

                var climbed = false;
                for (var time = 0f; time < 6; time += play.FrameTime)
                {
                    bus.Set(gas: bus.Car.speed < kmh ? 1 : 0);
                    play.Frames();
                    climbed |= wheels.Any(wheel => wheel.Contact.Collider == kerb);
                }

                Assert.False(climbed, $"{what}: a wheel went up onto the kerb");
                Assert.True(bus.Car.speed > kmh / 2, $"{what}: slowed to {bus.Car.speed:F1} km/h");
                Assert.True(MathF.Abs(Scalar.DeltaAngle(0, bus.Owner.Euler.Y)) < angle, $"{what}: heading {bus.Owner.Euler.Y:F1}°");
                kerb.Owner.Destroy();
            }
        }
    }

    [Theory]
    [MemberData(nameof(BusesAndObstacles))]
    public void A_bus_that_hits_it_slowly_backs_out_on_full_lock_and_never_swallows_it(string key, Obstacle kind) =>
        HitThenGetFree(key, kind, Escape.Reversing);

    /// <summary>
    /// Against a post or a car, a player steers away with the gas held, and expects the nose to slide off it as the front
    /// wheels point.
    /// </summary>
    [Theory]
    [MemberData(nameof(BusesAndNarrowObstacles))]
    public void A_bus_that_hits_a_post_or_a_car_slowly_steers_off_it_with_the_gas_held(string key, Obstacle kind) =>
        HitThenGetFree(key, kind, Escape.SteeringAway);

    private void HitThenGetFree(string key, Obstacle kind, Escape escape)
    {
        var (bus, design) = (Drive.Start(play, key), BusDesign.Of(key));
        foreach (var angle in (ReadOnlySpan<float>)[0, 30])
        {
            foreach (var kmh in (ReadOnlySpan<float>)[10, 20, 30])
            {
                var what = $"{key} into {kind} at {kmh} km/h, {angle}°";
                var turn = Quaternion.FromYaw(angle);
                StandStill(bus, turn);

                // It stands back from a kerb that runs square across the road, so at an angle the bus meets the kerb askew. A
                // car stands in the road before the kerb, its back to the bus.
                var isCar = kind == Obstacle.Car;
                var foot = (turn * new Vector3(Aside, 0, design.Length / 2 + (isCar ? 5 : 3))) with { Y = isCar ? 0 : Street.KerbHeight };
                var kerb = new SceneObject("Kerb") { Position = new Vector3(0, Street.KerbHeight / 2, foot.Z + (isCar ? 7 : 4)) }
                    .Add(new BoxCollider { Size = new Vector3(60, Street.KerbHeight, 10) }).Owner;
                var thing = Obstacles.Place(kind, foot);
                var (hits, deepest) = (bus.Hits, 0f);
                bool Watch()
                {
                    var depth = Depth(bus, design, thing);
                    deepest = Math.Max(deepest, depth);
                    return depth < -Clear || (bus.Car.reverseGear == (escape == Escape.Reversing) && bus.Car.speed >= Backing);
                }

                bus.Set(gas: 1);
                RunUp(bus, turn, kmh);

                play.Until(() =>
                {
                    Watch();
                    return bus.Hits > hits;
                }, within: 3, what);

                if (escape == Escape.Reversing)
                {
                    // Square on, the nose swings left, away from the thing; askew, it swings right, along the kerb.
                    bus.Set(gas: -1, steer: angle == 0 ? 1 : -1);
                }
                else
                {
                    // The thing stands right of the middle: the nose has to slide off it to the left.
                    bus.Set(gas: 1, steer: -1);
                }

                Assert.True(Within(3, Watch), $"{what}: still held after 3 s of {escape}");
                Assert.True(deepest <= 0, $"{what}: shown {deepest:F3} m inside the bus");

                thing.Destroy();
                kerb.Destroy();
            }
        }
    }

    /// <summary>Puts the bus down at the start, facing <paramref name="turn"/>, and lets it settle on the brake.</summary>
    private static void StandStill(Drive bus, Quaternion turn)
    {
        bus.Owner.SetPose(Vector3.Up * 0.3f, turn);
        (bus.Car.VehicleRigidbody.Velocity, bus.Car.VehicleRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        bus.Set(braking: true).Seconds(1);
    }

    /// <summary>Brings the bus up to speed at once, so every row meets its kerb at the speed it names.</summary>
    private void RunUp(Drive bus, Quaternion turn, float kmh)
    {
        for (var i = 0; i < 5; i++)
        {
            bus.Car.VehicleRigidbody.Velocity = turn * Vector3.Forward * kmh / 3.6f;
            play.Frames();
        }
    }

    private bool Within(float seconds, Func<bool> done)
    {
        for (var time = 0f; time < seconds; time += play.FrameTime)
        {
            play.Frames();
            if (done()) return true;
        }

        return false;
    }

    /// <summary>
    /// How far the deepest of the thing's drawn parts, which lie just inside its colliders, reaches into the bus's skin;
    /// negative for a gap.
    /// </summary>
    private static float Depth(Drive bus, BusDesign design, SceneObject thing)
    {
        var (bottom, top) = (bus.Owner.Position.Y + design.Skirt, bus.Owner.Position.Y + design.Height);
        var skin = new Vector2(design.Width, design.Length) / 2;
        var deepest = float.NegativeInfinity;
        foreach (var collider in thing.GetAllInChildren<Collider>())
        {
            var bounds = collider.WorldBounds;
            var upright = Math.Min(top, bounds.Max.Y) - Math.Max(bottom, bounds.Min.Y);
            if (upright < 0) continue;

            var centre = bus.Owner.PointToLocal(collider.Owner.PointToWorld(collider.Centre)).XZ;
            var across = collider switch
            {
                CapsuleCollider post => post.Radius - Scenery.Standoff - Outside(centre, skin),
                BoxCollider box => Overlap(skin, centre, new Vector2(box.Size.X, box.Size.Z) / 2 - new Vector2(Scenery.Standoff),
                    Quaternion.Inverse(bus.Owner.Rotation) * collider.Owner.Rotation),
                _ => throw new InvalidOperationException(collider.GetType().Name),
            };
            deepest = Math.Max(deepest, Math.Min(upright, across));
        }

        return deepest;
    }

    /// <summary>From a point to a centred rectangle, negative inside.</summary>
    private static float Outside(Vector2 point, Vector2 half)
    {
        var beyond = Vector2.Abs(point) - half;
        return beyond.X <= 0 && beyond.Y <= 0 ? Math.Max(beyond.X, beyond.Y) : Vector2.Max(beyond, Vector2.Zero).Length();
    }

    /// <summary>The least overlap of a centred rectangle and a turned one along their four axes: how deep they meet.</summary>
    private static float Overlap(Vector2 half, Vector2 centre, Vector2 otherHalf, Quaternion turn)
    {
        var (u, v) = ((turn * Vector3.Right).XZ, (turn * Vector3.Forward).XZ);
        var least = float.PositiveInfinity;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, u, v])
        {
            var reach = MathF.Abs(axis.X) * half.X + MathF.Abs(axis.Y) * half.Y
                + MathF.Abs(Vector2.Dot(axis, u)) * otherHalf.X + MathF.Abs(Vector2.Dot(axis, v)) * otherHalf.Y;
            least = Math.Min(least, reach - MathF.Abs(Vector2.Dot(axis, centre)));
        }

        return least;
    }
}
