namespace Kerbside.Engine.Audio;

/// <summary>
/// Plays a clip from its object, whatever the time scale and the manager's volumes. Disabling it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Playback speed.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>For the sound of a screen that holds the game; see <see cref="IServices.HoldsGame"/>.</summary>
    public bool PlaysWhileHeld { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the object's place, as the main camera hears it.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres beyond which it fades away altogether.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Plays from the start. Does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !this.Exists() || !Enabled || !Owner.IsActiveInHierarchy) return;

        voice = World.Current.Audio.Add(new Voice(Clip) { Source = this, Loop = Loop });
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Goes on from a pause; a source that was not paused stays as it is.</summary>
    public void Resume() => voice?.IsPaused = false;

    internal void Drive(Voice own)
    {
        if (own.IsOver) return;

        (own.Volume, own.Pitch, own.Loop, own.IsMuted) = (Volume, Pitch, Loop, Mute);
        own.Emitter = SpatialBlend > 0 ? new Emitter(Owner.Position, Owner.Layer, MinDistance, MaxDistance, SpatialBlend) : null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
