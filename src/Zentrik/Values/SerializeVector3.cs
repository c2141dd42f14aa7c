/*
 * Copies three components each way through implicit conversions, one struct for floats and one for
 * whole numbers. Assigning either struct copies it, so changing the copy leaves the source alone.
 * A default instance is the zero vector.
 */
namespace Zentrik;

/// <summary>A vector as stored data.</summary>
[Serializable]
public struct SerializeVector3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public static implicit operator SerializeVector3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(SerializeVector3 stored) => new(stored.x, stored.y, stored.z);
}

/// <summary>A vector of whole numbers as stored data.</summary>
[Serializable]
public struct SerializeVector3Int(Vector3Int vector)
{
    public int x = vector.X;
    public int y = vector.Y;
    public int z = vector.Z;

    public static implicit operator SerializeVector3Int(Vector3Int vector) => new(vector);

    public static implicit operator Vector3Int(SerializeVector3Int stored) => new(stored.x, stored.y, stored.z);
}
