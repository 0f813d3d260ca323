namespace Kerbside.Engine.Audio;

/// <summary>The audio manager: sound groups by name, the music, and their two master volumes.</summary>
public static class Sounds
{
    internal const string SoundVolumeKey = "Audio.SoundVolume";
    internal const string MusicVolumeKey = "Audio.MusicVolume";

    private const float FullVolumeDistance = 12, FadeDistance = 80; // metres

    public static MusicPlayer Music => Audio.Music;

    /// <summary>The live master volume of the playlists. Not stored.</summary>
    public static float MusicVolume
    {
        get => Audio.MusicVolume;
        set => Audio.MusicVolume = Scalar.Clamp01(value);
    }

    /// <summary>Null when never stored. Writing it also sets the master volume of the sound groups.</summary>
    public static float? StoredSoundVolume
    {
        get => Settings.FindFloat(SoundVolumeKey);
        set => Audio.SoundVolume = Store(SoundVolumeKey, value);
    }

    /// <summary>Null when never stored. Writing it also sets <see cref="MusicVolume"/>.</summary>
    public static float? StoredMusicVolume
    {
        get => Settings.FindFloat(MusicVolumeKey);
        set => Audio.MusicVolume = Store(MusicVolumeKey, value);
    }

    private static AudioSystem Audio => World.Current.Audio;

    /// <summary>Plays a group, after <paramref name="delay"/> real seconds. An empty name does nothing.</summary>
    public static Voice? Play(string? name, float volume = 1, float pitch = 1, float delay = 0) =>
        Find(name) is { } group ? Audio.Play(group, volume, pitch, delay) : null;

    /// <summary>Plays a group from where <paramref name="place"/> is now.</summary>
    public static Voice? PlayAt(string? name, SceneObject place, float volume = 1, float pitch = 1, float delay = 0)
    {
        var voice = Play(name, volume, pitch, delay);
        voice?.Emitter = new Emitter(place.Position, place.Layer, FullVolumeDistance, FadeDistance);
        return voice;
    }

    public static bool IsPlaying(string name) => VoicesOf(name).Exists(voice => voice.IsPlaying);

    public static void Stop(string? name) => FadeOut(name, 0);

    public static void FadeOut(string? name, float seconds) => VoicesOf(name).ForEach(voice => voice.FadeOut(seconds));

    /// <summary>Stops every group and the music. Audio sources play on.</summary>
    public static void StopAll()
    {
        Audio.Voices.FindAll(voice => voice.Group is not null).ForEach(voice => voice.Stop());
        Music.Stop();
    }

    private static List<Voice> VoicesOf(string? name) =>
        Find(name) is { } group ? Audio.Voices.FindAll(voice => voice.Group == group) : [];

    private static SoundGroup? Find(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;

        var group = Resources.TryLoad<SoundGroup>(SoundGroup.PathOf(name));
        if (group is null) Log.Missing("sound", name);
        return group;
    }

    private static float Store(string key, float? volume)
    {
        if (volume is { } value) Settings.SetFloat(key, value);
        else Settings.Delete(key);
        return AudioSystem.StoredVolume(key);
    }
}
