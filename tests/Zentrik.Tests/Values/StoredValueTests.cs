/*
 * Fixes the JSON form of the Serialize value types and the arithmetic of SerializeDateTime with
 * DateTime and TimeSpan. Stored data depends on the exact field names, odd spellings such as
 * "langth" included, so renaming a field breaks these tests.
 */
namespace Zentrik.Tests;

public class StoredValueTests
{
    [Fact]
    public void Stored_values_are_their_fields_in_json()
    {
        AssertStoredAs(new SerializeDateTime(42), """{"Ticks":42}""");
        AssertStoredAs<SerializeVector2>(new Vector3(1, 2, 3), """{"x":1.0,"y":2.0}""");
        AssertStoredAs<SerializeVector2Int>(new Vector2Int(1, 2), """{"x":1,"y":2}""");
        AssertStoredAs<SerializeVector3>(new Vector3(1, 2, 3), """{"x":1.0,"y":2.0,"z":3.0}""");
        AssertStoredAs<SerializeQuaternion>(new Quaternion(1, 2, 3, 4), """{"x":1.0,"y":2.0,"z":3.0,"w":4.0}""");
        AssertStoredAs<SerializeColor>(new Color(1, 0.5f, 0), """{"r":1.0,"g":0.5,"b":0.0,"a":1.0}""");
        AssertStoredAs<SerializeRengeInt>(new RangeInt(-1, -2), """{"start":-1,"langth":-2}""");
    }

    [Fact]
    public void Moments_mix_with_dates_and_spans()
    {
        var noon = new DateTime(2026, 12, 1, 12, 0, 0);
        SerializeDateTime start = noon;
        SerializeDateTime end = start + TimeSpan.FromDays(1);
        var hour = new SerializeDateTime(TimeSpan.TicksPerHour);

        Assert.All([end - start, end - noon, noon.AddDays(1) - start], span => Assert.Equal(TimeSpan.FromDays(1), span));
        Assert.True(start < end && end > noon && noon < end);
        // A moment of one hour of ticks also works as a length of time, which is why it can be
        // added to noon.
        Assert.Equal((noon.AddHours(1), 1, 0), (noon + hour, hour.TotalHours, hour.Days));
        Assert.False(default(SerializeDateTime).IsValid());
        Assert.Throws<ArgumentOutOfRangeException>(() => new SerializeDateTime(-1) < start);
    }

    private static void AssertStoredAs<T>(T value, string json)
    {
        Assert.Equal(json, JsonConvertHelper.SerializeObject(value));
        // Reads the text and writes it again, so a field lost in reading shows up without T
        // needing an equality of its own.
        Assert.Equal(json, JsonConvertHelper.SerializeObject(JsonConvertHelper.DeserializeObject<T>(json)));
    }
}
