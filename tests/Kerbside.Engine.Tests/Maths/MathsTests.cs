/*
 * Checks the engine's rotations, curves and camera mapping against hand-worked values and round
 * trips. The first two tests and the camera test share one convention: yaw turns right, positive
 * pitch points down. Only the camera test needs a running play, which it disposes itself.
 */
namespace Kerbside.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)] // positive yaw turns right
    [InlineData(90, 0, 0, 0, -1, 0)] // positive pitch points down
    [InlineData(0, 0, 90, 0, 0, 1)] // roll leaves the nose alone
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)] // pitch applies before yaw
    public void Euler_angles_turn_the_nose(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var nose = Quaternion.FromEuler(pitch, yaw, roll) * Vector3.Forward;

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), nose), 1e-3f);
    }

    [Fact]
    public void Any_orientation_survives_reading_back_and_looking_along_itself()
    {
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            // Every tenth turn points straight up or down, where yaw and roll act about the same
            // axis and many triples describe one orientation. That is why the checks compare
            // rotations, not angles.
            var pitch = i % 10 == 0 ? random.Pick([90, -90]) : random.Range(-360, 360);
            var turn = Quaternion.FromEuler(pitch, random.Range(-360, 360), random.Range(-360, 360));
            var euler = turn.ToEuler();

            Assert.True(Vector3.GreaterThanOrEqualAll(euler, Vector3.Zero) && Vector3.LessThanAll(euler, new Vector3(360)));
            Assert.Equal(0, Quaternion.Angle(turn, Quaternion.FromEuler(euler)), 0.2f);
            Assert.Equal(0, Quaternion.Angle(turn, Quaternion.Looking(turn * Vector3.Forward, turn * Vector3.Up)), 0.2f);
        }
    }

    [Fact]
    public void Curves_pass_through_their_keys_and_clamp_outside_them()
    {
        var line = Curve.Linear((0, 0), (2, 10), (3, 0));
        var smooth = Curve.Smooth((0, 0), (1, 1), (2, 1.01f), (3, 5));

        Assert.Equal([0, 2.5f, 10, 5, 0], new[] { -1, 0.5f, 2, 2.5f, 9 }.Select(t => MathF.Round(line.Evaluate(t), 3)));
        // Steep neighbours tempt a spline to overshoot: plain averaged slopes of 0.505 and 2 would
        // give about 0.82 here, below both keys.
        Assert.InRange(smooth.Evaluate(1.5f), 1, 1.01f);
    }

    [Fact]
    public void A_camera_and_its_screen_agree_on_where_things_are()
    {
        using var play = Play.Empty();
        var camera = new SceneObject("eye") { Position = new(0, 2, 0), Euler = new(0, 90, 0) }.Add<Camera>();
        // Facing +X from height 2, the eye sees this point 10 ahead, 1 above and 2 to its right,
        // since right is now -Z.
        var aboveAndRight = new Vector3(10, 3, -2);

        var pixel = camera.WorldToScreen(aboveAndRight);

        Assert.True(pixel.X > App.ScreenSize.X / 2 && pixel.Y > App.ScreenSize.Y / 2);
        Assert.Equal(0, Vector3.Distance(aboveAndRight, camera.ScreenToWorld(pixel.XY, pixel.Z)), 1e-3f);
    }
}
