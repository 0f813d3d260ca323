namespace Kerbside.Content.Cities;

/// <summary>A city's scenery, merged into square blocks so that it draws in few calls and culls by distance.</summary>
public sealed class CityModel
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<CityPlan, WeakReference<CityModel>> Built = [];

    // Only the latest city is sure to stay in memory, and only while its scene lasts.
    private static CityModel? latest;

    private readonly CityPlan plan;

    private CityModel(CityPlan plan)
    {
        this.plan = plan;
        var works = new Works(plan);
        Roadway.Add(works);
        Roadside.Add(works);
        Crossings.Add(works);
        Premises.Add(works);
        Grounds.Add(works);
        Waterfront.Add(works);
        Airspace.Add(works);

        // Last, so that it is drawn last, and the pixels under the streets are not shaded twice.
        Landscape.Add(works);
        Blocks = works.Run();
    }

    public IReadOnlyList<CityBlock> Blocks { get; }

    /// <summary>Slow the first time; any thread may ask.</summary>
    public static CityModel Of(CityPlan plan)
    {
        lock (Gate)
        {
            // Let go first, so that two cities are never held at once.
            latest = null;
            if (Built.GetValueOrDefault(plan)?.TryGetTarget(out latest) != true) Built[plan] = new(latest = new CityModel(plan));
            return latest!;
        }
    }

    /// <summary>
    /// The city's scene has gone: a menu has no use for its model, which is as large as the rest of the game.
    /// </summary>
    public static void LetGo(CityPlan plan)
    {
        lock (Gate)
        {
            if (latest?.plan == plan) latest = null;
        }
    }
}

/// <summary>A square of a city. Only one that can be reached needs colliders.</summary>
public sealed record CityBlock(SceneryModel Scenery, bool IsReachable);
