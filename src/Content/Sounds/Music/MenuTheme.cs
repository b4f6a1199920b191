/*
 * Writes the menu song as text patterns and assembles them into a score. Chords, melodies and
 * rhythms are strings, the players pair instruments with their place in the mix, and Compose lays
 * out the sections: 4 bars of opening, 8 of verse, two choruses of 8 and 4 of farewell. Each
 * section takes one chord per bar, so a melody needs as many bars as its section has chords. The
 * score is composed once, when Song is initialised.
 */
namespace Slipline.Content.Sounds;

/// <summary>The menu's music: an easy night drive in D minor, 32 bars.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// The lowest note comes first, then four notes that stay between E3 and E4 in every chord, so
    /// the harmony changes without leaps. Dm9 and FMaj7 differ only in their lowest note, as do
    /// BbMaj7 and Gm9.
    /// </summary>
    private const string Dm9 = "D2 F3 A3 C4 E4", BbMaj7 = "Bb1 F3 A3 Bb3 D4", FMaj7 = "F2 F3 A3 C4 E4", CAdd9 = "C2 E3 G3 C4 D4";
    /// <summary>
    /// A7 is Am7 with C4 raised to C#4, the note that pulls back to D minor. It ends the choruses
    /// and the farewell.
    /// </summary>
    private const string Gm9 = "G1 F3 A3 Bb3 D4", Am7 = "A1 E3 G3 A3 C4", A7 = "A1 E3 G3 A3 C#4";

    /// <summary>
    /// Each item is a note and its length in sixteenths, with a dot for a rest and a bar line
    /// between bars. Every bar must add up to 16: the first is 4 + 2 + 2 + 3 + 3 + 2.
    /// </summary>
    private const string Verse = """
        .:4 A4:2 D5:2 E5:3 F5:3 E5:2 | D5:6 A4:2 F4:4 .:4      | .:4 A4:2 C5:2 E5:3 F5:3 G5:2      | E5:6 D5:2 C5:4 .:4 |
        .:4 A4:2 D5:2 E5:3 F5:3 A5:2 | A5:3 G5:3 F5:2 D5:4 .:4 | .:2 D5:2 F5:2 G5:2 A5:3 G5:3 F5:2 | E5:10 .:2 C5:2 E5:2
        """;

    /// <summary>
    /// Eight bars for the eight chords in AddChorus. The C#5 in the last bar belongs to A7 and
    /// would clash with Am7.
    /// </summary>
    private const string Chorus = """
        F5:3 G5:3 A5:6 F5:2 D5:2  | E5:3 F5:3 G5:6 E5:2 C5:2      | E5:3 G5:3 C6:4 A5:2 G5:2 E5:2 | F5:3 E5:3 D5:6 .:2 A4:2 |
        Bb4:3 D5:3 A5:6 G5:2 F5:2 | G5:3 E5:3 C5:4 D5:2 E5:2 G5:2 | A5:6 G5:2 F5:4 E5:2 F5:2      | E5:8 C#5:4 .:4
        """;

    /// <summary>
    /// Four bars, one for each chord of the last section.
    /// </summary>
    private const string Farewell = "D5:12 .:4 | .:4 A4:2 D5:2 F5:3 E5:3 D5:2 | Bb4:6 A4:2 G4:4 .:4 | A4:6 C#5:2 E5:8";

    /// <summary>
    /// One character is one sixteenth, so 16 make a bar. Backbeat strikes on characters 5 and 13,
    /// which are the second and fourth beats.
    /// </summary>
    private const string Held = "x---------------", Backbeat = "....x.......x...";
    private const string Comping = "x-----o---x--o--", Walking = "1--1..1-..1-5-8-";

    private static readonly Player Kick = new(Drums.Kick, -9);
    private static readonly Player Snare = new(Drums.Snare, -15) { Hall = 0.55f };
    private static readonly Player Clap = new(Drums.Clap, -15) { Hall = 0.5f, IsWide = true };
    private static readonly Player Tom = new(Drums.Tom, -15) { Hall = 0.4f, Pan = -0.3f };
    private static readonly Player Hat = new(Drums.ClosedHat, -13) { Pan = 0.35f };
    private static readonly Player OpenHat = new(Drums.OpenHat, -20) { Pan = -0.3f };
    private static readonly Player Crash = new(Drums.Crash, -19) { IsWide = true, Hall = 0.3f };
    private static readonly Player Riser = new(Drums.Riser, -21) { IsWide = true, Hall = 0.5f };
    private static readonly Player Bass = new(Synths.Bass, -12);
    private static readonly Player Pad = new(Synths.Pad, -19) { IsWide = true, Ducks = true, Hall = 0.5f };
    private static readonly Player Piano = new(Synths.Keys, -22) { IsWide = true, Hall = 0.35f };
    private static readonly Player Pluck = new(Synths.Pluck, -22) { Pan = 0.4f, Echo = 0.5f, Hall = 0.3f };
    /// <summary>
    /// The loudest melody player, as it carries the verse and the farewell alone.
    /// </summary>
    private static readonly Player Chime = new(Synths.Chime, -14) { Pan = -0.15f, Echo = 0.35f, Hall = 0.5f };
    private static readonly Player Lead = new(Synths.SoftLead, -14.5f) { Echo = 0.35f, Hall = 0.45f };

    /// <summary>
    /// Must stay below the players: static initialisers run from top to bottom, and Compose would
    /// otherwise read players that are not yet set.
    /// </summary>
    public static Song Song { get; } = new(Tempo: 100, Decibels: -3, HallSeconds: 2.4f, Compose());

    private static Score Compose()
    {
        var score = new Score();
        score.Section(Dm9, BbMaj7, FMaj7, CAdd9)
            .Chords(Pad, Held).Chords(Piano, Comping).Bass(Bass, "1---------1-----").Arpeggio(Pluck, "1.3.4.2.5.3.4.2.")
            .Beat(Kick, "x.........o.....").Beat(Hat, "..o...o...o...o.").Fill(Snare, "o.xo");

        // The bar line in the kick's pattern makes it two bars long, so the extra kick falls in
        // every second bar.
        score.Section(Dm9, BbMaj7, FMaj7, CAdd9, Dm9, BbMaj7, Gm9, Am7).Melody(Chime, Verse)
            .Chords(Pad, Held).Chords(Piano, Comping).Bass(Bass, Walking)
            .Beat(Kick, "x.....o.x.......|x.....o.x..o....").Beat(Snare, Backbeat).Beat(Hat, "o.x.o.x.o.x.o.xo")
            .Fill(Tom, "xo.xx.").Fill(Riser, Held);

        AddChorus(score);
        // The second chorus repeats the first with more on top. The chime doubles the lead an
        // octave higher, and the copy made by "with" is 8 dB quieter, which leaves the verse's
        // chime as it was.
        AddChorus(score).Melody(Chime with { Decibels = -22 }, Chorus, octaves: 1).Beat(Clap, Backbeat).Beat(OpenHat, "..x.");

        // Opens on Dm9, where the A7 at the end of the chorus resolves, and thins the parts out to
        // held chords and a single kick in each bar.
        return score.Section(Dm9, BbMaj7, Gm9, A7).Melody(Chime, Farewell)
            .Chords(Pad, Held).Chords(Piano, Held).Bass(Bass, "1---------------").Arpeggio(Pluck, "1.3.4.2.5.3.4.2.")
            .Opening(Crash).Beat(Kick, "x...............").Beat(Hat, "..o.");
    }

    /// <summary>
    /// Returns the score, so that a caller can add further parts to the chorus just written.
    /// </summary>
    private static Score AddChorus(Score score) => score.Section(BbMaj7, CAdd9, Am7, Dm9, Gm9, CAdd9, FMaj7, A7).Melody(Lead, Chorus)
        .Chords(Pad, Held).Chords(Piano, Comping).Bass(Bass, "1-1-8-11.11-8-5-").Arpeggio(Pluck, "1345134513451354")
        .Beat(Kick, "x...").Beat(Snare, Backbeat).Beat(Hat, "ooxo").Opening(Crash).Fill(Snare, "o..oxx");
}
