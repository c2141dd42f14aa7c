/*
 * Edits, flattens and checks vectors, and measures the radius of a flat shape. The edits return a
 * new value and leave the caller's variable alone. The two normalizers first drop one axis, then
 * share a helper that guards against dividing by a tiny length.
 */
namespace Zentrik;

/// <summary>Copies of a vector with components changed or flattened.</summary>
public static class Vector3Extensions
{
    public static Vector3 Add(this Vector3 vector, Vector3 v) => vector + v;

    public static Vector3 AddX(this Vector3 vector, float x) => vector with { X = vector.X + x };

    public static Vector3 AddY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector3 AddZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };

    /// <summary>
    /// Yields the argument and ignores the vector it is called on, whose variable keeps its value.
    /// </summary>
    public static Vector3 SEt(this Vector3 vector, Vector3 v) => v;

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 ToXY(this Vector3 vector) => vector.SetZ(0);

    public static Vector3 ToXZ(this Vector3 vector) => vector.SetY(0);

    public static Vector3 NormalizeXY(this Vector3 vector) => DirectionOrZero(vector.ToXY());

    public static Vector3 NormalizeXZ(this Vector3 vector) => DirectionOrZero(vector.ToXZ());

    /// <summary>
    /// One NaN component is enough; infinities do not count.
    /// </summary>
    public static bool IsNan(this Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    /// <summary>A circle's radius, or half of any other shape's wider level side, times the world scale in x.</summary>
    public static float Radius(this FlatShape? col)
    {
        // Must stay ahead of the reads below, which use the shape without a null check.
        if (!col.IsAlive())
            return 0;

        var size = col.WorldBounds.Size;
        return col.SceneObject.WorldScale.X * (col is FlatCircle circle ? circle.Radius : 0.5f * Math.Max(size.X, size.Z));
    }

    /// <summary>
    /// Lengths up to 0.00001, and NaN, give zero rather than a huge or NaN direction; (3, 0, 4) has
    /// length 5 and gives (0.6, 0, 0.8).
    /// </summary>
    private static Vector3 DirectionOrZero(Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;
}
