using System.Globalization;

namespace Slipline.Content.Sounds;

/// <summary>Start and length count sixteenths; the pitch counts semitones, with middle C at 60.</summary>
internal readonly record struct Note(Player Player, int Start, int Length, int Pitch, float Strength);

/// <summary>
/// The notes of a piece, written section by section. Bars are parted by "|". A rhythm has one sign for each sixteenth and
/// repeats to the section's end: "." is a rest, and "-" holds the note before it.
/// </summary>
internal sealed class Score
{
    public const int StepsPerBar = 16;

    private const int Octave = 12;
    private const string NoteNames = "C.D.EF.G.A.B";

    private readonly List<Note> notes = [];
    private int[][] chords = [];
    private int sectionStart;

    public IReadOnlyList<Note> Notes => notes;

    public int Steps => sectionStart + SectionSteps;

    private int SectionSteps => chords.Length * StepsPerBar;

    /// <summary>Begins a section with one chord to a bar, each spelled from its bass note up: "D2 F3 A3 C4".</summary>
    public Score Section(params IEnumerable<string> bars)
    {
        sectionStart = Steps;
        chords = [.. bars.Select(chord => Words(chord).Select(PitchOf).ToArray())];
        return this;
    }

    /// <summary>"X" is a hard stroke, "x" a plain one and "o" a soft one.</summary>
    public Score Beat(Player drum, string rhythm) => Play(drum, rhythm, (_, _) => [0]);

    /// <summary>One stroke, on the section's first beat.</summary>
    public Score Opening(Player drum) => Beat(drum, "x".PadRight(SectionSteps, '.'));

    /// <summary>A rhythm that is played once, and ends with the section.</summary>
    public Score Fill(Player drum, string rhythm) => Beat(drum, Signs(rhythm).PadLeft(SectionSteps, '.'));

    /// <summary>Strikes the bar's chord, without its bass note, as hard as <see cref="Beat"/> would.</summary>
    public Score Chords(Player player, string rhythm) => Play(player, rhythm, (chord, _) => chord[1..]);

    /// <summary>"1" is the bar's bass note, "5" its fifth and "8" its octave.</summary>
    public Score Bass(Player player, string rhythm) =>
        Play(player, rhythm, (chord, sign) => [chord[0] + sign switch { '5' => 7, '8' => Octave, _ => 0 }]);

    /// <summary>A digit counts up the notes of the bar's chord, an octave higher, and on into the next octave.</summary>
    public Score Arpeggio(Player player, string rhythm) => Play(player, rhythm, (chord, sign) =>
    {
        var (octaves, note) = Math.DivRem(sign - '1', chord.Length - 1);
        return [chord[1 + note] + Octave * (1 + octaves)];
    });

    /// <summary>Notes with their lengths in sixteenths, as in "F#5:3 E5:1 .:12".</summary>
    public Score Melody(Player player, string tune, int octaves = 0)
    {
        int step = sectionStart;
        foreach (string bar in tune.Split('|'))
        {
            int end = step + StepsPerBar;
            foreach (string[] parts in Words(bar).Select(word => word.Split(':')))
            {
                int length = int.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != ".")
                    notes.Add(new(player, step, length, PitchOf(parts[0]) + Octave * octaves, 1));
                step += length;
            }
            if (step != end)
                throw new FormatException($"The bar \"{bar}\" does not hold {StepsPerBar} sixteenths.");
        }
        return this;
    }

    private Score Play(Player player, string rhythm, Func<int[], char, int[]> pitchesOf)
    {
        string signs = Signs(rhythm);
        for (int step = 0; step < SectionSteps; step++)
        {
            char sign = signs[step % signs.Length];
            if (sign is '.' or '-')
                continue;
            int length = 1;
            while (signs[(step + length) % signs.Length] == '-')
                length++;
            float strength = sign switch { 'X' => 1.3f, 'o' => 0.5f, _ => 1 };
            foreach (int pitch in pitchesOf(chords[step / StepsPerBar], sign))
                notes.Add(new(player, sectionStart + step, length, pitch, strength));
        }
        return this;
    }

    private static string Signs(string rhythm) => rhythm.Replace("|", "", StringComparison.Ordinal);

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int PitchOf(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 }, octave = name[^1] - '0';
        return NoteNames.IndexOf(name[0], StringComparison.Ordinal) + accidental + Octave * (octave + 1);
    }
}
