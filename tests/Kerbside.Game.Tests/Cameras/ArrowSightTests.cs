using Kerbside.Content.Art;
using Kerbside.Content.Cities;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Cameras;

/// <summary>The target arrow as the player sees it, from every view, with the target all round the bus.</summary>
public sealed class ArrowSightTests(ITestOutputHelper output)
{
    /// <summary>Where the arrow's tip, tail and the ends of its wings lie in its own frame.</summary>
    private static readonly Vector3 Tip = new(0, 0, 1.36f), Tail = new(0, 0, -1.13f), Wing = new(1.19f, 0, -0.13f);

    [Fact]
    public void It_shows_its_way_at_a_glance_from_every_view_at_every_heading()
    {
        using var game = Play.AtRouteMap().ChooseStation(4).Click("Skip");
        game.Until(() => game.Level.CarControl, within: 2).Seconds(2);
        var (rig, arrow, bus) = (SceneObject.Find<SmoothFollow>()!, game.Level.arrow!, game.Level.userCar.Owner);
        var beacon = new SceneObject("Target");
        arrow.guide = null; // straight at the beacon, not along the streets to it

        var worst = (turn: 0f, pixels: float.MaxValue, wrong: 0f, view: "");
        foreach (var view in new[] { "Camera1", "Camera2", "CarBack", "CarBack2", "FristCamera" })
        {
            rig.ChangeCameraByName(view, smooth: false);
            game.Seconds(0.5f);
            for (var turn = 0f; turn < 360; turn += 15)
            {
                beacon.Position = bus.Position + Quaternion.FromYaw(bus.Euler.Y + turn) * Vector3.Forward * 200;
                do
                {
                    arrow.lookTarget = beacon;
                    game.Frames(3);
                }
                while (arrow.lookTarget != beacon);

                var (pixels, wrong) = Seen(arrow.Owner, (beacon.Position - arrow.Owner.Position).Flat.Normalized, bus.Position.Y);

                // From the driver's seat the cab's roof covers the top of the screen.
                var height = Camera.Main!.WorldToScreen(arrow.Owner.Position).Y / App.ScreenSize.Y;
                if (view == "FristCamera") Assert.InRange(height, 0.45f, 0.8f);
                if (pixels < worst.pixels) worst = worst with { pixels = pixels };
                if (wrong > worst.wrong) worst = (turn, worst.pixels, wrong, view);
            }
        }

        output.WriteLine($"Worst: a head of {worst.pixels:0} px², and {worst.wrong:0}° off with the target at {worst.turn}° in {worst.view}");
        Assert.InRange(worst.wrong, 0, 45);
        Assert.InRange(worst.pixels, 500, float.MaxValue);
    }

    /// <summary>
    /// A bus standing nose to a tall wall, a few metres off or right up against it, still shows its arrow from the chase
    /// view: the arrow is not left inside the wall, and no scenery stands between the camera and it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Nose_to_a_tall_wall_the_arrow_is_still_in_sight(float gap)
    {
        using var game = Play.AtRouteMap().ChooseStation(4).Click("Skip");
        game.Until(() => game.Level.CarControl, within: 2).Seconds(1);
        var (arrow, bus) = (game.Level.arrow!.Owner, game.Level.userCar.Owner);
        var front = BusDesign.Of("car1").Length / 2;

        var facade = new Scenery();
        facade.Bulk.Block(Vector3.Zero, new Vector3(30, 14, 1), Palette.Brick, Palette.Cream);
        var wall = facade.Build().Place("Facade", null);
        wall.SetPose(bus.PointToWorld(Vector3.Forward * (front + gap + 0.5f)) with { Y = bus.Position.Y }, Quaternion.FromYaw(bus.Euler.Y));
        game.Seconds(2);

        var eye = Camera.Main!.Owner.Position;
        var layers = LayerMask.AllExcept(Layers.Stage);
        Assert.True(bus.PointToLocal(arrow.Position).Z < front + gap, $"The arrow stands {bus.PointToLocal(arrow.Position).Z:0.0} m ahead, in the wall");
        Assert.Equal(1, Sight.Clearance(eye, arrow.Position, layers, []), 0.01f);
    }

    /// <summary>
    /// How many pixels the arrow's head covers, and by how many degrees its tail-to-tip line on the screen misses the
    /// way that it means, as that way shows on the ground under it: ahead is up the screen, as on a road sign.
    /// </summary>
    private static (float Pixels, float Wrong) Seen(SceneObject arrow, Vector3 way, float ground)
    {
        var camera = Camera.Main!;
        Vector2 Screen(Vector3 local) => camera.WorldToScreen(arrow.PointToWorld(local)).XY;
        var (tip, left, right) = (Screen(Tip), Screen(Wing with { X = -Wing.X }), Screen(Wing));
        var head = MathF.Abs((right.X - tip.X) * (left.Y - tip.Y) - (left.X - tip.X) * (right.Y - tip.Y)) / 2;

        var shown = tip - Screen(Tail);
        var under = arrow.Position with { Y = ground };
        var meant = camera.WorldToScreen(under + way).XY - camera.WorldToScreen(under).XY;
        var cosine = Vector2.Dot(shown, meant) / Math.Max(shown.Length() * meant.Length(), 1e-6f);
        return (head, MathF.Acos(Math.Clamp(cosine, -1, 1)) * Scalar.RadiansToDegrees);
    }
}
