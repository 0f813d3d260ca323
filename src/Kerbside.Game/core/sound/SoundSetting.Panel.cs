/*
 * Ties a panel's two toggles to the static switches MixerMuted and MusicMuted, which run the other
 * way round: a toggle that is on means not muted. Each panel enters a shared list when it starts,
 * so that a flip made by OnSoundToggle or OnMusicToggle is shown by them all. OnSound and OnMusic
 * take their value from a toggle and refresh no other panel.
 */
namespace Kerbside.Game.Core;

public sealed partial class SoundSetting
{
    private static readonly List<SoundSetting> soundSettingList = [];

    public UiToggle? sound;
    public UiToggle? music;

    /// <summary>Connects the toggles at the start; off when the content binds them itself.</summary>
    public bool addChangeEventListener = true;

    public bool debugLog;

    public void OnSound(bool ison)
    {
        Trace("OnSound set isOn", ison);
        MixerMuted = !ison;
    }

    public void OnMusic(bool ison)
    {
        Trace("OnMusic set isOn", ison);
        MusicMuted = !ison;
    }

    public void OnSoundToggle()
    {
        MixerMuted = !MixerMuted;
        FreshAll();
    }

    public void OnMusicToggle()
    {
        MusicMuted = !MusicMuted;
        FreshAll();
    }

    protected override void OnStart()
    {
        soundSettingList.ClearNullItem();
        soundSettingList.Add(this);
        EnsureChecker();
        if (addChangeEventListener)
        {
            sound?.Changed.Listen(OnSound);
            music?.Changed.Listen(OnMusic);
        }

        FreshState();
    }

    private static void FreshAll()
    {
        soundSettingList.ClearNullItem();
        // The checker object is in this list too, but it is created without toggles, so its
        // refresh sets nothing.
        foreach (var setting in soundSettingList) setting.FreshState();
    }

    private void FreshState()
    {
        Trace(nameof(FreshState), !MixerMuted);
        sound.IfExists()?.IsOn = !MixerMuted;
        music.IfExists()?.IsOn = !MusicMuted;
    }

    private void Trace(string what, bool value)
    {
        if (debugLog) Log.Error($"{Owner.Name} -> {what} {value} {(float)Time.RealElapsed}");
    }
}
