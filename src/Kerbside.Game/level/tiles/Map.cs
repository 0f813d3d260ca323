namespace Kerbside.Game.Level;

/// <summary>
/// The ways a tile can be turned when it is entered along <paramref name="inMap"/>, each with the way out.
/// </summary>
[Shared]
public sealed record MapData(Vector2 inMap, float[] outRotate, Vector2[] outMap);

/// <summary>
/// A square road tile, or one of the two resources that say how tiles turn. Directions are steps of (x, z).
/// </summary>
public sealed class Map : Component
{
    public const string StraightData = "RoadMapData/0Road";
    public const string CornerData = "RoadMapData/90Road";

    public bool easy, medium, hard;
    public List<MeshRenderer> list = [];
    public MapData[] mapDatas = [];

    /// <summary>The road leaves at a right angle.</summary>
    public bool is90;

    /// <summary>The way the road leaves this tile as it lies.</summary>
    public Vector2 outMapVec;

    /// <summary>Turns the tile so that it is entered along <paramref name="mapVec"/>, if it can be.</summary>
    public void ChooseRotateRandom(Vector2 mapVec)
    {
        mapDatas = Resources.Require<Map>(is90 ? CornerData : StraightData).mapDatas;
        if (Array.Find(mapDatas, row => Vector2.DistanceSquared(row.inMap, mapVec) < 1e-10f) is not { } turns) return;

        var choice = Rng.Range(0, turns.outMap.Length);
        Owner.Euler = Vector3.Up * turns.outRotate[choice];
        outMapVec = turns.outMap[choice];
    }

    public void SetVisibal() => list.ForEach(renderer => renderer.Enabled = true);

    public void SetDisVisibal() => list.ForEach(renderer => renderer.Enabled = false);

    protected override void OnCreate() => list = Owner.GetAllInChildren<MeshRenderer>();
}
