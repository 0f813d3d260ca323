/*
 * Switches a day's card between its plain, video and taken looks, and plays the flight of the
 * amount before the payout. DailyBonusControl asks for a reward with a callback; Fly starts the
 * animation and leaves the callback to a DueReward. The callback leads back to InvokeRewardEvent,
 * which raises the bound events and plays the sound.
 */
namespace Kerbside.Game.Economy;

/// <summary>A day that pays coins, after its amount has flown to the counter.</summary>
public sealed class CoinItem : OneDayItem
{
    public SceneObject nomalRewardShow = null!;
    public SceneObject ADRewardShow = null!;
    public SceneObject hasGotRewardShow = null!;
    public SceneObject todayObj = null!;
    public UiImage dayImage = null!;
    public UiImage icon = null!;

    /// <summary>The two amounts; each carries its <see cref="GetRewardAnim"/>.</summary>
    public UiText nomalReward = null!, ADReward = null!;

    public AudioClip? sound;

    private AudioSource? getRewardsAudio;

    public override void Int()
    {
        // DailyBonusControl resets every day this way before it marks the earlier days and today,
        // so no mark from a previous refresh is left over.
        ShowOnly(nomalRewardShow);
        (todayObj.Active, dayImage.Enabled) = (false, true);
    }

    public override void GetNomalReward(Action callBack)
    {
        SetTodayChoosed();
        Fly(nomalReward, callBack);
    }

    public override void GetADsReward(Action callBack) => Fly(ADReward, callBack);

    public override void SetWatchAds() => ShowOnly(ADRewardShow);

    public override void SetToHasGet() => ShowOnly(hasGotRewardShow);

    public override void SetTodayChoosed() => (todayObj.Active, dayImage.Enabled) = (true, false);

    public override void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        base.InvokeRewardEvent(nomalReward, watchAdsReward);
        PlaySound();
    }

    /// <summary>
    /// The payout can come while the scene is ending, when the audio source may be gone; then only
    /// the sound is dropped.
    /// </summary>
    public void PlaySound() => getRewardsAudio.IfExists()?.Play();

    protected override void OnCreate()
    {
        getRewardsAudio = Owner.Add(new AudioSource { Clip = sound });
        SoundSetting.AdditionSoundAudio(getRewardsAudio, muteInTimeFreeze: false);
    }

    private static void Fly(UiText amount, Action landed)
    {
        var flight = amount.Require<GetRewardAnim>();
        flight.PlayAnim();
        // The wait runs on an object of its own, so closing this window does not cancel the
        // payout.
        DueReward.PayAfter(flight.animTime, landed);
    }

    private void ShowOnly(SceneObject state)
    {
        nomalRewardShow.Active = state == nomalRewardShow;
        ADRewardShow.Active = state == ADRewardShow;
        hasGotRewardShow.Active = state == hasGotRewardShow;
    }
}
