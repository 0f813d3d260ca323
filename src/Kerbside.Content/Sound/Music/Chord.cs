namespace Kerbside.Content.Sound;

/// <summary>A chord symbol such as "Bbmaj7", as the notes that the band plays for it.</summary>
internal sealed class Chord
{
    private const int LowestBass = 33, LowestVoice = 54;

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.ParseClass(symbol, out var quality);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is no chord."),
        };

        // Folded into one octave, every chord lies near the last, and the voices move by small steps.
        Voices = [.. intervals.Select(interval => Above(LowestVoice, root + interval)).Order()];
    }

    /// <summary>From the lowest up.</summary>
    public int[] Voices { get; }

    /// <summary>Counts on into the next octave.</summary>
    public int Voice(int index) => Voices[index % Voices.Length] + index / Voices.Length * 12;

    public int BassNote(char degree) =>
        Above(LowestBass, root) + degree switch { '3' => intervals[1], '5' => intervals[2], '8' => 12, _ => 0 };

    private static int Above(int lowest, int note) => lowest + Scalar.Wrap(note - lowest, 12);
}
