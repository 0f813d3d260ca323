using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>
/// The fronts of a mesh's triangles, for ground and scenery of any size. It meets rays, wheels and the convex
/// colliders, but not other meshes. Set <see cref="Mesh"/> again after changing its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree? triangles;
    private ulong firstContactId;

    public Mesh? Mesh
    {
        get;
        set
        {
            triangles = null;
            Change(ref field, value);
        }
    }

    internal TriangleTree? Triangles => triangles ??= Load();

    internal Matrix4x4 ToWorld => Matrix4x4.FromPose(WorldPose.Position, WorldPose.Rotation, PlacedScale);

    /// <summary>Does the heavy part of a first use ahead of time, on any thread.</summary>
    public static void Prepare(Mesh mesh) => TriangleTree.Of(mesh);

    /// <summary>The solver keeps the contacts with each triangle apart by this.</summary>
    internal ulong ContactId(int triangle) => firstContactId + (ulong)triangle;

    internal void FindNear(Bounds worldBox, List<int> found)
    {
        found.Clear();
        if (Matrix4x4.Invert(ToWorld, out var toLocal)) Triangles?.FindNear(worldBox.Transformed(toLocal), found);
    }

    internal bool Overlaps(Collider convex, List<int> scratch)
    {
        var (pose, toWorld) = (convex.WorldPose, ToWorld);
        FindNear(convex.SimulatedBounds, scratch);
        foreach (var index in scratch)
        {
            if (NarrowPhase.Overlap(Triangles![index].Transformed(toWorld), convex.Form, pose.Rotation, pose.Position)) return true;
        }

        return false;
    }

    internal override bool Cast(Ray ray, out Vector3 normal, out float distance)
    {
        (normal, distance) = (default, 0);
        var pose = WorldPose;
        var local = pose.ToLocal(ray);
        var unscaled = new Ray(local.Origin / PlacedScale, local.Direction / PlacedScale);
        if (Triangles is null || !Triangles.Cast(unscaled, out var triangle, out distance)) return false;

        normal = pose.Rotation * Vector3.Normalize(triangle.Facing / PlacedScale);
        return true;
    }

    private protected override RoundedBox FormAt(Vector3 scale) => new((Triangles?.Bounds.Size ?? default) * scale / 2, 0);

    private protected override Bounds BoundsAt(Pose pose, Vector3 scale) =>
        (Triangles?.Bounds ?? default).Transformed(Matrix4x4.FromPose(pose.Position, pose.Rotation, scale));

    private TriangleTree? Load()
    {
        if (Mesh is null) return null;

        var tree = TriangleTree.Of(Mesh);
        (firstContactId, _) = Jitter2.World.RequestId(tree.Count + 1);
        return tree;
    }
}
