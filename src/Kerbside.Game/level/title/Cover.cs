namespace Kerbside.Game.Level;

/// <summary>The title screen: play, free mode, settings and help.</summary>
public sealed class Cover : Component
{
    /// <summary>1 once play has been pressed.</summary>
    public const string FirstPlayKey = "FristTime";

    public UiToggle music = null!;
    public UiToggle sound = null!;

    // "/" and the stars that free mode needs, the stars earned, and the needed ones alone.
    public UiText destStar = null!;
    public UiText destStar2 = null!;
    public UiText nowStar = null!;
    public UiText nowStar2 = null!;
    public UiText destStar3 = null!;

    public SceneObject LockFreemodeImage = null!;
    public SceneObject nomalFreemodeImage = null!;

    private bool isSettingOpen;

    public void OnSound(bool on) => SoundSetting.MixerMuted = !on;

    public void OnMusic(bool on) => SoundSetting.MusicMuted = !on;

    public void OnSetting()
    {
        isSettingOpen = !isSettingOpen;
        UITween.PlayGroup("Setting", isSettingOpen);
    }

    public void OnCloseSetting()
    {
        isSettingOpen = false;
        UITween.HideTween("Setting");
    }

    public void OnHelp() => ChangeScene.StartChange("Help");

    /// <summary>
    /// The main play button. The very first press goes straight to the road, every later one to the garage.
    /// </summary>
    public void OnProMode()
    {
        Settings.SetInt(ModeInfo.FreeModeIsUnLock, 1);
        EnterFreeMode();

        var isFirstPlay = Settings.GetInt(FirstPlayKey) == 0;
        if (isFirstPlay)
        {
            Settings.SetInt(FirstPlayKey, 1);
            Main.Sington.GetUserData().nowlevel = 1;
        }

        Loading.LoadScene(isFirstPlay ? "ingame" : "Garage");
    }

    public void OnFreeMode()
    {
        if (!ModeInfo.GetSington().UnlockFreeMode())
        {
            UITween.ShowTween("FreeModePanel");
            return;
        }

        Loading.LoadScene("Garage");
        EnterFreeMode();
    }

    public void HideFreePanel() => UITween.HideTween("FreeModePanel");

    public void CheckFreeModeIsUnlock()
    {
        nomalFreemodeImage.Active = ModeInfo.GetSington().UnlockFreeMode();
        LockFreemodeImage.Active = !nomalFreemodeImage.Active;
    }

    public void FreshStarNumber()
    {
        destStar.Text = destStar2.Text = "/" + GameConfiguration.NeedUnlockStar;
        nowStar.Text = nowStar2.Text = GameConfiguration.GetNowUnLockStar().ToString();
        destStar3.Text = GameConfiguration.NeedUnlockStar.ToString();
    }

    // First made inside a level, it would reset the free-mode flags that the play button has just stored.
    protected override void OnCreate() => ModeInfo.GetSington();

    protected override void OnStart()
    {
        UITween.ShowTween("Cover");
        sound.SetSilently(!SoundSetting.MixerMuted);
        music.SetSilently(!SoundSetting.MusicMuted);
        SceneSelect.LeaveLockedCity();

        // Before any level: there the tank does not refill, and what was earned while away would be lost.
        OilAdder.GetSington();
        CheckFreeModeIsUnlock();
        FreshStarNumber();
    }

    private static void EnterFreeMode()
    {
        Settings.SetInt(ModeInfo.IsFreeMode, 1);
        Settings.SetInt(ModeInfo.HaveEnteredFreeMode, 1);
    }
}
