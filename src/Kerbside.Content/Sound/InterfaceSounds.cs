/*
 * Builds the interface's short sounds from tones, noise and the band's instruments. Each clip
 * comes from a function that takes a wave, layers parts on it with Add, AddRun and Scatter, and
 * gives it back to Clip.Once. Runs spell their notes as text at a fixed spacing in seconds, and a
 * spacing of 0 stacks them into a chord. Where InRoom is used it closes the chain, so that the
 * room takes in the whole mix. No clip reads another, so their order is free.
 */
using static Kerbside.Content.Sound.Instruments;
using static Kerbside.Content.Sound.Noises;

namespace Kerbside.Content.Sound;

/// <summary>
/// Clicks, rewards and jingles. The tuned ones keep to C major, so that they agree when they overlap.
/// </summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The pitch springs up from 880 - 330 = 550 Hz towards 880, and has reached about 759 after
    /// 0.012 s.
    /// </summary>
    public static AudioClip Click { get; } = Clip.Once("Click", 0.12f, 0.32f, wave => wave
        .Add(Wave.Tone(0.11f, t => 880 - 330 * MathF.Exp(-t / 0.012f), 1, 0.15f).Decaying(0.02f)).Add(Tick(1900), 0.3f));

    /// <summary>
    /// The coins draw on C, D, E, G and A, no two of which lie a semitone apart, so chance cannot
    /// make them clash.
    /// </summary>
    public static AudioClip Reward { get; } = Clip.Once("Reward", 1.4f, 0.45f, wave => wave
        .AddRun(Marimba.Note, "C5 E5 G5 C6", 0.07f)
        .Scatter(12, 0.2f, 0.8f, 0.45f, random => Coin(Pitch.Hertz(random.Pick(["C7", "E7", "G6", "A6", "D7"]))))
        .InRoom(0.25f));

    public static AudioClip FuelWarning { get; } = Clip.Once("FuelWarning", 1.3f, 0.35f, wave => wave
        .AddRun(Vibraphone.Note, "A5 F5 . A5 F5", 0.16f));

    internal static AudioClip PanelShow { get; } = Clip.Once("PanelShow", 0.3f, 0.18f, wave => wave
        .Add(Whoosh(0.22f, 500, 2200), 0.7f).Add(Wave.Tone(0.2f, t => 520 + 1400 * t).Decaying(0.04f), 1, at: 0.08f));

    internal static AudioClip PanelHide { get; } = Clip.Once("PanelHide", 0.25f, 0.12f, wave => wave.Add(Whoosh(0.22f, 1800, 450)));

    /// <summary>
    /// The bell at 0.15 s lands on the second coin, which comes at 0.06 + 0.09.
    /// </summary>
    internal static AudioClip Buy { get; } = Clip.Once("Buy", 0.9f, 0.45f, wave => wave
        .Add(Clank(520, 0.02f), 0.6f).Add(Thud(130, 0.025f), 0.5f).AddRun(Coin, "G6 C7", 0.09f, at: 0.06f)
        .Add(Bells.Note(Pitch.Hertz("C6")), 0.5f, at: 0.15f).InRoom(0.2f));

    /// <summary>A loop for a counter that is running up.</summary>
    internal static AudioClip Counting { get; } = Clip.Once("Counting", 0.36f, 0.16f, wave => wave
        .AddRun(hertz => Wave.Struck(0.08f, hertz, (1, 1, 0.02f), (2.76f, 0.2f, 0.01f)), "E6 G6 E6 A6", 0.09f));

    internal static AudioClip Star { get; } = Clip.Once("Star", 1, 0.4f, wave => wave
        .Add(Thud(150, 0.03f), 0.6f).AddRun(Bells.Note, "G5 C6 G6", 0.04f).InRoom(0.3f));

    internal static AudioClip Checkpoint { get; } = Clip.Once("Checkpoint", 0.9f, 0.4f, wave => wave
        .AddRun(Bells.Note, "E6 G6", 0.09f, 0.7f).AddRun(Marimba.Note, "C5 G5", 0.09f).InRoom(0.2f));

    internal static AudioClip Paint { get; } = Clip.Once("Paint", 0.75f, 0.28f, wave => wave
        .Add(Clank(1500, 0.012f), 0.7f).Add(Clank(1650, 0.012f, 2), 0.6f, at: 0.09f)
        .Add(Wave.Noise(0.5f).BandPass(5200, 1.3f).LowPass(8000).Faded(0.03f, 0.2f), 1, at: 0.2f));

    /// <summary>An impact wrench.</summary>
    internal static AudioClip Wrench { get; } = Clip.Once("Wrench", 0.7f, 0.36f, wave =>
    {
        // Add changes the wave in place, so the loop can drop its result. The blows run from 0.06
        // to 0.366 s.
        for (var i = 0; i < 10; i++) wave.Add(Clank(620, 0.012f, i), 0.8f, at: 0.06f + i * 0.034f);
        // Wave.Sine counts in cycles, so the whine climbs from 500 Hz to 1400 at a third of a
        // second and sinks to about 780 by the end.
        return wave.Add(Wave.Tone(0.6f, t => 500 + 900 * Wave.Sine(t * 0.75), 1, 0.4f, 0.2f).Faded(0.04f, 0.3f), 0.3f)
            .Add(Air(0.6f, 3800), 0.3f);
    });

    internal static AudioClip Upgrade { get; } = Clip.Once("Upgrade", 1.3f, 0.45f, wave => wave
        .AddRun(hertz => Tick(hertz), "C5 D5 E5", 0.05f, 0.6f).Add(Whoosh(0.45f, 400, 3000), 0.35f)
        .AddRun(Bells.Note, "C5 G5 C6 E6 G6", 0.07f, at: 0.15f).InRoom(0.25f));

    /// <summary>
    /// The fanfare's six slots of 0.13 s end at 0.78, just before the chord, bells and thud that
    /// enter together at 0.8.
    /// </summary>
    internal static AudioClip Win { get; } = Clip.Once("Win", 2.8f, 0.6f, wave => wave
        .AddRun(hertz => Brass(hertz, 0.13f), "G4 C5 E5 G5 . E5", 0.13f)
        .AddRun(hertz => Brass(hertz, 1.2f), "C3 C4 G4 E5 G5 C6", 0, 0.45f, at: 0.8f)
        .AddRun(Bells.Note, "C6 E6 G6 C7", 0.08f, 0.4f, at: 0.8f).Add(Thud(65, 0.15f), 0.9f, at: 0.8f).InRoom(0.3f));

    internal static AudioClip Fail { get; } = Clip.Once("Fail", 2.2f, 0.45f, wave => wave
        .AddRun(hertz => Brass(hertz, 0.26f), "G4 F#4 F4", 0.3f)
        .AddRun(hertz => Brass(hertz, 0.9f), "A2 C4 E4", 0, 0.55f, at: 0.9f).LowPass(1500).InRoom(0.25f));

    /// <summary>The two-note chime of a bus pulling in.</summary>
    internal static AudioClip Arrival { get; } = Clip.Once("Arrival", 1.8f, 0.45f, wave => wave
        .AddRun(Vibraphone.Note, "E5 C5", 0.32f).AddRun(Bells.Note, "E6 C6", 0.32f, 0.3f).InRoom(0.25f));

    internal static AudioClip SchoolBell { get; } = Clip.Once("SchoolBell", 3.6f, 0.45f, wave => wave
        .AddRun(Bells.Note, "C5 E5 G5 E5 . D5 G5 C6", 0.28f).AddRun(Vibraphone.Note, "C4 . G4 . . G4 . C5", 0.28f, 0.6f)
        .InRoom(0.4f));

    /// <summary>
    /// The filter opens from 1.5 to 5.5 times the pitch in the first 0.05 s, which gives the attack
    /// its bite. The vibrato takes half a second to reach its full 0.5 percent.
    /// </summary>
    private static Wave Brass(float hertz, float seconds) => Wave
        .Tone(seconds + 0.05f, t => hertz * (1 + 0.005f * Math.Min(t * 2, 1) * Wave.Sine(t * 5.5)),
            1, 0.7f, 0.55f, 0.4f, 0.25f, 0.15f)
        .LowPass(t => hertz * (1.5f + 4 * Math.Min(t / 0.05f, 1)))
        .Faded(0.015f, 0.03f + seconds * 0.4f);
}
