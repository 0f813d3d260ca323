using Kerbside.Game.Core;
using Kerbside.Content.Art;
using Kerbside.Content.Cities;
using Kerbside.Game.Vehicle;
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Cameras;

/// <summary>
/// Drives as a player does and watches the camera: it is never inside what is drawn, and the bus is seldom hidden and
/// never for long at a stop.
/// </summary>
public sealed class CameraGoalsTests(ITestOutputHelper output)
{
    private readonly Lurches lurches = new();

    [Theory]
    [InlineData("scene1", "car2")]
    [InlineData("scene2", "car5")]
    [InlineData("scene3", "car1")]
    public void Boarding_driving_and_parking_at_a_few_stops_keep_the_bus_in_clear_view(string city, string bus)
    {
        using var game = Play.AtRouteMap(city, bus);
        var watch = new CameraWatch();
        for (var trip = 1; trip <= 2; trip++)
        {
            game.ChooseStation(trip);
            Watching(game, watch, () => !game.Level.CarControl);
            Watching(game, watch, () => game.Level.CarControl);
            new TestDriver(game) { StopWhen = () => !game.Level.CarControl, EachFrame = () => Sampled(watch) }.DriveTo(game.City.Stations[game.Destination]);
            Watching(game, watch, () => game.Level.CarControl);
            game.UntilStationPanel().Click("Route map").Seconds(0.5f);
        }

        Judge(watch, $"{city} with {bus}");
    }

    [Theory]
    [InlineData(5, "scene1", "car2")]
    [InlineData(9, "scene2", "car1")]
    [InlineData(13, "scene3", "car3")]
    [InlineData(2, "scene2", "car4")]
    public void Task_levels_forwards_and_backwards_keep_the_bus_in_clear_view(int level, string city, string bus)
    {
        using var game = Play.AtTask(level, city, bus);
        var watch = new CameraWatch();

        game.DriveTask(eachFrame: () => Sampled(watch));

        Judge(watch, $"level {level} in {city} with {bus}");
    }

    [Fact]
    public void Backing_into_a_wall_and_off_it_keeps_the_camera_out_of_it_and_the_bus_in_view()
    {
        using var game = Play.Game("TestTrack").Seconds(2.5f);
        var bus = SceneObject.Find<VHCCarControllerV2>()!.Owner;
        var wall = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 4, new Vector3(24, 8, 1), Palette.Concrete));
        wall.Mesh.SplitForCulling();
        var house = wall.ShowOn(new SceneObject("House") { Layer = Layers.Build }).Owner;
        house.SetPose(bus.PointToWorld(Vector3.Back * 16), bus.Rotation);
        house.Add(new BoxCollider { Size = new Vector3(24, 8, 1), Centre = Vector3.Up * 4 });
        var watch = new CameraWatch();

        game.Tap(Key.R).Hold(Key.W);
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 400; frame++)
        {
            Sampled(game, watch);
            nearest = Math.Min(nearest, Vector3.Distance(bus.Position, house.Position));
        }

        game.Release(Key.W).Tap(Key.R).Hold(Key.W);
        for (var frame = 0; frame < 150; frame++) Sampled(game, watch);
        game.Release(Key.W).Hold(Key.S);
        for (var frame = 0; frame < 100; frame++) Sampled(game, watch);

        Assert.InRange(nearest, 0, 7);
        Judge(watch, "backing into a wall");
    }

    /// <summary>
    /// Crowns or awnings hanging over the street behind the bus, above its roof: drawing the rear view in under them
    /// would leave the lens on the roof, so it sinks below them instead and still shows the bus whole.
    /// </summary>
    [Theory]
    [InlineData("CarBack")]
    [InlineData("Camera1")]
    public void Under_leaves_over_the_street_the_view_sinks_below_them_instead_of_onto_the_roof(string view)
    {
        using var game = Play.Game("TestTrack").Seconds(2.5f);
        var (bus, rig) = (SceneObject.Find<VHCCarControllerV2>()!.Owner, SceneObject.Find<SmoothFollow>()!);
        var roof = bus.GetAllInChildren<MeshRenderer>().Max(renderer => renderer.WorldBounds.Max.Y) - bus.Position.Y;
        var tail = -bus.GetAllInChildren<MeshRenderer>().Min(renderer => Math.Min(
            Vector3.Dot(renderer.WorldBounds.Min - bus.Position, bus.Forward), Vector3.Dot(renderer.WorldBounds.Max - bus.Position, bus.Forward)));
        var leaves = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(12, 3, 14), Palette.Leaf));
        leaves.Mesh.SplitForCulling();
        var canopy = leaves.ShowOn(new SceneObject("Canopy")).Owner;
        canopy.SetPose(bus.PointToWorld(new Vector3(0, roof + 2.2f + 1.5f, -(tail + 2 + 7))), bus.Rotation);
        rig.ChangeCameraByName(view, smooth: false);
        var watch = new CameraWatch();

        for (var frame = 0; frame < 200; frame++) Sampled(game, watch);

        var lens = Camera.Main!.Owner.Position;
        Assert.True(Vector3.Distance(lens, bus.Position + Vector3.Up * roof) > 7, $"The lens is {Vector3.Distance(lens, bus.Position + Vector3.Up * roof):0.0} m from the roof");
        Assert.True(lens.Y < canopy.Position.Y - 1.5f, $"The lens is {lens.Y - bus.Position.Y:0.0} m up, in or over the leaves");
        Judge(watch, $"the {view} view under leaves");
    }

    /// <summary>
    /// A tree just behind the bus, as after backing into it: its crown stands on every line back from over the roof,
    /// high or low, so drawing in would put the lens on the roof; it swings round the crown instead.
    /// </summary>
    [Theory]
    [InlineData("Camera1", 1)]
    [InlineData("Camera1", 3)]
    [InlineData("CarBack", 1)]
    public void With_a_tree_just_behind_the_bus_the_view_swings_round_its_crown_instead_of_onto_the_roof(string view, float behind)
    {
        using var game = Play.Game("TestTrack").Seconds(2.5f);
        var (bus, rig) = (SceneObject.Find<VHCCarControllerV2>()!.Owner, SceneObject.Find<SmoothFollow>()!);
        var tail = -bus.GetAllInChildren<MeshRenderer>().Min(renderer => Math.Min(
            Vector3.Dot(renderer.WorldBounds.Min - bus.Position, bus.Forward), Vector3.Dot(renderer.WorldBounds.Max - bus.Position, bus.Forward)));
        Obstacles.Place(Obstacle.Tree, bus.PointToWorld(Vector3.Back * (tail + behind)), bus.Euler.Y + 90);
        rig.ChangeCameraByName(view, smooth: false);
        game.Seconds(2);

        var watch = new CameraWatch();
        for (var frame = 0; frame < 120; frame++) Sampled(game, watch);
        Judge(watch, $"the {view} view with a tree {behind} m behind");
    }

    private void Sampled(Play game, CameraWatch watch) => Sampled(watch, game.Frames());

    private void Sampled(CameraWatch watch, Play? _ = null)
    {
        watch.Sample();
        lurches.Sample();
    }

    /// <summary>Frames until the condition holds, as when people walk to or from the bus.</summary>
    private void Watching(Play game, CameraWatch watch, Func<bool> until, float within = 60)
    {
        var deadline = Time.RealElapsed + within;
        while (!until() && Time.RealElapsed < deadline) Sampled(game, watch);
    }

    private void Judge(CameraWatch watch, string drive)
    {
        output.WriteLine($"{drive}: {watch}; the lens moved at most {lurches.Fastest:0} m/s against what it follows");
        Assert.Equal(0, watch.InsideFrames);
        Assert.InRange(watch.HiddenShare, 0, 0.01);
        Assert.InRange(watch.LongestHiddenAtStopSeconds, 0, 0.5);

        // Swinging round the bus to the doors and back goes at up to 100 m/s; coming in before scenery adds no jump.
        Assert.InRange(lurches.Fastest, 0, 150);
    }

    /// <summary>
    /// How fast the lens moves from one frame to the next in the frame of what it follows: a jump shows as a great
    /// speed. A target that is put down somewhere else is no jump of the camera's.
    /// </summary>
    private sealed class Lurches
    {
        private (SceneObject? Target, Vector3 Place, Vector3 At, Quaternion Facing, int Frame) last;

        public float Fastest { get; private set; }

        public void Sample()
        {
            var (rig, lens) = (SceneObject.Find<SmoothFollow>()!, Camera.Main!.Owner);
            if (!rig.target.Exists()) return;

            var (target, place) = (rig.target, rig.target.PointToLocal(lens.Position));
            var steady = last.Target == target && last.Frame == Time.FrameCount - 1 && Vector3.Distance(last.At, target.Position) < 1 && Quaternion.Angle(last.Facing, target.Rotation) < 5;
            if (steady) Fastest = Math.Max(Fastest, Vector3.Distance(last.Place, place) / Time.RealDelta);
            last = (target, place, target.Position, target.Rotation, Time.FrameCount);
        }
    }
}
