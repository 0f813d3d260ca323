namespace Kerbside.Game.Level;

// Winning and failing. The delays are in real time, because the game slows and then stops.
public sealed partial class CarParkGameRule
{
    private const float SlowMotion = 0.5f;
    private const float PanelDelay = 2;
    private const float StarInterval = 0.3f;

    public int peopleRewardOnePeople = 100;
    public bool isFail;
    public bool isWin;

    /// <summary>What a video on the win panel pays.</summary>
    public int bonusReward = 1000;

    /// <summary>The coins for the stars won for the first time.</summary>
    public int bonue;

    /// <summary>How many stars were won for the first time.</summary>
    public int getnewstart;

    public UiText? RewordText;

    /// <summary>An accident has happened; <see cref="isFail"/> follows when its panel opens.</summary>
    private bool crashed;

    private bool IsOver => isWin || isFail || crashed;

    private int Passengers => busRoadInfo.IfExists()?.totalMissionPeopleCount ?? 0;

    /// <summary>
    /// Whole seconds to spare under the one-star time. The clock counts up, so paying for its seconds would pay a win
    /// the more the longer it took, and a level left running would earn without end.
    /// </summary>
    private int SecondsToSpare => (int)MathF.Max(0, nowLevelData.g1st - time);

    private int TimeCoins => nowLevelData.exmoney * SecondsToSpare;

    private int PassengerCoins => Passengers * peopleRewardOnePeople;

    /// <summary>Wins the level; the notification of this name leads here.</summary>
    public void MissionComplete()
    {
        if (IsOver) return;

        isWin = true;
        EndDriving();
        TimeManager.scale = SlowMotion;
        Sounds.Music.Stop();
        Sounds.Play("LevelComplete");
        CallAfter(PanelDelay, ShowWinUI, Clock.Real);
    }

    public void CarDead()
    {
        if (IsOver) return;

        crashed = true;
        EndDriving();
        StartRoutine(FailSequence());
    }

    public void SuccessGetAdditionRewoard(SceneObject button)
    {
        button.Active = false;
        GetVideoRew(bonusReward);

        // The video pays the time and passenger coins once more, so both lines show them doubled, and the total all paid.
        ShowWinFigures(2 * peopleRewardOnePeople, 2 * nowLevelData.exmoney);
        if (RewordText.Exists())
        {
            RewordText.Text = $"+{bonusReward}";
            RewordText.Owner.Active = bonusReward > 0;
        }

        UITween.SetTweenShow("RewardTextAnimation");
        UITween.ShowTween("RewardTextAnimation");
        Sounds.Play("Buy");
    }

    public void GetVideoRew(int coins) => Wallet.Earn(coins);

    public void ShowWinInfoMenuButton() => UITween.ShowTween("winOverButton");

    private void EndDriving()
    {
        CarControl = false;
        decreaseTime = false;
    }

    private void ShowWinUI()
    {
        ShowAD(InterstitialAdPosition.GameComplete);
        uiCtrl.OpenWin();
        foreach (var tween in new[] { "winOver", "winOverButton", "Star1", "Star2", "Star3" }) UITween.SetTweenHide(tween);

        var stars = AwardStars();
        Main.Sington.SetNextLevelUnlock();
        ShowWinFigures(peopleRewardOnePeople, nowLevelData.exmoney);
        bonusReward = TimeCoins + PassengerCoins;
        Wallet.Add(bonue + bonusReward);

        CallAfter(1 + stars * StarInterval, ShowWinInfoMenu, Clock.Real);
        TimeManager.scale = 0;
    }

    private int AwardStars()
    {
        var row = nowLevelData;
        var stars = 0;
        if (ShowStar("Star1", earned: time > 0)) row.mission1Completed = true;
        if (ShowStar("Star2", earned: time <= row.g2st)) row.mission2Completed = true;
        if (ShowStar("Star3", earned: time <= row.g3st)) row.mission3Completed = true;

        if (stars > row.nowStars)
        {
            getnewstart = stars - row.nowStars;
            bonue = row.money * getnewstart;
            row.nowStars = stars;
        }

        return stars;

        bool ShowStar(string tween, bool earned)
        {
            if (!earned) return false;

            UITween.ShowTween(tween);
            stars++;
            return true;
        }
    }

    private void ShowWinFigures(int coinsPerPassenger, int coinsPerSecond)
    {
        var passengerCoins = Passengers * coinsPerPassenger;
        uiCtrl.SetWinInfo(bonue, SecondsToSpare * coinsPerSecond, $"x{getnewstart},x{nowLevelData.money}",
            $"x{SecondsToSpare},x{coinsPerSecond}", passengerCoins);
        uiCtrl.SetGoodInfo(passengerCoins, $"x{Passengers},x{coinsPerPassenger}");
    }

    private void ShowWinInfoMenu()
    {
        Log.Info("ShowWinInfoMenu");
        UITween.ShowTween("winOver");
        CallAfter(0.5f, () => RatemeLevelHandler.GetInstance().CompleteLevel(level.ToString(), ShowWinInfoMenuButton), Clock.Real);
    }

    private IEnumerable<Wait> FailSequence()
    {
        yield return Wait.Seconds(1);

        // The camera stays on the bank while the bus goes on falling.
        followCamera.target = new SceneObject("AccidentView") { Position = userCar.Owner.Position, Rotation = userCar.Owner.Rotation };
        followCamera.ChangeCameraByName("CarBack", true);
        followCamera.nowFollowData?.useShake = false;
        TimeManager.scale = SlowMotion;
        uiCtrl.ShowInfo("Accident!");
        Sounds.Play("TimeOut");

        yield return Wait.RealSeconds(PanelDelay);

        isFail = true;
        ShowAD(InterstitialAdPosition.GameFail);
        TimeManager.scale = 0;
        uiCtrl.OpenFail();
    }
}
