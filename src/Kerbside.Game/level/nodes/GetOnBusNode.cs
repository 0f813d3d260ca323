/*
 * Starting the node shows the box and fills the stop's free places with people. Once ParkOK
 * delivers the parked bus, its BusRoadInfo is handed this node and runs the boarding walk.
 */
namespace Kerbside.Game.Level;

/// <summary>People wait, and board once the bus has parked.</summary>
public class GetOnBusNode : BusStopNode
{
    /// <summary>
    /// An upper limit, since people stop being added when the places run out. GetOnAndOffBusNode
    /// overwrites it at its start.
    /// </summary>
    public int waitPeopleCount = 1;

    /// <summary>Those waiting.</summary>
    public List<DancePeople> getInList = [];

    /// <summary>There is a shelter, whose benches may be sat on.</summary>
    public bool haveBusStation = true;

    private PeoplePrefabLoader peoplePrefabLoader = null!;

    public override void MissionStart()
    {
        // Must come before CreatePeople, which draws its prefabs from this loader.
        peoplePrefabLoader = BusContainer.GetSington().Loader;
        base.MissionStart();
        parkAre.Owner.Active = true;
        CreatePeople();
    }

    public override void ParkOK(SceneObject obj)
    {
        info = obj.Require<BusRoadInfo>();
        info.StartWalk(this);
    }

    private void CreatePeople()
    {
        getInList.Clear();
        while (getInList.Count < waitPeopleCount && peoplePositions.RandomGetInPosition() is { } spot)
        {
            var person = peoplePrefabLoader.RandomDancePeoplePrefab().Instantiate(Owner);
            person.StandAt(spot);
            if (haveBusStation) person.SetIdleState(spot);
            getInList.Add(person);
        }
    }
}
