/*
 * Defines the synthesised clips for a bus's gears, brakes, tyres, doors, horn and collisions. Each
 * property holds a clip built by Clip.Once or Clip.Loop from a recipe, which layers noises, tones
 * and the small sounds of Noises onto a blank wave. Add scales every layer to the peak it is
 * given, so those numbers are strengths relative to each other; the final loudness comes from the
 * third argument of Once, a peak, or of Loop, a root-mean-square level. Layers that run past the
 * end of the wave are cut off there.
 */
using static Kerbside.Content.Sound.Noises;

namespace Kerbside.Content.Sound;

/// <summary>The clips that every bus shares. Its engine is its own: see <see cref="EngineSound"/>.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Sets both the length of the Wipers clip and, through BusCockpit, the duration of the wiper
    /// movement, so the two stay in step. The offsets inside the Wipers recipe are fixed and must
    /// be adjusted by hand if this changes.
    /// </summary>
    public const float WiperStroke = 0.8f; // seconds

    public static AudioClip[] GearShifts { get; } = [GearShift(1), GearShift(2), GearShift(3)];

    /// <summary>From a light knock to a heavy blow.</summary>
    public static AudioClip[] Crashes { get; } = [Crash(1), Crash(2), Crash(3)];

    /// <summary>
    /// The filter sweeps between 390 and 650 Hz once in 3 seconds, exactly the loop's length, so
    /// the sweep is at the same point on both sides of the seam.
    /// </summary>
    public static AudioClip Wind { get; } = Clip.Loop("Wind", 3, 0.16f, (wave, length) => wave
        .Add(Wave.Noise(length).BandPass(t => 520 + 130 * Wave.Sine(t / 3), 0.8f).LowPass(1800))
        .Add(Wave.Noise(length, 2).LowPass(160), 0.8f));

    /// <summary>The linings rubbing, for as long as the brakes are on.</summary>
    public static AudioClip Brakes { get; } = Clip.Loop("Brakes", 2, 0.1f, (wave, length) => wave
        .Add(Wave.Noise(length).BandPass(900, 1.5f).LowPass(2500).Shaped(t => 1 + 0.25f * Wave.Sine(t * 6)))
        .Add(Wave.Tone(length, t => 1850 + 14 * Wave.Sine(t * 3)), 0.08f));

    public static AudioClip AirBrake { get; } = Clip.Once("AirBrake", 0.7f, 0.3f, wave => wave
        .Add(Air(0.1f, 2200), 0.7f).Add(Air(0.6f, 4200, 2), 1, at: 0.08f).Add(Thud(110, 0.02f), 0.3f));

    /// <summary>
    /// A sharpness of 40 narrows the noise to a band about 21 Hz wide at 840 Hz, which is heard as
    /// a squeal. The wobbles complete 11 and 8 cycles in 2 seconds, so they meet at the seam. Each
    /// layer has its own seed; with a shared one they would filter the same noise.
    /// </summary>
    public static AudioClip AsphaltSkid { get; } = Clip.Loop("AsphaltSkid", 2, 0.13f, (wave, length) => wave
        .Add(Wave.Noise(length).BandPass(t => 840 + 45 * Wave.Sine(t * 5.5), 40))
        .Add(Wave.Noise(length, 2).BandPass(t => 1290 + 70 * Wave.Sine(t * 4), 40), 0.55f)
        .Add(Wave.Noise(length, 3).BandPass(400).LowPass(2000), 0.45f));

    public static AudioClip GrassSkid { get; } = Clip.Loop("GrassSkid", 2, 0.08f, (wave, length) => wave
        .Add(Wave.Noise(length).LowPass(280))
        .Add(Wave.Noise(length, 2).BandPass(1900).LowPass(4000).Shaped(t => 1 + 0.4f * Wave.Sine(t * 7)), 0.35f));

    /// <summary>
    /// The ticks are spread over the whole length passed in, including the warm-up and overlap that
    /// Loop adds: 260 in 2.24 seconds, or about 116 a second.
    /// </summary>
    public static AudioClip SandSkid { get; } = Clip.Loop("SandSkid", 2, 0.08f, (wave, length) => wave
        .Add(Wave.Noise(length).BandPass(650, 0.6f).LowPass(3000))
        .Scatter(260, 0, length, 0.6f, random => Tick(random.Range(900f, 2600f), random.Next())));

    /// <summary>A loop of the relay's tick and tock.</summary>
    public static AudioClip Blinker { get; } = Clip.Once("Blinker", 2 * CarMachineCtrl.BlinkInterval, 0.28f, wave => wave
        .Add(Tick(1500), 1, at: 0.01f).Add(Tick(1050), 0.8f, at: 0.01f + CarMachineCtrl.BlinkInterval));

    /// <summary>A loop of one stroke out and one back.</summary>
    public static AudioClip Wipers { get; } = Clip.Once("Wipers", 2 * WiperStroke, 0.2f, wave => wave
        .Add(Whoosh(0.7f, 500, 1100), 1, at: 0.02f).Add(Thud(120, 0.02f), 0.7f, at: 0.72f)
        .Add(Whoosh(0.6f, 1000, 450), 0.9f, at: 0.82f).Add(Thud(100, 0.02f), 0.7f, at: 1.42f));

    /// <summary>
    /// The two notes are about 311 and 392 Hz, a major third. They last 0.7 seconds of the 1.1,
    /// which leaves room for the reverb to die away. The low-pass follows Driven so that it also
    /// softens the harmonics the distortion adds.
    /// </summary>
    internal static AudioClip Horn { get; } = Clip.Once("Horn", 1.1f, 0.6f, wave => wave
        .Add(Trumpet("Eb4")).Add(Trumpet("G4"), 0.8f).Driven(1.5f).LowPass(3200).InRoom(0.2f));

    internal static AudioClip ReverseBeep { get; } = Clip.Once("ReverseBeep", 0.5f, 0.25f, wave => wave
        .Add(Wave.Tone(0.42f, 1040, 1, 0.1f, 0.12f).Faded(0.01f, 0.04f)));

    /// <summary>
    /// The thud and clank share one start time so that they are heard as a single blow as the
    /// whoosh ends. The whoosh rises here and falls in DoorsClosing.
    /// </summary>
    internal static AudioClip DoorsOpening { get; } = Clip.Once("DoorsOpening", 1.3f, 0.42f, wave => wave
        .Add(Tick(500), 0.6f).Add(Air(0.8f, 3400), 0.9f, at: 0.03f).Add(Whoosh(0.7f, 250, 500), 0.5f, at: 0.2f)
        .Add(Thud(95, 0.05f), 0.9f, at: 0.85f).Add(Clank(310, 0.04f), 0.35f, at: 0.85f));

    internal static AudioClip DoorsClosing { get; } = Clip.Once("DoorsClosing", 1.3f, 0.42f, wave => wave
        .Add(Air(0.5f, 2800), 0.7f).Add(Whoosh(0.7f, 500, 250), 0.5f, at: 0.1f)
        .Add(Thud(80, 0.06f), 1, at: 0.78f).Add(Clank(240, 0.04f), 0.4f, at: 0.78f).Add(Tick(700), 0.4f, at: 0.9f));

    internal static AudioClip Coupling { get; } = Clip.Once("Coupling", 1.1f, 0.55f, wave => wave
        .Add(Thud(70, 0.08f)).Add(Clank(210, 0.12f), 0.8f).Add(Clank(430, 0.07f, 2), 0.6f, at: 0.16f)
        .Add(Air(0.5f, 3600), 0.4f, at: 0.45f));

    private static Wave Trumpet(string note)
    {
        var hertz = Pitch.Hertz(note);
        // The pitch starts 6% flat and closes most of the gap within 0.1 seconds, like a horn
        // beginning to speak.
        return Wave.Tone(0.7f, t => hertz * (1 - 0.06f * MathF.Exp(-t / 0.03f)), 1, 0.9f, 0.8f, 0.55f, 0.45f, 0.3f, 0.2f)
            .Faded(0.02f, 0.1f);
    }

    /// <summary>
    /// The seed changes the pitch as well as the noise: the thud is at 87, 99 and 111 Hz for seeds
    /// 1 to 3.
    /// </summary>
    private static AudioClip GearShift(int seed) => Clip.Once($"GearShift{seed}", 0.45f, 0.6f, wave => wave
        .Add(Thud(75 + 12 * seed, 0.035f)).Add(Clank(260 + 40 * seed, 0.025f, seed), 0.5f, at: 0.05f)
        .Add(Air(0.3f, 3000, seed), 0.35f, at: 0.1f));

    /// <summary>
    /// A greater weight makes the blow longer, louder and lower, with more debris. Weight 1 gives
    /// 0.85 seconds, a 75 Hz thud and 5 fragments; weight 3 gives 1.35 seconds, 55 Hz and 15.
    /// Driven comes last so that it squashes all the layers together, and Once then sets the final
    /// peak.
    /// </summary>
    private static AudioClip Crash(int weight) =>
        Clip.Once($"Crash{weight}", 0.6f + 0.25f * weight, 0.55f + 0.07f * weight, wave => wave
            .Add(Thud(85 - 10 * weight, 0.05f + 0.025f * weight))
            .Add(Wave.Noise(0.6f, weight).LowPass(t => 400 + 3500 * MathF.Exp(-t / 0.06f)).Decaying(0.04f + 0.03f * weight))
            .Add(Clank(190 - 25 * weight, 0.05f + 0.03f * weight, weight), 0.7f)
            .Scatter(5 * weight, 0.05f, 0.2f + 0.17f * weight, 0.13f,
                random => Clank(random.Range(600f, 2400f), 0.025f, random.Next()), weight)
            .Driven(1.8f));
}
