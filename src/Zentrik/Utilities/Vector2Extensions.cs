/*
 * Returns the changed vector instead of altering the caller's, so a result that isn't assigned
 * back is lost, and calls can be chained.
 */
namespace Zentrik;

/// <summary>Copies of a flat vector with one component changed.</summary>
public static class Vector2Extensions
{
    public static Vector2 AddX(this Vector2 vector, float x) => vector with { X = vector.X + x };

    public static Vector2 AddY(this Vector2 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };
}
