using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Engine.Physics;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Tests.Cities;

namespace Kerbside.Game.Tests.Tasks;

/// <summary>
/// Into a forecourt whose box lies round a turn after the gate, the arrow leads the way that the yard is laid out.
/// </summary>
public sealed class YardArrowTests
{
    private const float Step = 3; // m
    private const float HalfWidth = 1.35f; // m: half the widest bus, and a little

    private static readonly LayerMask Solid =
        LayerMask.AllExcept(Layers.Ground, Layers.Vehicle, Layers.Wheel, Layers.NpcCar, Layers.TrafficPoint, Layers.ParkArea);

    /// <summary>Fuel at a Frontage forecourt, and the school's Platform.</summary>
    [Theory]
    [InlineData(7, "scene1", SiteKind.FillingStation)]
    [InlineData(7, "scene2", SiteKind.FillingStation)]
    [InlineData(7, "scene3", SiteKind.FillingStation)]
    [InlineData(27, "scene1", SiteKind.Hospital)]
    [InlineData(27, "scene2", SiteKind.Hospital)]
    [InlineData(27, "scene3", SiteKind.Hospital)]
    [InlineData(10, "scene1", SiteKind.School)]
    [InlineData(10, "scene2", SiteKind.School)]
    [InlineData(10, "scene3", SiteKind.School)]
    public void Following_the_arrow_brings_the_bus_past_the_props_to_the_near_end_of_the_box(int level, string city,
        SiteKind kind)
    {
        using var game = Play.AtTask(level, city);
        var (site, arrow, box) = (game.City.Sites[kind], game.Level.arrow!, game.Level.ingameMission.mainTarget.Single());
        var body = game.Level.userCar.Require<Body>();
        var halfLength = TaskParts.BoxSize.Y / 2;

        // Carried where the arrow points, high over everything, so that only the arrow steers, until it goes out as the
        // box comes into plain view.
        var (at, heading, travelled) = (game.Script.Start.Position + Vector3.Up * 6, game.Script.Start.Yaw, 0f);
        while (travelled < 2000)
        {
            body.Teleport(at, Quaternion.FromYaw(heading));
            game.Frames(2);
            if (arrow.Owner.LocalScale == Vector3.Zero && Vector2.Distance(at.XZ, box.Position.XZ) < 60) break;

            heading = arrow.Owner.Forward.Flat.Heading;
            var next = at + Quaternion.FromYaw(heading) * Vector3.Forward * Step;
            AssertClear(site, at, next);
            (at, travelled) = (next, travelled + Step);
        }

        // Where it goes out the player drives for the near end of the box, straight and past nothing, having turned in
        // most of the way already.
        var (local, nearEnd) = (box.PointToLocal(at), box.PointToWorld(Vector3.Forward * -halfLength) with { Y = at.Y });
        AssertClear(site, at, nearEnd);
        Assert.True(local.Z < -halfLength, $"the arrow went out at {local} from the box's middle, not short of its near end");
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(heading, box.Forward.Flat.Heading)), 0, 35);
    }

    /// <summary>
    /// Only a bus on the forecourt is led from where it stands along the yard's way; one in the streets round it, behind
    /// the building as well as before it, goes by the lanes to the gate first.
    /// </summary>
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Beside_a_forecourt_the_way_starts_where_the_bus_is_and_goes_in_by_the_gate(string city)
    {
        var plan = CityPlan.Of(city);
        var guide = new RoadGuide(plan);
        var faults = new List<string>();
        var yards = plan.Sites.Values.SelectMany(site => (Yard[])[Yard.Frontage, Yard.Platform], (site, yard) => (site, yard));
        foreach (var (site, yard) in yards)
        {
            var (box, gate) = (yard.BoxAt(site), Yard.InWorld(site, Yard.Entrance));
            foreach (var lane in plan.Lanes.All)
            {
                foreach (var along in Polyline.Steps(0, lane.Path.Length, 10))
                {
                    var bus = lane.Path.PoseAt(along);
                    var local = site.Pose.ToLocal(bus.Position);
                    var onForecourt = MathF.Abs(local.X) < Site.Depth / 2 + 2 && MathF.Abs(local.Z) < Site.Length / 2;
                    if (onForecourt || Vector2.Distance(bus.Position.XZ, site.Pose.Position.XZ) > 70) continue;

                    var way = guide.WayTo(bus.Position, bus.Forward, box.Position, box.Forward);
                    var byGate = way?.Min(point => Vector2.Distance(point.XZ, gate.XZ));
                    if (way is null || Vector2.Distance(way[0].XZ, bus.Position.XZ) > 10 || byGate > 2)
                        faults.Add($"{site.Kind}: from {bus.Position} the way starts at {way?[0]}, {byGate:0.0} m off the gate");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    /// <summary>No prop on the forecourt stands in a bus's way between two points, at a bumper's or a window's height.</summary>
    private static void AssertClear(Site site, Vector3 from, Vector3 to)
    {
        var yard = site.Pose.ToLocal(to);
        if (MathF.Abs(yard.X) > Site.Depth / 2 || MathF.Abs(yard.Z) > Site.Length / 2) return;

        var side = Vector3.Cross(Vector3.Up, (to - from).Flat.Normalized) * HalfWidth;
        foreach (var (across, height) in (ReadOnlySpan<(float, float)>)[(-1, 0.4f), (0, 0.4f), (1, 0.4f), (-1, 1.5f), (1, 1.5f)])
        {
            var lift = Vector3.Up * (site.Pose.Position.Y + height - from.Y);
            var (a, b) = (from + side * across + lift, to + side * across + lift);
            if (!Rays.Line(a, b, out var hit, Solid) && !Rays.Line(b, a, out hit, Solid)) continue;

            // What bounds the forecourt is the streets' business, not the yard's.
            var on = site.Pose.ToLocal(hit.Point);
            Assert.False(MathF.Abs(on.X) < Site.Depth / 2 - 1 && MathF.Abs(on.Z) < Site.Length / 2 - 1,
                $"the way crosses {hit.Collider.Owner.Parent?.Name} at {on} on the forecourt");
        }
    }
}
