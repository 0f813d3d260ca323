namespace Kerbside.Game.Level;

/// <summary>A saved layout of the route map's markers, for authoring.</summary>
public sealed record MapBtns(int mapNum, List<BtnPosition> btns);

public sealed record BtnPosition(Vector3 position);

/// <summary>
/// The route map: a marker for each station, and a list of them by distance from where the bus stands.
/// The farther down the list, the higher the fare.
/// </summary>
public sealed class MapSelectCreater : CityMapView
{
    public const float RowHeight = 39;

    private const float ScrollTime = 0.5f;

    // Real seconds from the level's start until its points are asked for, and until their rows are laid out.
    private const float GatherDelay = 0.4f, LayoutDelay = 0.6f;

    public static MapSelectCreater? single;

    // Each city's fares, nearest station first: one for each station but the one where the bus stands.
    public int[] scene1RewardMulti = [];
    public int[] scene2RewardMulti = [];
    public int[] scene3RewardMulti = [];

    public SceneObject miniMapButtonPrefab = null!;
    public SceneObject miniMapButtonPlayerPrefab = null!;
    public BusStationMappingButton MappingBtnPrefab = null!;

    /// <summary>The destination's marker on the minimap.</summary>
    public SceneObject minimapPointPrefab = null!;

    public UiRect mappingBtnParent = null!;

    /// <summary>The go control's tween.</summary>
    public UITween playUiTween = null!;

    /// <summary>The id of the selected station.</summary>
    public int currentMissionNum;

    /// <summary>The selection's index in the city's fares.</summary>
    public int nextMissionReward;

    public List<MapBtns> mapSelect = [];

    /// <summary>The stations' markers, in the order of <see cref="CityMapView.points"/>.</summary>
    private readonly List<SceneObject> miniMapBtns = [];

    private readonly List<BusStationMappingButton> mappingBtns = [];
    private MiniMapPoint? playerPoint;
    private SceneObject? playerPointNode;

    /// <summary>The hidden row of the station where the bus stands.</summary>
    private BusStationMappingButton? mappingBtn;

    private BusStationMappingButton? nextbtn;
    private MiniMapPoint? currentMiniPoint;
    private SceneObject? currentMiniPointObj;

    private static BusMissionManage Route => BusMissionManage.single!;

    private int[] currentSceneList => Main.Sington.GetUserData().nowScene switch
    {
        "scene1" => scene1RewardMulti,
        "scene2" => scene2RewardMulti,
        "scene3" => scene3RewardMulti,
        _ => [],
    };

    /// <summary>Gives a city its fares.</summary>
    public void SetFares(string scene, int[] fares)
    {
        switch (scene)
        {
            case "scene1": scene1RewardMulti = fares; break;
            case "scene2": scene2RewardMulti = fares; break;
            case "scene3": scene3RewardMulti = fares; break;
            default: throw new ArgumentException($"The route map keeps no fares for {scene}.", nameof(scene));
        }
    }

    public static string GetInfo(UiRect rect) => $"Si:{rect.SizeDelta} Sc:{rect.Owner.LocalScale} Po:{rect.AnchoredPosition.Y}";

    public void InitMapSelectCreater()
    {
        mappingBtnParent.Height = RowHeight * currentSceneList.Length;
        CallAfter(GatherDelay, () => NotificationCenter.DefaultCenter.PostNotification(this, nameof(MiniMapPoint.createMissionMapNode)), Clock.Real);
        CallAfter(LayoutDelay, () =>
        {
            openInitMissionPanel();
            refreshMiniMapPoint(isstart: false);
        }, Clock.Real);
    }

    public void AddButton(MiniMapPoint miniPoint)
    {
        var marker = AddMarker(miniMapButtonPrefab, miniPoint);
        miniMapBtns.Add(marker);
        points.Add(miniPoint);
        if (miniPoint.Get<BusMissionItem>() is not { } station) return;

        var node = marker.Require<BusStationNodeBtn>();
        node.stationNum = station.ID;
        node.title?.Text = station.stationName;

        var row = MappingBtnPrefab.Instantiate(mappingBtnParent.Owner);
        row.Owner.Active = true;
        row.initBtn(station.stationName, node, miniPoint);
        mappingBtns.Add(row);
        marker.Get<UiButton>()?.Clicked.Listen(row.jumpToMapMission);
    }

    public void AddPlayerButtonNode(MiniMapPoint miniPoint) =>
        (playerPoint, playerPointNode) = (miniPoint, AddMarker(miniMapButtonPlayerPrefab, miniPoint));

    /// <summary>Lays the list out for the station where the bus stands.</summary>
    public void openInitMissionPanel()
    {
        // At once: a go button that was still sliding out could be pressed with no station chosen.
        playUiTween.SetHide();
        mappingBtn.IfExists()?.Owner.Active = true;
        mappingBtn = mappingBtns.Find(row => row.busStationID == Route.nextMissionID);
        if (mappingBtn is null) return;

        automaticDragPosition(mappingBtn);
        foreach (var row in mappingBtns) row.distance = (int)Vector3.Distance(mappingBtn.point.Owner.Position, row.point.Owner.Position);

        var fares = currentSceneList;
        foreach (var (place, row) in mappingBtns.OrderBy(row => row.distance).Index()) row.PutAt(place, fares.ElementAtOrDefault(place - 1));
        mappingBtn.Owner.Active = false;
        mappingBtnParent.AnchoredPosition = mappingBtnParent.AnchoredPosition with { Y = 0 };
    }

    /// <summary>Makes a row the selection, and scrolls the map to its station.</summary>
    public void automaticDragPosition(BusStationMappingButton row)
    {
        nextbtn.IfExists()?.Deselect();
        nextbtn = row;
        currentMissionNum = row.busStationID;
        MakeCurrent(row.point);

        FreashPoints();
        ScrollTo(-row.mappingNode.Owner.LocalPosition.XY);
    }

    /// <summary>
    /// Moves the minimap's destination marker to the selection, or to the stored destination of a resumed trip.
    /// </summary>
    public void refreshMiniMapPoint(bool isstart)
    {
        if (isstart && Route.nowMissionID != Route.nextMissionID) MakeCurrent(Route.nextMission?.Get<MiniMapPoint>());

        currentMiniPointObj.IfExists()?.Destroy();
        if (currentMiniPoint.IfExists()?.inMiniMapUI.IfExists() is { } image) currentMiniPointObj = MissionItem.CopyObj(minimapPointPrefab, image.Owner);
    }

    public void initMapPosition() => ScrollTo(Vector2.Zero);

    public void setMissionReward() => SetRewardMulti(nextMissionReward);

    public void SetRewardMulti(int index)
    {
        if (index >= 0 && index < currentSceneList.Length) Route.passengeMulti = currentSceneList[index];
    }

    public void saveBtnPosions() => mapSelect.Add(new MapBtns(mapSelect.Count, miniMapBtns.ConvertAll(marker => new BtnPosition(marker.Position))));

    protected override void OnCreate() => single = this;

    protected override void OnDestroy()
    {
        if (single == this) single = null;
    }

    protected override void OnFrame() => FreashPoints();

    private SceneObject AddMarker(SceneObject template, MiniMapPoint point)
    {
        var marker = MissionItem.CopyObj(template, map.Owner);
        marker.Name = point.Owner.Name;
        return marker;
    }

    private void MakeCurrent(MiniMapPoint? point)
    {
        currentMiniPoint.IfExists()?.isCurrentMissionPoint = false;
        currentMiniPoint = point;
        point?.isCurrentMissionPoint = true;
    }

    private void ScrollTo(Vector2 position)
    {
        drager.Stop();
        Tween.StopAllOf(map);
        map.TweenAnchored(position, ScrollTime);
    }

    private void FreashPoints()
    {
        mapImageRoot.Owner.LocalScale = new Vector3(scale);
        for (var i = 0; i < miniMapBtns.Count; i++) PlaceMarker(miniMapBtns[i], points[i].Owner);
        if (playerPoint.Exists() && playerPointNode.Exists()) PlaceMarker(playerPointNode, playerPoint.Owner);
    }
}
