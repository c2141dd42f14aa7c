/*
 * Holds flat vectors as mutable classes that convert implicitly to and from the engine's vector
 * types. Being references, they can be null or shared between owners, and converting a null one to
 * a vector throws.
 */
namespace Zentrik;

/// <summary>A flat vector as stored data.</summary>
[Serializable]
public class SerializeVector2
{
    public float x;
    public float y;

    public SerializeVector2()
    {
    }

    public SerializeVector2(Vector2 vector) => (x, y) = (vector.X, vector.Y);

    /// <summary>
    /// Drops z, so (1, 2, 3) comes back from a round trip as (1, 2, 0).
    /// </summary>
    public SerializeVector2(Vector3 vector) => (x, y) = (vector.X, vector.Y);

    public static implicit operator SerializeVector2(Vector2 vector) => new(vector);

    public static implicit operator SerializeVector2(Vector3 vector) => new(vector);

    public static implicit operator Vector2(SerializeVector2 stored) => new(stored.x, stored.y);

    public static implicit operator Vector3(SerializeVector2 stored) => new(stored.x, stored.y, 0);
}

/// <summary>A flat vector of whole numbers as stored data.</summary>
[Serializable]
public class SerializeVector2Int
{
    public int x;
    public int y;

    /// <summary>
    /// Declaring the other constructor removes the implicit empty one, so creation without
    /// arguments needs this.
    /// </summary>
    public SerializeVector2Int()
    {
    }

    public SerializeVector2Int(Vector2Int vector) => (x, y) = vector;

    public static implicit operator SerializeVector2Int(Vector2Int vector) => new(vector);

    public static implicit operator Vector2Int(SerializeVector2Int stored) => new(stored.x, stored.y);
}
