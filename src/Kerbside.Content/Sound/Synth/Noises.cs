namespace Kerbside.Content.Sound;

/// <summary>The small sounds that larger ones are built from.</summary>
internal static class Noises
{
    public static Wave Tick(float hertz, int seed = 1) =>
        Wave.Struck(0.06f, hertz, (1, 1, 0.007f), (2.3f, 0.4f, 0.003f))
            .Add(Wave.Noise(0.03f, seed).BandPass(hertz * 2).Decaying(0.003f), 0.5f);

    /// <summary>A dull blow, whose pitch drops to <paramref name="hertz"/>.</summary>
    public static Wave Thud(float hertz, float decay) =>
        Wave.Tone(decay * 6, t => hertz * (1 + 1.2f * MathF.Exp(-t / 0.02f)), 1, 0.3f).Decaying(decay);

    /// <summary>Struck metal: many partials with nothing in common.</summary>
    public static Wave Clank(float hertz, float decay, int seed = 1)
    {
        var random = new Random(seed);
        var partials = Enumerable.Range(0, 9)
            .Select(i => (1 + i * random.Range(0.5f, 0.9f), 1 / (1 + i * 0.4f), decay * random.Range(0.3f, 1f)));
        return Wave.Struck(decay * 6, hertz, [.. partials]);
    }

    /// <summary>Compressed air let out.</summary>
    public static Wave Air(float seconds, float hertz, int seed = 1) =>
        Wave.Noise(seconds, seed).BandPass(t => hertz * (1 - 0.35f * t / seconds), 1.2f).LowPass(7000).Decaying(seconds / 2.5f)
            .Faded(0.015f, 0.05f);

    public static Wave Whoosh(float seconds, float from, float to) =>
        Wave.Noise(seconds).BandPass(t => from * MathF.Pow(to / from, t / seconds), 2).LowPass(4000)
            .Faded(seconds * 0.4f, seconds * 0.6f);

    public static Wave Coin(float hertz) => Wave.Struck(0.45f, hertz, (1, 1, 0.1f), (2.01f, 0.3f, 0.06f), (2.76f, 0.25f, 0.04f));

    /// <summary>Adds notes such as "C5 E5 G5" one after another; a "." is a rest.</summary>
    public static Wave AddRun(this Wave wave, Func<float, Wave> instrument, string notes, float gap, float peak = 1, float at = 0)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            if (note != ".") wave.Add(instrument(Pitch.Hertz(note)), peak, at + i * gap);
        }

        return wave;
    }

    /// <summary>Adds a sound at random moments and strengths.</summary>
    public static Wave Scatter(this Wave wave, int count, float from, float to, float peak, Func<Random, Wave> make, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++) wave.Add(make(random), peak * random.Range(0.25f, 1f), random.Range(from, to));
        return wave;
    }
}
