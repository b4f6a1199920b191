/*
 * Writes the loop as text and turns it into notes while the class is initialised. The chord, tune
 * and rhythm strings feed Compose, which opens six eight-bar sections on one Score and layers
 * players over each. Drive, FlatOut and AddChorus hold the layers that sections share. Each call
 * in a chain changes that same Score and writes into the section opened last, so a section must be
 * finished before the next one begins.
 */
namespace Slipline.Content.Sounds;

/// <summary>The races' music: fast and four to the floor in E minor, 48 bars, mixed to lie under an engine.</summary>
internal static class RaceTheme
{
    /// <summary>
    /// Chords and Arpeggio skip the first note, which is for the bass. Three notes follow it, so an
    /// arpeggio's "4" is the first of them again, an octave up: over Em, "1" gives G4 and "4" gives
    /// G5.
    /// </summary>
    private const string Em = "E2 G3 B3 E4", C = "C2 G3 C4 E4", D = "D2 A3 D4 F#4", Bm = "B1 F#3 B3 D4";
    /// <summary>
    /// B has a D# where Bm has a D, so a tune's D# belongs in bars over B.
    /// </summary>
    private const string Am = "A1 A3 C4 E4", B = "B1 F#3 B3 D#4", G = "G1 G3 B3 D4";

    /// <summary>
    /// Each bar must add up to 16, or Melody throws and the class fails to initialise. The number
    /// of bars is not checked: a ninth would run into the next section.
    /// </summary>
    private const string Riff = """
        E5:2 B4:1 E5:2 G5:1 F#5:2 E5:2 B5:2 A5:2 G5:2  | E5:2 C5:1 E5:2 G5:1 A5:2 G5:3 E5:3 C5:2 |
        D5:2 A4:1 D5:2 F#5:1 E5:2 D5:2 A5:2 G5:2 F#5:2 | F#5:3 D5:3 B4:2 D5:2 E5:2 F#5:4 |
        E5:2 B4:1 E5:2 G5:1 F#5:2 E5:2 B5:2 A5:2 G5:2  | E5:2 C5:1 E5:2 G5:1 A5:2 G5:3 E5:3 G5:2 |
        A5:2 F#5:1 A5:2 B5:1 A5:2 D6:3 A5:3 F#5:2      | B5:3 A5:3 F#5:2 D#5:4 B4:4
        """;

    private const string Verse = """
        .:2 B4:2 B4:2 E5:4 D5:2 B4:4 | G4:2 A4:2 B4:8 .:4 | .:2 C5:2 C5:2 E5:4 D5:2 C5:4 | A4:2 B4:2 A4:8 .:4 |
        .:2 B4:2 B4:2 E5:4 F#5:2 G5:4 | F#5:2 E5:2 B4:8 .:4 | .:2 A4:2 C5:2 E5:4 D5:2 C5:4 | B4:6 D#5:6 F#5:4
        """;

    private const string Bridge = """
        E5:12 C5:4     | F#5:12 D5:4     | G5:12 E5:4     | A5:8 F#5:8 |
        A5:6 G5:6 E5:4 | B5:6 A5:6 F#5:4 | G5:6 A5:6 C6:4 | B5:12 .:4
        """;

    private const string Chorus = """
        G5:4 G5:2 A5:2 B5:4 G5:4  | A5:6 F#5:2 D5:4 E5:2 F#5:2 | F#5:4 F#5:2 A5:2 B5:4 D6:4 | B5:6 A5:2 G5:4 E5:2 G5:2 |
        A5:4 A5:2 B5:2 C6:4 E5:4  | F#5:6 G5:2 A5:4 D6:4       | B5:6 A5:2 G5:4 A5:2 B5:2   | F#5:8 D#5:4 F#5:4
        """;

    /// <summary>
    /// TwoBars is one note of 32 steps. As a Fill in a section of 128 steps, it starts at step 96
    /// and lasts until the next section.
    /// </summary>
    private const string Held = "x---------------", TwoBars = Held + "|----------------", Backbeat = "....x.......x...";
    private const string Running = "1234213412342343", Syncopated = "x-.x-.x-..x-.x-.";

    private static readonly Player Kick = new(Drums.Kick, -7);
    private static readonly Player Snare = new(Drums.Snare, -13) { Hall = 0.3f };
    private static readonly Player Clap = new(Drums.Clap, -12) { Hall = 0.35f, IsWide = true };
    private static readonly Player Hat = new(Drums.ClosedHat, -12) { Pan = 0.35f };
    private static readonly Player OpenHat = new(Drums.OpenHat, -15) { Pan = -0.25f };
    private static readonly Player Crash = new(Drums.Crash, -15) { IsWide = true, Hall = 0.2f };
    private static readonly Player Riser = new(Drums.Riser, -17) { IsWide = true, Hall = 0.4f };
    private static readonly Player Bass = new(Synths.Bass, -9) { Ducks = true };
    private static readonly Player Pad = new(Synths.Pad, -17) { IsWide = true, Ducks = true, Hall = 0.4f };
    private static readonly Player Stab = new(Synths.Stab, -14) { IsWide = true, Hall = 0.3f };
    private static readonly Player Pluck = new(Synths.Pluck, -20) { Pan = -0.4f, Echo = 0.45f, Hall = 0.2f };
    private static readonly Player Singer = new(Synths.SoftLead, -12) { Echo = 0.35f, Hall = 0.35f };
    private static readonly Player Lead = new(Synths.BigLead, -13) { Echo = 0.35f, Hall = 0.45f };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the players:
    /// higher up, Compose would put null players into the notes.
    /// </summary>
    public static Song Song { get; } = new(Tempo: 150, Decibels: -8, HallSeconds: 1.7f, Compose());

    private static Score Compose()
    {
        var score = new Score();
        Drive(score.Section(Em, Em, C, D, Em, Em, C, B)).Arpeggio(Pluck, Running).Chords(Pad, Held).Fill(Riser, TwoBars);
        FlatOut(score.Section(Em, C, D, Bm, Em, C, D, B)).Melody(Lead, Riff).Chords(Stab, "..x.");
        Drive(score.Section(Em, Em, C, D, Em, Em, Am, B)).Melody(Singer, Verse).Chords(Stab, Syncopated);

        // The drums drop out and build up again.
        score.Section(Am, Bm, C, D, Am, Bm, C, B).Melody(Singer, Bridge)
            .Chords(Pad, Held).Arpeggio(Pluck, Running).Bass(Bass, "1-----1-----1---").Beat(Hat, "..o.")
            .Opening(Crash).Fill(Riser, TwoBars)
            .Fill(Kick, "x...x...x...x...|x...x...x...x...|x...x...x...x...|x...x...x.......")
            .Fill(Snare, "o...o...o...o...|o.o.o.o.x.o.x.o.|xoxoxoxoxxxxX...");

        AddChorus(score).Chords(Stab, "..x.");
        return AddChorus(score).Chords(Stab, Syncopated).Arpeggio(Pluck, "4564356445643565");
    }

    private static Score AddChorus(Score score) => FlatOut(score.Section(C, D, Bm, Em, Am, D, G, B)).Melody(Lead, Chorus).Chords(Pad, Held);

    /// <summary>
    /// The bass rests on the first step of each beat, where the kick strikes. In FlatOut the two
    /// coincide, and only the ducking parts them.
    /// </summary>
    private static Score Drive(Score section) => section.Bass(Bass, ".111.111.111.181")
        .Beat(Kick, "x...").Beat(Hat, "ooxo").Beat(Snare, Backbeat).Opening(Crash).Fill(Snare, "x.xo.oxx");

    /// <summary>The bass in octaves, and the whole kit.</summary>
    private static Score FlatOut(Score section) => section.Bass(Bass, "1-8-")
        .Beat(Kick, "x...").Beat(Hat, "xo.o").Beat(OpenHat, "..x.").Beat(Clap, Backbeat)
        .Beat(Snare, Backbeat).Opening(Crash).Fill(Snare, "o.oxo.xxx");
}
