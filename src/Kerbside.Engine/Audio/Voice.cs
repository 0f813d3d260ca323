namespace Kerbside.Engine.Audio;

/// <summary>
/// One playing of a clip. It keeps its own time on the real clock, so the game sees the same with or without a sound
/// device.
/// </summary>
public sealed class Voice
{
    private float fade = 1, fadeRate;
    private bool isStopped;
    private AudioMixer.Channel? channel;

    internal Voice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>True also while it waits out a delay; false while paused.</summary>
    public bool IsPlaying => !IsOver && !IsPaused;

    /// <summary>Seconds into the clip; negative while it waits out a delay.</summary>
    internal float Position { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Stands still with the rest of the game, which cannot tell.</summary>
    internal bool IsHeld { get; set; }

    internal bool IsOver => isStopped || (!Loop && Position >= Clip.Seconds);

    internal AudioSource? Source { get; init; }

    internal SoundGroup? Group { get; init; }

    /// <summary>Null when it comes from nowhere in particular.</summary>
    internal Emitter? Emitter { get; set; }

    internal bool IsMuted { get; set; }

    private float Speed => Pitch > 0 ? Math.Min(Pitch, 8) : 0;

    public void Stop() => isStopped = true;

    public void FadeOut(float seconds)
    {
        if (seconds > 0 && !IsPaused) fadeRate = 1 / seconds;
        else Stop();
    }

    internal void Advance(float seconds)
    {
        if (IsPaused || IsHeld) return;

        Position += Position < 0 ? Math.Min(seconds, -Position) : seconds * Speed;
        if (Loop && Position > Clip.Seconds) Position = Scalar.Wrap(Position, Clip.Seconds);
        fade -= fadeRate * seconds;
        if (fade <= 0) Stop();
    }

    /// <summary>Hands the current state to the mixer, whose gate the caller holds.</summary>
    internal void Sound(AudioMixer mixer, float masterVolume, Camera? listener)
    {
        if (channel is null && (Position < 0 || isStopped)) return;

        channel ??= mixer.Open(Clip);
        var volume = IsMuted || !(Volume > 0) ? 0 : Math.Min(Volume, 1) * fade * masterVolume;
        channel.Gain = volume * (Emitter?.GainsAt(listener) ?? Vector2.One);
        (channel.Pitch, channel.Loop, channel.IsPaused) = (Speed, Loop, IsPaused || IsHeld);

        // One that merely ran out here is left to end by itself: the device is always a little behind.
        channel.IsReleased = isStopped || (IsOver && (IsPaused || Speed == 0));
        if (channel.Fault is not { } fault) return;

        Stop();
        Log.Fault(Clip, fault);
    }
}
