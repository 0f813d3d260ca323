namespace Kerbside.Game.Core;

/// <summary>Silences one source for good if sound is off shortly after the start.</summary>
public sealed class SoundVolumeCheck : Component
{
    private const float CheckDelay = 0.5f; // s

    public AudioSource? targetAudioSource;

    protected override void OnStart() => CallAfter(CheckDelay, CheckAudioSoundVolume);

    private void CheckAudioSoundVolume()
    {
        targetAudioSource = targetAudioSource.IfExists() ?? Get<AudioSource>();
        if (targetAudioSource is null || !SoundSetting.MixerMuted) return;

        targetAudioSource.MaxDistance = 0;
        targetAudioSource.Stop();
        targetAudioSource.Loop = false;
        targetAudioSource.Mute = true;
    }
}
