namespace Kerbside.Content.Cities;

/// <summary>The jobs that build a city, sorted into blocks. The blocks are built side by side, each in the order of its jobs.</summary>
internal sealed class Works(CityPlan plan)
{
    public const float BlockSize = 80;

    private readonly OrderedDictionary<Vector2, List<Action<Scenery, Random>>> jobs = [];

    public CityPlan Plan => plan;

    public void Add(Vector3 near, Action<Scenery, Random> job)
    {
        var block = Vector2.Round((near.XZ - plan.Terrain.Area.Min) / BlockSize, MidpointRounding.ToNegativeInfinity);
        if (!jobs.TryGetValue(block, out var list)) jobs[block] = list = [];
        list.Add(job);
    }

    /// <summary>A job that builds in the frame of a pose.</summary>
    public void Add(GroundPose pose, Action<Scenery, Random> job) => Add(pose.Position, (scenery, random) =>
    {
        using (scenery.At(pose)) job(scenery, random);
    });

    public CityBlock[] Run()
    {
        var blocks = new CityBlock[jobs.Count];
        Parallel.For(0, jobs.Count, index =>
        {
            var (place, list) = jobs.GetAt(index);
            var (scenery, random) = (new Scenery(), new Random(index));
            foreach (var job in list) job(scenery, random);

            var corner = plan.Terrain.Area.Min + place * BlockSize;
            var isReachable = new Rect(corner, corner + new Vector2(BlockSize)).Overlaps(plan.Bounds.Grow(5));
            blocks[index] = new CityBlock(scenery.Build(), isReachable);
            if (isReachable && blocks[index].Scenery.Ground is { } ground) MeshCollider.Prepare(ground.Mesh);
        });
        return blocks;
    }
}
