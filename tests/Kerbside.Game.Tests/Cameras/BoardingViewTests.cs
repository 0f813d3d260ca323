/*
 * Puts the boarding camera at every station of a city and checks that no building blocks its line
 * to the bus.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Cameras;

public sealed class BoardingViewTests
{
    [Theory]
    [InlineData("scene1", "car1")]
    [InlineData("scene2", "car5")]
    [InlineData("scene3", "car5")]
    public void Nothing_stands_between_the_boarding_camera_and_the_bus_at_any_station(string city, string bus)
    {
        using var game = Play.AtRouteMap(city, bus);
        var rig = game.Level.followCamera;

        Assert.All(game.City.Stations, station =>
        {
            // A bare object with the station's pose is enough, as the rig only needs something to
            // follow.
            rig.target = new SceneObject("Bus") { Position = station.Pose.Position, Rotation = station.Pose.Rotation };
            rig.ChangeCameraByName("GetOnBus", smooth: false);
            Assert.False(Rays.Line(rig.Owner.Position, rig.AnchorPoint!.Position, out _, LayerMask.Of(Layers.Build)));
            // An unchanged distance shows that the rig did not draw in to get its clear line.
            Assert.Equal(rig.ReturnCamera("GetOnBus")!.distance, rig.nowFollowData!.distance);
        });
    }
}
