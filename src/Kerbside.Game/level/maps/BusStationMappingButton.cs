namespace Kerbside.Game.Level;

/// <summary>A row of the route map's list: a station with its distance and its fare.</summary>
public sealed class BusStationMappingButton : Component
{
    private const string FirstTapKey = "FristTimeTipdestroy";
    private const float SelectedOutline = 0.6f;

    public Sprite? bgspWhite, bgspBlack, bgspSelectWhite, bgspSelectBlack;
    public UiImage bg = null!;
    public UiText stationName = null!;
    public UiText stationDistance = null!;
    public UiText stationMoney = null!;

    /// <summary>The check mark.</summary>
    public UiImage gou = null!;

    /// <summary>Metres as the crow flies.</summary>
    public int distance;

    public int reward;
    public int busStationID;

    /// <summary>The row's place by distance, from 1 for the station where the bus stands.</summary>
    public int sortID;

    public BusStationNodeBtn mappingNode { get; private set; } = null!;
    public MiniMapPoint point { get; private set; } = null!;

    public void initBtn(string name, BusStationNodeBtn marker, MiniMapPoint miniPoint)
    {
        stationName.Text = name;
        (mappingNode, point, busStationID) = (marker, miniPoint, marker.stationNum);
    }

    public void PutAt(int place, int fare)
    {
        (Owner.SiblingIndex, sortID, reward) = (place, place + 1, fare);
        // The world is in metres, so a hundred of them are not a kilometre.
        stationDistance.Text = $"{distance / 1000f:0.00} km";
        stationMoney.Text = " " + reward;
        Deselect();
    }

    /// <summary>The tap on this row.</summary>
    public void jumpToMapMission()
    {
        var routeMap = MapSelectCreater.single!;
        var ui = CarParkGameRule.single!.uiCtrl;
        routeMap.automaticDragPosition(this);
        routeMap.nextMissionReward = sortID - 2;

        if (Settings.GetInt(FirstTapKey) == 0)
        {
            Settings.SetInt(FirstTapKey, 1);
            ui.destroyTip();
        }

        if (sortID == 1)
        {
            // At once: pressed on its way out, it would start a trip to some other station at the last fare.
            routeMap.playUiTween.SetHide();
        }
        else if (routeMap.playUiTween.isHide)
        {
            UITween.ShowTween("next");
            ui.showleve1Tip(3);
        }

        ShowAs(selected: true);
    }

    public void Deselect() => ShowAs(selected: false);

    private void ShowAs(bool selected)
    {
        var isOdd = sortID % 2 == 1;
        bg.Sprite = selected ? (isOdd ? bgspSelectBlack : bgspSelectWhite) : (isOdd ? bgspBlack : bgspWhite);
        stationName.OutlineWidth = selected ? SelectedOutline : 0;
        gou.Owner.Active = selected;
        mappingNode.SetSelected(selected);
    }
}
