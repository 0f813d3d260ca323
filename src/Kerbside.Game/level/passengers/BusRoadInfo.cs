namespace Kerbside.Game.Level;

public enum DoorGetOnGetOffLimit { ActionInSameTime, RequireGetOffFirstInSameDoor, RequireGetOffAllTheDoor }

/// <summary>
/// Runs the bus's stops, from its "ParkCube": takes control away, sends people through the doors, counts them, and
/// gives control back. Every list that has an entry for each door lists the doors in the same order.
/// </summary>
public sealed partial class BusRoadInfo : Component
{
    /// <summary>The group of named tweens that shows while the doors are open.</summary>
    public const string DoorTween = "OpenBusDoor";

    private const float SkipButtonDelay = 1; // real seconds

    /// <summary>Carries everybody aboard; without one, the seat manager's object or the bus does.</summary>
    public SceneObject? vehiclePeopleParent;

    /// <summary>Without one, nobody gets a seat.</summary>
    public BusSeatManager? seatManager;

    /// <summary>For each door, from the kerb to the inside.</summary>
    public List<PathInfo> getInPathList = [];

    /// <summary>For each door, round the bus from its far side.</summary>
    public List<PathInfo> getInInverseInitPathList = [];

    /// <summary>For each door, the point of its path past which a boarder is inside.</summary>
    public List<SceneObject> inDoorPositionList = [];

    /// <summary>For each door, from the inside to the kerb.</summary>
    public List<PathInfo> getOffPathList = [];

    /// <summary>For each door, round the bus to its far side.</summary>
    public List<PathInfo> getOffInverseInitPathList = [];

    /// <summary>For each door, the point of its path past which an alighter is outside.</summary>
    public List<SceneObject> outDoorPositionList = [];

    /// <summary>How far into the lead-in a boarder on the far side is put; negative has them walk all of it.</summary>
    public int inverseSkipCount;

    /// <summary>A stop lasts until everyone has reached the end of their path, not just passed the door.</summary>
    public bool requireAllFinsishWalk;

    /// <summary>Everybody aboard.</summary>
    public List<DancePeople> currentPeoplelist = [];

    public List<DancePeople> currentMissionGetOnList = [];
    public List<DancePeople> currentMissionGetOffList = [];
    public int totalGetOnCount;
    public int totalGetOffCount;

    /// <summary>A stop is in progress.</summary>
    public bool checkFinishActionFlag;

    // The node that started the stop; at most one is set.
    private GetOnBusNode? getOnMission;
    private GetOffBusNode? getOffMission;
    private GetOnAndOffBusNode? getOnAndOffMission;

    public int totalMissionPeopleCount => Math.Max(totalGetOnCount, totalGetOffCount);

    public string PeopleInfoStr => totalGetOnCount.ToString();

    /// <summary>Null in a scene that has a bus but no level.</summary>
    private static CarParkGameRule? Rule => CarParkGameRule.single.IfExists();

    private SceneObject Saloon => vehiclePeopleParent = vehiclePeopleParent.IfExists() ?? seatManager.IfExists()?.Owner ?? Owner.Root;

    public int PassagerNumber() => currentPeoplelist.Count(person => person.Exists());

    public int GetDoorIndex(bool boarding, Vector3 point) =>
        PathInfo.StartingNearest(boarding ? getInPathList : getOffPathList, point);

    public void StartWalk(GetOnBusNode node)
    {
        var both = node.Get<GetOnAndOffBusNode>();
        StartWalk(both is null ? node : null, null, both);
    }

    public void StartWalk(GetOffBusNode node) => StartWalk(null, node, null);

    public void StartWalk()
    {
        if (checkFinishActionFlag) return;

        checkFinishActionFlag = true;
        OpenDoors();
        currentMissionGetOffList = StartWalkOff();
        SetOff(currentMissionGetOffList);
        currentMissionGetOnList = StartWalkOn();
        SetOff(currentMissionGetOnList);
        HoldBoardersForAlighters();
    }

    /// <summary>Puts every walker at the end of their path. The stop then ends on the next frame.</summary>
    public void SkipWalk()
    {
        if (!checkFinishActionFlag) return;

        foreach (var person in currentMissionGetOnList.Concat(currentMissionGetOffList))
        {
            if (person.Exists() && person.InActionState()) person.SkipWalk();
        }
    }

    public void PlayVechileHit()
    {
        currentPeoplelist.ClearNullItem();
        if (checkFinishActionFlag || !seatManager.Exists() || currentPeoplelist.Count == 0) return;

        Sounds.Play("PeopleScream");
        foreach (var person in currentPeoplelist) person.PlayVechileHit(0);
    }

    protected override void OnStart() => InitLevel();

    protected override void OnFrame()
    {
        if (!checkFinishActionFlag) return;

        totalGetOnCount += CountCrossings(currentMissionGetOnList, inwards: true);
        totalGetOffCount += CountCrossings(currentMissionGetOffList, inwards: false);
        if (AreThrough(currentMissionGetOnList, boarding: true) && AreThrough(currentMissionGetOffList, boarding: false))
            FinishWalk();
    }

    /// <summary>A stop in progress keeps its node, which would otherwise never be completed.</summary>
    private void StartWalk(GetOnBusNode? on, GetOffBusNode? off, GetOnAndOffBusNode? both)
    {
        if (checkFinishActionFlag) return;

        (getOnMission, getOffMission, getOnAndOffMission) = (on, off, both);
        StartWalk();
    }

    private static void OpenDoors()
    {
        UITween.ShowTween(DoorTween);
        SoundsStmosphere.Instance.IfExists()?.OpenBusDoor();
        if (Rule is not { } rule) return;

        Tween.Delay(SkipButtonDelay, () => rule.IfExists()?.ToggleSkipButton(true), Clock.Real).Named(CarParkGameRule.SkipButtonCall);
        (rule.CarControl, rule.decreaseTime) = (false, false);
        rule.ChangeGetOnBusCamera();
    }

    private static void CloseDoors()
    {
        UITween.HideTween(DoorTween);
        SoundsStmosphere.Instance.IfExists()?.CloseBusDoor();
        if (Rule is not { } rule) return;

        (rule.CarControl, rule.decreaseTime) = (true, true);
        rule.ToggleSkipButton(false);
        rule.ResetCamera();
    }

    private int CountCrossings(List<DancePeople> walkers, bool inwards)
    {
        walkers.ClearNullItem();
        var crossings = 0;
        foreach (var person in walkers)
        {
            var wasInside = person.inBusSpace;
            person.inBusSpace = InBusSpace(person);
            if (person.inBusSpace == inwards && wasInside != inwards) crossings++;
        }

        return crossings;
    }

    private bool InBusSpace(DancePeople person) => person.walkingState switch
    {
        WalkingState.GetOn => person.GetDistanceOffset(inDoorPositionList[person.doorIndex]) <= person.thresholdValue,
        WalkingState.GetOff => person.GetDistanceOffset(outDoorPositionList[person.doorIndex]) >= person.thresholdValue,
        WalkingState.None => person.preWalkingState == WalkingState.GetOn,
        _ => false,
    };

    private bool AreThrough(List<DancePeople> walkers, bool boarding)
    {
        var walking = 0;
        foreach (var person in walkers)
        {
            if (person.inBusSpace != boarding) return false;
            if (person.InActionState()) walking++;
        }

        // The doors wait for at least one boarder to arrive.
        return walking == 0 || (!requireAllFinsishWalk && (!boarding || walking < walkers.Count));
    }

    private void FinishWalk()
    {
        checkFinishActionFlag = false;
        CloseDoors();

        // Cleared first: completing a node may start the next stop.
        var node = (MissionNode?)getOnMission ?? (MissionNode?)getOffMission ?? getOnAndOffMission;
        (getOnMission, getOffMission, getOnAndOffMission) = (null, null, null);
        node.IfExists()?.MissionComplete();
    }

    private bool CheckLeftOfBus(Vector3 point) => Owner.PointToLocal(point).X < 0;
}
