namespace Kerbside.Content.Sound;

/// <summary>Notes as numbers of semitones, with middle C at 60.</summary>
internal static class Pitch
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Hertz(string note) => Hertz(Parse(note));

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => ParseClass(note, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat as semitones above C.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var shift = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(1 + Math.Abs(shift))..];
        return "C D EF G A B".IndexOf(text[0]) is >= 0 and var letter ? letter + shift : throw new FormatException($"\"{text}\" is no note.");
    }
}
