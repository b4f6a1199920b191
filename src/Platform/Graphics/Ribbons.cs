namespace Slipline.Platform;

/// <summary>One cross-section of a <see cref="Ribbon"/>, in the world.</summary>
/// <param name="Across">From its centre to its right edge; zero until the chain has a direction.</param>
/// <param name="Previous">The number of the mark that it continues, or <see cref="Ribbon.NoMark"/>.</param>
public readonly record struct Mark(Vector3 Centre, Vector3 Across, float Strength, double LaidAt, int Previous);

/// <summary>Chains of marks that lie on the ground and fade. Marks are numbered as laid; the newest replace the oldest.</summary>
public abstract class Ribbon(int capacity) : Component
{
    public const int NoMark = -1;

    // In metres: nearer marks add nothing to the line, and farther ones are a jump.
    private const float ShortestPiece = 0.3f, LongestPiece = 5;

    private readonly Mark[] marks = new Mark[capacity];

    public Colour Colour { get; init; } = Colour.Black;

    /// <summary>In metres.</summary>
    public float Width { get; init; } = 0.25f;

    /// <summary>Seconds until a mark has faded away.</summary>
    public float Lifetime { get; init; } = 10;

    /// <summary>The number that the next mark will get.</summary>
    public int Next { get; private set; }

    public int Oldest => Math.Max(0, Next - marks.Length);

    public ref readonly Mark this[int number] => ref marks[number % marks.Length];

    /// <summary>A mark holds for half its life and then fades, as it also does when it is about to be replaced.</summary>
    public float OpacityOf(int number)
    {
        float age = (float)(Clock.Now - this[number].LaidAt) / Lifetime, crowding = (float)(Next - number) / marks.Length;
        return Colour.A * this[number].Strength * Maths.Progress(1, 0.5f, MathF.Max(age, crowding));
    }

    /// <summary>Continues a chain, or starts one, and returns the number of its last mark.</summary>
    protected int Extend(int previous, Vector3 point, Vector3 normal, float strength)
    {
        var across = Vector3.Zero;
        if (previous < Oldest || previous >= Next || Vector3.Distance(point, this[previous].Centre) > LongestPiece)
        {
            previous = NoMark;
        }
        else
        {
            ref var last = ref marks[previous % marks.Length];
            if (Vector3.Distance(point, last.Centre) < ShortestPiece)
                return previous;
            across = Vector3.Cross(normal, point - last.Centre).Direction() * Width / 2;
            if (last.Previous == NoMark)
                last = last with { Across = across };
        }
        marks[Next % marks.Length] = new Mark(point, across, previous == NoMark ? 0 : strength, Clock.Now, previous);
        return Next++;
    }
}

/// <summary>The rubber that slipping tyres leave on a track.</summary>
public sealed class SkidMarks(int capacity = 2048) : Ribbon(capacity)
{
    /// <summary>Adds a mark to a chain and returns the index to continue from. A negative intensity ends the chain.</summary>
    public int Add(Vector3 point, Vector3 normal, float intensity, int previous) =>
        intensity < 0 ? NoMark : Extend(previous, point, normal, MathF.Min(intensity, 1));
}

/// <summary>A streak that its object draws behind it, flat in the object's x-z plane.</summary>
public sealed class Trail(int capacity = 512) : Ribbon(capacity)
{
    private int last = NoMark;

    public bool IsEmitting { get; set; }

    // After whatever switches it in the same phase.
    protected internal override int Order => 100;

    protected internal override void AfterFrame() => last = IsEmitting ? Extend(last, Owner.Position, Owner.Up, 1) : NoMark;
}
