namespace Kerbside.Engine.Video;

/// <summary>Plays a local video file into a texture, on real time. Without a decoder it never gets a frame.</summary>
public sealed class VideoPlayer : Component
{
    public const string FilePrefix = "file:///";

    /// <summary>A player that has fallen further behind than this skips time, not frames.</summary>
    private const float MostFramesOwed = 4;

    private IVideoStream? stream;
    private Texture? frames;
    private float framesOwed;

    /// <summary>A full path, with or without <see cref="FilePrefix"/>. Changing it stops what was playing.</summary>
    public string Url
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    } = "";

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays the video's sound; null is silence.</summary>
    public AudioSource? Speaker { get; set; }

    /// <summary>Raised after the last frame, each time round.</summary>
    public Signal<VideoPlayer> Ended { get; } = new();

    public bool IsPlaying => stream is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Null until the file has been looked at.</summary>
    public VideoFormat? Format => stream?.Format;

    /// <summary>The number of the frame shown; -1 before the first.</summary>
    public int FrameNumber { get; private set; } = -1;

    /// <summary>Null before the first frame.</summary>
    public Texture? Texture => FrameNumber < 0 ? null : frames;

    /// <summary>Starts, or goes on from a pause.</summary>
    public void Play()
    {
        IsPaused = false;
        Speaker.IfExists()?.Resume();
        if (stream is not null || Url == "" || !IsRunning) return;

        stream = World.Current.Options.Video?.Open(
            Url.StartsWith(FilePrefix, StringComparison.Ordinal) ? Url[FilePrefix.Length..] : Url);
        framesOwed = 1;
    }

    public void Pause()
    {
        IsPaused = stream is not null;
        Speaker.IfExists()?.Pause();
    }

    public void Stop()
    {
        stream?.Dispose();
        (stream, frames, FrameNumber, IsPaused) = (null, null, -1, false);
        Speaker.IfExists()?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (stream?.Failure is { } failure)
        {
            if (World.Current.VideoFailures.Add(failure)) Log.Warning($"A video is not shown: {failure}");
            Stop();
        }

        if (!IsPlaying || Format is not { } format) return;

        frames ??= new Texture(format.Width, format.Height) { Mipmaps = false };
        framesOwed = Math.Min(framesOwed + Time.RealDelta * Speed * format.FramesPerSecond, MostFramesOwed);
        Speaker.IfExists()?.Pitch = Speed;
        while (framesOwed >= 1 && IsPlaying && frames is not null && stream!.TryRead(frames.Pixels, out var next))
            Show(next, format);
    }

    private void Show(int next, VideoFormat format)
    {
        var cameRound = next <= FrameNumber;
        (FrameNumber, framesOwed) = (next, framesOwed - 1);
        frames!.MarkChanged();

        if (cameRound && !Loop)
        {
            Stop();
        }
        else if (next == 0 && Speaker.Exists())
        {
            Speaker.Clip = format.Sound;
            Speaker.Play();
        }

        if (cameRound) Ended.Raise(this);
    }
}
