/*
 * Passes sound effects straight on to Sounds by name, and puts a check in front of music so that a
 * running playlist is not begun again. PlayMusic may wait first; StartPlaylist compares names only
 * when that wait is over.
 */
namespace Kerbside.Game.Core;

public sealed partial class SoundSetting
{
    public static void PlaySound(string? sType, float volume = 1, float pitch = 1, float delay = 0) =>
        Sounds.Play(sType, volume, pitch, delay);

    /// <summary>Plays from where <paramref name="parent"/> is.</summary>
    public static void PlaySound(string? sType, SceneObject parent, float volume = 1, float pitch = 1, float delay = 0) =>
        Sounds.PlayAt(sType, parent, volume, pitch, delay);

    public static void PlaySoundDelay(string? sType, float delay) => PlaySound(sType, delay: delay);

    public static Voice? PlaySoundWithReturn(string? sType, float pitch = 1) => Sounds.Play(sType, pitch: pitch);

    public static void StopSound(string? sType) => Sounds.Stop(sType);

    public static void FadeOutAllOfSound(string? sType, float fadeTime) => Sounds.FadeOut(sType, fadeTime);

    public static void PlayMusic(string? playlistName, float delayTime = 0.5f, bool ignoreTimeScale = true)
    {
        if (string.IsNullOrEmpty(playlistName)) return;

        // By default the wait runs on the real clock, so music asked for while time is frozen
        // still starts. A waiting request is not cancelled by a newer one: "A" after 0.5 s, then
        // at once "B" after 0.2 s, ends with "A".
        if (delayTime <= 0) StartPlaylist(playlistName);
        else Tween.Delay(delayTime, () => StartPlaylist(playlistName), ignoreTimeScale ? Clock.Real : Clock.Game);
    }

    /// <summary>A playlist that is already playing is left alone.</summary>
    public static void StartPlaylist(string playlistName)
    {
        if (!Sounds.Music.IsPlaying || Sounds.Music.PlaylistName != playlistName) Sounds.Music.Start(playlistName);
    }

    public static void PauseMusic() => Sounds.Music.Pause();

    public static void ResumeMusic() => Sounds.Music.Resume();

    public static void StopMusic() => Sounds.Music.Stop();
}
