/*
 * Synthesises the background loops for rain, harbour, village and city. Each clip layers filtered
 * noise as a steady bed, and Scatter sprinkles short sounds over it. Gull, Birdsong and
 * DistantHorn each make one such sound from the random source they are given, so repeats within a
 * loop vary.
 */
namespace Kerbside.Content.Sound;

/// <summary>Loops of the weather and of each kind of place.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// Swell divides by this length, so a whole count completes its rises within the loop and meets
    /// its start smoothly. It suits just the clips that are this long.
    /// </summary>
    private const float PlaceLength = 16; // s

    public static AudioClip Rain { get; } = Clip.Loop("Rain", 6, 0.06f, (wave, length) => wave
        .Add(Wave.Noise(length).HighPass(700).LowPass(5500))
        .Add(Wave.Noise(length, 2).LowPass(350), 0.6f)
        .Scatter(700, 0, length, 0.9f, random => Noises.Tick(random.Range(1100f, 4200f), random.Next())));

    /// <summary>Surf and gulls.</summary>
    internal static AudioClip Harbour { get; } = Clip.Loop("Harbour", PlaceLength, 0.03f, (wave, length) => wave
        .Add(Wave.Noise(length).LowPass(t => 450 + 1300 * Swell(t, 3))
            .Shaped(t => 0.35f + Swell(t, 3) * (0.6f + 0.4f * Swell(t, 1))))
        .Scatter(3, 1, length - 3, 0.3f, Gull, seed: 6));

    /// <summary>A breeze and small birds.</summary>
    internal static AudioClip Village { get; } = Clip.Loop("Village", PlaceLength, 0.02f, (wave, length) => wave
        .Add(Wave.Noise(length).BandPass(t => 380 + 260 * Swell(t, 2), 0.7f).LowPass(1800).Shaped(t => 0.6f + 0.4f * Swell(t, 2)))
        .Scatter(13, 0.5f, length - 2, 0.7f, Birdsong, seed: 3));

    /// <summary>The hum of traffic, with cars passing a street away.</summary>
    internal static AudioClip City { get; } = Clip.Loop("City", PlaceLength, 0.032f, (wave, length) => wave
        .Add(Wave.Noise(length).LowPass(210))
        .Add(Wave.Noise(length, 2).BandPass(750, 0.6f).LowPass(2000), 0.3f)
        .Scatter(5, 0.3f, length - 4, 0.7f, random => Noises.Whoosh(3.5f, random.Range(600f, 900f), 320).LowPass(1200))
        .Scatter(2, 2, length - 3, 0.16f, DistantHorn, seed: 2));

    /// <summary>Rises from 0 to 1 and falls again, that many times in a loop.</summary>
    private static float Swell(float time, int count) => MathF.Pow(0.5f + 0.5f * Wave.Sine(time * count / PlaceLength), 2);

    private static Wave Gull(Random random)
    {
        // The cries end at 0.72 + 0.28 = 1 s; the rest of the two seconds leaves space for the
        // echo.
        var (calls, hertz) = (new Wave(2), random.Range(950f, 1200f));
        for (var i = 0; i < 3; i++)
        {
            // The pitch jumps up within 0.05 s and then sinks: from 1 times hertz to about 1.34,
            // and down to about 1.04 at the end.
            var cry = Wave.Tone(0.28f, t => hertz * (1 + 0.4f * Math.Min(t / 0.05f, 1) - 1.3f * t), 1, 0.7f, 0.3f)
                .Faded(0.03f, 0.15f);
            // Each cry comes 0.36 s after the last and is a fifth of the first one's volume
            // weaker.
            calls.Add(cry, 1 - 0.2f * i, i * 0.36f);
        }

        return calls.InRoom(0.5f);
    }

    private static Wave Birdsong(Random random)
    {
        var (song, hertz, slide, gap) =
            (new Wave(1.3f), random.Range(2600f, 3900f), random.Range(-4f, 4f), random.Range(0.09f, 0.17f));
        // Two to five notes, as the upper bound is exclusive. They are added last to first, and
        // the latest possible one ends at 4 * 0.17 + 0.07 = 0.75 s, well inside the wave.
        for (var i = random.Next(2, 6); i > 0; i--)
        {
            var start = hertz * random.Range(0.93f, 1.07f);
            // The slide bends a note by at most 4 * 0.07 = 28 percent, up or down, and is the same
            // for the whole song.
            song.Add(Wave.Tone(0.07f, t => start * (1 + slide * t)).Faded(0.015f, 0.04f), 1, (i - 1) * gap);
        }

        return song.InRoom(0.4f);
    }

    private static Wave DistantHorn(Random random)
    {
        var toot = Wave.Tone(0.25f, random.Range(380f, 470f), 1, 0.7f, 0.4f).Faded(0.02f, 0.06f);
        // The same toot twice, with 0.07 s of silence between, so both have one pitch.
        return new Wave(1.5f).Add(toot).Add(toot, 0.9f, at: 0.32f).InRoom(1.2f);
    }
}
