namespace Kerbside.Game.Level;

/// <summary>
/// The city's bus route: numbers the stations below it and keeps the previous, current and next one. The next is stored
/// when boarding starts and the current when everybody has got off, so an interrupted trip resumes.
/// </summary>
public sealed class BusMissionManage : Component
{
    public static BusMissionManage? single;

    public List<BusMissionItem> mission_Items = [];
    public int completedMiddleItemsCount;
    public int getOffpassengeNumber;
    public int previousMissionID = -1;
    public int nowMissionID;
    public int nextMissionID;

    public List<BusMissionItem> missionItems
    {
        get
        {
            CheckInitMissionList();
            return mission_Items;
        }
    }

    /// <summary>The whole fare of the current trip, stored for the city.</summary>
    public int passengeMulti
    {
        get => Math.Max(Settings.GetInt(FareKey, 1), 0);
        set => Settings.SetInt(FareKey, value);
    }

    /// <summary>1 while a trip is under way, else 0.</summary>
    public int nowMissionState => City.nowPeopleNumber > 0 ? 1 : 0;

    public BusMissionItem? previousMission => previousMissionID < 0 ? null : Station(previousMissionID);

    public BusMissionItem? nowMission => Station(nowMissionID);

    public BusMissionItem? nextMission => Station(nextMissionID);

    private static SceneItem City => MultiSceneManage.GetSingle().nowScene!;

    private static string FareKey => Main.Sington.GetUserData().nowScene + nameof(passengeMulti);

    /// <summary>The first child is no station, so the ids run from 0.</summary>
    public void CheckInitMissionList()
    {
        if (mission_Items.Count > 0) return;

        mission_Items = Owner.GetAllInChildren<BusMissionItem>();
        foreach (var station in mission_Items) station.ID = station.Owner.SiblingIndex - 1;
    }

    /// <summary>
    /// Plans a trip to <paramref name="chosen"/>, or to the following station when the bus stands there already.
    /// </summary>
    public void FillNextMission(int chosen)
    {
        if (chosen == nextMissionID)
        {
            Log.Error("_NextMissionID == nextMissionID!!!");
            chosen = (chosen + 1) % missionItems.Count;
        }

        (nowMissionID, nextMissionID) = (nextMissionID, chosen);
    }

    public void FreshNextMission()
    {
        City.nextMissionIndex = nextMissionID;
        Log.Info("================FreshNextMission");
    }

    public void FreshNowMission()
    {
        (previousMissionID, nowMissionID) = (nowMissionID, nextMissionID);
        City.nowMissionIndex = nowMissionID;
        Log.Info("================FreshNowMission");
    }

    public void NowMissionStartWaitGetOn() => nowMission?.WaitStartGetOn();

    public void nextMissionStartWaitGetOn() => nextMission?.WaitStartGetOn();

    public void NowMissionStartGetOn(Action? callBack, bool autoParkOK) => nowMission?.StartGetOn(callBack, autoParkOK);

    public void NextMissionStartGetOff(Action? callBack, bool autoParkOK) => nextMission?.StartGetOff(callBack, autoParkOK);

    protected override void OnCreate() => single = this;

    protected override void OnDestroy()
    {
        if (single == this) single = null;
    }

    protected override void OnStart()
    {
        (nowMissionID, nextMissionID) = (City.nowMissionIndex, City.nextMissionIndex);
        CheckInitMissionList();
        DropImpossibleTrip();
        Log.Info("Stations: " + string.Join(", ", mission_Items.Select(station => station.stationName)));
    }

    private bool HasStation(int id) => mission_Items.Exists(station => station.ID == id);

    /// <summary>
    /// A stored id with no station, or a destination with nobody aboard, means that no trip is under way.
    /// </summary>
    private void DropImpossibleTrip()
    {
        if (!HasStation(nowMissionID))
        {
            var bus = City.oldCarPosition();
            City.nowMissionIndex = nowMissionID = mission_Items.MinBy(station => Vector3.Distance(station.Owner.Position, bus))?.ID ?? 0;
            City.nowPeopleNumber = 0;
        }

        if (HasStation(nextMissionID) && nextMissionID != nowMissionID && nowMissionState == 1) return;

        City.nowPeopleNumber = 0;
        City.nextMissionIndex = nextMissionID = nowMissionID;
    }

    private BusMissionItem? Station(int id)
    {
        var station = missionItems.Find(item => item.ID == id);
        if (station is null) Log.Error($"Don't have MissionID:{id}");
        return station;
    }
}
