/*
 * Converts implicitly to and from Color, copying the four channels unchanged; a default instance
 * has every channel at 0, alpha included.
 */
namespace Zentrik;

/// <summary>A colour as stored data.</summary>
[Serializable]
public struct SerializeColor(Color color)
{
    public float r = color.R;
    public float g = color.G;
    public float b = color.B;
    public float a = color.A;

    public static implicit operator SerializeColor(Color color) => new(color);

    public static implicit operator Color(SerializeColor stored) => new(stored.r, stored.g, stored.b, stored.a);
}
