namespace Kerbside.Testing;

public sealed partial class Play
{
    /// <summary>Lets real time pass and returns what the speakers would have played.</summary>
    public Recording Listen(float seconds)
    {
        var mixer = World.Mixer ??= new AudioMixer();
        var perFrame = (int)MathF.Round(FrameTime * AudioClip.SampleRate);
        var frames = new Vector2[(int)MathF.Ceiling(seconds / FrameTime - 1e-3f) * perFrame];
        for (var start = 0; start < frames.Length; start += perFrame)
        {
            Frames();
            mixer.Read(frames.AsSpan(start, perFrame));
        }

        return new Recording(frames);
    }
}

/// <summary>Stereo sound (x left, y right) and what can be measured of it.</summary>
public sealed record Recording(Vector2[] Frames)
{
    public float Peak => Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The root mean square of each side.</summary>
    public Vector2 Levels => Vector2.SquareRoot(Frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / Frames.Length);

    public float Level => (Levels.X + Levels.Y) / 2;

    /// <summary>The biggest jump from one sample to the next: a click shows here.</summary>
    public float LargestStep => Frames.Zip(Frames.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max();

    /// <summary>The strongest whole frequency in a range, in hertz.</summary>
    public int StrongestTone(int from, int to) => Enumerable.Range(from, to - from + 1).MaxBy(hertz =>
    {
        var (sum, phase) = (Complex.Zero, Complex.One);
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        foreach (var frame in Frames) sum += (phase *= turn) * (frame.X + frame.Y);
        return sum.Magnitude;
    });
}
