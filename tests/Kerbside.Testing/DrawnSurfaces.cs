using System.Runtime.CompilerServices;

namespace Kerbside.Testing;

/// <summary>
/// The opaque and cut-out surfaces that one view draws, to cast rays at. A face that the renderer culls, the back of a
/// one-sided one, hides nothing; see-through surfaces hide nothing either.
/// </summary>
internal sealed class DrawnSurfaces
{
    private static readonly ConditionalWeakTable<Mesh, Chunks> ChunksOf = [];

    private readonly List<Surface> surfaces = [];

    /// <summary>Takes what <paramref name="view"/> draws, less the items that <paramref name="skip"/> picks.</summary>
    public void Take(View view, Func<DrawItem, bool> skip)
    {
        surfaces.Clear();
        foreach (var item in view.Solid) Keep(item, skip);
    }

    /// <summary>
    /// Whether drawn scenery, the merged meshes of the streets and what stands in them, that shows from
    /// <paramref name="from"/> lies on the way to <paramref name="to"/>. Vehicles, people and markers are no scenery.
    /// </summary>
    public bool Blocks(Vector3 from, Vector3 to) => Nearest(from, to, visibleOnly: true, out _, out _);

    /// <summary>
    /// The first face of all, seen or culled, between two points: how far along the way it is (0 to 1) and whether it
    /// was met from behind, as from inside a solid. A face that shows from both sides is never met from behind.
    /// </summary>
    public bool Nearest(Vector3 from, Vector3 to, out float share, out bool fromBehind) =>
        Nearest(from, to, visibleOnly: false, out share, out fromBehind);

    private bool Nearest(Vector3 from, Vector3 to, bool visibleOnly, out float share, out bool fromBehind)
    {
        (share, fromBehind) = (1, false);
        var found = false;
        var reach = Bounds.Empty.Including(from).Including(to);
        foreach (var surface in surfaces)
        {
            if ((visibleOnly && !surface.Chunks.IsScenery) || !surface.Bounds.Overlaps(reach) || !Sight.Crosses(surface.Bounds, from, to - from, share)) continue;

            var (start, end) = (Vector3.Transform(from, surface.ToLocal), Vector3.Transform(to, surface.ToLocal));
            if (!surface.Chunks.Nearest(surface.Part, start, end, ref share, out var back, visibleOnly && !surface.TwoSided, surface.Mirrored))
                continue;

            found = true;
            fromBehind = back && !surface.TwoSided;
            if (visibleOnly) return true;
        }

        return found;
    }

    private void Keep(in DrawItem item, Func<DrawItem, bool> skip)
    {
        if (skip(item) || !Matrix4x4.Invert(item.ToWorld, out var toLocal)) return;

        var chunks = ChunksOf.GetValue(item.Mesh, static mesh => new Chunks(mesh));
        if (chunks.Version != item.Mesh.Version) ChunksOf.AddOrUpdate(item.Mesh, chunks = new Chunks(item.Mesh));
        surfaces.Add(new Surface(chunks, item.Part, item.Bounds, toLocal, item.Material.TwoSided, item.ToWorld.GetDeterminant() < 0));
    }

    private readonly record struct Surface(Chunks Chunks, MeshPart Part, Bounds Bounds, Matrix4x4 ToLocal, bool TwoSided, bool Mirrored);

    /// <summary>A mesh's triangles in runs of <see cref="Run"/>, and those in groups of <see cref="Run"/> runs, each with its box.</summary>
    private sealed class Chunks
    {
        private const int Run = 32;

        private readonly Mesh mesh;
        private readonly Bounds[] runs;
        private readonly Bounds[] groups;

        public Chunks(Mesh mesh)
        {
            (this.mesh, Version) = (mesh, mesh.Version);
            var triangles = mesh.Indices.Length / 3;
            runs = new Bounds[(triangles + Run - 1) / Run];
            groups = new Bounds[(runs.Length + Run - 1) / Run];
            Array.Fill(runs, Bounds.Empty);
            Array.Fill(groups, Bounds.Empty);
            for (var index = 0; index < triangles * 3; index++)
            {
                var corner = mesh.Vertices[mesh.Indices[index]].Position;
                runs[index / 3 / Run] = runs[index / 3 / Run].Including(corner);
            }

            for (var run = 0; run < runs.Length; run++) groups[run / Run] = groups[run / Run].Including(runs[run]);
        }

        public int Version { get; }

        public bool IsScenery => mesh.IsSplitForCulling;

        public bool Nearest(MeshPart part, Vector3 from, Vector3 to, ref float share, out bool back, bool frontOnly, bool mirrored)
        {
            back = false;
            var found = false;
            var (first, end) = (part.FirstIndex / 3, (part.FirstIndex + part.IndexCount) / 3);
            for (var group = first / Run / Run; group * Run * Run < end; group++)
            {
                if (!Sight.Crosses(groups[group], from, to - from, share)) continue;

                for (var run = Math.Max(group * Run, first / Run); run < Math.Min((group + 1) * Run, runs.Length) && run * Run < end; run++)
                {
                    if (!Sight.Crosses(runs[run], from, to - from, share)) continue;

                    for (var triangle = Math.Max(run * Run, first); triangle < Math.Min((run + 1) * Run, end); triangle++)
                    {
                        if (!Meets(triangle, from, to, ref share, out var behind, frontOnly, mirrored)) continue;
                        (found, back) = (true, behind);
                    }
                }
            }

            return found;
        }

        /// <summary>Meets the triangle nearer than <paramref name="share"/>, from behind or not.</summary>
        private bool Meets(int triangle, Vector3 from, Vector3 to, ref float share, out bool behind, bool frontOnly, bool mirrored)
        {
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            var (a, b, c) = (vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position,
                vertices[indices[3 * triangle + 2]].Position);
            behind = Vector3.Dot(to - from, Vector3.Cross(b - a, c - a)) > 0 != mirrored;
            return (!frontOnly || !behind) && Sight.Meets(a, b, c, from, to - from, ref share);
        }
    }
}
