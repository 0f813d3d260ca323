namespace Kerbside.Game.Level;

// The level as the bus's cockpit sees it.
public sealed partial class CarParkGameRule : IDrivingScene
{
    TruckUi? IDrivingScene.Hud => truckUI;

    SmoothFollow IDrivingScene.FollowCamera => followCamera;

    InGameMission IDrivingScene.Counters => ingameMission;

    void IDrivingScene.JoltPassengers() => busRoadInfo.IfExists()?.PlayVechileHit();
}
