namespace Slipline.Platform;

/// <summary>Text. A line that is too long for its room wraps if it may, and shrinks otherwise.</summary>
public sealed class Label : Element
{
    public const float LineSpacing = 1.3f;

    private readonly List<Range> lines = [];
    private (string Text, float Room, float Size, float Width) laidOut;
    private (int Number, string Prefix, string Suffix, int Digits)? shownNumber;

    public string Text
    {
        get;
        set => (field, shownNumber) = (value, null);
    } = "";

    public float Size { get; set; } = 18;

    public FontStyle Style { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Where a line sits in the label's width: 0 left, 0.5 centred, 1 right.</summary>
    public float Justify { get; set; } = 0.5f;

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A dark edge for text that stands on the 3D view.</summary>
    public bool HasShadow { get; set; }

    public Typeface Face => Engine.Fonts[Style];

    /// <summary>The lines of <see cref="Text"/> as last laid out.</summary>
    public IReadOnlyList<Range> Lines => lines;

    /// <summary>The size at which the text fits the label.</summary>
    public float FittedSize => laidOut.Width > Bounds.Width + 0.01f ? Size * Bounds.Width / laidOut.Width : Size;

    /// <summary>Shows a whole number with at least so many digits. Showing the same again costs nothing.</summary>
    public void Show(int number, string prefix = "", string suffix = "", int digits = 1)
    {
        if (shownNumber == (number, prefix, suffix, digits))
            return;
        Text = prefix + number.Digits(digits) + suffix;
        shownNumber = (number, prefix, suffix, digits);
    }

    /// <summary>The width of a piece of text at size 1.</summary>
    public float WidthOf(ReadOnlySpan<char> text) => Face.Measure(text) + Tracking * Math.Max(0, text.Length - 1);

    internal override Vector2 MeasureContent(float room)
    {
        if ((laidOut.Text, laidOut.Room, laidOut.Size) != (Text, room, Size))
            laidOut = (Text, room, Size, BreakLines(Wraps ? room / Size : float.PositiveInfinity) * Size);
        return new(MathF.Min(laidOut.Width, room), lines.Count * Size * LineSpacing);
    }

    /// <summary>Fills <see cref="lines"/> and returns the width of the longest.</summary>
    private float BreakLines(float room)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= Text.Length;)
        {
            int end = WordEnd(start);
            while (end < Text.Length && Text[end] == ' ' && WidthOf(Text.AsSpan(start..WordEnd(end + 1))) <= room)
                end = WordEnd(end + 1);
            lines.Add(start..end);
            widest = MathF.Max(widest, WidthOf(Text.AsSpan(start..end)));
            start = end + 1;
        }
        return widest;
    }

    private int WordEnd(int from) => Text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var length ? from + length : Text.Length;
}
