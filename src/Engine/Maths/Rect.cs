/*
 * Builds and combines rectangles through their corners, with y growing upward. Corners are never
 * reordered, so a negative size can arise, and it counts as empty.
 */
namespace Sugarloft.Engine;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public readonly float Right => X + Width;

    public readonly float Top => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(Right, Top);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2);

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Edges count as inside, so even a rectangle of zero size contains its corner.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0..2 and 3..5 give X 3 and width -1, which is empty; spans that only touch give width
    /// 0, also empty.
    /// </summary>
    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly Rect Grow(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public readonly Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values keep the reach positive whichever way the axes turn: a quarter turn
        // makes a 4 by 2 rectangle 2 by 4.
        var reach = new Vector2(
            (Math.Abs(matrix.M11) * half.X) + (Math.Abs(matrix.M21) * half.Y),
            (Math.Abs(matrix.M12) * half.X) + (Math.Abs(matrix.M22) * half.Y));
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
