/*
 * Holds the one list of voices that sources, sound groups and music share, and steps it once a
 * frame. RunFrame settles each voice's hold and settings, advances its clock, lets the music move
 * on, passes the states to the mixer, then drops finished voices. Stopping only marks a voice,
 * which stays listed until that last step.
 */
namespace Kerbside.Engine.Audio;

/// <summary>Keeps every voice's time and, when there is a mixer, tells it once a frame how each should sound.</summary>
internal sealed class AudioSystem
{
    /// <summary>Its own source, so that how a sound varies never changes how the game plays.</summary>
    private readonly Random random = new(0);
    private readonly Dictionary<SoundGroup, int> lastClips = [];

    public AudioSystem() => Music = new MusicPlayer(this);

    public List<Voice> Voices { get; } = [];

    public MusicPlayer Music { get; }

    public float SoundVolume { get; set; } = StoredVolume(Sounds.SoundVolumeKey);

    public float MusicVolume { get; set; } = StoredVolume(Sounds.MusicVolumeKey);

    public static float StoredVolume(string key) => Scalar.Clamp01(Settings.GetFloat(key, 1));

    public Voice Add(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    public Voice Play(SoundGroup group, float volume, float pitch, float delay)
    {
        // New voices go on the end of the list, so the first match is the oldest.
        var playing = Voices.FindAll(voice => voice.Group == group && !voice.IsOver);
        if (playing.Count >= group.MaxVoices) playing[0].Stop();

        var count = group.Clips.Count;
        // Steps on by at least 1 and less than a full round, so a clip follows itself only if it
        // is alone. With 3 clips and last 2, the sum is 3 or 4, giving 0 or 1.
        var clip = lastClips[group] = (lastClips.GetValueOrDefault(group) + 1 + random.Next(count - 1)) % count;
        return Add(new Voice(group.Clips[clip])
        {
            Group = group,
            Volume = volume * group.Volume,
            Pitch = pitch * (1 + random.Range(-group.PitchSpread, group.PitchSpread)),
            Loop = group.Loop,
            Position = -Math.Max(delay, 0),
        });
    }

    /// <summary>Whoever would have stopped a looping group has gone with the scene.</summary>
    public void EndScene()
    {
        foreach (var voice in Voices)
        {
            if (voice.Group is { Loop: true }) voice.Stop();
        }
    }

    public void RunFrame(AudioMixer? mixer, bool held)
    {
        foreach (var voice in Voices)
        {
            voice.IsHeld = held && voice.Source is not { PlaysWhileHeld: true };
            voice.Source?.Drive(voice);
            voice.Advance(Time.RealDelta);
        }

        // Waits until the loop is done, as it may add a voice for the next track.
        if (!held) Music.Update();
        if (mixer is not null) Sound(mixer);
        // Comes after the mixer pass, so that a voice stopped this frame still gets its channel
        // released.
        Voices.RemoveAll(static voice => voice.IsOver);
    }

    private void Sound(AudioMixer mixer)
    {
        var listener = Camera.Main;
        lock (mixer.Gate)
        {
            foreach (var voice in Voices)
                voice.Sound(mixer, voice.Source is not null ? 1 : voice.Group is not null ? SoundVolume : MusicVolume, listener);
        }
    }
}
