namespace Kerbside.Content.Cities;

/// <summary>
/// The jobs that build a city, sorted into blocks. The blocks are built side by side, each in the order of its jobs.
/// </summary>
internal sealed class Works(CityPlan plan)
{
    public const float BlockSize = 80;

    /// <summary>
    /// Metres square of the cells by whose distance a thing's near detail gives way to its stand-in (<see cref="Reach"/>).
    /// Small beside a block, so that the switch happens at much the same distance for everything.
    /// </summary>
    public const float CellSize = 20;

    // Each worker holds a few megabytes of scratch space.
    private const int Workers = 4;

    private readonly OrderedDictionary<Vector2, List<(Rect Cell, Action<Scenery, Random> Job)>> jobs = [];

    public CityPlan Plan => plan;

    public void Add(Vector3 near, Action<Scenery, Random> job)
    {
        var block = Vector2.Round((near.XZ - plan.Terrain.Area.Min) / BlockSize, MidpointRounding.ToNegativeInfinity);
        if (!jobs.TryGetValue(block, out var list)) jobs[block] = list = [];
        var cell = Vector2.Round(near.XZ / CellSize, MidpointRounding.ToNegativeInfinity) * CellSize;
        list.Add((new Rect(cell, cell + new Vector2(CellSize)), job));
    }

    /// <summary>A job that builds in the frame of a pose.</summary>
    public void Add(GroundPose pose, Action<Scenery, Random> job) => Add(pose.Position, (scenery, random) =>
    {
        using (scenery.At(pose)) job(scenery, random);
    });

    public CityBlock[] Run()
    {
        var blocks = new CityBlock[jobs.Count];
        using var scenery = new ThreadLocal<Scenery>(() => new Scenery());
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Workers }, index =>
            blocks[index] = Build(index, scenery.Value!));
        return blocks;
    }

    private CityBlock Build(int index, Scenery scenery)
    {
        var ((place, list), random) = (jobs.GetAt(index), new Random(index));
        foreach (var (cell, job) in list)
        {
            scenery.Bulk.Cell = cell;
            job(scenery, random);
        }

        var corner = plan.Terrain.Area.Min + place * BlockSize;
        var block = new CityBlock(scenery.Build(), new Rect(corner, corner + new Vector2(BlockSize)).Overlaps(plan.Bounds.Grow(5)));
        if (!block.IsReachable) return block;

        foreach (var footing in block.Scenery.Footings) MeshCollider.Prepare(footing.Mesh);
        return block;
    }
}
