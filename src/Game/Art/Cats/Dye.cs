/*
 * Names the palette that the coat, eye and mouth painting draws from. The values hold no alpha:
 * Strokes writes them as six hex digits, so 0x3F2328 becomes #3F2328, and a value with a fourth
 * byte would print eight digits and be read as another colour. Opacity is passed separately.
 */
namespace Sugarloft.Game;

/// <summary>The colours of the cats' fur, eyes and cloth, as 0xRRGGBB.</summary>
internal static class Dye
{
    /// <summary>
    /// Has to stay a constant, as Coat uses it for default arguments.
    /// </summary>
    public const uint Snow = 0xFFFDF8;
    public const uint Ivory = 0xFFF1D9;
    public const uint Butter = 0xFFE2A3;
    public const uint Apricot = 0xFFCB98;
    public const uint Ginger = 0xFFB25E;
    public const uint Rust = 0xE5853F;
    public const uint Biscuit = 0xE9C59A;
    public const uint Toffee = 0xC99562;
    public const uint Cocoa = 0xA06F52;
    public const uint Mocha = 0x7A4E3A;
    public const uint Silver = 0xE2E1EA;
    public const uint Smoke = 0xB4B3C4;
    public const uint Slate = 0x919DB8;
    public const uint Soot = 0x6C6478;
    public const uint Taupe = 0xC4B0A3;
    public const uint Heather = 0xDCCBE8;
    public const uint Blossom = 0xFFD9DF;

    public const uint Pink = 0xFF9FB8;
    public const uint Berry = 0xF0485C;
    public const uint Wine = 0xB83E62;
    public const uint Coral = 0xFF8468;
    public const uint Amber = 0xF5A534;
    public const uint Gold = 0xFFC94D;
    public const uint Lemon = 0xFFE873;
    public const uint Lime = 0xB4E06A;
    public const uint Leaf = 0x6FD08C;
    public const uint Pine = 0x3E9C6C;
    public const uint Mint = 0xA6EBD2;
    public const uint Teal = 0x63B8C4;
    public const uint Sky = 0x8FD3FA;
    public const uint Denim = 0x5B8FDB;
    public const uint Navy = 0x44528C;
    public const uint Lilac = 0xB79CF2;
    public const uint Plum = 0x8560C4;
    public const uint Night = 0x4C4258;
    /// <summary>
    /// Strokes.Edged outlines its shapes in this, so a change reaches eyes, mouths and nose
    /// together.
    /// </summary>
    public const uint Ink = 0x3F2328;
}
