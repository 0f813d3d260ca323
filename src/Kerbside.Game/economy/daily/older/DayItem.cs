/*
 * Shows one day's reward and moves it to its collected look, either at once through SetToHasGet or
 * with sound and animation through ShowAnimate, which waits before it calls PlayGetCoins.
 */
namespace Kerbside.Game.Economy;

/// <summary>A day of the older daily panel.</summary>
public sealed class DayItem : Component
{
    public UiText day = null!;
    public UiText money = null!;
    public UiImage image = null!;
    public UiImage hasImage = null!;
    public int coins;
    public bool hideMoney;
    public AudioClip? sound;

    public void SetToHasGet()
    {
        money.Text = "";
        (image.Enabled, hasImage.Enabled) = (false, true);
    }

    public void ShowAnimate()
    {
        (day.Text, day.Colour) = ("TODAY", Colour.White);
        CallAfter(1, PlayGetCoins);
    }

    public void PlayGetCoins()
    {
        SetToHasGet();
        // Has to follow SetToHasGet, which blanks this text; the amount then shows even where
        // hideMoney kept it back.
        money.Text = "+" + coins;
        Get<Animator>()?.Play("GetCoins");
        Require<AudioSource>().Play();
    }

    protected override void OnCreate()
    {
        SoundSetting.AdditionSoundAudio(Owner.Add(new AudioSource { Clip = sound }), muteInTimeFreeze: false);
        money.Text = hideMoney ? "" : "+" + coins;
    }
}
