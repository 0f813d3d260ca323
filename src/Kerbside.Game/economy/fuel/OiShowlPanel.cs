/*
 * Polls OilAdder every frame and draws the tank's level and the time left. In the scene "ingame"
 * the same poll drives the warnings: Warn starts the tip, flash, vibration and sound, and
 * EndWarning stops them once fuel is above 15 percent or the refuel dialog is asked for.
 * OilAdder's "OnBuyOil" notification opens that dialog. Outside free mode the panel hides itself
 * in OnStart and registers for nothing.
 */
namespace Kerbside.Game.Economy;

/// <summary>The fuel gauge of free mode. In a level it warns once each at 15, 10 and 5 percent.</summary>
public sealed class OiShowlPanel : Component
{
    private const float WarningStep = 5;
    private const float FirstWarning = 15;

    public UiText pesentText = null!;
    public UiImage pesentImage = null!;

    /// <summary>The time until the tank is full.</summary>
    public UiText remainText = null!;

    /// <summary>Flashes the icon.</summary>
    public UITween oilImageUiTween = null!;

    /// <summary>
    /// Holds the warning bands already used. It is never cleared, so refuelling and running low
    /// again does not repeat a band while this panel lives.
    /// </summary>
    private readonly HashSet<int> warningsGiven = [];
    private readonly CountdownText countdown = new();
    private bool isIngame;
    private bool isWarning;
    /// <summary>
    /// Starts at -1, which no clamped percentage can equal, so the first refresh writes the text.
    /// </summary>
    private int shownPercent = -1;
    private SceneObject? oilTipObj;
    private SceneObject? dialog;

    /// <summary>The warning sound.</summary>
    private AudioSource shot => Require<AudioSource>();

    /// <summary>Opens the refuel dialog; the notification of this name leads here.</summary>
    public void OnBuyOil()
    {
        if (!dialog.Exists()) dialog = Resources.Instantiate("OilAddCanvas");
        EndWarning();
    }

    public void destroyOilShowPanel() => oilTipObj.IfExists()?.Destroy();

    public void playShotSound(bool isPlay)
    {
        if (!isPlay) shot.Stop();
        else if (!shot.IsPlaying) shot.Play();
    }

    public void FreshData()
    {
        var keeper = OilAdder.GetSington();
        var percent = Math.Clamp(keeper.OilPesent(), 0, 100);
        countdown.Show(remainText, keeper.remainAddoilTime, counting: !keeper.OilIsFull());
        pesentImage.FillAmount = percent / 100;
        if (shownPercent != (int)MathF.Round(percent))
        {
            shownPercent = (int)MathF.Round(percent);
            pesentText.Text = shownPercent + "%";
        }

        if (!isIngame) return;

        // Rounding up gives one band per step: 12 percent gives 3, 10 gives 2 and 4 gives 1. An
        // empty tank gives no warning here, as OilAdder posts its own notice.
        if (percent > FirstWarning) EndWarning();
        else if (percent > 0 && warningsGiven.Add((int)MathF.Ceiling(percent / WarningStep))) Warn();
    }

    protected override void OnStart()
    {
        if (!ModeInfo.GetSington().IsInFreeMode())
        {
            Owner.LocalScale = Vector3.Zero;
            Enabled = false;
            return;
        }

        SoundSetting.AdditionSoundAudio(shot, muteInTimeFreeze: true);
        // OilAdder posts this name as a plain string, so renaming the method alone would break the
        // link.
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(OnBuyOil));
        isIngame = SceneLoader.ActiveSceneName == "ingame";
    }

    protected override void OnFrame() => FreshData();

    private void Warn()
    {
        isWarning = true;
        // The tip destroys itself after three seconds, so a later band may need a new one.
        if (!oilTipObj.Exists()) oilTipObj = Resources.Instantiate("OilTip");
        oilImageUiTween.SetShow();
        oilImageUiTween.Show();
        Outside.Device.Vibrate();
        playShotSound(true);
    }

    private void EndWarning()
    {
        // FreshData calls this on every frame above the first threshold; without the test the
        // tween would be restarted each time.
        if (!isWarning) return;

        isWarning = false;
        oilImageUiTween.SetShow();
        destroyOilShowPanel();
        playShotSound(false);
    }
}
