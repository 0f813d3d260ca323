namespace Kerbside.Engine.Audio;

/// <summary>
/// Turns the world's voices into stereo samples. The game thread updates it once a frame; the sound device, or a test,
/// pulls from it on any thread.
/// </summary>
/// <param name="renderInBackground">A clip that is not made yet then starts a moment late, and no frame waits
/// for it.</param>
public sealed class AudioMixer(bool renderInBackground = false)
{
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.15f * AudioClip.SampleRate);

    /// <summary>Gain moves by this share of the gap a sample: about 5 ms, so that no change clicks.</summary>
    private const float Glide = 0.005f;

    private readonly List<Channel> channels = [];
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private float limit = 1;

    internal Lock Gate { get; } = new();

    /// <summary>
    /// Fills <paramref name="frames"/> (x left, y right) with what comes next, never louder than full scale.
    /// </summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var part = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (Gate)
            {
                foreach (var channel in channels) channel.AddTo(part, block.AsSpan(0, part.Length));
                channels.RemoveAll(static channel => channel.HasEnded);
            }

            Limit(part);
        }
    }

    /// <summary>The caller holds <see cref="Gate"/>.</summary>
    internal Channel Open(AudioClip clip)
    {
        var channel = new Channel(renderInBackground && !clip.IsRendered ? Task.Run(clip.Open) : Task.FromResult(clip.Open()));
        channels.Add(channel);
        return channel;
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            limit += (1 - limit) * LimiterRecovery;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            frame *= limit;
        }
    }

    /// <summary>The sounding side of a voice.</summary>
    internal sealed class Channel(Task<ClipReader> reader)
    {
        private const float Inaudible = 1e-4f;

        private Vector2? gain;

        public Vector2 Gain { get; set; }

        public float Pitch { get; set; } = 1;

        public bool Loop { get; set; }

        public bool IsPaused { get; set; }

        /// <summary>It fades out and ends.</summary>
        public bool IsReleased { get; set; }

        public bool HasEnded { get; private set; }

        public Exception? Fault => reader.Exception;

        public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
        {
            // A pitch near 0 would hold one sample's level, as when an engine dies.
            var wanted = IsPaused || IsReleased ? Vector2.Zero : Gain * Scalar.Clamp01(Pitch * 5);
            var now = gain ?? (Loop ? Vector2.Zero : wanted);
            var silent = wanted == Vector2.Zero && now.Length() < Inaudible;
            HasEnded = (silent && IsReleased) || reader.IsFaulted;
            if (!reader.IsCompletedSuccessfully || (silent && (IsPaused || IsReleased || Loop))) return;

            HasEnded = !reader.Result.Read(scratch, Pitch, Loop);
            for (var i = 0; i < mix.Length && !silent; i++)
            {
                now += (wanted - now) * Glide;
                mix[i] += scratch[i] * now;
            }

            gain = now;
        }
    }
}
