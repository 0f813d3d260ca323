using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Graphics;

/// <summary>Which of a mesh's two looks a triangle belongs to: the detail seen near by, or its far stand-in.</summary>
public enum Reach : byte
{
    /// <summary>Drawn at any distance.</summary>
    Always,

    /// <summary>Drawn while its cell is nearer than the renderer's <see cref="MeshRenderer.StandInBeyond"/>; it casts shadows.</summary>
    Near,

    /// <summary>Drawn in place of the near detail beyond that; it casts no shadow and stops no line of sight.</summary>
    Far,
}

/// <summary>
/// Where a triangle shows: its <see cref="Reach"/>, and the square on the ground (x, z in the mesh's frame) whose
/// distance from the eye chooses between a thing's near and far look, the same square for both.
/// </summary>
public readonly record struct TriangleReach(Reach Reach, Rect Cell);

/// <summary>
/// A short run of a mesh's triangles and the box round them. Triangles that were made one after another lie close
/// together, so a large mesh that is only partly in view is drawn as just the runs that show.
/// </summary>
internal readonly record struct MeshCluster(MeshPart Run, Bounds Bounds, Reach Reach = Reach.Always, Rect Cell = default)
{
    /// <summary>Clusters in a group, whose box a cut or a line of sight tries before the clusters in it.</summary>
    public const int GroupSize = 24;

    private const int Indices = 3 * 48;

    /// <summary>
    /// A centimetre round each group's box, so that rounding can never make a group fail a test that one of its
    /// clusters would pass.
    /// </summary>
    private const float GroupMargin = 0.01f;

    /// <summary>Made when a part's clusters are first cut or looked through.</summary>
    private static readonly ConditionalWeakTable<MeshCluster[], Bounds[]> Groups = [];

    /// <summary>The boxes round each <see cref="GroupSize"/> clusters in turn.</summary>
    public static Bounds[] GroupsOf(MeshCluster[] clusters) => Groups.GetValue(clusters, Grouped);

    /// <summary>Covers the part from end to end, in order; a run never spans two reaches or cells.</summary>
    public static MeshCluster[] Split(Mesh mesh, MeshPart part, ReadOnlySpan<TriangleReach> reaches = default)
    {
        var clusters = new List<MeshCluster>((part.IndexCount + Indices - 1) / Indices);
        for (var first = part.FirstIndex; first < part.FirstIndex + part.IndexCount;)
        {
            var reach = reaches.IsEmpty ? default : reaches[first / 3];
            var end = Math.Min(first + Indices, part.FirstIndex + part.IndexCount);
            for (var i = first + 3; i < end && !reaches.IsEmpty; i += 3)
            {
                if (reaches[i / 3] != reach) end = i;
            }

            var bounds = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(first, end - first)) bounds = bounds.Including(mesh.Vertices[index].Position);
            clusters.Add(new MeshCluster(new MeshPart(first, end - first), bounds, reach.Reach, reach.Cell));
            first = end;
        }

        return [.. clusters];
    }

    private static Bounds[] Grouped(MeshCluster[] clusters)
    {
        var groups = new Bounds[(clusters.Length + GroupSize - 1) / GroupSize];
        Array.Fill(groups, Bounds.Empty);
        for (var i = 0; i < clusters.Length; i++) groups[i / GroupSize] = groups[i / GroupSize].Including(clusters[i].Bounds);
        for (var group = 0; group < groups.Length; group++) groups[group] = groups[group].Grow(GroupMargin);
        return groups;
    }

    /// <summary>Whether it shows to an eye at this place (x, z in the mesh's frame), or casts a shadow.</summary>
    public bool Reaches(Vector2 eye, float standInBeyond, bool asCaster) => Reach switch
    {
        Reach.Always => true,
        Reach.Near => asCaster || Vector2.Distance(eye, Vector2.Clamp(eye, Cell.Min, Cell.Max)) < standInBeyond,
        _ => !asCaster && Vector2.Distance(eye, Vector2.Clamp(eye, Cell.Min, Cell.Max)) >= standInBeyond,
    };
}
