using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Out of the front; its length is twice the area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Vector3 Centre => (A + B + C) / 3;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 m) => new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = Centre;

    public bool Cast(Ray ray, out float distance)
    {
        // Triangles overlap by a hair, so that no ray slips through a seam.
        const float Overlap = 1e-5f;

        distance = 0;
        var facing = Facing;
        var approach = -Vector3.Dot(ray.Direction, facing);
        if (approach <= 0) return false;

        var offset = ray.Origin - A;
        var swept = Vector3.Cross(offset, ray.Direction);
        var (u, v) = (Vector3.Dot(C - A, swept) / approach, -Vector3.Dot(B - A, swept) / approach);
        distance = Vector3.Dot(offset, facing) / approach;
        return distance >= 0 && u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
    }
}

/// <summary>
/// A mesh's triangles in a tree of boxes, built once and shared by its colliders. The solver sees one entry for the
/// whole mesh, so a city's ground loads at once and costs only where something touches it.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Margin = 1e-3f;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];
    private readonly int version;

    private TriangleTree(Mesh mesh)
    {
        version = mesh.Version;
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        triangles =
        [
            .. Enumerable.Range(0, mesh.Indices.Length / 3)
                .Select(i => new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)))
                .Where(triangle => triangle.Facing != Vector3.Zero),
        ];
        if (triangles.Length > 0) Split(0, triangles.Length, new float[triangles.Length]);
    }

    public Bounds Bounds => nodes.Count > 0 ? nodes[0].Bounds : default;

    public Triangle this[int index] => triangles[index];

    public int Count => triangles.Length;

    public static TriangleTree Of(Mesh mesh)
    {
        if (Built.TryGetValue(mesh, out var tree) && tree.version == mesh.Version) return tree;

        Built.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    /// <summary>Replaces the list's contents with the triangles that may reach into the box.</summary>
    public void FindNear(Bounds box, List<int> found)
    {
        found.Clear();
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var met = node.Bounds.Overlaps(box);
            i = met ? i + 1 : node.End;
            for (var t = node.First; met && t < node.First + node.Count; t++)
            {
                if (triangles[t].Bounds.Overlaps(box)) found.Add(t);
            }
        }
    }

    /// <summary>The distance is in lengths of the ray's direction, which a scaled collider stretches.</summary>
    public bool Cast(Ray ray, out Triangle nearest, out float distance)
    {
        (nearest, distance) = (default, float.MaxValue);
        var perStep = Vector3.One / (ray.Direction + new Vector3(1e-20f));
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var met = Crosses(node.Bounds, ray.Origin, perStep, distance);
            i = met ? i + 1 : node.End;
            for (var t = node.First; met && t < node.First + node.Count; t++)
            {
                if (triangles[t].Cast(ray, out var at) && at < distance) (nearest, distance) = (triangles[t], at);
            }
        }

        return distance < float.MaxValue;
    }

    private static bool Crosses(Bounds box, Vector3 origin, Vector3 perStep, float within)
    {
        var (a, b) = ((box.Min - origin) * perStep, (box.Max - origin) * perStep);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0)) <= Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, within));
    }

    private void Split(int first, int count, float[] keys)
    {
        var bounds = Bounds.Empty;
        for (var t = first; t < first + count; t++) bounds = bounds.Including(triangles[t].Bounds);

        var index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y > size.Z ? 1 : 2;
            for (var t = first; t < first + count; t++) keys[t] = triangles[t].Centre[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(bounds.Grow(Margin), first, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>
    /// Nodes lie depth first; <paramref name="End"/> is the first one past this subtree. Only leaves have a count.
    /// </summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int End);
}
