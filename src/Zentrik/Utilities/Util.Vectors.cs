/*
 * Vector helpers for curves, offsets, signed angles, axis rotations and picking items by distance.
 * The rotations share Turn, which works on one pair of coordinates, and the nearest and farthest
 * searches share PickByDistance, which differs only by an axis mask and a direction. Nothing is
 * stored between calls, but GetScreenOffset reads the main camera and needs one to exist.
 */
namespace Zentrik;

// Angles are in degrees.
public static partial class Util
{
    /// <summary>
    /// The weights sum to 1: t = 0 gives start, t = 1 gives arrive, and t = 0.5 mixes 0.25, 0.5 and
    /// 0.25. t is not clamped.
    /// </summary>
    public static Vector3 GetBezier(Vector3 start, Vector3 curve, Vector3 arrive, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * curve + t * t * arrive;

    public static Vector2 GetBezier(Vector2 start, Vector2 curve, Vector2 arrive, float t) =>
        GetBezier(start.AsVector3(), curve.AsVector3(), arrive.AsVector3(), t).AsVector2();

    /// <summary>An offset along the object's own right, up and forward.</summary>
    public static Vector3 GetOffset(SceneObject trans, Vector3 vOffset) => Vector3.Transform(vOffset, trans.Rotation);

    /// <summary>An offset whose z runs level from the main camera towards the object, and whose x runs across that.</summary>
    public static Vector3 GetScreenOffset(SceneObject trans, Vector3 vOffset)
    {
        var away = (trans.Position - Camera.Main!.SceneObject.Position).NormalizeXZ();
        // With away along +z this gives -x, so a positive vOffset.X then moves towards -x.
        var side = Vector3.Cross(away, Vector3.UnitY).NormalizeXZ();
        return side * vOffset.X + Vector3.UnitY * vOffset.Y + away * vOffset.Z;
    }

    public static Vector3 GetAddVector(Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    /// <summary>The turn about +z from one direction to the other, from 0 to below 360.</summary>
    public static float Vector3AngleWith360(Vector3 forward, Vector3 direction)
    {
        var lengths = MathF.Sqrt(forward.LengthSquared() * direction.LengthSquared());
        // A near-zero vector has no direction, so it counts as angle 0 instead of dividing by
        // zero. The clamp matters because rounding can push the ratio just past 1, where Acos
        // returns NaN.
        var angle = lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(forward, direction) / lengths, -1, 1)));
        // Acos only covers 0 to 180, so the side decides the rest: from +x to -y it gives 90,
        // AngleDir gives -1, and the result is 270.
        return AngleDir(forward, direction, Vector3.UnitZ) == -1 ? Euler.Wrap(360 - angle) : angle;
    }

    /// <summary>Which way the target lies about the axis: 1, -1, or 0 when in line.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(fwd, targetDir), up) switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };

    public static bool IsFront(Vector3 p1, Vector3 p2) => Vector3AngleWith360(p1, p2) <= 90;

    public static Vector3 RotateX(Vector3 v, float angle)
    {
        (v.Y, v.Z) = Turn(v.Y, v.Z, angle);
        return v;
    }

    public static Vector3 RotateY(Vector3 v, float angle)
    {
        (v.Z, v.X) = Turn(v.Z, v.X, angle);
        return v;
    }

    public static Vector3 RotateZ(Vector3 v, float angle)
    {
        (v.X, v.Y) = Turn(v.X, v.Y, angle);
        return v;
    }

    /// <summary>The squared distance in x and y alone.</summary>
    public static float DistanceSqr(Vector3 a, Vector3 b) => (a - b).AsVector2().LengthSquared();

    public static T? GetNear<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.One, isFarthest: false);

    public static T? GetNearX<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.UnitX, isFarthest: false);

    public static T? GetNearY<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.UnitY, isFarthest: false);

    /// <summary>An item at no distance is never the farthest.</summary>
    public static T? GetFar<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.One, isFarthest: true);

    public static T? GetFarX<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.UnitX, isFarthest: true);

    public static T? GetFarY<T>(SceneObject trans, IEnumerable<T> items) where T : Component =>
        PickByDistance(trans, items, axes: Vector3.UnitY, isFarthest: true);

    /// <summary>
    /// Turns the pair from a towards b, so (1, 0) at 90 degrees becomes about (0, 1). The argument
    /// order therefore sets the direction: RotateY passes z first, which takes +z to +x.
    /// </summary>
    private static (float, float) Turn(float a, float b, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return (a * cos - b * sin, b * cos + a * sin);
    }

    private static T? PickByDistance<T>(SceneObject trans, IEnumerable<T> items, Vector3 axes, bool isFarthest)
        where T : Component
    {
        T? picked = null;
        // Both comparisons are strict, so ties keep the earlier item, and null comes back when
        // nothing beats the starting record.
        var record = isFarthest ? 0 : float.MaxValue;
        foreach (var item in items)
        {
            var distance = ((item.SceneObject.Position - trans.Position) * axes).Length();
            if (isFarthest ? distance > record : distance < record)
                (picked, record) = (item, distance);
        }

        return picked;
    }
}
