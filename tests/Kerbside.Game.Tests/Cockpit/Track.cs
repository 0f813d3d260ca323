/*
 * Opens the test track for each test and leaves it landed and running. The lookups search the live
 * scene on each access, so they hold only while Game runs.
 */
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cockpit;

/// <summary>The test track with its bus landed and its engine running.</summary>
public abstract class Track : IDisposable
{
    protected Play Game { get; } = Play.Game("TestTrack").Seconds(2.5f);

    protected static CarMachineCtrl Cab => SceneObject.Find<CarMachineCtrl>()!;

    protected static VHCCarControllerV2 Bus => SceneObject.Find<VHCCarControllerV2>()!;

    protected static SmoothFollow Rig => SceneObject.Find<SmoothFollow>()!;

    protected static InGameMission Counters => SceneObject.Find<InGameMission>()!;

    /// <summary>
    /// World velocity turned into the bus's own axes: positive forwards, negative backwards,
    /// whatever its heading.
    /// </summary>
    protected static float ForwardSpeed => Bus.Owner.DirectionToLocal(Bus.VehicleRigidbody.Velocity).Z;

    public void Dispose() => Game.Dispose();
}
