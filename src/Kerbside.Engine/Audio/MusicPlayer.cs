namespace Kerbside.Engine.Audio;

/// <summary>The one playlist controller. It plays on across scene changes.</summary>
public sealed class MusicPlayer
{
    private const float FadeOutTime = 0.4f;

    private readonly AudioSystem audio;
    private Playlist? playlist;
    private Voice? voice;
    private int index;

    internal MusicPlayer(AudioSystem audio) => this.audio = audio;

    /// <summary>The playlist last started, also after a stop; empty before the first.</summary>
    public string PlaylistName { get; private set; } = "";

    /// <summary>Empty while stopped.</summary>
    public string TrackName => voice?.Clip.Name ?? "";

    /// <summary>False while paused or stopped.</summary>
    public bool IsPlaying => voice is { IsPaused: false };

    /// <summary>Plays a playlist from its first track, even if it is the one playing.</summary>
    public void Start(string name)
    {
        if (Resources.TryLoad<Playlist>(Playlist.PathOf(name)) is not { Tracks.Count: > 0 } found)
        {
            Log.Missing("playlist", name);
            return;
        }

        (playlist, PlaylistName) = (found, name);
        Play(0);
    }

    /// <summary>Plays a track of the playlist last started, from its beginning.</summary>
    public void PlayTrack(string name)
    {
        var found = playlist?.Tracks.Select(track => track.Name).ToList().IndexOf(name) ?? -1;
        if (found >= 0) Play(found);
        else Log.Missing($"track of the playlist \"{PlaylistName}\"", name);
    }

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Goes on from a pause; stopped music stays stopped.</summary>
    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.FadeOut(FadeOutTime);
        voice = null;
    }

    internal void Update()
    {
        if (voice is { IsOver: true }) Play((index + 1) % playlist!.Tracks.Count);
    }

    private void Play(int track)
    {
        // Asked again for what has only just begun, as the radio is at a level's start, it should not stutter.
        if (voice is { IsPlaying: true, Position: < 1 } && voice.Clip == playlist!.Tracks[track])
        {
            index = track;
            return;
        }

        Stop();
        index = track;
        voice = audio.Add(new Voice(playlist!.Tracks[track]) { Volume = playlist.Volume, Loop = playlist.Tracks.Count == 1 });
    }
}
