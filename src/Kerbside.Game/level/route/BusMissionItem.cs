namespace Kerbside.Game.Level;

/// <summary>A station of the bus route. Each trip gets fresh copies of its boarding and alighting templates.</summary>
public sealed class BusMissionItem : MissionItem
{
    private const int FewestWaiting = 6;
    private const int MostWaiting = 11;

    /// <summary>Real seconds; longer than the copy's start delay, so the people are there to board.</summary>
    private const float BoardingDelay = 0.25f;

    public SceneObject getOnBusNodePrefab = null!;
    public SceneObject getOffBusNodePrefab = null!;
    public string stationName = "";
    public GetOnBusNode? getOnBusNode;
    public GetOffBusNode? getOffBusNode;
    public bool haveBusStation = true;
    public SceneObject? busStation;

    /// <summary>The pose stored for the bus after alighting here; without one, wherever it stands.</summary>
    public SceneObject? bestCarPosition;

    public int getOnPeopleNumber;

    /// <summary>Where the station-choice panel stands.</summary>
    public SceneObject inSceneUIPosition = null!;

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    private static BusMissionManage Route => BusMissionManage.single!;

    private static SceneItem City => MultiSceneManage.GetSingle().nowScene!;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(haveBusStation, nameof(haveBusStation));
        RegisterValue(stationName, nameof(stationName));
    }

    public override void MissionInit()
    {
        base.MissionInit();
        busStation.IfExists()?.Active = haveBusStation;
        getOnBusNodePrefab.Require<GetOnBusNode>().haveBusStation = haveBusStation;
        getOnBusNodePrefab.Active = false;
        getOffBusNodePrefab.Active = false;
    }

    public override void MissionReset()
    {
        base.MissionReset();
        getOnBusNode.IfExists()?.Owner.Destroy();
        getOffBusNode.IfExists()?.Owner.Destroy();
    }

    /// <summary>People gather at the stop, without making it a parking target.</summary>
    public void WaitStartGetOn()
    {
        Owner.Name = nodeName + "--WaitStartGetOn...";
        getOnBusNode = CopyObj(getOnBusNodePrefab, getOnBusNodePrefab.Parent).Get<GetOnBusNode>();
        if (getOnBusNode is not { } node) return;

        node.CallAfter(CopyStartDelay, () =>
        {
            SetGetOnPeopleNumber();
            node.MissionStart();
            node.parkAre.Owner.Active = false;
        }, Clock.Real);
    }

    /// <summary>Stores the trip and boards the people who are waiting.</summary>
    public void StartGetOn(Action? callBack, bool autoParkOK) => CallAfter(BoardingDelay, () =>
    {
        if (!getOnBusNode.Exists()) return;

        Route.FreshNextMission();
        City.nowPeopleNumber = getOnPeopleNumber;
        Owner.Name = nodeName + "--StartGetOn...";
        getOnBusNode.completeEvent = callBack;
        if (autoParkOK) getOnBusNode.SetParkOK(Rule.busRoadInfo!);
    }, Clock.Real);

    /// <summary>Makes this the destination; <paramref name="callBack"/> runs once everybody has got off here.</summary>
    public void StartGetOff(Action? callBack, bool autoParkOK)
    {
        Rule.ingameMission.mainTarget.Add(Owner);
        Owner.Name = nodeName + "--StartGetOff...";
        getOffBusNode = CopyObj(getOffBusNodePrefab, getOffBusNodePrefab.Parent).Get<GetOffBusNode>();
        if (getOffBusNode is not { } node) return;

        node.CallAfter(CopyStartDelay, () =>
        {
            node.MissionStart();
            node.completeEvent = () => Arrive(node.peopleNumber, callBack);
            if (autoParkOK) node.SetParkOK(Rule.busRoadInfo!);
        }, Clock.Real);
    }

    public void SetGetOnPeopleNumber()
    {
        if (getOnBusNode.Exists()) getOnBusNode.waitPeopleCount = getOnPeopleNumber = Rng.Range(FewestWaiting, MostWaiting + 1);
    }

    public void SaveCarPosition()
    {
        Log.Info("------------------SaveCarPosition");
        bestCarPosition = bestCarPosition.IfExists() ?? Rule.userCar.Owner;
        City.StoreCarPosition(bestCarPosition.Position, bestCarPosition.Euler);
    }

    /// <summary>
    /// The trip is stored as done in the one commit that stores its fare as due (by the summary that the callback
    /// opens), so that a kill at any moment keeps either the trip or its pay.
    /// </summary>
    private void Arrive(int alighted, Action? callBack)
    {
        Rule.ingameMission.mainTarget.Remove(Owner);
        Route.getOffpassengeNumber = alighted;
        Settings.Together(() =>
        {
            City.nowPeopleNumber = 0;
            Route.FreshNowMission();
            SaveCarPosition();
            callBack?.Invoke();
        });
        NotificationCenter.DefaultCenter.PostNotification(this, "DoMissionReset");
    }
}
