/*
 * Converts implicitly to and from Quaternion, component by component; a default instance has w at
 * 0, so it is not the identity rotation.
 */
namespace Zentrik;

/// <summary>A rotation as stored data.</summary>
[Serializable]
public struct SerializeQuaternion(Quaternion rotation)
{
    public float x = rotation.X;
    public float y = rotation.Y;
    public float z = rotation.Z;
    public float w = rotation.W;

    public static implicit operator SerializeQuaternion(Quaternion rotation) => new(rotation);

    public static implicit operator Quaternion(SerializeQuaternion stored) => new(stored.x, stored.y, stored.z, stored.w);
}
