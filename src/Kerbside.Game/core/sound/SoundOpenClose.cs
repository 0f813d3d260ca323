namespace Kerbside.Game.Core;

/// <summary>Has every audio source below it follow the sound switch and the pause.</summary>
public sealed class SoundOpenClose : Component
{
    public List<AudioSource> audioSource = [];

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CloseAudioSource));
        NotificationCenter.DefaultCenter.AddObserver(this, "OpenAudioSource");
        CloseAudioSource();
    }

    private void CloseAudioSource()
    {
        audioSource = Owner.GetAllInChildren<AudioSource>();
        SoundSetting.AdditionSoundAudio(audioSource, muteInTimeFreeze: true);
    }
}
