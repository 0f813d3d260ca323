namespace Kerbside.Game.Level;

/// <summary>
/// The level's screens: the clock and passenger texts, the panels, the tips and what hides with the driving HUD.
/// </summary>
public sealed partial class CarParkUICtrl : Component
{
    private const float PauseClosingTime = 0.5f;

    public CarParkGameRule gameRule = null!;
    public MissionInfoUI missionInfoUI = null!;
    public UiText gameTimeText = null!;
    public UiText infoText = null!;
    public UiText OverInfo = null!;
    public SceneObject pause = null!;
    public SceneObject win = null!;
    public SceneObject fail = null!;
    public UiText starBonue = null!;
    public UiText timeBonus = null!;
    public UiText goodsBonus = null!;
    public UiText totalBonus = null!;

    /// <summary>The counts of the win lines; each has its rate in its first child.</summary>
    public UiText starInfo = null!, timeInfo = null!, goodInfo = null!;

    public UiText? bestTime;
    public TaskListUI? taskList;

    /// <summary>Covers the first moments of the level, while it is put together.</summary>
    public SceneObject? blackmask;

    public bool isShowFail;
    public TwoStateButton[] cameraButtons = [];

    /// <summary>Hidden and shown with the driving controls.</summary>
    public List<SceneObject> gameUIControl = [];

    public UiButton? skipWalkingAnimationButton;
    public UiText passenge = null!;
    public UiText cashAnimText = null!;
    public GetRewardAnim cashAnim = null!;
    public OiShowlPanel? oilShowObj;

    /// <summary>The tip shown last.</summary>
    public SceneObject? tip;

    /// <summary>The time coins of the last win figures.</summary>
    public int nowGameGetMoney;

    private int shownSecond = -1;
    private int shownPassengers = -1;

    public static string GetTimeString(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void ShowInfo(string info)
    {
        infoText.Text = OverInfo.Text = info;
        UITween.ShowTween("ShowInfo");
    }

    public void ShowMissionInfo(string info, bool isSuccess) => missionInfoUI.ShowInfo(info, isSuccess);

    public void OpenFail()
    {
        if (isShowFail) return;

        isShowFail = true;
        OpenResult(fail, "Fail");
    }

    public void OpenWin()
    {
        Log.Info(">>>>>>>>>OpenWin");
        OpenResult(win, "win");
    }

    public void OpenPause()
    {
        // Pausing again straight after resuming must not be closed by the earlier resume.
        CancelCalls(nameof(ClosePause));
        Open(pause, "Pause");
    }

    public void ClosePause()
    {
        FreashCtrl();
        UITween.HideTween("Pause");
        CallAfter(PauseClosingTime, () => pause.Active = false, Clock.Real, nameof(ClosePause));
    }

    /// <summary>Each line is a count and a rate with a comma between them.</summary>
    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus)
    {
        nowGameGetMoney = timeB;
        starBonue.Text = starB.ToString();
        timeBonus.Text = timeB.ToString();
        totalBonus.Text = (Personbonus + starB + timeB).ToString();
        SetWinLine(starInfo, starsinfoB);
        SetWinLine(timeInfo, timeinfoB);
    }

    public void SetGoodInfo(int goodNumber, string line)
    {
        goodsBonus.Text = goodNumber.ToString();
        SetWinLine(goodInfo, line);
    }

    /// <summary>Flies a small reward to the coin counter, and pays it when it arrives.</summary>
    public void ShowReward(int reward)
    {
        cashAnimText.Text = "+" + reward;
        cashAnim.PlayAnim();
        DueReward.PayAfter(cashAnim.animTime, () => Wallet.Earn(reward));
    }

    /// <summary>Has the driving controls take up the stored control set again.</summary>
    public void FreashCtrl() => NotificationCenter.DefaultCenter.PostNotification(this, nameof(FreashCtrl));

    public void HideGameUI()
    {
        Log.Info("hidegameui***************");
        oilShowObj.IfExists()?.destroyOilShowPanel();
        SetGameUI(shown: false);
    }

    public void ShowGameUI()
    {
        Log.Info("showgameui***************");
        SetGameUI(shown: true);
    }

    public void stopCar() => gameRule.StopCar();

    public void showleve1Tip(int num) => ShowTipOnce("FristTimeTip" + num, "IngameTip" + num);

    public void showtip2() => ShowTipOnce("Tip2show", "Tip2");

    public void destroyTip() => tip.IfExists()?.Destroy();

    protected override void OnStart()
    {
        CallAfter(0.3f, () => missionUiControl.IfExists()?.Owner.Active = false, Clock.Real);
        blackmask.IfExists()?.Destroy(0.5f);
        FreashCtrl();
    }

    protected override void OnFrame()
    {
        if (shownSecond != (int)gameRule.time)
        {
            shownSecond = (int)gameRule.time;
            gameTimeText.Text = GetTimeString(shownSecond);
        }

        if (gameRule.busRoadInfo.IfExists() is { } bus && shownPassengers != bus.totalGetOnCount)
        {
            shownPassengers = bus.totalGetOnCount;
            passenge.Text = bus.PeopleInfoStr;
        }
    }

    private static void Open(SceneObject panel, string tween)
    {
        panel.Active = true;
        UITween.ShowTween(tween);
    }

    private static void SetWinLine(UiText count, string line)
    {
        var pieces = line.Split(',');
        count.Text = pieces[0];
        count.Owner.Children[0].Require<UiText>().Text = pieces[1];
    }

    /// <summary>The game stops under these panels, and would leave the task bar hanging.</summary>
    private void OpenResult(SceneObject panel, string tween)
    {
        missionInfoUI.Owner.Active = false;
        Open(panel, tween);
    }

    private void SetGameUI(bool shown)
    {
        gameRule.userCar.Get<CarMachineCtrl>()?.carControlUi.IfExists()?.Owner.Active = shown;
        foreach (var part in gameUIControl.ToArray()) part.IfExists()?.Active = shown;
    }

    private void ShowTipOnce(string key, string resource)
    {
        if (Settings.GetInt(key) != 0) return;

        Settings.SetInt(key, 1);
        destroyTip();
        tip = Resources.Instantiate(resource);
    }
}
