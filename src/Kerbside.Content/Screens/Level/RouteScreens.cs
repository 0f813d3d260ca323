namespace Kerbside.Content.Screens;

/// <summary>The screens between two trips: the reward, the panel at the station, and the route map.</summary>
public static class RouteScreens
{
    private const float ListWidth = 310;

    /// <summary>The rows have a fixed, small height, so the list is drawn enlarged.</summary>
    private const float ListScale = 1.3f;

    private const float MapWidth = 740;
    private const float MapHeight = 572;

    public static void AddTo(SceneObject screen, CarParkGameRule rule, CityPlan city)
    {
        var ui = rule.uiCtrl;
        ui.blurEffect = rule.followCamera.Owner.GetInChildren<Camera>()!.Owner.Add(new CameraBlur { Enabled = false });
        ui.sceneSelectPanel = StationPanel(rule).Hidden();

        // Under the HUD, of which only the coins show at these times.
        TripRewardPanel.Build(ui).In(screen).MoveToFirstSibling();
        RouteMap(ui, city).In(screen).MoveToFirstSibling();
    }

    private static SceneObject StationPanel(CarParkGameRule rule)
    {
        var marker = Ui.Badge().Named("BusAvailable").Scaled(1.3f).Hidden().Owner;
        rule.uiCtrl.Owner.Add(new GarageRedShow { buyCarAvailable = marker });

        var panel = Ui.TitledPanel("Where to next?", 460,
            Ui.PrimaryButton("Route map", rule.uiCtrl.openMissionMapPanel, Icons.Map).Keys(Key.M).Wide().Height(80),
            Ui.Button("Garage", rule.OnLevelSelect, Icons.Garage).Wide().Holding(marker),
            Ui.Button("Title", rule.OnMenu, Icons.Home, Tone.Quiet).Wide());
        return Ui.WorldCanvas("StationPanel", 460, 380, metresWide: 5, panel).Set(root => root.Require<UiCanvas>().AlwaysOnTop = true);
    }

    /// <summary>Active at load, so that it is there to hear of the stations.</summary>
    private static SceneObject RouteMap(CarParkUICtrl ui, CityPlan city)
    {
        var root = Ui.Layer("RouteMap");
        var map = root.Add(new MapSelectCreater { scale = 1.12f * MapWidth / city.MapArea.Width });
        map.SetFares(city.Key, city.Fares);
        ui.missionUiControl = root.Add<MapSelectUIControl>();

        var templates = Ui.Layer("Templates",
            map.miniMapButtonPrefab = StationMarker(),
            map.miniMapButtonPlayerPrefab = Ui.Icon(LevelMaps.BusMarker, 40).Owner,
            map.minimapPointPrefab = LevelMaps.Pin("Destination", Theme.Red, 30),
            map.MappingBtnPrefab = Row()).Hidden();

        var board = Ui.TitledPanel("Choose your next station", 1224, Ui.Row(Map(map, city), Stations(map, ui)).Spaced(Theme.Gap))
            .Holding(Ui.CloseButton(ui.missionUiControl.closePanel))
            .At(Align.Centre, 0, -16);
        ui.missionUiControl.bgObj = Ui.Layer("Background", Ui.Scrim().Tinted(Theme.Scrim.WithAlpha(0.3f)), board);
        return root.Holding(ui.missionUiControl.bgObj, templates);
    }

    private static SceneObject Map(MapSelectCreater map, CityPlan city)
    {
        var content = LevelMaps.Content(map, MapSheet.Of(city)).Sized(city.MapArea.Width * map.scale, city.MapArea.Height * map.scale);
        var window = Ui.Box("MapWindow", MapWidth, MapHeight, Ui.Blocker(), content).With(new UiMask { CornerRadius = 16 });
        map.drager = window.Add(new UiScrollView { Content = content.UiRect, Limit = ScrollLimit.Clamped });
        return window;
    }

    private static SceneObject Stations(MapSelectCreater map, CarParkUICtrl ui)
    {
        const float width = ListWidth * ListScale, footer = 84, header = 30;

        var list = Ui.ScrollList("Stations", ListWidth, (MapHeight - footer - header) / ListScale).At(Align.Top, 0, -header).Scaled(ListScale);
        map.mappingBtnParent = list.Content;
        list.Content.Require<UiColumn>().Spaced(0);

        var go = Ui.PrimaryButton("Go", map.setMissionReward, Icons.Bus).OnClick(ui.goNextSationEvent).Sized(width, 72).Pops("next");
        map.playUiTween = go.Require<UITween>();

        return Ui.Box("List", width, MapHeight,
            Ui.Caption("Station").At(Align.TopLeft, 14),
            Ui.Caption("Distance").At(Align.TopRight, -122),
            Ui.Caption("Fare").At(Align.TopRight, -36),
            list,
            Ui.Box("Footer", width, 72, Ui.Caption("Farther stations pay more"), go).At(Align.Bottom));
    }

    private static BusStationMappingButton Row()
    {
        var row = new BusStationMappingButton
        {
            bgspWhite = RowPlate(Theme.Card),
            bgspBlack = RowPlate(Theme.Card.Shaded(0.82f)),
            bgspSelectWhite = RowPlate(Theme.Blue),
            bgspSelectBlack = RowPlate(Theme.Blue.Shaded(0.94f)),
            stationName = Ui.Label("").FontSize(15).Aligned(Align.Left).Stretched(new Edges(10, 166, 0, 0)),
            stationDistance = Ui.Caption("").FontSize(13).Aligned(Align.Right).Sized(60, 30).At(Align.Right, -78),
            stationMoney = Ui.Heading("").FontSize(15).Tinted(Theme.Yellow).Aligned(Align.Right).Sized(48, 30).At(Align.Right, -8),
            gou = Ui.Icon(Icons.Check, 18).At(Align.Right, -144),
        };
        row.stationName.Wraps = false;
        row.bg = Ui.Image(row.bgspWhite).Named("Row").Sized(ListWidth, MapSelectCreater.RowHeight).Wide()
            .Holding(row.stationName, row.stationDistance, row.stationMoney, row.gou, Ui.Icon(Icons.Coin, 18).At(Align.Right, -54))
            .With(row);
        Ui.Clickable(row, row.jumpToMapMission, radius: 8);
        return row;
    }

    private static Sprite RowPlate(Colour colour) =>
        Sprite.Drawn(32, 32, canvas => canvas.FillRect(new Rect(0, 1.5f, 32, 29), colour, 8), new Edges(12));

    private static SceneObject StationMarker()
    {
        var title = Ui.Label("").FontSize(18);
        var node = new BusStationNodeBtn
        {
            title = title,
            noSelectState = Ui.Icon(Shapes.Circle, 32).Holding(Ui.Icon(Shapes.Circle, 27, Theme.Ink), Ui.Icon(Icons.Bus, 17)).With(new StayUpright()).Owner,
            selectState = LevelMaps.Pin("Selected", Theme.Red, 46).Holding(Ui.Row(title).Padded(12, 3).On(Theme.Ink, 12).At(Align.Top, 0, -6)),
            miniPointSelect = LevelMaps.Pin("Destination", Theme.Red, 30),
        };
        var marker = Ui.Box("Station", 40, 40, node.noSelectState, node.selectState, node.miniPointSelect).With(node);
        return Ui.Clickable(marker, radius: 20).Owner;
    }
}
