/*
 * Samples the live cars while a test drives and fails that test through its assertions. Check is
 * meant to be called each frame and returns at once on 49 frames of 50. Create it once the scene
 * has its traffic system, which is looked up only at construction.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Cities;

/// <summary>Checks once a second of a drive that the cars round the bus keep to their lanes and keep moving.</summary>
internal sealed class TrafficWatch(CityPlan plan, TestDriver driver)
{
    private const int LongestWait = 20; // s

    private readonly EasyTrafficSystem traffic = SceneObject.Find<EasyTrafficSystem>()!;
    /// <summary>
    /// Checks in a row at which a car stood. Entries are not removed, so the keys also list cars
    /// that have since gone.
    /// </summary>
    private readonly Dictionary<NpcCar, int> secondsStood = [];

    public int MostAtOnce { get; private set; }

    public IReadOnlyCollection<NpcCar> Seen => secondsStood.Keys;

    public void Check()
    {
        if (Time.FrameCount % 50 != 0) return;

        var cars = traffic.npcList.FindAll(car => car.Exists());
        MostAtOnce = Math.Max(MostAtOnce, cars.Count);
        foreach (var car in cars)
        {
            var place = car.Owner.Position;
            // A cheap first sieve: a point within 1.5 m of a path cannot be farther from its start
            // than the path's length plus 1.5.
            var lanes = plan.Lanes.All.Where(lane => Vector3.Distance(lane.Path.At(0), place) < lane.Path.Length + 5);
            secondsStood[car] = car.nowSpeed < 0.5f ? secondsStood.GetValueOrDefault(car) + 1 : 0;

            Assert.True(lanes.Any(lane => lane.Path.DistanceTo(place) < 1.5f), $"A car has left its lane at {place}");
            Assert.True(secondsStood[car] < LongestWait, $"A car is stuck at {place}");
            Assert.True(Vector3.Distance(place, driver.Pose.Position) < 120, $"A car has strayed from the bus to {place}");
        }
    }
}
