/*
 * Converts implicitly to and from Vector4 in x, y, z, w order, with no normalizing or rounding; a
 * default instance is all zeros.
 */
namespace Zentrik;

/// <summary>A vector of four components as stored data.</summary>
[Serializable]
public struct SerializeVector4(Vector4 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;
    public float w = vector.W;

    public static implicit operator SerializeVector4(Vector4 vector) => new(vector);

    public static implicit operator Vector4(SerializeVector4 stored) => new(stored.x, stored.y, stored.z, stored.w);
}
