namespace Kerbside.Engine.Audio;

/// <summary>A sound that is played by name: one of its clips, a different one each time.</summary>
[Shared]
public sealed class SoundGroup(params AudioClip[] clips)
{
    public IReadOnlyList<AudioClip> Clips => clips;

    public float Volume { get; init; } = 1;

    /// <summary>Each playing is up to this much higher or lower, as a share of the pitch.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Plays until it is stopped or the scene changes.</summary>
    public bool Loop { get; init; }

    /// <summary>One more playing than this replaces the oldest.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>The resource path that a group of that name is registered under.</summary>
    public static string PathOf(string name) => "Sounds/" + name;
}

/// <summary>Tracks that play in order, round and round. A track's name is its clip's.</summary>
[Shared]
public sealed class Playlist(params AudioClip[] tracks)
{
    public IReadOnlyList<AudioClip> Tracks => tracks;

    public float Volume { get; init; } = 1;

    /// <summary>The resource path that a playlist of that name is registered under.</summary>
    public static string PathOf(string name) => "Playlists/" + name;
}
