namespace Sugarloft.Engine;

/// <summary>How the toon shader paints one mesh.</summary>
public record struct Surface
{
    public const float DefaultOutlineWidth = 0.0141f;

    public Surface()
    {
    }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the result is washed towards <see cref="FlashColor"/>.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>From 0 to 1: the strength of a glossy band that sweeps across the surface.</summary>
    public float Shine { get; set; }

    /// <summary>In the object's own units; 0 for none.</summary>
    public float OutlineWidth { get; set; } = DefaultOutlineWidth;

    /// <summary>Outlines every vertex fully, whatever its own weight.</summary>
    public bool OutlineEverywhere { get; set; }

    public bool Unlit { get; set; }

    /// <summary>Drawn after the opaque meshes, far to near, from both sides, without an outline and without writing depth.</summary>
    public bool Blended { get; set; }

    /// <summary>Painted over the vertex colour on an opaque surface; multiplied with it on a blended one.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The part of the texture that the mesh's 0..1 coordinates cover: an atlas cell. Outside 0..1 nothing is painted.</summary>
    public Rect TextureWindow { get; set; } = Rect.Unit;
}
