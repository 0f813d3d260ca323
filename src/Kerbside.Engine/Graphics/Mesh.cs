namespace Kerbside.Engine.Graphics;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>Triangles, wound clockwise as seen from their front: the normal is (b - a) x (c - a).</summary>
[Shared]
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshPart[]? parts = null)
    {
        Vertices = vertices;
        Indices = indices;
        Parts = parts ?? [new MeshPart(0, indices.Length)];
        MarkChanged();
    }

    public string Name { get; set; } = "";

    /// <summary>
    /// Call <see cref="MarkChanged"/> after writing to these, and write only to a <see cref="Copy"/> of your own.
    /// </summary>
    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPart[] Parts { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Raised by every change.</summary>
    internal event Action? Reshaped;

    /// <summary>
    /// For each part, if the mesh has been through <see cref="SplitForCulling"/> since it last changed.
    /// </summary>
    internal MeshCluster[][]? Clusters { get; private set; }

    /// <summary>Whether it has been through <see cref="SplitForCulling"/> since it last changed, as merged scenery has.</summary>
    public bool IsSplitForCulling => Clusters is not null;

    /// <summary>
    /// Lets a view draw only the stretches that it sees. Worth it for a mesh that is far larger than what shows of it.
    /// </summary>
    public void SplitForCulling() => Clusters = Array.ConvertAll(Parts, part => MeshCluster.Split(this, part));

    /// <summary>
    /// Splits as <see cref="SplitForCulling()"/>, with the reach of each triangle in the order of <see cref="Indices"/>.
    /// Triangles of one reach and cell should lie together, as each change starts a new run.
    /// </summary>
    public void SplitForCulling(TriangleReach[] reaches)
    {
        if (reaches.Length != Indices.Length / 3) throw new ArgumentException("One reach a triangle", nameof(reaches));
        Clusters = Array.ConvertAll(Parts, part => MeshCluster.Split(this, part, reaches));
        HasStandIns = reaches.Any(reach => reach.Reach != Reach.Always);
    }

    /// <summary>Some of its triangles are only for near by or only for far away.</summary>
    internal bool HasStandIns { get; private set; }

    public Mesh Copy() => new([.. Vertices], Indices, Parts) { Name = Name };

    public void MarkChanged()
    {
        var bounds = Vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in Vertices) bounds = bounds.Including(vertex.Position);
        MarkChanged(bounds);
    }

    /// <summary>For meshes that use only some of their vertices, and know where those are.</summary>
    internal void MarkChanged(Bounds bounds)
    {
        (Bounds, Clusters, HasStandIns) = (bounds, null, false);
        Version++;
        Reshaped?.Invoke();
    }

    /// <summary>Averages the faces around each vertex; one with no area around it points up.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var corner = Vertices[Indices[i]].Position;
            var face = Vector3.Cross(Vertices[Indices[i + 1]].Position - corner, Vertices[Indices[i + 2]].Position - corner);
            for (var j = i; j < i + 3; j++) sums[Indices[j]] += face;
        }

        for (var i = 0; i < sums.Length; i++) Vertices[i].Normal = sums[i].Normalized == Vector3.Zero ? Vector3.Up : sums[i].Normalized;
        MarkChanged();
    }
}
