namespace Kerbside.Game.Level;

/// <summary>Gives a map the picture of the player's city.</summary>
public sealed class ChangeMiniMap : Component
{
    private const string KeyPrefix = "scene";

    /// <summary>
    /// One for each city, in order: the picture, its size in metres, and the world point at its middle.
    /// </summary>
    public UiImage[] maps = [];

    public UiRect mapParent = null!;
    public UiImage map = null!;
    public MapSelectCreater? mapSelectCreater;
    public MiniMap? miniMap;
    public bool isMiniMap = true;

    /// <summary>Cities count from 1.</summary>
    public void SetMap(int number)
    {
        var source = maps[number - 1];
        map.Sprite = source.Sprite;
        map.UiRect.SizeDelta = mapParent.SizeDelta = source.UiRect.SizeDelta;

        CityMapView? view = isMiniMap ? miniMap : mapSelectCreater;
        view.IfExists()?.centeroffset = -source.UiRect.AnchoredPosition;
    }

    protected override void OnCreate()
    {
        var city = Main.Sington.GetUserData().nowScene;
        Log.Info(city);
        SetMap(int.Parse(city[KeyPrefix.Length..]));
    }
}
