namespace Slipline.Content.Theme;

/// <summary>The game's colours: dark, with one accent.</summary>
public static class Palette
{
    public static readonly Colour Accent = Colour.Hex(0xFF5A1F);
    public static readonly Colour AccentBright = Colour.Hex(0xFF7A45);

    /// <summary>The darkest ground: behind everything, and text on the accent.</summary>
    public static readonly Colour Ink = Colour.Hex(0x090B10);

    /// <summary>Panels.</summary>
    public static readonly Colour Slate = Colour.Hex(0x12161F);

    /// <summary>What stands on a panel: buttons, cards.</summary>
    public static readonly Colour Raised = Colour.Hex(0x252C3A);
    public static readonly Colour RaisedHover = Colour.Hex(0x3A4459);

    /// <summary>A backing for figures over the 3D view.</summary>
    public static readonly Colour Smoke = Ink.Faded(0.62f);
    public static readonly Colour Hairline = Colour.White.Faded(0.12f);

    public static readonly Colour Bright = Colour.Hex(0xF5F7FA);
    public static readonly Colour Muted = Colour.Hex(0xA0A9BA);

    /// <summary>The ring round the control that the keys work, and its edges: no other frame on screen is either colour.</summary>
    public static readonly Colour Focus = Colour.Hex(0xFFFFFF), FocusEdge = Ink;

    // Colours that carry a meaning.
    public static readonly Colour Good = Colour.Hex(0x4ADE80);
    public static readonly Colour Warning = Colour.Hex(0xFF3B47);
    public static readonly Colour Gold = Colour.Hex(0xFFC83D);
    public static readonly Colour Silver = Colour.Hex(0xCBD3DF);
    public static readonly Colour Bronze = Colour.Hex(0xD08B55);
}

/// <summary>What lies over what, for <see cref="Canvas.Depth"/>.</summary>
public static class Depths
{
    public const int Screen = 0;
    public const int Dialog = 10;
    public const int Guide = 20;
    public const int Advert = 30;
    public const int Loading = 40;

    /// <summary>What the player must see on every screen, even over the loading picture.</summary>
    public const int Notice = 50;
}
