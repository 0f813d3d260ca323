namespace Kerbside.Game.Core;

/// <summary>
/// The sound of a stop: while the doors are open the passengers' chatter swells and the music is ducked.
/// </summary>
public sealed class SoundsStmosphere : Component
{
    /// <summary>The chatter loop.</summary>
    public AudioSource? humanSounds;

    public float doorOpenHumanSoundVolume = 0.6f;

    /// <summary>The share of the way that every volume moves in a real second.</summary>
    public float soundVolumeLerpSpeed = 2;

    public bool isDoorOpen;
    public bool fadeOutMusicWhenDoorOpen = true;
    public float fadeOutMusicVolumeRatio = 0.25f;
    public float fadeOutMusicOldVolume = 1;
    public float fadeOutMusicCurrentVolume = 1;
    public List<AudioSource> getOnBusSounds = [];
    public List<AudioSource> getOffBusSounds = [];

    /// <summary>The least and most seconds before the second voice.</summary>
    public Vector2 randomGetOnSoundInterval = new(1, 2.5f);

    private readonly List<AudioSource> useGetOnBusSounds = [];
    private readonly List<AudioSource> useGetOffBusSounds = [];
    private bool hasPlayGetOnSound, hasPlayGetOffSound;

    public static SoundsStmosphere? Instance { get; private set; }

    public void OpenBusDoor()
    {
        (hasPlayGetOnSound, hasPlayGetOffSound, isDoorOpen) = (false, false, true);

        // While ducking, the live level is our own doing and may still be rising from the last stop.
        if (!fadeOutMusicWhenDoorOpen) SetMusicVolue(Sounds.MusicVolume);
    }

    public void CloseBusDoor()
    {
        isDoorOpen = false;
        ApplyMusicLevel(fadeOutMusicOldVolume);
    }

    public void SetMusicVolue(float level) => fadeOutMusicOldVolume = fadeOutMusicCurrentVolume = level;

    public void PlayRandomGetOnSounds() =>
        PlayTwo(ref hasPlayGetOnSound, getOnBusSounds, useGetOnBusSounds, nameof(PlayRandomGetOnSounds));

    public void PlayRandomGetOffSounds() =>
        PlayTwo(ref hasPlayGetOffSound, getOffBusSounds, useGetOffBusSounds, nameof(PlayRandomGetOffSounds));

    protected override void OnCreate()
    {
        Instance = this;
        SetMusicVolue(Sounds.MusicVolume);
    }

    // Late, so that the level set by closing the doors is never heard for a frame before the glide begins.
    protected override void OnLateFrame()
    {
        var share = soundVolumeLerpSpeed * Time.RealDelta;
        if (humanSounds.Exists())
            humanSounds.Volume = Scalar.Lerp(humanSounds.Volume, isDoorOpen ? doorOpenHumanSoundVolume : 0, share);
        if (!fadeOutMusicWhenDoorOpen) return;

        var wanted = fadeOutMusicOldVolume * (isDoorOpen ? fadeOutMusicVolumeRatio : 1);
        fadeOutMusicCurrentVolume = Scalar.Lerp(fadeOutMusicCurrentVolume, wanted, share);
        ApplyMusicLevel(fadeOutMusicCurrentVolume);
    }

    // The music outlives the level, which may be left in the middle of a stop.
    protected override void OnDestroy()
    {
        ApplyMusicLevel(fadeOutMusicOldVolume);
        if (Instance == this) Instance = null;
    }

    private static void ApplyMusicLevel(float level) => Sounds.MusicVolume = SoundSetting.MusicMuted ? 0 : level;

    private static void PlayOne(List<AudioSource> fresh, List<AudioSource> used)
    {
        if (fresh.Count == 0)
        {
            fresh.AddRange(used);
            used.Clear();
        }

        if (fresh.Count == 0) return;

        var source = Rng.Pick(fresh);
        fresh.Remove(source);
        used.Add(source);
        source.IfExists()?.Play();
    }

    private void PlayTwo(ref bool hasPlayed, List<AudioSource> fresh, List<AudioSource> used, string logLine)
    {
        if (hasPlayed) return;

        hasPlayed = true;
        Log.Info($"{logLine}{(float)Time.Elapsed}");
        PlayOne(fresh, used);
        Tween.Delay(Rng.Range(randomGetOnSoundInterval.X, randomGetOnSoundInterval.Y), () => PlayOne(fresh, used), Clock.Real)
            .For(this);
    }
}
