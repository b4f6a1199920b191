namespace Slipline.Content.Cars;

/// <summary>A spoiler's design, in metres. Its span is a share of the edge that it sits on.</summary>
internal sealed record Spoiler(string Name, Mount Mount, float Height, float Chord, float Span = 1)
{
    public static readonly Spoiler Lip = new("Lip", Mount.Flush, Height: 0.04f, Chord: 0.1f, Span: 0.92f);
    public static readonly Spoiler Ducktail = new("Ducktail", Mount.Flush, Height: 0.115f, Chord: 0.24f);
    public static readonly Spoiler Street = new("Street", Mount.Posts, Height: 0.11f, Chord: 0.2f, Span: 1.02f);
    public static readonly Spoiler Hoop = new("Hoop", Mount.Ends, Height: 0.19f, Chord: 0.22f, Span: 0.98f);
    public static readonly Spoiler Rally = new("Rally", Mount.Sides, Height: 0.24f, Chord: 0.25f, Span: 0.94f);
    public static readonly Spoiler Club = new("Club", Mount.Posts, Height: 0.22f, Chord: 0.24f, Span: 1.1f)
    { EndPlate = 0.11f, IsCarbon = true };
    public static readonly Spoiler SwanNeck = new("Swan neck", Mount.Hung, Height: 0.27f, Chord: 0.28f, Span: 1.2f)
    { EndPlate = 0.15f, IsCarbon = true };
    public static readonly Spoiler Biplane = new("Biplane", Mount.Sides, Height: 0.31f, Chord: 0.22f)
    { HasLowerDeck = true, IsCarbon = true };
    public static readonly Spoiler Attack = new("Time attack", Mount.Posts, Height: 0.39f, Chord: 0.34f, Span: 1.3f)
    { EndPlate = 0.27f, HasFlap = true, IsCarbon = true };

    /// <summary>The garage's choices, number 1 first.</summary>
    public static IReadOnlyList<Spoiler> Range { get; } = [Lip, Ducktail, Street, Hoop, Rally, Club, SwanNeck, Biplane, Attack];

    /// <summary>The height of the plates on the wing's tips.</summary>
    public float EndPlate { get; init; }

    /// <summary>The wing itself is black; only its plates take the paint.</summary>
    public bool IsCarbon { get; init; }

    public bool HasLowerDeck { get; init; }

    public bool HasFlap { get; init; }
}

/// <summary>How a spoiler is held: on the panel itself, on posts, from above, by its own bent ends, or between two side plates.</summary>
internal enum Mount { Flush, Posts, Hung, Ends, Sides }
