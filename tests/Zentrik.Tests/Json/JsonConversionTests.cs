/*
 * Checks how records with protected members, lists and dictionaries are written to JSON and read
 * back. Both writing routes must give the same compact text. Reading converts values where it can
 * and raises a JsonException where it cannot.
 */
using Newtonsoft.Json;

namespace Zentrik.Tests;

public class JsonConversionTests
{
    [Fact]
    public void A_record_is_written_compactly_with_plain_values()
    {
        using var run = new HeadlessRun();
        var record = new Record { level = 5, isNew = true, rate = 1, note = "hi" };
        record.days[DayOfWeek.Friday] = DayOfWeek.Monday;
        // An enum is written by name as a key but by number as a value, and a whole float keeps
        // its .0.
        const string expected = """{"level":5,"isNew":true,"rate":1.0,"note":"hi","list":[1],"days":{"Friday":1}}""";

        Assert.Equal(expected, JsonConvertHelper.SerializeObject(record));
        Assert.Equal(expected, JObjectHelper.FromObject(record).ToString(Formatting.None));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; a number other than 0
    /// reads as true.
    /// </summary>
    [Theory]
    [InlineData("5", "true", 5, true)]
    [InlineData("2.5", "0", 2, false)]
    [InlineData("3.5", "2", 4, true)]
    [InlineData("\"7\"", "\"TRUE\"", 7, true)]
    [InlineData("true", "false", 1, false)]
    public void Protected_members_read_any_convertible_value(string levelJson, string flagJson, int level, bool isNew)
    {
        var record = JsonConvertHelper.DeserializeObject<Record>(
            $$"""{"level":{{levelJson}},"isNew":{{flagJson}},"list":[2],"unknown":0}""")!;

        Assert.Equal((level, isNew), (record.level.Value, record.isNew.Value));
        // Items are added to the list the record starts with, so 2 joins the 1.
        Assert.Equal([1, 2], record.list);
    }

    /// <summary>
    /// The first number exceeds the int maximum of 2,147,483,647, the second is no number and the
    /// third text breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"level":3000000000}""")]
    [InlineData("""{"level":"many"}""")]
    [InlineData("""{"level":""")]
    public void Text_that_does_not_fit_raises(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonConvertHelper.DeserializeObject<Record>(json));

    private sealed class Record
    {
        public Protected<int> level;
        public Protected<bool> isNew;
        public Protected<float> rate;
        public ProtectedString note;
        public List<int> list = [1];
        public SerializableDictionary<DayOfWeek, DayOfWeek> days = [];
    }
}
