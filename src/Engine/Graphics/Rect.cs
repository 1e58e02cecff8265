/*
 * Box arithmetic on an immutable value: every operation returns a new rectangle, and the implicit
 * conversion lets one be passed straight to Skia calls.
 */
using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>An upright rectangle, by its top left corner and size.</summary>
public readonly record struct Rect(Vector2 Corner, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 End => Corner + Size;

    public Vector2 Center => Corner + Size / 2;

    public static implicit operator SKRect(Rect rect) => SKRect.Create(rect.Corner.X, rect.Corner.Y, rect.Size.X, rect.Size.Y);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and bottom edges are left out, so a point where two boxes touch belongs to only
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Corner.X && point.Y >= Corner.Y && point.X < End.X && point.Y < End.Y;

    /// <summary>
    /// Insets wider than the box stop its size at zero: width 10 less 8 on both sides gives 0, yet
    /// the corner still moves by 8.
    /// </summary>
    public Rect Deflate(Insets insets) => new(Corner + new Vector2(insets.Left, insets.Top), Vector2.Max(Vector2.Zero, Size - insets.Size));

    /// <summary>The part that both rectangles cover, empty if none.</summary>
    public Rect Intersect(Rect other)
    {
        var (corner, end) = (Vector2.Max(Corner, other.Corner), Vector2.Min(End, other.End));
        // Spans 0 to 10 and 20 to 30 give corner 20 and end 10; the clamp turns that -10 into 0.
        return new Rect(corner, Vector2.Max(Vector2.Zero, end - corner));
    }

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transform(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y);
}
