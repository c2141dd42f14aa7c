namespace Sugarloft.Engine;

public enum DrawKind : byte
{
    Stage,
    Mesh,
    Box,
    Sprite,
    Text,
}

/// <summary>One thing to draw: its kind, its place in the list of that kind, and the screen area it is clipped to.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index, Rect Clip);

/// <summary>Opens a group of meshes that share a view and a fresh depth buffer.</summary>
/// <param name="View">World to view space: x right, y up, z away. The light is fixed in this space.</param>
/// <param name="HalfSize">Half the width and height that the whole screen shows, in view units.</param>
/// <param name="Near">The nearest view z that is drawn; it may be negative.</param>
/// <param name="Alpha">Fades the meshes together, as the canvas around a figure fades.</param>
public readonly record struct StageDraw(Matrix4x4 View, Vector2 HalfSize, float Near, float Far, float Alpha = 1, bool Grey = false);

/// <param name="FirstMatrix">Where its bone-to-world matrices begin in <see cref="DrawList.Matrices"/>.</param>
public readonly record struct MeshDraw(Mesh Mesh, Surface Surface, int FirstMatrix, int MatrixCount);

/// <summary>A rounded rectangle, shaded from top to bottom, with an outline inside its edge.</summary>
/// <param name="Transform">From the area's space to the screen, as for every canvas command.</param>
public readonly record struct BoxDraw(
    Matrix3x2 Transform, Rect Area, float Radius, Color Top, Color Bottom, float OutlineWidth = 0, Color Outline = default);

/// <summary>A part of a sprite on any four corners; a triangle repeats its last one.</summary>
/// <param name="Corners">Screen points.</param>
/// <param name="Uvs">The matching points of the sprite, from 0 to 1 with v up.</param>
/// <param name="ScreenSize">How large the whole sprite would be on the screen, which decides how finely it is rasterised.</param>
/// <param name="Sprite">Null draws plain colour.</param>
public readonly record struct SpriteDraw(Sprite? Sprite, Quad Corners, Quad Uvs, Vector2 ScreenSize, Color Color, bool Grey = false);

/// <summary>Four points in order round their shape.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>Anticlockwise from the bottom left.</summary>
    public static Quad Of(Rect area) => new(area.Min, new Vector2(area.Right, area.Y), area.Max, new Vector2(area.X, area.Top));

    public Quad Transform(in Matrix3x2 m) =>
        new(Vector2.Transform(A, m), Vector2.Transform(B, m), Vector2.Transform(C, m), Vector2.Transform(D, m));
}

/// <param name="Origin">The pen's position on the baseline.</param>
public readonly record struct Glyph(int CodePoint, Vector2 Origin, Color Color);

/// <summary>Glyphs of one size. All their outlines are drawn first, then all their fills.</summary>
/// <param name="Size">The em, in the glyphs' own space.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letter, in ems.</param>
public readonly record struct TextDraw(
    Matrix3x2 Transform, float Size, GlyphRegion Region, float OutlineWidth, Color Outline, int FirstGlyph, int GlyphCount);
