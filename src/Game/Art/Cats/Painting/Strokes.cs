/*
 * Turns shapes into SVG text in two layers. Oval, Star and Heart return bare path data, which
 * Fill, Line and Edged wrap into elements; Moved, Flipped and Both then group finished elements,
 * and Document closes the whole. Nothing is escaped, and attributes stand in single quotes, so
 * paths must not contain any.
 */
namespace Sugarloft.Game;

/// <summary>The strokes that cats are painted with, as SVG text. A unit is a thousandth of a world unit, and y runs down.</summary>
internal static class Strokes
{
    public static string Fill(uint color, string path, float opacity = 1) =>
        $"<path d='{path}' fill='#{color:X6}' fill-opacity='{opacity}'/>";

    /// <summary>
    /// Sets no caps or joins; the round ones are inherited from the group in Document.
    /// </summary>
    public static string Line(uint color, float width, string path) =>
        $"<path d='{path}' fill='none' stroke='#{color:X6}' stroke-width='{width}'/>";

    /// <summary>Filled, with a thin ink edge.</summary>
    public static string Edged(uint color, string path, float edge = 6) =>
        $"<path d='{path}' fill='#{color:X6}' stroke='#{Dye.Ink:X6}' stroke-width='{edge}'/>";

    public static string Dot(uint color, float x, float y, float radius) => Fill(color, Oval(x, y, radius, radius));

    /// <summary>A colour that fades out towards its rim.</summary>
    public static string Glow(uint color, float x, float y, float across, float down, float opacity) =>
        $"<radialGradient id='glow{color:X6}'><stop offset='.55' stop-color='#{color:X6}'/>"
        + $"<stop offset='1' stop-color='#{color:X6}' stop-opacity='0'/></radialGradient>"
        + $"<ellipse cx='{x}' cy='{y}' rx='{across}' ry='{down}' fill='url(#glow{color:X6})' opacity='{opacity}'/>";

    /// <summary>
    /// Drawn as two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z";

    /// <summary>
    /// Subtracts p.Y, since the outline's y runs up and the sheet's runs down.
    /// </summary>
    public static string Star(float x, float y, float radius, int tips = 5, float waist = 0.52f) =>
        $"M{string.Join('L', Outlines.Star(radius, tips, waist).Select(p => $"{x + p.X:F1} {y - p.Y:F1}"))}z";

    /// <summary>
    /// Goes from the tip at y + size up 1.45 sizes to the notch and back: for size 42 at y 2, from
    /// 44 to -16.9.
    /// </summary>
    public static string Heart(float x, float y, float size) =>
        $"M{x} {y + size}c{-size * 2.1f} {-size * 1.3f} {-size * 0.6f} {-size * 2.5f} 0 {-size * 1.45f}"
        + $"c{size * 0.6f} {-size * 1.05f} {size * 2.1f} {size * 0.15f} 0 {size * 1.45f}z";

    public static string Moved(float x, float y, string strokes) => $"<g transform='translate({x} {y})'>{strokes}</g>";

    /// <summary>
    /// Mirrors about the x = 0 of the enclosing group, so what was moved right before lands on the
    /// left.
    /// </summary>
    public static string Flipped(string strokes) => $"<g transform='scale(-1 1)'>{strokes}</g>";

    /// <summary>The strokes and their mirror image.</summary>
    public static string Both(string strokes) => strokes + Flipped(strokes);

    /// <summary>
    /// The view box equals the pixel size, so one unit is one pixel.
    /// </summary>
    public static string Document(Vector2 size, string strokes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}' viewBox='0 0 {size.X} {size.Y}'>"
        + $"<g stroke-linecap='round' stroke-linejoin='round'>{strokes}</g></svg>";
}
