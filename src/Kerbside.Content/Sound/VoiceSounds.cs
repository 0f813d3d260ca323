/*
 * Builds greetings, farewells, gasps and a murmuring crowd from one voice model. Syllable makes a
 * single gliding vowel; the other recipes place several of these in a wave at chosen times,
 * pitches and strengths. Random choices come from fixed seeds, so a clip comes out the same each
 * time it is made.
 */
namespace Kerbside.Content.Sound;

/// <summary>
/// People, without words: a hummed pitch through the resonances of a vowel, so that it is at home in any language.
/// </summary>
public static class VoiceSounds
{
    // The first two formants, in hertz.
    private static readonly Vector2 Ah = new(760, 1200), Eh = new(540, 1800), Ee = new(330, 2200);
    private static readonly Vector2 Oh = new(500, 880), Oo = new(340, 820);

    /// <summary>
    /// Base pitches in hertz, one clip for each in Hellos and Goodbyes. This must stay above those
    /// properties, because static initialisers run in textual order and they read it at once.
    /// </summary>
    private static readonly float[] Speakers = [118, 145, 205, 245];

    public static AudioClip[] Hellos { get; } = [.. Speakers.Select(pitch => Clip.Once("Hello", 0.6f, 0.3f, wave => wave
        .Add(Syllable(0.15f, pitch * 1.1f, pitch * 1.2f, Eh, Eh), 0.8f)
        .Add(Syllable(0.34f, pitch * 1.5f, pitch * 1.2f, Oh, Oo), 1, at: 0.15f)))];

    public static AudioClip[] Goodbyes { get; } =
        [.. Speakers.Select(pitch => Clip.Once("Goodbye", 0.7f, 0.3f, wave => Farewell(wave, pitch)))];

    /// <summary>A loop of a dozen people talking at once.</summary>
    public static AudioClip Chatter { get; } = Clip.Loop("Chatter", 9, 0.09f, (wave, length) =>
    {
        // One generator serves all twelve talkers in turn, so each continues the sequence and gets
        // a different voice. Seeding inside Babble would make them identical.
        var random = new Random(4);
        for (var talker = 0; talker < 12; talker++) Babble(wave, length, random);
        return wave.LowPass(2400).InRoom(0.6f);
    });

    internal static AudioClip DriverGoodbye { get; } =
        Clip.Once("DriverGoodbye", 0.9f, 0.38f, wave => Farewell(wave, 128).InRoom(0.2f));

    /// <summary>A busload's "whoa!": startled, not hurt.</summary>
    internal static AudioClip[] Gasps { get; } = [Gasp(1), Gasp(2)];

    /// <summary>
    /// Seven voices start within 0.18 seconds and last at most 0.8, so all end by 0.98 and leave
    /// the rest of the 1.2 seconds to the reverb.
    /// </summary>
    private static AudioClip Gasp(int seed) => Clip.Once("Gasp", 1.2f, 0.42f, wave => wave.Scatter(7, 0, 0.18f, 1, random =>
    {
        var pitch = random.Range(190f, 420f);
        return Syllable(random.Range(0.5f, 0.8f), pitch * 1.25f, pitch * 0.85f, Oo, Ah);
    }, seed).InRoom(0.3f));

    private static Wave Farewell(Wave wave, float pitch) => wave
        .Add(Syllable(0.22f, pitch * 1.5f, pitch * 1.5f, Ah, Ee))
        .Add(Syllable(0.36f, pitch * 1.22f, pitch * 1.3f, Ah, Ee), 0.9f, at: 0.24f);

    private static void Babble(Wave wave, float length, Random random)
    {
        Vector2[] vowels = [Ah, Eh, Ee, Oh, Oo];
        var (pitch, loudness) = (random.Range(100f, 240f), random.Range(0.4f, 1f));
        // Each syllable moves time on by at least 0.1 seconds, so the loop ends. After about one
        // in six comes a pause, and a last syllable that overruns is cut off by Add.
        for (var time = random.Range(0f, 0.4f); time < length;)
        {
            var (seconds, note) = (random.Range(0.1f, 0.24f), pitch * random.Range(0.88f, 1.2f));
            var syllable = Syllable(seconds, note, note * random.Range(0.85f, 1.12f), random.Pick(vowels), random.Pick(vowels));
            wave.Add(syllable, loudness * random.Range(0.5f, 1f), time);
            time += seconds + (random.Chance(0.18f) ? random.Range(0.3f, 1.1f) : 0);
        }
    }

    private static Wave Syllable(float seconds, float fromPitch, float toPitch, Vector2 fromVowel, Vector2 toVowel)
    {
        // A sawtooth stands in for the vocal cords. Filters change a wave in place, so the two
        // formants work on copies, and the original may be filtered only in the last layer, which
        // keeps mostly the fundamental.
        var throat = Wave.Oscillator(seconds, PitchAt, (cycles, _) => (float)(cycles % 1) - 0.5f).LowPass(2800);
        return new Wave(seconds)
            .Add(throat.Copy().BandPass(t => fromVowel.LerpTo(toVowel, t / seconds).X, 5))
            .Add(throat.Copy().BandPass(t => fromVowel.LerpTo(toVowel, t / seconds).Y, 8), 0.45f)
            .Add(throat.LowPass(fromPitch * 1.3f), 0.5f)
            .Faded(0.03f, seconds * 0.45f);

        // Glides between the two pitches, starting 8% flat and wavering by 0.8% six times a
        // second.
        float PitchAt(float t) =>
            Scalar.SmoothStep(fromPitch, toPitch, t / seconds) * (1 - 0.08f * MathF.Exp(-t / 0.03f) + 0.008f * Wave.Sine(t * 6));
    }
}
