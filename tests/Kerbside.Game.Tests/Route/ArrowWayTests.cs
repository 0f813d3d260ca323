using Kerbside.Content.Cities;
using Kerbside.Engine.Physics;

namespace Kerbside.Game.Tests.Route;

/// <summary>The target arrow leads along the streets, keeping right, as the bus must go.</summary>
public sealed class ArrowWayTests
{
    private const float Step = 3; // m

    /// <summary>
    /// Downtown's College is on the far kerb for a bus leaving Art Museum; Harbour Town's Rope Walk is reached from the
    /// Promenade round the shoe shop's corner, where players following the arrow drove onto the pavement.
    /// </summary>
    [Theory]
    [InlineData("scene3", 6, 11, 2)]
    [InlineData("scene1", 0, 6, 1)]
    public void Following_the_arrow_keeps_to_the_way_and_comes_in_on_the_stops_own_kerb(string city, int from, int to, float roundabout)
    {
        using var game = Play.AtRouteMap(city).ChooseStation(to).Click("Skip");
        var (goal, arrow, body) = (game.City.Stations[to].Pose, game.Level.arrow!, game.Level.userCar.Require<Body>());
        game.Until(() => game.Level.CarControl && arrow.lookTarget.Exists()
            && Vector2.Distance(arrow.lookTarget.Position.XZ, goal.Position.XZ) < 5, within: 10);
        var start = game.City.Stations[from].Pose;
        var way = game.City.Lanes.Route(start, game.City.Stations[to]);

        // The bus is carried where the arrow points, high over everything, so that only the arrow steers it.
        var (at, heading, travelled, offWay) = (start.Position + Vector3.Up * 6, start.Yaw, 0f, 0f);
        body.Teleport(at, Quaternion.FromYaw(heading));
        game.Seconds(1.5f); // the arrow finds its way again from there
        while (Vector2.Distance(at.XZ, goal.Position.XZ) > 4 && travelled < 2500)
        {
            body.Teleport(at, Quaternion.FromYaw(heading));
            game.Frames(2);
            heading = arrow.Owner.Forward.Flat.Heading;
            at += Quaternion.FromYaw(heading) * Vector3.Forward * Step;
            travelled += Step;
            if (travelled > 15 && Vector2.Distance(at.XZ, goal.Position.XZ) > 15) offWay = MathF.Max(offWay, way.DistanceTo(at));
        }

        Assert.InRange(travelled, 0, 2500 - Step);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(heading, goal.Yaw)), 0, 30);
        Assert.True(travelled > roundabout * Vector2.Distance(start.Position.XZ, goal.Position.XZ), "it went round the block");
        Assert.InRange(offWay, 0, 2); // m: the middle of a bus that steers where the arrow points stays in its lane
    }
}
