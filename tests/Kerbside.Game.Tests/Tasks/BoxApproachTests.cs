using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Tests.Cities;

namespace Kerbside.Game.Tests.Tasks;

/// <summary>
/// The boxes of every task level in the streets, with the level's props standing in the city as the level puts them. A
/// course is a road of its own, laid when its level starts.
/// </summary>
public class BoxApproachTests
{
    private const float RunIn = 12; // m behind a box's near end: a bus length
    private const float HalfWidth = 1.35f; // m: half the widest bus, and a little

    private static readonly LayerMask Solid =
        LayerMask.AllExcept(Layers.Ground, Layers.Vehicle, Layers.Wheel, Layers.NpcCar, Layers.TrafficPoint, Layers.ParkArea);

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Every_box_in_the_streets_has_a_clear_level_run_in_behind_it_in_line_with_the_way(string city)
    {
        using var play = CityDrive.Start(city);
        var faults = new List<string>();
        for (var level = 1; level <= TaskLevels.Count; level++)
        {
            var script = TaskLevels.Write(level, CityPlan.Of(city));
            if (script.Course is not null) continue;

            var records = EasyPrefabNodeDataTree.Flatten(script.Records());
            var props = records.Where(record => record.prefab?.Get<ParkCarNode>() is null && IsSolid(record.prefab))
                .Select(record => record.prefab!.Instantiate(record.position, Quaternion.FromEuler(record.angle))).ToList();
            play.Frames(1);

            foreach (var box in records.Where(record => record.prefab?.Get<ParkCarNode>() is not null && !IsGap(record, city)))
            {
                var leg = script.Way.MinBy(leg => Vector3.Distance(leg.Path.At(leg.Path.Length), box.position))!;
                var travel = (leg.Path.At(leg.Path.Length) - leg.Path.At(leg.Path.Length - 1)).Flat.Normalized;
                var axis = Quaternion.FromEuler(box.angle) * Vector3.Forward;
                if (MathF.Abs(Vector3.Dot(axis.Flat.Normalized, travel)) < MathF.Cos(10 * MathF.PI / 180))
                    faults.Add($"level {level}: its box lies across the way in");
                else if (Blocked(box.position, travel, TaskParts.BoxSize.Y * box.scale.Z / 2) is { } why)
                    faults.Add($"level {level}, the box at {box.position}: {why}");
            }

            props.ForEach(prop => prop.DestroyNow());
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A gap along the building is backed into round the van in front of it: that bend is the task.</summary>
    private static bool IsGap(EasyPrefabNodeData box, string city) =>
        CityPlan.Of(city).Sites.Values.Any(site => Vector3.Distance(Yard.Parallel.BoxAt(site).Position, box.position) < 0.1f);

    private static bool IsSolid(SceneObject? prefab) =>
        prefab is not null && prefab.GetAllInChildren<Collider>(includeInactive: true).Any(collider => !collider.IsTrigger);

    /// <summary>What stops a bus driving straight in along <paramref name="travel"/>, or null.</summary>
    private static string? Blocked(Vector3 centre, Vector3 travel, float halfLength)
    {
        var side = Vector3.Cross(Vector3.Up, travel).Normalized;
        var far = centre - travel * (halfLength + RunIn);
        foreach (var across in (float[])[-HalfWidth, 0, HalfWidth])
        {
            foreach (var height in (float[])[0.4f, 1.5f])
            {
                var (from, to) = (far + side * across + Vector3.Up * height, centre + side * across + Vector3.Up * height);
                if (Rays.Line(from, to, out var hit, Solid) || Rays.Line(to, from, out hit, Solid))
                    return $"{hit.Collider.Owner.Name} ({hit.Collider.Owner.Parent?.Name}) stands in its run-in at {hit.Point}";
            }

            // From the box's middle back, the way a bus comes: a street may climb, but a kerb is a step.
            var last = float.NaN;
            for (var back = 0f; back <= halfLength + RunIn; back += 1)
            {
                var at = centre - travel * back + side * across;
                if (!Rays.Cast(at + Vector3.Up * 3, Vector3.Down, 6, out var ground, LayerMask.Of(Layers.Ground)))
                    return $"no ground {back:0} m behind its middle";
                if (MathF.Abs(ground.Point.Y - last) > 0.07f || ground.Normal.Y < 0.98f)
                    return $"a kerb {back:0} m behind its middle, at {ground.Point}";
                last = ground.Point.Y;
            }
        }

        return null;
    }
}
