namespace Kerbside.Engine.Audio;

/// <summary>Stereo sound that is made while it plays, so that a long piece of music takes no memory.</summary>
public interface ISoundStream
{
    /// <summary>
    /// Fills the next frames (x left, y right). Runs on the sound thread, and goes round again after the end.
    /// </summary>
    void Read(Span<Vector2> frames);
}

/// <summary>
/// A sound whose length is known at once and whose samples are made when a mixer first needs them, so a run without
/// sound output never pays for them.
/// </summary>
[Shared]
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]>? samples;
    private readonly Func<ISoundStream>? openStream;

    /// <summary>A mono clip. <paramref name="render"/> gives samples from -1 to 1 and may run on any thread.</summary>
    public AudioClip(string name, float seconds, Func<float[]> render)
    {
        (Name, Seconds) = (name, seconds);
        samples = new(() => Array.ConvertAll(render(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));
    }

    /// <summary>A streamed clip, which ignores pitch. <paramref name="open"/> may run on any thread.</summary>
    public AudioClip(string name, float seconds, Func<ISoundStream> open) => (Name, Seconds, openStream) = (name, seconds, open);

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>True when <see cref="Open"/> has no work to do.</summary>
    internal bool IsRendered => samples is { IsValueCreated: true };

    public override string ToString() => Name;

    internal ClipReader Open() => samples is null ? new StreamedReader(openStream!(), Seconds) : new SampleReader(samples.Value);
}
