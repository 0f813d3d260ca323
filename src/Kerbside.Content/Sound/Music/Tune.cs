namespace Kerbside.Content.Sound;

/// <summary>
/// Eight bars of a tune. Bars are parted by "|". The melody has a word for each eighth: a note, "-" to hold it, or "."
/// for a rest. A bar of the chords has one chord, or two that share it.
/// </summary>
internal sealed record Strain(string Chords, string Melody);

/// <summary>
/// How the band accompanies a bar, as one letter for each sixteenth: "-" holds and "." rests. Drums and chords strike
/// on "x", softly on "o"; digits pick single notes of the chord from the lowest up. The bass plays the chord's "1",
/// "3", "5" or "8".
/// </summary>
internal sealed record Groove(string Kick, string Backbeat, string Shaker, string Bass, string Chords)
{
    /// <summary>How late the off-beat eighths come, as a share of a beat.</summary>
    public float Swing { get; init; }

    public Instrument BackbeatDrum { get; init; } = Instruments.Snare;
}

/// <summary>A piece of music as a lead sheet, which <see cref="Arrangement"/> writes out for the band.</summary>
internal sealed record Tune(string Name, float Tempo, Groove Groove, Instrument Lead, Instrument SecondLead, Instrument Rhythm)
{
    public required Strain Verse { get; init; }

    public required Strain Chorus { get; init; }

    public AudioClip ToClip() =>
        new(Name, Arrangement.LengthOf(this), () => new Band(new Arrangement(this).Notes, Arrangement.LengthOf(this)));
}
