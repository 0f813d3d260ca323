using Kerbside.Content.Cities;
using Kerbside.Engine.Physics;

namespace Kerbside.Game.Tests.Route;

/// <summary>The target arrow leads along the streets, keeping right, as the bus must go.</summary>
public sealed class ArrowWayTests
{
    private const int ArtMuseum = 6, College = 11; // in Downtown: College's box is on the far kerb for a bus leaving Art Museum
    private const float Step = 3; // m

    [Fact]
    public void Following_the_arrow_from_a_stop_across_the_road_comes_in_on_the_stops_own_kerb()
    {
        using var game = Play.AtRouteMap("scene3").ChooseStation(College).Click("Skip");
        game.Until(() => game.Level.CarControl, within: 5).Seconds(0.5f);
        var (goal, start, arrow) = (game.City.Stations[College].Pose, game.City.Stations[ArtMuseum].Pose, game.Level.arrow!);
        var body = game.Level.userCar.Require<Body>();

        // The bus is carried where the arrow points, high over everything, so that only the arrow steers it.
        var (at, heading, travelled) = (start.Position + Vector3.Up * 6, start.Yaw, 0f);
        while (Vector2.Distance(at.XZ, goal.Position.XZ) > 4 && travelled < 2500)
        {
            body.Teleport(at, Quaternion.FromYaw(heading));
            game.Frames(2);
            heading = arrow.Owner.Forward.Flat.Heading;
            at += Quaternion.FromYaw(heading) * Vector3.Forward * Step;
            travelled += Step;
        }

        Assert.InRange(travelled, 0, 2500 - Step);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(heading, goal.Yaw)), 0, 30);
        Assert.True(travelled > 2 * Vector2.Distance(start.Position.XZ, goal.Position.XZ), "it went round the block");
    }
}
