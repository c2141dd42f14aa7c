namespace Zentrik;

/// <summary>A test for rotations that have gone undefined.</summary>
public static class QuaternionExtensions
{
    public static bool IsNan(this Quaternion quaternion) =>
        float.IsNaN(quaternion.W) || quaternion.AsVector4().AsVector3().IsNan();
}
