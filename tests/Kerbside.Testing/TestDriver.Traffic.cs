using Kerbside.Content.Cities;
using Kerbside.Game.Level;

namespace Kerbside.Testing;

public sealed partial class TestDriver
{
    private const float LookAhead = 42; // m
    private const float Foresight = 7; // s
    private const float CarRadius = 1.2f; // m
    private const float Patience = 8; // s

    /// <summary>The vehicle's width and length.</summary>
    private readonly Vector2 hull;

    private readonly List<Vector3> claimed = [];
    private EasyTrafficSystem? traffic;
    private float waited;

    /// <summary>Slow enough to stop short of any place where a car is or soon will be.</summary>
    private float SpeedInTraffic(Polyline path, float done, float end)
    {
        claimed.Clear();
        traffic = traffic.IfExists() ?? SceneObject.Find<EasyTrafficSystem>();
        foreach (var other in traffic?.npcList ?? [])
        {
            if (other.Exists()) Claim(other);
        }

        var free = 0.5f;
        while (free < LookAhead && !IsClaimed(path.PoseAt(done + free).Offset(0, -rearAxle)))
            free = done + free < end ? free + 1.5f : LookAhead;

        // A car that waits for us while we wait for it has to be nudged aside.
        waited = free > 4 ? 0 : waited + Time.Delta;
        return waited > Patience ? Creep * 2 : free >= LookAhead
            ? float.MaxValue
            : MathF.Sqrt(2 * Slowing * 1.3f * Math.Max(free - 3.5f, 0));
    }

    private void Claim(NpcCar other)
    {
        var (body, local) = (other.Owner, Pose.ToLocal(other.Owner.Position));
        if (local.Length() > 2 * LookAhead) return;

        if (local.Z > -hull.Y / 2)
            claimed.AddRange([body.Position - body.Forward * 1.7f, body.Position, body.Position + body.Forward * 1.7f]);
        var standing = claimed.Count;
        ClaimWay(body.Position, other.target, Math.Max(other.nowSpeed, other.speed / 2) * Foresight);

        // We are in its way already, so it is the one to brake, and we had best drive on.
        if (IsClaimed(Pose, standing)) claimed.RemoveRange(standing, claimed.Count - standing);
    }

    private void ClaimWay(Vector3 from, SplinePoint? target, float distance)
    {
        if (target is null || distance <= 1) return;

        var leg = Vector3.Distance(from, target.Position);
        for (var along = 3f; along < Math.Min(leg + 3, distance); along += 3) claimed.Add(from.MoveTowards(target.Position, along));
        foreach (var next in target.Get<TrafficPointInfo>()?.nextSegments ?? [target.Next!])
            ClaimWay(target.Position, next, distance - leg);
    }

    private bool IsClaimed(GroundPose middle, int first = 0)
    {
        var (ahead, right) = (middle.Forward, middle.Right);
        for (var i = first; i < claimed.Count; i++)
        {
            var offset = claimed[i] - middle.Position;
            if (MathF.Abs(Vector3.Dot(offset, right)) < hull.X / 2 + CarRadius
                && MathF.Abs(Vector3.Dot(offset, ahead)) < hull.Y / 2 + CarRadius) return true;
        }

        return false;
    }
}
