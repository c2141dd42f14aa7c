/*
 * Checks the shared system fonts for coverage, letter widths, kerning and regional shapes. The
 * tests query the fonts directly, except the last, which paints glyphs and compares pixels.
 */
namespace Sugarloft.Desktop.Tests;

public class SystemFontsTests
{
    private static SystemFonts Fonts => SystemFonts.Shared;

    /// <summary>
    /// Each character is checked separately, spaces and punctuation included, in the region whose
    /// font should supply it.
    /// </summary>
    [Theory]
    [InlineData("Größe açúcar ¿señor? œuf Ёжик ×…", GlyphRegion.Default)]
    [InlineData("고양이 ねこ 猫", GlyphRegion.Default)]
    [InlineData("ケーキ屋、", GlyphRegion.Japanese)]
    [InlineData("케이크", GlyphRegion.Korean)]
    [InlineData("蛋糕楼。", GlyphRegion.SimplifiedChinese)]
    [InlineData("蛋糕樓", GlyphRegion.TraditionalChinese)]
    public void Every_language_has_its_letters(string text, GlyphRegion region) => Assert.All(text, letter =>
    {
        Assert.True(Fonts.HasGlyph(letter, region));
        Assert.InRange(Fonts.Advance(letter, region), 0.15f, 1.2f);
    });

    /// <summary>
    /// U+10FFF0 lies in a private use area, where Unicode assigns no character.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_is_known_to_be_missing() => Assert.False(Fonts.HasGlyph(0x10FFF0, default));

    [Fact]
    public void A_small_letter_tucks_under_a_capital_T()
    {
        Assert.InRange(Fonts.Kerning('T', 'o'), -0.2f, -0.02f);
        // A pair of a Latin and a Chinese character must get no adjustment.
        Assert.Equal(0, Fonts.Kerning('T', '猫'));
    }

    [Fact]
    public void A_shared_character_takes_the_form_of_its_region()
    {
        // Character and size stay the same, so only the region can change the pixels.
        static uint[] Bone(GlyphRegion region) => GlyphPainter.Paint(new GlyphKey('骨', region, 40), out _)!.Pixels;
        Assert.NotEqual(Bone(GlyphRegion.Japanese), Bone(GlyphRegion.SimplifiedChinese));
    }
}
