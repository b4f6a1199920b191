namespace Slipline.Content.Sounds;

/// <summary>Makes one note of a frequency that is to last for so many seconds.</summary>
internal delegate float[] NoteRecipe(float hertz, float seconds, Random random);

/// <param name="Release">The seconds in which a note dies once it is let go. Without it, a note rings to its own end.</param>
internal sealed record Instrument(NoteRecipe Recipe, float? Release = null);

/// <summary>An instrument with its place in the mix.</summary>
internal sealed record Player(Instrument Instrument, float Decibels)
{
    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Reaches one ear a moment after the other, and so seems to come from all round.</summary>
    public bool IsWide { get; init; }

    /// <summary>Gives way to each beat, leaving room for the bass drum.</summary>
    public bool Ducks { get; init; }

    public float Hall { get; init; }

    public float Echo { get; init; }
}
