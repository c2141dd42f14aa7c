/*
 * Checks how labels wrap, shrink and colour their text by reading what the headless run draws.
 */
namespace Sugarloft.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("one two three", 5, "onetwo|three")]
    [InlineData("a\n\nb", 5, "a|b")]
    [InlineData("abcdefghij", 3, "abcde|fghij")]
    [InlineData("ice-cream", 4, "ice-|cream")]
    [InlineData("oh oui !", 4, "oh|oui!")]
    [InlineData("ねこです。はい", 4, "ねこで|す。はい")]
    [InlineData("小猫说「你好」", 4, "小猫说|「你好」")]
    [InlineData("우리 고양이", 5, "우리|고양이")]
    public void Lines_break_by_the_rules_of_their_script(string text, float ems, string lines)
    {
        Put(new Label { Text = text, FontSize = 20 }, width: ems * 20);
        // Glyphs sharing a baseline form a line. Spaces leave no glyph, so "one two" reads as
        // "onetwo" and an empty line forms no group.
        var drawn = Run.Draw().Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => (char)glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
    }

    /// <summary>
    /// The text needs 6 units of width per unit of size: 300 allows 50 and 240 allows 40. A width
    /// of 100 would need under 17, but shrinking stops at 26 and the label reports the overflow.
    /// </summary>
    [Theory]
    [InlineData(300, 50, false)]
    [InlineData(240, 40, false)]
    [InlineData(100, 26, true)]
    public void A_label_shrinks_no_more_than_it_must_and_owns_up_to_overflowing(float width, float size, bool overflows)
    {
        var label = Put(new Label { Text = "Sugarloft!", FontSize = 50 }, width: width, height: 55);
        Assert.Equal((size, overflows), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label_but_are_only_text_when_plain_or_broken()
    {
        var label = Put(new Label { Text = "<color=#FF0000>a<color=#0000FF>b</color>c</color>d<color=x>", Alpha = 0.5f });
        // Counts shown letters and not tags, so a, b, c and d are drawn. The broken tag is
        // ordinary text beyond the limit, yet it stays in ShownText. After the inner tag closes, c
        // returns to red.
        label.VisibleCharacters = 4;
        Color[] expected = [new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f), new(1, 0, 0, 0.5f), new(1, 1, 1, 0.5f)];
        Assert.Equal(expected, Run.Draw().Glyphs.ToArray().Select(glyph => glyph.Color));
        Assert.Equal("abcd<color=x>", label.ShownText);

        label.Plain = true;
        Assert.Equal(label.Text, label.ShownText);
    }
}
