/*
 * Pins down how table cells, which arrive as untyped objects, become values. Text is parsed
 * leniently, and the fallback argument is used in fewer cases than its name suggests. The tests go
 * from single numbers, flags and enumerations to lists, bracket groups and resources.
 */
using Zentrik.Table;

namespace Zentrik.Tests;

public sealed class CellTests
{
    /// <summary>
    /// Unreadable text gives 0 and never the 7 passed as the default. That serves null and the
    /// boxed number 3, which are not text. The comma in "1,5" is a thousands separator to the float
    /// reader, hence 15, while the integer reader rejects it.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12, -12f)]
    [InlineData("abc", 0, 0f)]
    [InlineData("", 0, 0f)]
    [InlineData("1,5", 0, 15f)]
    [InlineData("2.5e2", 0, 250f)]
    [InlineData(3, 7, 7f)]
    [InlineData(null, 7, 7f)]
    public void Bad_text_reads_as_zero_and_only_a_cell_that_is_not_text_as_the_default(object? cell, int whole, float fraction)
    {
        Assert.Equal(whole, DBHelper.GetInt(cell, 7));
        Assert.Equal(fraction, DBHelper.GetFloat(cell, 7));
    }

    /// <summary>
    /// The default is true, so the false for "yes" shows that an unknown word does not fall back to
    /// it.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("2", true)]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    public void A_flag_is_a_number_or_a_word(string cell, bool expected) => Assert.Equal(expected, DBHelper.GetBool(cell, true));

    /// <summary>
    /// A number is taken as the underlying value, and an unknown name gives 0, not the default
    /// Read.
    /// </summary>
    [Theory]
    [InlineData("read", FileAccess.Read)]
    [InlineData("Read, Write", FileAccess.ReadWrite)]
    [InlineData("2", FileAccess.Write)]
    [InlineData("Nope", (FileAccess)0)]
    public void An_enumeration_is_named_in_any_case(string cell, FileAccess expected) =>
        Assert.Equal(expected, DBHelper.GetEnum(cell, FileAccess.Read));

    [Fact]
    public void Lists_drop_empty_and_unreadable_items()
    {
        // Only the empty item goes; the space before b is kept.
        Assert.Equal(["a", " b"], DBHelper.GetStringList("a,, b", ["old"]));
        Assert.Equal([1, 3], DBHelper.GetIntList("1, x, 3", null));
        // A negative number does not fit an unsigned type and is dropped like unreadable text.
        Assert.Equal([ulong.MaxValue], DBHelper.GetULongList("-1,18446744073709551615", null));
        Assert.Empty(DBHelper.GetFloatList("", null));
        // Unlike numbers, an unknown enumeration name keeps its place in the list as 0.
        Assert.Equal([FileAccess.Write, 0], DBHelper.GetEnumList<FileAccess>("write,Nope", null));
        Assert.Equal([false, true, false], DBHelper.GetBoolList("1,0,true", [false]));
        Assert.Equal([true, false], DBHelper.GetBoolList("true,false", [false]));
    }

    [Fact]
    public void Vectors_and_colours_are_bracket_groups()
    {
        // A missing component is 0, but a group without any readable number gives the default.
        Assert.Equal(new Vector2(3, 0), DBHelper.GetVector2("3", Vector2.One));
        Assert.Equal(Vector2.One, DBHelper.GetVector2("(x)", Vector2.One));
        // Only the first group counts for a single vector.
        Assert.Equal(new Vector3(1, 2, 3), DBHelper.GetVector3("(1,2,3)(4,5,6)", default));
        Assert.Equal([new(1, 2), new(3, 4)], DBHelper.GetVector2List("(1,2)(3,4)", null));
        // The comma between the groups yields an empty list of its own, so callers must expect
        // gaps.
        Assert.Equal([[1, 2], [], [3, 4]], DBHelper.ParserListBrackets<int>("(1,2),(3,4)"));
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), DBHelper.GetColor("(255,128,0,255)", default));
        // 300 does not fit a colour byte and is dropped, which shifts the rest: 255, 0, 255 become
        // red, green and blue, and alpha is left at 0.
        Assert.Equal(new Color(1, 0, 1, 0), DBHelper.GetColor("(255,300,0,255)", default));
    }

    [Fact]
    public void Two_dimensions_cannot_be_written_as_text()
    {
        List<List<Vector3>> fallback = [];
        List<List<SerializeVector3>> stored = [[new Vector3(1, 2, 3)]];

        // Text gives null here even with a default list, while the vector version below returns
        // the default.
        Assert.Null(DBHelper.GetIntTwoDList("(1,2)(3,4)", []));
        Assert.Same(fallback, DBHelper.GetVector3TwoDList("(1,2,3)", fallback));
        // A cell that already holds nested lists is accepted, and its serializable vectors are
        // converted.
        Assert.Equal([[new Vector3(1, 2, 3)]], DBHelper.GetVector3TwoDList(stored, fallback));
    }

    [Fact]
    public void A_resource_cell_gives_the_resource_or_null()
    {
        using var run = new HeadlessRun();
        var cat = Templates.Register("Actor/Cat", () => new SceneObject("Cat"));

        // A missing resource stays in the list as null, so positions still match the cell.
        Assert.Equal([cat, null], DBHelper.GetSceneObjectList("Actor/Cat,Actor/Dog", null));
        // Only an empty cell uses the default.
        Assert.Same(cat, DBHelper.GetSceneObject("", cat));
        Assert.Null(DBHelper.GetAudioClip("Sound/Meow", null));
    }
}
