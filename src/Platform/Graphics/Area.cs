/*
 * Gives rectangles in a space where Y grows downwards, with the edge tests and arithmetic that
 * layouts and viewports need.
 */
namespace Slipline.Platform;

/// <summary>A rectangle by its top left corner and size.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public static readonly Area Unit = new(0, 0, 1, 1);

    public Area(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y) { }

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Corner + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>
    /// Scales the corner as well as the size, so the area also moves towards or away from the
    /// origin.
    /// </summary>
    public static Area operator *(Area area, float scale) => new(area.Corner * scale, area.Size * scale);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining areas
    /// belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Area other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>
    /// Areas that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Area other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;

    /// <summary>
    /// The margin comes off both sides: 10 by 10 with a margin of 2 leaves 6 by 6. A negative
    /// margin grows the area.
    /// </summary>
    public Area Inset(Vector2 margin) => new(Corner + margin, Size - 2 * margin);
}
