namespace Kerbside.Engine.Physics;

/// <summary>
/// Where faces meet, the solver names any point of the patch, often a far corner. This finds its heart.
/// </summary>
internal static class ContactPatch
{
    private const float Tolerance = 0.05f; // metres
    private const int Halvings = 6;

    /// <summary>Slides a contact point across the patch towards the moving body's centre of mass.</summary>
    public static Vector3 Heart(Collider a, Collider b, Vector3 point, Vector3 normal)
    {
        var body = a.Carrier is { IsKinematic: false } ? a.Carrier : b.Carrier!;
        var start = point;
        var (slackA, slackB) = (Math.Max(Gap(a, start), 0) + Tolerance, Math.Max(Gap(b, start), 0) + Tolerance);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Right, Vector3.Forward])
        {
            var along = body.Pose.Rotation * axis;
            if (MathF.Abs(Vector3.Dot(along, normal)) > 0.7f) continue;

            var stride = along * Vector3.Dot(body.WorldMassCentre - point, along);
            for (var i = 0; i < Halvings; i++)
            {
                stride /= 2;
                if (Gap(a, point + stride) <= slackA && Gap(b, point + stride) <= slackB) point += stride;
            }
        }

        return point;

        // A mesh is taken as the plane of the touched triangle.
        float Gap(Collider collider, Vector3 at) => collider is MeshCollider
            ? MathF.Abs(Vector3.Dot(at - start, normal))
            : collider.Form.DistanceTo(collider.WorldPose.ToLocal(at));
    }
}
