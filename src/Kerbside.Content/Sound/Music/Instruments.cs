/*
 * Defines the band's instruments as recipes that make a wave for a frequency. Note gives a fresh
 * wave, which the interface sounds use; SampleFor gives Band a stored sample and a playing speed.
 * The instruments are static, so all tunes share their samples. The private helpers at the end
 * hold the vibrato, plucked and chorus shapes that several recipes use.
 */
using System.Collections.Concurrent;

namespace Kerbside.Content.Sound;

/// <summary>
/// Something that plays notes. A tune takes one sample of it an octave and bends that to the notes around it.
/// </summary>
/// <param name="note">Makes a note at a frequency.</param>
/// <param name="release">Seconds in which a note dies once it is let go.</param>
/// <param name="level">Evens out how loud the instruments seem beside each other.</param>
internal sealed class Instrument(Func<float, Wave> note, float release, float level = 1)
{
    /// <summary>
    /// Keyed by the root pitch. The arrays are handed out uncopied, so readers must not write to
    /// them. Two threads may both make a missing sample, but only one is kept.
    /// </summary>
    private readonly ConcurrentDictionary<int, float[]> samples = [];

    public float Release => release;

    /// <summary>
    /// As the recipe makes it, without the level that SampleFor applies.
    /// </summary>
    public Wave Note(float hertz) => note(hertz);

    /// <summary>The sample for a note, and the speed that brings it to pitch.</summary>
    public (float[] Samples, float Speed) SampleFor(int pitch)
    {
        // Rounds to the nearest multiple of 12: pitches 54 to 65 share root 60, and 66 goes to 72.
        // The speed so stays between about 0.71 and 1.33.
        var root = (pitch + 6) / 12 * 12;
        return (samples.GetOrAdd(root, _ => note(Pitch.Hertz(root)).Peaking(level).Samples),
            Pitch.Hertz(pitch) / Pitch.Hertz(root));
    }
}

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Each triple is a partial: its multiple of the pitch, its strength, and how long it takes to
    /// die down. At 440 Hz these lie at 440, 1760 and 4356 Hz.
    /// </summary>
    public static readonly Instrument Marimba = new(
        hertz => Wave.Struck(1.1f, hertz, (1, 1, 0.28f), (4, 0.35f, 0.05f), (9.9f, 0.08f, 0.015f)), release: 0.35f, level: 1.25f);

    public static readonly Instrument Bells = new(
        hertz => Wave.Struck(1.6f, hertz, (1, 1, 0.42f), (2, 0.3f, 0.25f), (3, 0.14f, 0.12f), (5.4f, 0.07f, 0.04f)),
        release: 0.5f, level: 1.1f);

    /// <summary>
    /// The loudness swings between 0.82 and 1.18 five times a second. The swing is part of the
    /// sample, so bending the pitch changes its rate too.
    /// </summary>
    public static readonly Instrument Vibraphone = new(
        hertz => Wave.Struck(2, hertz, (1, 1, 0.75f), (4, 0.2f, 0.14f)).Shaped(t => 1 + 0.18f * Wave.Sine(t * 5)), release: 0.25f);

    public static readonly Instrument SteelPan = new(
        hertz => Wave.Struck(1.1f, hertz, (1, 1, 0.3f), (2.004f, 0.8f, 0.24f), (3, 0.35f, 0.13f), (4.02f, 0.15f, 0.07f))
            .Faded(0.006f, 0.1f),
        release: 0.25f, level: 1.5f);

    /// <summary>
    /// The sine bends its own phase, by 0.28 of a cycle at the strike and towards 0.08 later, so a
    /// note starts bright and mellows.
    /// </summary>
    public static readonly Instrument ElectricPiano = new(
        hertz => Wave.Oscillator(2.2f, _ => hertz,
            (cycles, t) => Wave.Sine(cycles + (0.08f + 0.2f * MathF.Exp(-t / 0.25f)) * Wave.Sine(cycles)))
            .HighPass(hertz / 3).Decaying(0.85f), release: 0.09f, level: 1.1f);

    public static readonly Instrument Guitar =
        new(hertz => Plucked(1.6f, hertz, ring: 0.6f, harmonics: 10), release: 0.08f, level: 1.5f);

    public static readonly Instrument Bass =
        new(hertz => Plucked(1.6f, hertz, ring: 0.8f, harmonics: 5).Driven(1.3f), release: 0.04f);

    public static readonly Instrument Flute = new(
        hertz => Wave.Tone(2.4f, Vibrato(hertz), 1, 0.28f, 0.1f, 0.03f).Add(Wave.Noise(2.4f).BandPass(hertz * 2, 5), 0.07f)
            .Faded(0.035f, 1),
        release: 0.06f, level: 0.6f);

    public static readonly Instrument Reed = new(
        hertz => Wave.Tone(2.4f, Vibrato(hertz), 1, 0.08f, 0.42f, 0.06f, 0.2f, 0.03f, 0.07f).Faded(0.025f, 1),
        release: 0.05f, level: 0.52f);

    public static readonly Instrument Accordion = new(
        hertz => Chorus(hertz, 0.002f, 1, 0.6f, 0.45f, 0.25f, 0.18f, 0.1f).Faded(0.02f, 0.8f), release: 0.05f, level: 1);

    /// <summary>
    /// The slow fade in takes 0.35 s, so short notes stay soft.
    /// </summary>
    public static readonly Instrument Strings = new(
        hertz => Chorus(hertz, 0.003f, 1, 0.5f, 0.3f, 0.18f, 0.1f, 0.05f).Faded(0.35f, 0.6f), release: 0.3f);

    /// <summary>Drums ignore the pitch.</summary>
    public static readonly Instrument Kick = new(_ => Noises.Thud(54, 0.07f).Add(Noises.Tick(900), 0.15f), release: 1);

    /// <summary>
    /// Peaking before the thud is added fixes the balance of the two, whatever level the filters
    /// leave.
    /// </summary>
    public static readonly Instrument Snare = new(
        _ => Wave.Noise(0.25f).BandPass(2600, 0.6f).LowPass(8000).Decaying(0.05f).Peaking(1).Add(Noises.Thud(185, 0.03f), 0.6f),
        release: 1);

    public static readonly Instrument Rim =
        new(_ => Wave.Struck(0.1f, 820, (1, 1, 0.016f), (2.1f, 0.6f, 0.008f)), release: 1, level: 0.6f);

    public static readonly Instrument Shaker =
        new(_ => Wave.Noise(0.1f).BandPass(7500, 1.5f).Decaying(0.022f).Faded(0.005f, 0.02f), release: 1);

    public static readonly Instrument Cymbal = new(_ => Wave.Noise(1.6f).BandPass(6500).Decaying(0.4f), release: 1);

    /// <summary>
    /// Holds the pitch steady for 0.15 s, then takes a third of a second to reach the full 0.5
    /// percent, about 2.2 Hz either way at 440.
    /// </summary>
    private static Func<float, float> Vibrato(float hertz) =>
        t => hertz * (1 + 0.005f * Scalar.Clamp01((t - 0.15f) * 3) * Wave.Sine(t * 5.2));

    /// <summary>
    /// Higher harmonics are weaker and die sooner. With a ring of 0.6, the second has a strength of
    /// about 0.44 and rings for 0.34 s.
    /// </summary>
    private static Wave Plucked(float seconds, float hertz, float ring, int harmonics) => Wave
        .Struck(seconds, hertz,
            [.. Enumerable.Range(1, harmonics).Select(n => ((float)n, MathF.Pow(n, -1.2f), ring / MathF.Pow(n, 0.8f)))])
        .Faded(0.003f, 0.1f);

    /// <summary>
    /// Two quieter copies lie a little sharp and flat. At 440 Hz and a detune of 0.003 they beat
    /// against the main tone about 1.3 and 1.8 times a second, and the uneven rates keep the
    /// shimmer from pulsing.
    /// </summary>
    private static Wave Chorus(float hertz, float detune, params float[] harmonics) => new Wave(3)
        .Add(Wave.Tone(3, hertz, harmonics))
        .Add(Wave.Tone(3, hertz * (1 + detune), harmonics), 0.4f)
        .Add(Wave.Tone(3, hertz * (1 - 1.4f * detune), harmonics), 0.3f);
}
