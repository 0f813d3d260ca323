namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    // Kept only once something is not for every distance: one entry a triangle, beside its indices.
    private readonly OrderedDictionary<Material, List<TriangleReach>> reaches = [];
    private readonly int[] scratch = new int[3];
    private bool tracksReach;

    /// <summary>Which look the next triangles belong to; see <see cref="Only"/>.</summary>
    public Reach Reach { get; private set; }

    /// <summary>
    /// The square, on the ground in the model's frame, whose distance from the eye chooses between a thing's near and far
    /// look. Set it before building each thing.
    /// </summary>
    public Rect Cell { get; set; }

    /// <summary>
    /// Until disposed, what is built is only near detail or only its far stand-in. The stand-in should cover the same
    /// ground as the detail, so that the switch, where the fog is thick, does not show.
    /// </summary>
    public ReachScope Only(Reach reach)
    {
        if (Reach != Reach.Always && reach != Reach.Always && reach != Reach)
            throw new InvalidOperationException($"A {reach} look inside a {Reach} one would never show");

        var scope = new ReachScope(this, Reach);
        if (reach != Reach.Always && !tracksReach) StartTracking();
        if (reach != Reach.Always) Reach = reach;
        return scope;
    }

    /// <summary>Builds, and splits the mesh for culling, near detail and far stand-ins apart by cell.</summary>
    public Model BuildSplit()
    {
        if (!tracksReach)
        {
            var plain = Build();
            plain.Mesh.SplitForCulling();
            return plain;
        }

        var order = new Dictionary<Rect, int>();
        foreach (var list in reaches.Values)
        {
            foreach (var reach in list) order.TryAdd(reach.Cell, order.Count);
        }

        var sorted = new TriangleReach[indices.Values.Sum(list => list.Count / 3)];
        var next = 0;
        foreach (var (material, list) in indices)
        {
            var tags = reaches[material];
            var triangles = new int[tags.Count];
            for (var i = 0; i < triangles.Length; i++) triangles[i] = i;

            // Every distance's triangles stay first and in their order; the rest are grouped by reach, then cell.
            long Key(int triangle) => tags[triangle].Reach == Reach.Always
                ? triangle
                : ((long)tags[triangle].Reach << 52) | ((long)order[tags[triangle].Cell] << 26) | (uint)triangle;
            Array.Sort(Array.ConvertAll(triangles, Key), triangles);

            var reordered = new int[list.Count];
            for (var i = 0; i < triangles.Length; i++)
            {
                list.CopyTo(3 * triangles[i], reordered, 3 * i, 3);
                sorted[next++] = tags[triangles[i]];
            }

            list.Clear();
            list.AddRange(reordered);
        }

        var model = BuildAll();
        model.Mesh.SplitForCulling(sorted);
        return model;
    }

    /// <summary>Only a split mesh can tell its stand-ins from its detail, so any other keeps the detail alone.</summary>
    private void DropStandIns()
    {
        if (!tracksReach) return;

        foreach (var (material, list) in indices)
        {
            var (tags, kept) = (reaches[material], 0);
            for (var triangle = 0; triangle < tags.Count; triangle++)
            {
                if (tags[triangle].Reach == Reach.Far) continue;
                list.CopyTo(3 * triangle, scratch, 0, 3);
                for (var corner = 0; corner < 3; corner++) list[3 * kept + corner] = scratch[corner];
                tags[kept++] = tags[triangle];
            }

            list.RemoveRange(3 * kept, list.Count - 3 * kept);
            tags.RemoveRange(kept, tags.Count - kept);
        }
    }

    private void StartTracking()
    {
        tracksReach = true;
        foreach (var (material, list) in indices) reaches[material] = [.. Enumerable.Repeat(new TriangleReach(Reach.Always, Cell), list.Count / 3)];
    }

    private void NoteReach()
    {
        if (!tracksReach) return;
        if (!reaches.TryGetValue(Material, out var list)) reaches[Material] = list = [];
        list.Add(new TriangleReach(Reach, Reach == Reach.Always ? default : Cell));
    }

    private void ClearReach()
    {
        reaches.Clear();
        (tracksReach, Reach) = (false, Reach.Always);
    }

    /// <summary>Puts back the reach when disposed.</summary>
    public readonly struct ReachScope(MeshBuilder builder, Reach reach) : IDisposable
    {
        public void Dispose() => builder.Reach = reach;
    }
}
