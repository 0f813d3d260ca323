using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Testing;

// The steps of a bus trip, as a player takes them.
public sealed partial class Play
{
    public CarParkGameRule Level => CarParkGameRule.single!;

    public CityPlan City => CityPlan.Of(Main.Sington.GetUserData().nowScene);

    /// <summary>The station that the trip goes to; before a choice, the one where the bus stands.</summary>
    public int Destination => BusMissionManage.single!.nextMissionID;

    public int Passengers => Level.busRoadInfo!.PassagerNumber();

    /// <summary>A first visit to a city, with the route map open.</summary>
    public static Play AtRouteMap(
        string city = "scene1", string bus = "car1", Action? before = null, Func<WorldOptions, WorldOptions>? adjust = null) =>
        Game("ingame", () =>
        {
            var user = Main.Sington.GetUserData();
            (user.nowScene, user.nowcar) = (city, bus);
            ModeInfo.GetSington().GameStartSet();
            before?.Invoke();
        }, adjust).UntilRouteMap();

    public Play UntilRouteMap() => Until(() => CarParkGameRule.single.Exists() && Level.uiCtrl.blurEffect!.Enabled).Seconds(0.3f);

    /// <summary>Changes scene by way of the loading screen, as the game's own buttons do.</summary>
    public Play Load(string scene)
    {
        Loading.LoadScene(scene);
        return UntilScene(Loading.SceneName).UntilScene(scene);
    }

    /// <summary>To the route map of a city, whether or not the player has unlocked it.</summary>
    public Play MoveToCity(string city)
    {
        Main.Sington.GetUserData().nowScene = city;
        ModeInfo.GetSington().GameStartSet();
        return Load("ingame").UntilRouteMap();
    }

    /// <summary>From the route map to the panel at the following station, skipping the walks and the drive.</summary>
    public Play HurryThroughTrip() =>
        ChooseStation((Destination + 1) % City.Stations.Count).Click("Skip").Until(() => Level.CarControl).Seconds(0.3f)
            .PlaceBusAt(City.Stations[Destination].Pose).Click("Skip", within: 10).UntilStationPanel();

    /// <summary>Scrolls the list to a station's row and clicks it.</summary>
    public BusStationMappingButton PickStation(int id)
    {
        var row = SceneObject.FindAll<BusStationMappingButton>().Single(candidate => candidate.busStationID == id);
        for (var turns = 0; turns < 20 && !UiHits.CanReach(row.Owner); turns++)
            Wheel("Stations", UiHits.MiddleOf(row.Owner).Y < App.ScreenSize.Y / 2 ? -1 : 1).Seconds(0.3f);
        Click(row.Owner);
        return row;
    }

    public Play ChooseStation(int id)
    {
        PickStation(id);
        return Click("Go");
    }

    /// <summary>Until the passengers of this stop have walked and the player may drive.</summary>
    public Play UntilWalked() => Until(() => !Level.CarControl, within: 10).Until(() => Level.CarControl, within: 60).Seconds(0.3f);

    /// <summary>Drives to the destination, and waits until everybody has got off.</summary>
    /// <param name="driver">By default a careful one.</param>
    public Play DriveToDestination(TestDriver? driver = null)
    {
        driver ??= new TestDriver(this);
        driver.StopWhen = () => !Level.CarControl;
        driver.DriveTo(City.Stations[Destination]);
        return UntilWalked();
    }

    /// <summary>Puts the bus down on a pose, for tests that are not about the drive.</summary>
    public Play PlaceBusAt(GroundPose pose)
    {
        Level.userCar.Require<Body>().Teleport(pose.Position + Vector3.Up * 0.1f, pose.Rotation);
        return Frames();
    }

    /// <summary>Arrives at the destination without driving there.</summary>
    public Play JumpToDestination() => PlaceBusAt(City.Stations[Destination].Pose).UntilWalked();

    /// <summary>Through the reward and the rate prompt, if it comes, to the panel at the station.</summary>
    public Play UntilStationPanel()
    {
        var panel = Level.uiCtrl.sceneSelectPanel!;
        for (var waits = 0; waits < 60 && !panel.Active; waits++)
        {
            if (Seconds(0.5f).CanClick("MessageBox/No")) Click("MessageBox/No");
            if (IsShowingAd) CloseAd();
        }

        return Until(() => panel.Active, within: 1).Seconds(1.5f);
    }
}
