/*
 * Turns a character and a region into a letter: a face, a glyph in it and the advance. Find
 * answers from a cache and on a miss runs Search, which goes from the main face to the region's,
 * then to the system's own match. Advance, HasGlyph and GlyphPainter all ask Find, so text is
 * measured and painted with the same face. Kerning has its own cache and knows the main face
 * alone.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Sugarloft.Desktop;

/// <summary>The game's lettering, from the fonts of the system, with a fallback for each character. It needs no window.</summary>
public sealed class SystemFonts : ITextMetrics
{
    private static readonly Lazy<SystemFonts> shared = new(() => new SystemFonts());

    private readonly ConcurrentDictionary<(int CodePoint, GlyphRegion Region), Letter> letters = new();
    private readonly ConcurrentDictionary<(int Left, int Right), float> kernings = new();
    /// <summary>
    /// A null is kept as well, so a region without an installed family is searched for once and not
    /// for every character.
    /// </summary>
    private readonly ConcurrentDictionary<GlyphRegion, FontFace?> regional = new();
    private readonly ConcurrentDictionary<string, FontFace> byFamily = new();
    private readonly FontFace main;
    private readonly KerningTable kerning;

    private SystemFonts()
    {
        // Set before the next two lines, which both read it. With no listed family installed, the
        // default family in bold serves.
        main = FirstInstalled(FontFamilies.Main) ?? FaceOf(SKTypeface.FromFamilyName(null, SKFontStyle.Bold));
        kerning = new KerningTable(main.Typeface);
        CapHeight = main.CapHeight;
    }

    /// <summary>Safe to use from any thread, and by many runs at once.</summary>
    public static SystemFonts Shared => shared.Value;

    public float CapHeight { get; }

    public float Advance(int codePoint, GlyphRegion region) => Find(codePoint, region).Advance;

    public bool HasGlyph(int codePoint, GlyphRegion region) => Find(codePoint, region).Glyph != 0;

    public float Kerning(int left, int right) =>
        kernings.GetOrAdd((left, right), static (pair, table) => table.Between(pair.Left, pair.Right), kerning);

    internal Letter Find(int codePoint, GlyphRegion region) =>
        letters.GetOrAdd((codePoint, region), static (key, fonts) => fonts.Search(key.CodePoint, key.Region), this);

    /// <summary>
    /// A null face compares as false here, so it is passed over like a face that lacks the
    /// character.
    /// </summary>
    private static FontFace? Having(int codePoint, FontFace? face) => face?.GlyphOf(codePoint) > 0 ? face : null;

    private Letter Search(int codePoint, GlyphRegion region)
    {
        // When every face lacks the character, the main one is taken with glyph 0, which HasGlyph
        // reports as false.
        var face = Having(codePoint, main)
            ?? Having(codePoint, regional.GetOrAdd(region, key => FirstInstalled(FontFamilies.For(key))))
            ?? Having(codePoint, AskSystem(codePoint, region))
            ?? main;
        var glyph = face.GlyphOf(codePoint);
        return new Letter(face, glyph, face.Advance(glyph));
    }

    private FontFace? AskSystem(int codePoint, GlyphRegion region) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [FontFamilies.LanguageOf(region)], codePoint) is { } typeface
            ? FaceOf(typeface)
            : null;

    private FontFace? FirstInstalled(string[] families)
    {
        foreach (var family in families)
        {
            // The name is compared too, so a substitute from another family is rejected and the
            // next name tried.
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family)
            {
                return FaceOf(typeface);
            }
        }

        return null;
    }

    /// <summary>
    /// The key is the family name alone: a later typeface of the same family gets the face made for
    /// the first.
    /// </summary>
    private FontFace FaceOf(SKTypeface typeface) => byFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface));
}

/// <summary>A character as one face draws it; glyph 0 is that face's sign for a missing one.</summary>
internal sealed record Letter(FontFace Face, ushort Glyph, float Advance);
