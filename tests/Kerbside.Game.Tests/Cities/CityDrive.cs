/*
 * Sets up a drivable city for the tests: a bus with a camera rig and a display, and the city scene
 * loaded beside them. Start builds all this and lets the bus settle; PutBusAt later moves the same
 * bus to another road while traffic is held back. Start has to come first, because PutBusAt looks
 * up the bus and the traffic system in the running scene.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Screens;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cities;

/// <summary>The longest bus in a shipped city with its traffic, outside any level.</summary>
internal static class CityDrive
{
    public static TheoryData<string> Keys => [.. CityPlan.Keys];

    public static BusDesign Longest => BusDesign.All.MaxBy(bus => bus.Length)!;

    /// <summary>
    /// Without a pose the bus starts at the first station. The hour replaces only the time of day,
    /// and a watched game gets a BlankRenderer where others get none.
    /// </summary>
    public static Play Start(string city, GroundPose? pose = null, float hour = 12, bool watched = false) => Play.Scene(() =>
    {
        var start = pose ?? CityPlan.Of(city).Stations[0].Pose;
        CameraRig.Build().ChangeTargetNow(PutDown(Longest, start));
        DrivingHud.Build();
        new SceneObject("Loader").Add(new CityLoader { City = city });
    }, options =>
        options with { StartTime = options.StartTime.Date.AddHours(hour), Renderer = watched ? new BlankRenderer() : null })
        .Hold(Key.S).Seconds(2).Release(Key.S);

    /// <summary>A bus of that design, ready to drive, 10 cm over the ground.</summary>
    public static SceneObject PutDown(BusDesign design, GroundPose pose)
    {
        var bus = Resources.Require<SceneObject>("Bus/" + design.Key).Instantiate(pose.Position + Vector3.Up * 0.1f, pose.Rotation);
        bus.Require<VHCCarControllerV2>().Enabled = true;
        return bus;
    }

    /// <summary>Sets the bus down at the start of a way, on an empty road.</summary>
    public static Play PutBusAt(this Play play, Polyline way)
    {
        // The heading comes from the first metre of the way, so the bus also takes on its slope.
        var (pose, rotation) = (way.PoseAt(0), Quaternion.Looking(way.At(1) - way.At(0)));
        SceneObject.Find<VHCCarControllerV2>()!.VehicleRigidbody.Teleport(pose.Position + Vector3.Up * 0.2f, rotation);
        var traffic = SceneObject.Find<EasyTrafficSystem>()!;
        // Spawning is switched off before the cars are cleared and stays off for the 0.6 s in
        // which the bus settles, so that none appears on top of it.
        traffic.canUse = false;
        traffic.ClearCars();
        play.Hold(Key.S).Seconds(0.6f).Release(Key.S);
        traffic.canUse = true;
        return play;
    }

    private sealed class CityLoader : Component
    {
        public string City { get; init; } = "";

        /// <summary>
        /// City is set by the initialiser before the component is added, so it is known here. The
        /// additive load keeps the bus and the rig in place.
        /// </summary>
        protected override void OnCreate() => SceneLoader.Load(City, LoadMode.Additive);
    }
}
