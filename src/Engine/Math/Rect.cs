/*
 * Stores a corner and a size and derives edges and centre on read, so they follow changes to the
 * fields. Sizes are not checked; Contains and Overlaps expect them non-negative.
 */
namespace Quenthorn.Engine;

/// <summary>An axis-aligned rectangle with its origin at the minimum corner.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public static Rect zero => default;

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);
    public readonly Vector2 min => new(xMin, yMin);
    public readonly Vector2 max => new(xMax, yMax);

    public static Rect MinMaxRect(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// Maximum edges are excluded, so a point on the border shared by two adjacent rectangles
    /// belongs to one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>
    /// Strict comparisons mean rectangles that merely touch do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;
}
