/*
 * Holds the grooves and the tunes written over them, each turned into a clip by ToClip. The
 * grooves must stay above the tunes: static fields are set in the order of the text, and ToClip
 * reads the groove at once to work out the length. The notes are written out only when a clip
 * makes its Band, so a strain with a wrong number of words fails then and not on loading. Every
 * chorus ends on the seventh chord a fifth above the verse's first chord, which leads into the
 * bridge and the last chord alike.
 */
using static Kerbside.Content.Sound.Instruments;

namespace Kerbside.Content.Sound;

/// <summary>The songbook. A tune's name is what the radio shows.</summary>
internal static class Tunes
{
    /// <summary>
    /// The backbeat falls on steps 4 and 12, the second and fourth beats. All Aboard and Right on
    /// Time both use this groove, so a change here alters both.
    /// </summary>
    private static readonly Groove Pop = new(
        Kick: "x.....o.x.......",
        Backbeat: "....x.......x...",
        Shaker: "x.o.x.o.x.o.x.oo",
        Bass: "1---..1-1---5-..",
        Chords: "x--o--x-x--o--o-");

    /// <summary>
    /// The rim strikes on steps 0, 6 and 12, which parts the bar into 6, 6 and 4. In a bar of "Em7
    /// A7" the bass plays E, B, E, A, since its third note already belongs to A7.
    /// </summary>
    private static readonly Groove Bossa = new(
        Kick: "x.....o.x.....o.",
        Backbeat: "x.....x.....x...",
        Shaker: "x.o.o.x.x.o.o.x.",
        Bass: "1-----5-5-----1-",
        Chords: "x---o-....x---o-")
    { BackbeatDrum = Rim };

    /// <summary>
    /// The bass walks one note a beat. Over "Cm7 F7" that gives C, Eb, C, A: the root and third of
    /// the first chord, then the fifth and third of the second. At tempo 132 the swing delays the
    /// off-beats by about 0.07 s.
    /// </summary>
    private static readonly Groove Swing = new(
        Kick: "o.......o.......",
        Backbeat: "....o.......o...",
        Shaker: "x...x.o.x...x.o.",
        Bass: "1---3---5---3---",
        Chords: "x---..o-....o-..")
    { Swing = 0.15f };

    /// <summary>
    /// The chords strike on steps 2, 6, 10 and 14, between the beats that the kick marks at 0 and
    /// 8. The soft stroke on 15 leads into the next bar.
    /// </summary>
    private static readonly Groove Island = new(
        Kick: "x.......x.......",
        Backbeat: "...x..x....x..x.",
        Shaker: "xoooxoooxoooxooo",
        Bass: "1--...3-5--.1-..",
        Chords: "..x-..x-..x-..xo")
    { BackbeatDrum = Rim };

    /// <summary>
    /// Twelve steps make three beats, so a melody bar over this groove needs six words. The fill
    /// takes the whole third beat, steps 8 to 11.
    /// </summary>
    private static readonly Groove Waltz = new(
        Kick: "o...........", Backbeat: "....o...o...", Shaker: "x...o.o.o...", Bass: "1-----......", Chords: "....x-..x-..")
    { BackbeatDrum = Rim };

    /// <summary>
    /// The kick is on every beat, and the bass leaps up an octave between them until the "5" on
    /// step 12.
    /// </summary>
    private static readonly Groove Disco = new(
        Kick: "x...x...x...x...",
        Backbeat: "....x.......x...",
        Shaker: "o.x.o.x.o.x.o.xo",
        Bass: "1-8.1-8.1-8.1-5.",
        Chords: "x-.o..x-..x-.o..");

    /// <summary>
    /// The digits climb and fall through the chord in eighths. On Fmaj7, with its four voices, "5"
    /// is the lowest voice an octave up; on a plain C, "4" already is. Each note is held four
    /// steps, so it overlaps the next.
    /// </summary>
    private static readonly Groove Ballad = new(
        Kick: "x.........o.....",
        Backbeat: "....x.......x...",
        Shaker: "x.o.x.o.x.o.x.o.",
        Bass: "1-------..1-5---",
        Chords: "1-2-3-4-5-4-3-2-")
    { BackbeatDrum = Rim, Swing = 0.04f };

    /// <summary>
    /// Bass on steps 0 and 8 answers chords on 4 and 12. The bass plays the fifth in the second
    /// half, so "C G7" gives C and then D.
    /// </summary>
    private static readonly Groove Polka = new(
        Kick: "x.......x.......",
        Backbeat: "....x.......x.o.",
        Shaker: "x.o.x.o.x.o.x.o.",
        Bass: "1--.....5--.....",
        Chords: "....x-......x-o.");

    /// <summary>
    /// "Dm7 G" shares one bar, so the chord changes on step 8.
    /// </summary>
    public static readonly AudioClip AllAboard = new Tune("All Aboard", 112, Pop, Marimba, Flute, Guitar)
    {
        Verse = new("C | Am | F | G | C | Am | Dm7 G | C", """
            E5 - G5 - . E5 G5 A5 | - - E5 - C5 - . . | A4 C5 F5 - E5 - C5 D5 | - - - - . . G4 . |
            E5 - G5 - . E5 G5 C6 | - - A5 - E5 - . . | F5 - E5 D5 - - B4 D5 | C5 - - - . . . .
            """),
        Chorus = new("F | G | Em | Am | F | G | Dm7 | G7", """
            A5 - - G5 A5 - C6 - | B5 - - G5 - - D5 - | G5 - - E5 G5 - B5 - | A5 - - E5 - - C5 - |
            F5 - A5 - C6 - A5 - | G5 - B5 - D6 - B5 - | A5 - - F5 - - D5 - | G5 - F5 - D5 - B4 -
            """),
    }.ToClip();

    /// <summary>
    /// The slowest tune, and so the longest clip: 46 * 16 * 15 / 88 + 3 is about 128.5 s.
    /// </summary>
    public static readonly AudioClip MorningDepot = new Tune("Morning Depot", 88, Ballad, Vibraphone, Flute, ElectricPiano)
    {
        Verse = new("Fmaj7 | Am7 | Bbmaj7 | C | Dm7 | Am7 | Gm7 C7 | F", """
            . . A4 C5 E5 - - C5 | E5 - G5 - - - . . | . . F5 D5 A5 - - F5 | G5 - E5 - - - . . |
            . . D5 F5 A5 - - F5 | G5 - E5 - C5 - . . | Bb4 - D5 F5 E5 - G5 - | F5 - - - - - . .
            """),
        Chorus = new("Bbmaj7 | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C7", """
            D5 - F5 - A5 - - - | G5 - - E5 C5 - - - | C5 - E5 - G5 - - - | F5 - - D5 A4 - - - |
            Bb4 - D5 - F5 - G5 - | E5 - G5 - A5 - C6 - | A5 - - - F5 - D5 - | E5 - - - G5 - - .
            """),
    }.ToClip();

    /// <summary>
    /// The verse closes on D6, but the tune ends on Dmaj7, because the ending takes the verse's
    /// first chord. A chord that lasts two bars is written twice, as with E7, since each bar looks
    /// up its own.
    /// </summary>
    public static readonly AudioClip HarbourBreeze = new Tune("Harbour Breeze", 122, Bossa, Flute, Vibraphone, Guitar)
    {
        Verse = new("Dmaj7 | Bm7 | Em7 | A7 | F#m7 | B7 | Em7 A7 | D6", """
            F#5 - - E5 F#5 - A5 - | - - F#5 - D5 - . . | G5 - - F#5 G5 - B5 - | - - G5 - E5 - . . |
            A5 - - F#5 E5 - C#5 - | D#5 - - F#5 A5 - - . | G5 - E5 B4 C#5 - E5 D5 | - - - - - - . .
            """),
        Chorus = new("Gmaj7 | Gm7 | F#m7 | Bm7 | E7 | E7 | Em7 | A7", """
            . B4 D5 F#5 - - D5 - | F5 - - D5 Bb4 - - - | . A4 C#5 E5 - - A5 - | F#5 - - D5 B4 - - - |
            . B4 D5 E5 G#5 - B5 - | - - G#5 - E5 - . . | G5 - - E5 B5 - G5 - | A5 - - G5 E5 - C#5 -
            """),
    }.ToClip();

    /// <summary>
    /// The chorus moves its root down a fifth every two bars, from D7 through G7 to C7, then takes
    /// Cm7 and F7 back to Bb.
    /// </summary>
    public static readonly AudioClip TopDeck = new Tune("Top Deck", 132, Swing, Reed, Vibraphone, ElectricPiano)
    {
        Verse = new("Bb6 | Gm7 | Cm7 | F7 | Bb7 | Eb | Cm7 F7 | Bb6", """
            D5 F5 G5 F5 - - D5 - | Bb4 - . D5 - - . . | Eb5 G5 Bb5 G5 - - Eb5 - | C5 - . F5 - - . . |
            D5 F5 Ab5 F5 Bb5 - Ab5 - | G5 - Eb5 Bb4 - - . . | C5 Eb5 G5 Eb5 F5 - A4 Bb4 | - - - - . . . .
            """),
        Chorus = new("D7 | D7 | G7 | G7 | C7 | C7 | Cm7 | F7", """
            F#5 - - - A5 - F#5 D5 | - - . . C5 D5 F#5 - | G5 - - - F5 - D5 B4 | - - . . G4 B4 D5 - |
            E5 - - - G5 - E5 C5 | - - . . Bb4 C5 E5 - | Eb5 - G5 - Bb5 - G5 - | A5 - F5 Eb5 - - C5 -
            """),
    }.ToClip();

    /// <summary>
    /// Most chorus bars strike on eighths 0, 3 and 6, a grouping of 3, 3 and 2. Their second note,
    /// on step 6, meets both the rim and a chord.
    /// </summary>
    public static readonly AudioClip SeasideSpecial = new Tune("Seaside Special", 104, Island, SteelPan, Marimba, Guitar)
    {
        Verse = new("G | C | D | G | G | C | D7 | G", """
            B4 D5 . G5 - D5 B4 . | C5 E5 . G5 - E5 C5 . | A4 D5 . F#5 - E5 D5 C5 | B4 - G4 - . . . . |
            B4 D5 . G5 - A5 B5 . | C6 - . G5 - E5 G5 . | F#5 A5 . F#5 - D5 E5 F#5 | G5 - G5 - . . . .
            """),
        Chorus = new("C | G | D | Em | C | G | Am7 | D7", """
            E5 - - E5 - - G5 - | D5 - - D5 - - B4 - | A4 D5 F#5 A5 - - F#5 - | G5 - - E5 - - . . |
            E5 - - G5 - - C6 - | B5 - - G5 - - D5 - | E5 G5 A5 G5 - E5 C5 - | D5 - . F#5 - A5 . .
            """),
    }.ToClip();

    /// <summary>
    /// The shorter bars make this the shortest clip, although Lucky Parcel is faster: 46 * 12 * 15
    /// / 138 + 3 is 63 s.
    /// </summary>
    public static readonly AudioClip HilltopWaltz = new Tune("Hilltop Waltz", 138, Waltz, Accordion, Flute, Guitar)
    {
        Verse = new("F | F | Gm | C7 | Gm | C7 | C7 | F", """
            C5 - F5 - G5 - | A5 - - G5 F5 - | Bb5 - - A5 G5 - | E5 - - - . . |
            D5 - G5 - A5 - | Bb5 - - A5 G5 - | C5 - E5 - G5 - | F5 - - - . .
            """),
        Chorus = new("Dm | Am | Bb | F | Gm | F | G7 | C7", """
            A5 - - - F5 D5 | E5 - - - C5 - | D5 F5 Bb5 - A5 G5 | A5 - - - F5 - |
            G5 - - F5 D5 Bb4 | C5 - F5 - A5 - | G5 - F5 - D5 B4 | C5 - E5 - G5 -
            """),
    }.ToClip();

    /// <summary>
    /// The G#5 that ends the verse's phrase and opens the chorus's last bar is the third of E7,
    /// which pulls towards A minor.
    /// </summary>
    public static readonly AudioClip NightService = new Tune("Night Service", 114, Disco, ElectricPiano, Reed, Guitar)
    {
        Verse = new("Am7 | Dm7 | G | Cmaj7 | Fmaj7 | Dm7 | E7 | Am7", """
            E5 - . E5 G5 A5 . E5 | F5 - D5 - . . C5 D5 | - - . D5 G5 B5 . G5 | E5 - - - . . . . |
            A5 - . A5 C6 A5 . E5 | F5 - D5 - . . A4 C5 | B4 - D5 E5 - G#5 - B5 | A5 - - - . . . .
            """),
        Chorus = new("Fmaj7 | G | Em7 | Am7 | Dm7 | G | Fmaj7 | E7", """
            C6 - - A5 - - F5 A5 | B5 - - G5 - - D5 - | B5 - - G5 - - E5 G5 | A5 - - E5 - - C5 - |
            D5 F5 A5 - C6 - A5 - | B5 - G5 - D5 - G5 - | A5 - - F5 - - E5 - | G#5 - E5 - D5 - B4 -
            """),
    }.ToClip();

    /// <summary>
    /// The chorus often strikes a note on the last eighth and holds it over the bar line: the first
    /// G5 lasts three eighths, into the second bar.
    /// </summary>
    public static readonly AudioClip RightOnTime = new Tune("Right on Time", 124, Pop, Guitar, Marimba, ElectricPiano)
    {
        Verse = new("D | G | Bm | A | D | G | Em7 A | D", """
            A4 D5 F#5 D5 A5 - F#5 - | G5 - D5 B4 - D5 . . | B4 D5 F#5 D5 B5 - F#5 - | A5 - E5 C#5 - E5 . . |
            A4 D5 F#5 D5 A5 - F#5 A5 | B5 - G5 D5 - G5 . . | G5 F#5 E5 D5 C#5 - E5 - | D5 - - - . . . .
            """),
        Chorus = new("Bm | G | D | A | Bm | G | Em7 | A7", """
            F#5 - F#5 - B5 - F#5 G5 | - - D5 - B4 - . . | F#5 - F#5 - A5 - F#5 E5 | - - C#5 - A4 - . . |
            D5 - F#5 - B5 - A5 B5 | - - G5 - D5 - G5 - | E5 - G5 - B5 - G5 A5 | - - G5 - E5 - C#5 -
            """),
    }.ToClip();

    /// <summary>
    /// An eighth lasts only about 0.18 s here, while the bells take 0.5 s to fall to e^-2, so the
    /// melody's notes ring into each other. The accordion's release of 0.05 s keeps the chords
    /// short beneath them.
    /// </summary>
    public static readonly AudioClip LuckyParcel = new Tune("Lucky Parcel", 168, Polka, Bells, Marimba, Accordion)
    {
        Verse = new("C | C | G7 | G7 | G7 | G7 | C G7 | C", """
            G5 E5 G5 C6 G5 - E5 - | C5 E5 G5 E5 C6 - . . | B5 G5 F5 D5 B5 - G5 - | F5 G5 A5 G5 D5 - . . |
            F5 D5 F5 B5 F5 - D5 - | B4 D5 F5 G5 B5 - . . | C6 G5 E5 G5 B5 G5 D6 B5 | C6 - C5 - . . . .
            """),
        Chorus = new("F | F | C | C | D7 | D7 | G | G7", """
            A5 - F5 A5 C6 - A5 - | F5 G5 A5 G5 F5 - . . | G5 - E5 G5 C6 - G5 - | E5 F5 G5 F5 E5 - . . |
            F#5 - D5 F#5 A5 - F#5 - | C6 B5 A5 G5 F#5 - A5 - | G5 - B5 - D6 - B5 - | G5 F5 E5 D5 B4 - D5 -
            """),
    }.ToClip();
}
