/*
 * Turns a tune's chord and melody text into a list of timed notes. The constructor does all the
 * work: it walks the fixed form section by section, adds the ending, then sorts. The writing
 * methods count in steps, four to a beat, from the start of the current bar, and the field that
 * holds that bar moves on only in Write's loop. Every note passes through Add, which turns steps
 * into seconds and varies the loudness.
 */
namespace Kerbside.Content.Sound;

/// <summary>A note as the band plays it. Times are in seconds; pan runs from -1 (left) to 1.</summary>
internal readonly record struct Note(
    Instrument Instrument, int Pitch, float Start, float Length, float Gain, float Pan, float Reverb);

/// <summary>Writes a tune out: an introduction, verses and choruses that grow and thin, and a last chord.</summary>
internal sealed class Arrangement
{
    /// <summary>
    /// At pitch 60 an instrument's sample plays at its own speed, so the drums sound just as they
    /// were made.
    /// </summary>
    private const int StrainBars = 8, DrumPitch = 60;
    private const float RingOut = 3; // s

    /// <summary>
    /// A section with a lead must be StrainBars long, because WriteMelody writes the whole strain
    /// whatever Bars says. The shorter ones carry only harmony and drums, over the first bars of
    /// the verse.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(IsChorus: false, Bars: 2, Players.Shaker),
        new(IsChorus: false, StrainBars, Players.Lead | Players.Shaker | Players.Drums),
        new(IsChorus: false, StrainBars, Players.SecondLead | Players.Shaker | Players.Drums | Players.Strings),
        new(IsChorus: true, StrainBars, Players.Lead | Players.Shaker | Players.Drums | Players.Strings),
        new(IsChorus: false, Bars: 4, Players.Sparkle | Players.Strings),
        new(IsChorus: false, StrainBars, Players.Lead | Players.Shaker | Players.Drums | Players.Sparkle),
        new(IsChorus: true, StrainBars, Players.Lead | Players.SecondLead | Players.Shaker | Players.Drums | Players.Strings),
    ];

    private readonly Tune tune;
    /// <summary>
    /// The fixed seed gives a tune the same loudness at each writing. Adding or moving a call to
    /// Add shifts the values of the notes written after it.
    /// </summary>
    private readonly Random touch = new(1);
    private int bar;

    public Arrangement(Tune tune)
    {
        this.tune = tune;
        foreach (var section in Form) Write(section);
        WriteEnding();
        // Each section is written part by part, so the notes are out of order until now. Band
        // walks the list once with a cursor and relies on this.
        Notes.Sort((a, b) => a.Start.CompareTo(b.Start));
    }

    /// <summary>Who plays beside the bass and the rhythm instrument, which never stop.</summary>
    [Flags]
    private enum Players { Lead = 1, SecondLead = 2, Shaker = 4, Drums = 8, Strings = 16, Sparkle = 32 }

    /// <summary>In order of time.</summary>
    public List<Note> Notes { get; } = [];

    /// <summary>
    /// The kick pattern sets the length of a bar, 16 steps or 12, and the groove's other patterns
    /// have to match it.
    /// </summary>
    private int BarSteps => tune.Groove.Kick.Length;

    /// <summary>
    /// A step lasts 15 / Tempo seconds, a quarter of a beat. The form has 46 bars, so 16 steps at
    /// tempo 112 give 46 * 16 * 15 / 112 + 3, about 101.6 s. The ending starts where the bars stop
    /// and has RingOut to sound in.
    /// </summary>
    public static float LengthOf(Tune tune) =>
        Form.Sum(section => section.Bars) * tune.Groove.Kick.Length * 15 / tune.Tempo + RingOut;

    private static string[][] BarsOf(string text) =>
        [.. text.Split('|').Select(bar => bar.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The strokes of a pattern: the step, the letter, and the steps that it is held for.</summary>
    private static IEnumerable<(int Step, char Letter, int Steps)> Strokes(string pattern) =>
        from step in Enumerable.Range(0, pattern.Length)
        where pattern[step] is not ('.' or '-')
        select (step, pattern[step], 1 + pattern.Skip(step + 1).TakeWhile(letter => letter == '-').Count());

    /// <summary>
    /// The melodies and the cymbal come before the loop because they count from the section's first
    /// bar, and the loop moves the bar on.
    /// </summary>
    private void Write(Section section)
    {
        var strain = section.IsChorus ? tune.Chorus : tune.Verse;
        // Has asks for all the flags at once. Together, the second lead drops an octave and to
        // half its loudness; alone, it carries the tune.
        var both = section.Has(Players.Lead | Players.SecondLead);
        if (section.Has(Players.Lead)) WriteMelody(strain, tune.Lead, 0.27f, pan: -0.1f, shift: 0);
        if (section.Has(Players.SecondLead))
            WriteMelody(strain, tune.SecondLead, both ? 0.13f : 0.26f, pan: 0.25f, shift: both ? -12 : 0);
        if (section.Has(Players.Drums)) Add(Instruments.Cymbal, DrumPitch, 0, BarSteps, 0.05f, pan: -0.4f);

        foreach (var (index, symbols) in BarsOf(strain.Chords).Take(section.Bars).Index())
        {
            Chord[] chords = [.. symbols.Select(symbol => new Chord(symbol))];
            // In a bar of 16 steps with two chords, steps 0 to 7 give 0 and steps 8 to 15 give 1.
            WriteHarmony(section, step => chords[step * chords.Length / BarSteps], chords.Length);
            WriteDrums(section, withFill: index == section.Bars - 1);
            bar++;
        }
    }

    private void WriteMelody(Strain strain, Instrument instrument, float gain, float pan, int shift)
    {
        var bars = BarsOf(strain.Melody);
        // A word is two steps, so a bar of 16 needs eight words and a bar of 12 needs six. A "|"
        // after the last bar would count as a ninth, empty bar.
        if (bars.Length != StrainBars || bars.Any(words => words.Length * 2 != BarSteps))
            throw new FormatException($"A strain of \"{tune.Name}\" does not fill its bars.");

        string[] words = [.. bars.SelectMany(words => words)];
        // The bars are joined first, so a note can be held across a bar line. Only the first
        // character of a word counts here, which tells notes from "-" and ".".
        foreach (var (eighth, _, held) in Strokes(string.Concat(words.Select(word => word[0]))))
            Add(instrument, Pitch.Parse(words[eighth]) + shift, eighth * 2, held * 2, gain, pan, reverb: 0.4f);
    }

    private void WriteHarmony(Section section, Func<int, Chord> chordAt, int changes)
    {
        foreach (var (step, degree, steps) in Strokes(tune.Groove.Bass))
            Add(Instruments.Bass, chordAt(step).BassNote(degree), step, steps, 0.2f, reverb: 0);

        foreach (var (step, letter, steps) in Strokes(tune.Groove.Chords))
        {
            // Digits count from 1, and past the last voice they go on an octave up: "5" on a triad
            // is its second voice plus 12. The two extra steps let picked notes ring into each
            // other.
            if (char.IsDigit(letter)) Add(tune.Rhythm, chordAt(step).Voice(letter - '1'), step, steps + 2, 0.12f, pan: -0.45f);
            else Strum(tune.Rhythm, chordAt(step), step, steps, letter == 'x' ? 0.075f : 0.05f, pan: -0.45f);
        }

        // The strings strike again at each change, so the number of chords must divide the bar
        // evenly.
        for (var step = 0; section.Has(Players.Strings) && step < BarSteps; step += BarSteps / changes)
            Strum(Instruments.Strings, chordAt(step), step, BarSteps / changes, 0.05f, pan: 0.55f);

        var sparkle = section.Has(Players.Lead) ? 0.04f : 0.1f;
        // Steps 2, 6, 10 and 14 are the off-beat eighths, and step / 4 takes them through voices 0
        // to 3.
        for (var step = 2; section.Has(Players.Sparkle) && step < BarSteps; step += 4)
            Add(Instruments.Bells, chordAt(step).Voice(step / 4) + 24, step, 2, sparkle, pan: 0.6f, reverb: 0.7f);
    }

    private void WriteDrums(Section section, bool withFill)
    {
        var groove = tune.Groove;
        if (section.Has(Players.Shaker)) Beat(Instruments.Shaker, groove.Shaker, 0.075f, pan: 0.4f);
        // Padding puts the fill on the last four steps, which the backbeat below gives up for it.
        // It stands before the return, so sections without drums also get it.
        if (withFill) Beat(groove.BackbeatDrum, "o.xo".PadLeft(BarSteps, '.'), 0.13f, pan: 0.1f);
        if (!section.Has(Players.Drums)) return;

        Beat(Instruments.Kick, groove.Kick, 0.3f, pan: 0, reverb: 0);
        Beat(groove.BackbeatDrum, withFill ? groove.Backbeat[..^4] : groove.Backbeat, 0.18f, pan: 0.1f);
    }

    /// <summary>Every tune opens on its home chord, so that is where it ends.</summary>
    private void WriteEnding()
    {
        var home = new Chord(BarsOf(tune.Verse.Chords)[0][0]);
        Add(Instruments.Bass, home.BassNote('1'), 0, 10, 0.2f, reverb: 0);
        Add(Instruments.Kick, DrumPitch, 0, 4, 0.3f, reverb: 0);
        Add(Instruments.Cymbal, DrumPitch, 0, 10, 0.05f, pan: -0.4f);
        Add(tune.Lead, home.BassNote('1') + 36, 0, 8, 0.24f);
        Strum(tune.Rhythm, home, 0, 8, 0.08f, pan: -0.45f);
        Strum(Instruments.Strings, home, 0, 8, 0.05f, pan: 0.55f);
    }

    private void Beat(Instrument drum, string pattern, float gain, float pan, float reverb = 0.2f)
    {
        foreach (var (step, letter, _) in Strokes(pattern))
            Add(drum, DrumPitch, step, 4, letter == 'x' ? gain : gain / 2, pan, reverb);
    }

    private void Strum(Instrument instrument, Chord chord, int step, int steps, float gain, float pan)
    {
        // Each voice starts a twentieth of a step after the one below, like a hand across strings.
        foreach (var (i, pitch) in chord.Voices.Index()) Add(instrument, pitch, step + i * 0.05f, steps, gain, pan);
    }

    private void Add(Instrument instrument, int pitch, float step, int steps, float gain, float pan = 0, float reverb = 0.3f)
    {
        // Both ends go through TimeOf, so swing alters the length as well as the start. The 0.92
        // leaves a small gap before the next note.
        var (start, end) = (TimeOf(step), TimeOf(step + steps));
        Notes.Add(new Note(instrument, pitch, start, (end - start) * 0.92f, gain * touch.Range(0.88f, 1.08f), pan, reverb));
    }

    private float TimeOf(float step)
    {
        // PingPong is 0 on the beat and 0.5 halfway, so only the time between beats bends. With a
        // swing of 0.15, step 2 moves from 0.5 to 0.65 of a beat and step 1 from 0.25 to 0.325.
        // Swing must stay below 0.5, or the steps after the off-beat would no longer move forward.
        var beats = (bar * BarSteps + step) / 4;
        return (beats + tune.Groove.Swing * 2 * Scalar.PingPong(beats, 0.5f)) * 60 / tune.Tempo;
    }

    private sealed record Section(bool IsChorus, int Bars, Players Players)
    {
        public bool Has(Players players) => Players.HasFlag(players);
    }
}
