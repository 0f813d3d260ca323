namespace Kerbside.Game.Level;

// The level clock, the task reports, pause and the exits.
public sealed partial class CarParkGameRule
{
    private const int CheckPointCoins = 10;
    private const float JumpLogged = 8; // m

    private Vector3? lastBusPosition;

    /// <summary>The level clock in seconds. It counts up.</summary>
    public float time = 100;

    /// <summary>The clock runs; off while passengers walk.</summary>
    public bool decreaseTime = true;

    /// <summary>The clock is held for a cut-scene.</summary>
    public bool isPasue;

    /// <summary>The clock readings up to which the first, second and third star show.</summary>
    public float s1Time, s2Time, s3Time;

    public void StopTime() => isPasue = true;

    public void ResetTime() => isPasue = false;

    public void CompleteInGameMission(int task) => ReportTask(task, ingameMission.SucceedInfo(task), isSuccess: true);

    public void FailInGameMission(int task) => ReportTask(task, ingameMission.FailInfo(task), isSuccess: false);

    public void OnFreeModeCheckPointEnter() => uiCtrl.ShowReward(CheckPointCoins);

    public void ShowPause()
    {
        if (!CarControl) return;

        ShowAD(InterstitialAdPosition.GamePause);
        TimeManager.scale = 0;
        uiCtrl.OpenPause();
    }

    public void HidePause()
    {
        TimeManager.scale = 1;
        uiCtrl.ClosePause();
        DpadAxis.ForceReleaseAllItems();
    }

    public void OnMenu() => Leave("Cover");

    public void OnLevelSelect() => Leave("Garage");

    public void OnReset()
    {
        if (!isSandBoxMode) TaskLevel.Request();
        Leave(SceneLoader.ActiveSceneName);
    }

    public void OnNextLevel() => Leave("Garage");

    protected override void OnFrame()
    {
        NoteJumps();
        if (isPasue) return;

        if (decreaseTime) time += Time.Delta;
        if (IsInFirstView) ingameMission.firstCameraKeepTime += Time.Delta;
    }

    /// <summary>
    /// Players have seen the bus put back down the road with no reset pressed, so a move too long for one frame that
    /// nothing asked for goes into the log.
    /// </summary>
    private void NoteJumps()
    {
        if (!userCar.Exists()) return;

        var at = userCar.Owner.Position;
        if (lastBusPosition is { } last && Vector3.Distance(at, last) > JumpLogged)
            Log.Info($"The bus moved {Vector3.Distance(at, last):0} m in a frame, from {last} to {at}, at {userCar.speed:0} km/h");
        lastBusPosition = at;
    }

    private static void Leave(string scene)
    {
        TimeManager.scale = 1;
        Loading.LoadScene(scene, "Loading");
    }

    private void ReportTask(int task, string line, bool isSuccess)
    {
        uiCtrl.ShowMissionInfo(line, isSuccess);
        uiCtrl.taskList.IfExists()?.Mark(task, isSuccess);
    }

    /// <summary>
    /// Shows the time to beat, and takes the third and second star away as the clock passes their times, so the lit
    /// stars are always what a win would give now. A win gives the first star at any time, so it stays lit; its time is
    /// shown last, as the time coins run out there.
    /// </summary>
    private IEnumerable<Wait> DetactTime()
    {
        (s1Time, s2Time, s3Time) = (nowLevelData.g1st, nowLevelData.g2st, nowLevelData.g3st);
        foreach (var (star, limit) in new[] { ("BestStar3", s3Time), ("BestStar2", s2Time) })
        {
            if (!uiCtrl.bestTime.Exists()) yield break;

            uiCtrl.bestTime.Text = CarParkUICtrl.GetTimeString(limit);
            yield return Wait.Until(() => time > limit);
            UITween.HideTween(star);
        }

        if (uiCtrl.bestTime.Exists()) uiCtrl.bestTime.Text = CarParkUICtrl.GetTimeString(s1Time);
    }
}
