using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Level;
using Kerbside.Game.Tests.Cities;

namespace Kerbside.Game.Tests.Route;

/// <summary>A parking box as the content places it, and where a bus is put down in it.</summary>
/// <param name="Box">The template's box, as it lies in its template.</param>
/// <param name="Place">Of the template in the world.</param>
/// <param name="Ground">What the box lies on, when it is not the city.</param>
internal sealed record Bay(string Name, ParkArea Box, GroundPose Place, Vector3 Scale, Func<BusDesign, GroundPose> Bus,
    Func<SceneObject>? Ground = null)
{
    /// <summary>Far enough apart that no bus stands in another's box.</summary>
    private const float Spacing = 40;

    /// <summary>
    /// The boxes of every stop of a city, with a bus pressed against the kerb: a wheel climbs it only once its middle is
    /// over it, so its tyres reach into the kerb by up to half their width.
    /// </summary>
    public static IEnumerable<Bay> AtStops(CityPlan city)
    {
        var box = Resources.Require<SceneObject>(StopTemplates.Station).Child("GetOff")!.GetAllInChildren<ParkArea>(true).Single();
        return city.Destinations.OfType<Stop>().Select(stop => new Bay(stop.Name, box, stop.Pose, Vector3.One,
            design => stop.Pose.Offset(Stop.KerbGap - design.Track / 2 - 0.03f, 0)));
    }

    /// <summary>The boxes of every task level in a city, each with a bus standing straight in its middle.</summary>
    public static IEnumerable<Bay> InTaskLevels(CityPlan city) => Enumerable.Range(1, TaskLevels.Count).SelectMany(level =>
    {
        var script = TaskLevels.Write(level, city);
        var course = script.Course?.Template();
        return Boxes(script.Records(), new GroundPose(Vector3.Zero, 0)).Select(found => new Bay($"level {level} {found.Record.name}",
            found.Box, found.Place, found.Record.scale, _ => found.Place, course is null ? null : () => course.Instantiate()));
    });

    /// <summary>
    /// Puts a bus of the design into every bay, as many at once as stand apart, and names those where it does not park.
    /// </summary>
    public static IEnumerable<string> Misfits(Play play, IEnumerable<Bay> bays, BusDesign design)
    {
        play.Hold(Key.S);
        var misfits = new List<string>();
        foreach (var wave in Waves(bays))
        {
            var ground = wave[0].Ground?.Invoke();
            var boxes = wave.Select(bay => bay.Put()).ToList();
            var buses = wave.Select(bay => CityDrive.PutDown(design, bay.Bus(design))).ToList();
            for (var waited = 0f; waited < 5 && !boxes.TrueForAll(box => box.succeed); waited += play.FrameTime) play.Frames();
            misfits.AddRange(wave.Where((_, i) => !boxes[i].succeed).Select(bay => $"{bay.Name} with {design.Key}"));
            foreach (var thing in buses.Concat(boxes.Select(box => box.Owner)).Append(ground)) thing?.Destroy();
            play.Frames();
        }

        play.Release(Key.S);
        return misfits;
    }

    /// <summary>A city with its traffic stopped, and the test drive's own bus out of the way.</summary>
    public static Play Open(string city)
    {
        var play = CityDrive.Start(city);
        var traffic = SceneObject.Find<EasyTrafficSystem>()!;
        (traffic.canUse, SceneObject.Find<Body>()!.IsKinematic) = (false, true);
        traffic.ClearCars();
        SceneObject.Find<Body>()!.Teleport(Vector3.Up * 500, Quaternion.Identity);
        return play.Frames();
    }

    /// <summary>Bays on their own ground each go alone; the city's go together where they lie apart.</summary>
    private static IEnumerable<List<Bay>> Waves(IEnumerable<Bay> bays)
    {
        var left = bays.ToList();
        while (left.Count > 0)
        {
            var wave = new List<Bay> { left[0] };
            if (left[0].Ground is null)
            {
                wave.AddRange(left.Skip(1).Where(bay => bay.Ground is null)
                    .Where(bay => !wave.Exists(other => Vector3.Distance(other.Place.Position, bay.Place.Position) < Spacing)));
            }

            // Where two bays share a place, one bus serves both.
            wave = [.. wave.DistinctBy(bay => (bay.Place, bay.Scale))];
            left.RemoveAll(bay => wave.Exists(other => other.Place == bay.Place && other.Scale == bay.Scale && other.Ground == bay.Ground));
            yield return wave;
        }
    }

    /// <summary>The box alone, without the node that would start it.</summary>
    private ParkArea Put()
    {
        var copy = Box.Owner.Instantiate(Place.ToWorld(Scale * Box.Owner.Position), Place.Rotation * Box.Owner.Rotation);
        copy.LocalScale = Scale;
        foreach (var other in copy.Components.Where(component => component is not ParkArea).ToList()) other.Destroy();
        copy.Active = true;
        return copy.Require<ParkArea>();
    }

    /// <summary>A level's records are only turned about the vertical, and scaled at the boxes alone.</summary>
    private static IEnumerable<(EasyPrefabNodeDataTree Record, ParkArea Box, GroundPose Place)> Boxes(
        IEnumerable<EasyPrefabNodeDataTree> records, GroundPose parent) => records.SelectMany(record =>
    {
        var place = new GroundPose(parent.ToWorld(record.position), parent.Yaw + record.angle.Y);
        var own = record.prefab?.GetAllInChildren<ParkArea>(true) ?? [];
        return own.Select(box => (record, box, place)).Concat(Boxes(record.list, place));
    });
}
