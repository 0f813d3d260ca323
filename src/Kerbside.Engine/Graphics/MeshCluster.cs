namespace Kerbside.Engine.Graphics;

/// <summary>
/// A short run of a mesh's triangles and the box round them. Triangles that were made one after another lie close
/// together, so a large mesh that is only partly in view is drawn as just the runs that show.
/// </summary>
internal readonly record struct MeshCluster(MeshPart Run, Bounds Bounds)
{
    private const int Indices = 3 * 48;

    /// <summary>Covers the part from end to end, in order.</summary>
    public static MeshCluster[] Split(Mesh mesh, MeshPart part)
    {
        var clusters = new MeshCluster[(part.IndexCount + Indices - 1) / Indices];
        for (var i = 0; i < clusters.Length; i++)
        {
            var run = new MeshPart(part.FirstIndex + i * Indices, Math.Min(Indices, part.IndexCount - i * Indices));
            var bounds = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(run.FirstIndex, run.IndexCount))
                bounds = bounds.Including(mesh.Vertices[index].Position);
            clusters[i] = new MeshCluster(run, bounds);
        }

        return clusters;
    }
}
