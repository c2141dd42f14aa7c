namespace Sugarloft.Engine;

/// <summary>Rotations as degrees about z, then x, then y. With +z pointing away, a positive x pitches downward.</summary>
public static class Euler
{
    /// <summary>No turn at all, as most moving parts have most of the time, costs no sines.</summary>
    public static Quaternion ToRotation(float x, float y, float z) => x == 0 && y == 0 && z == 0
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion ToRotation(Vector3 degrees) => ToRotation(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle is in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn.
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - (MathF.Floor(degrees / 360) * 360);
        return wrapped > 359.9999f ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two directions, in (−180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The upright rotation whose +z points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);
}
