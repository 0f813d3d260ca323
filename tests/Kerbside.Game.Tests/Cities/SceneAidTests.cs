/*
 * Plays the developer scene once and checks the effect of its helper components together, then
 * tests TransformAdjust alone in an empty game. The first test reads the state after 6 s of held
 * input, then moves and turns the camera to see what stops being drawn. Its steps build on each
 * other, so their order matters.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Cities;

public sealed class SceneAidTests
{
    [Fact]
    public void The_aids_of_the_developer_scene_do_their_jobs()
    {
        using var play = Play.Game("SceneAids", adjust: options => options with { Renderer = new BlankRenderer() })
            .Hold(Key.D).Seconds(6);
        // The car's place is read once, and the twin is compared with that reading, so no frame
        // may run in between.
        var (car, lamp) = (SceneObject.Find("OldCar")!.Position, SceneObject.Find<LampCull>()!.light);

        Assert.InRange(car.Z, 40, 51);
        Assert.Equal(new Vector3(-car.X, 0, car.Z), SceneObject.Find("Twin")!.Position);
        // Halfway between the car and its twin, whose X values are opposite, so X is 0.
        Assert.Equal(0, SceneObject.Find("Middle")!.Position.X, 0.01f);
        Assert.Equal(6, SceneObject.Find("Crates")!.Children.Count);
        Assert.Equal(Layers.Ground, SceneObject.Find("Ground")!.Layer);
        Assert.Equal(new Vector3(3, 0, 2), SceneObject.Find("Ball")!.Position);
        Assert.Equal(new Vector3(7, 1, 0), SceneObject.Find("Stays")!.Position);
        // The second lookup is reached only when the first gives null, so this passes only if both
        // objects are gone.
        Assert.Null(SceneObject.Find("Stand") ?? SceneObject.Find("Placeholder"));
        Assert.Equal(10, SceneObject.Find<TLJHear>()!.nowangel);
        Assert.Equal(6, play.World.DrawList.Views.Count(view =>
            view.Target == SceneObject.Find("Mirror")!.Require<MeshRenderer>().Material!.Texture));
        // Shows that the lamp is lit beforehand, without which finding it off at the end would
        // prove nothing.
        Assert.True(lamp.Enabled);

        SceneObject.Find<RenderSkyboxCubemap>()!.useRealtimeReflection = false;
        Camera.Main!.Owner.Position += Vector3.Back * 60;
        play.Frames(3);
        Assert.DoesNotContain(SceneObject.Find("Crates")!.GetAllInChildren<MeshRenderer>(), crate => crate.IsSeen);

        Camera.Main.Owner.Rotate(Vector3.Up * 180);
        // Culling is worked out as frames run, so the turned camera needs a few before the lamp is
        // read.
        play.Frames(3);
        Assert.False(lamp.Enabled);
    }

    /// <summary>
    /// The object stands at (1, 0, 0) of a parent that is turned a quarter to the right, and is turned a quarter more.
    /// </summary>
    [Theory]
    [InlineData(TransformAdjustSpace.World, TransformAdjustCalculation.Addition, 2, -1)]
    [InlineData(TransformAdjustSpace.Self, TransformAdjustCalculation.Addition, -2, -1)]
    [InlineData(TransformAdjustSpace.Local, TransformAdjustCalculation.Addition, 0, -3)]
    [InlineData(TransformAdjustSpace.Self, TransformAdjustCalculation.multiply, 0, -2)]
    [InlineData(TransformAdjustSpace.World, TransformAdjustCalculation.SetValue, 2, 0)]
    public void An_adjustment_works_in_its_space(TransformAdjustSpace space,
        TransformAdjustCalculation calculation, float x, float z)
    {
        using var play = Play.Empty();
        // The parent's turn maps right to back, so the thing stands at (0, 0, -1) in the world.
        // Its own quarter turn brings it to 180 degrees, and its right then points to -X.
        var thing = new SceneObject("Parent") { Euler = Vector3.Up * 90 }.AddChild("Thing", Vector3.Right);
        thing.LocalEuler = Vector3.Up * 90;

        // Adding 2 to the right gives (2, 0, -1) in world space and (-2, 0, -1) along the thing's
        // own axes. In the parent's space the place grows from 1 to 3, which is (0, 0, -3), while
        // multiplying takes it from 1 to 2, which is (0, 0, -2).
        thing.Add(new TransformAdjust
        {
            targetSpace = space, targetCaculation = calculation,
            adjustValue = Vector3.Right * 2
        }).Adjust();

        // Compared by distance, as the quarter turns leave small rounding errors.
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), thing.Position), 0, 1e-4f);
    }
}
