/*
 * Runs a bus stop by itself, with no script node before or after it. At its start it hides the
 * box, then registers as an arrow target, fills the free places with people and shows the box
 * again. From then on it polls the box each frame, and the first success starts the boarding walk
 * through BusRoadInfo and switches the component off.
 */
namespace Kerbside.Game.Level;

/// <summary>A stop outside any script. It is always an arrow target, and parking there opens the doors.</summary>
public sealed class GetOnAndOffBusFreemode : Component
{
    public int waitPeopleCount = 3;
    public List<DancePeople> getInList = [];
    public ParkArea parkAre = null!;
    public PeoplePositions peoplePositions = null!;
    public BusRoadInfo? info;
    public bool haveBusStation = true;
    public SceneObject? busStation;
    public SceneObject? busStationPost;
    public bool DoOnce = true;
    public bool isActive = true;

    public void MissionInit()
    {
        parkAre.Owner.Active = false;
        busStation.IfExists()?.Active = haveBusStation;
    }

    public void MissionStart()
    {
        CarParkGameRule.single.IfExists()?.ingameMission.mainTarget.Add(Owner);
        CreatePeople(BusContainer.GetSington().Loader);
        parkAre.Owner.Active = true;
        isActive = true;
    }

    public void MissionComplete() => busStationPost.IfExists()?.Active = true;

    /// <param name="obj">The bus's "ParkCube".</param>
    public void ParkOK(SceneObject obj)
    {
        busStationPost.IfExists()?.Active = false;
        info = obj.Require<BusRoadInfo>();
        info.StartWalk();
    }

    protected override void OnStart()
    {
        MissionInit();
        MissionStart();
    }

    protected override void OnFrame()
    {
        // The target is captured here because the zone clears it when a probe leaves. Without one,
        // the stop waits for a later frame.
        if (!isActive || !parkAre.succeed || !DoOnce || parkAre.center.target is not { } bus) return;

        DoOnce = false;
        ParkOK(bus);
        parkAre.Owner.Active = false;
        Enabled = false;
    }

    private void CreatePeople(PeoplePrefabLoader loader)
    {
        getInList.Clear();
        // Ends early when no place is left: with three wanted and two places free, two people
        // wait.
        while (getInList.Count < waitPeopleCount && peoplePositions.RandomGetInPosition() is { } spot)
        {
            getInList.Add(loader.RandomDancePeoplePrefab().Instantiate());
            getInList[^1].StandAt(spot);
        }
    }
}
