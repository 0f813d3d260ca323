namespace Kerbside.Game.Level;

/// <summary>
/// Lays a recorded course of road tiles and sets its weather. For authoring, it also makes up new courses.
/// </summary>
public sealed class RoadMapCreator : Component
{
    public const float CellSize = 130;

    private const int Attempts = 1000;

    public bool autoCreat = true;

    /// <summary>The tile templates, which the record names.</summary>
    public Map[] maps = [];

    /// <summary>How many tiles of each class a new course gets.</summary>
    public int easyCount, mediumCount, hardCount;

    /// <summary>How many are still to be placed.</summary>
    public int easyCountSave, mediumCountSave, hardCountSave;

    public Map startMap = null!, endMap = null!;
    public List<Map> loadmap = [];
    public int nowIndex;

    /// <summary>The cell of the last tile.</summary>
    public Vector2 nowVec;

    // The recorded course, in the world.
    public List<string> mapsName = [];
    public List<Vector3> mapsPosition = [], mapsAnlge = [];
    public Vector3 startMapPosition, endMapPosition, startMapAngle, endMapAngle;

    /// <summary>0 is fair, 1 light snow and 2 heavy snow.</summary>
    public int weather;

    /// <summary>The way out of the last tile; a course sets off along z.</summary>
    private Vector2 Heading => loadmap.Count == 0 ? Vector2.UnitY : loadmap[^1].outMapVec;

    public void CreatLevel()
    {
        foreach (var (name, position, angle) in mapsName.Zip(mapsPosition, mapsAnlge))
        {
            foreach (var template in maps.Where(tile => tile.Owner.Name == name)) Lay(template, position, angle);
        }

        Lay(startMap, startMapPosition, startMapAngle);
        Lay(endMap, endMapPosition, endMapAngle);
    }

    public void LoadLevel() => CreatLevel();

    /// <summary>Makes up a course from the origin, and records it.</summary>
    public void CrearWorld()
    {
        Clear();
        (easyCountSave, mediumCountSave, hardCountSave) = (easyCount, mediumCount, hardCount);
        for (var i = 0; i < Attempts && easyCountSave >= 0 && mediumCountSave >= 0 && hardCountSave >= 0; i++) CreatOne();

        startMapPosition = startMapAngle = Vector3.Zero;
        loadmap.Insert(0, Lay(startMap, startMapPosition, startMapAngle));

        // The end tile faces back along the road.
        var heading = Heading;
        nowVec += heading;
        endMapPosition = (nowVec * CellSize).AtHeight();
        endMapAngle = Vector3.Up * (heading.Y > 0 ? 180 : heading.Y < 0 ? 0 : heading.X > 0 ? 270 : heading.X < 0 ? 90 : 0);
        loadmap.Add(Lay(endMap, endMapPosition, endMapAngle));
    }

    public void Clear()
    {
        (nowIndex, nowVec) = (0, Vector2.Zero);
        foreach (var tile in loadmap) tile.IfExists()?.Owner.DestroyNow();
        loadmap.Clear();
        mapsName.Clear();
        mapsPosition.Clear();
        mapsAnlge.Clear();
    }

    /// <summary>Draws a tile, and adds it to the course if its class has room left.</summary>
    public void CreatOne()
    {
        if (maps.Length == 0) return;

        var template = Rng.Pick(maps);
        if (!Take(template.easy, ref easyCountSave) || !Take(template.medium, ref mediumCountSave)
            || !Take(template.hard, ref hardCountSave)) return;

        var heading = Heading;
        nowVec += heading;
        var tile = Lay(template, (nowVec * CellSize).AtHeight(), Vector3.Zero);
        tile.ChooseRotateRandom(heading);
        loadmap.Add(tile);
        mapsName.Add(tile.Owner.Name);
        mapsPosition.Add(tile.Owner.Position);
        mapsAnlge.Add(tile.Owner.Euler);
        nowIndex++;
    }

    protected override void OnStart()
    {
        if (autoCreat) CreatLevel();
        if (SceneObject.Find<WeatherCtrl>() is not { } sky) return;

        if (weather == 0) sky.SetNormal();
        else if (weather == 1) sky.SetSmallSnow();
        else if (weather == 2) sky.SetBigSnow();
    }

    private static bool Take(bool isOfClass, ref int quota)
    {
        if (!isOfClass) return true;
        if (quota <= 0) return false;

        quota--;
        return true;
    }

    private Map Lay(Map template, Vector3 position, Vector3 euler)
    {
        var tile = template.Owner.Instantiate(position, Quaternion.FromEuler(euler), Owner);
        tile.Name = template.Owner.Name;
        return tile.Require<Map>();
    }
}
