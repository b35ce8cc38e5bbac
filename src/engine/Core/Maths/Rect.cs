/*
 * Derives corners and centre from one corner and a size; the tests expect a size that is not
 * negative.
 */
namespace Ferrovane.Engine;

/// <summary>An upright rectangle given by its lower-left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Corners may come in any order: (3, 1) and (1, 4) give corner (1, 1), size (2, 3).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The left and lower edges count as inside, the right and upper ones do not.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Strict comparisons, so rectangles that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;
}
