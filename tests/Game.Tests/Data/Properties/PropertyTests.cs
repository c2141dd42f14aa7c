/*
 * Checks how timed and permanent properties are granted, expire, are reset and are saved. A record
 * holds only a key and a grant time; the duration and value come from the property table, so
 * whether a property is on is worked out from the clock at the moment of asking. The tests
 * therefore move Run.Clock after a grant instead of waiting. Area and event resets remove entries
 * from PropertyDic, whereas running out of time leaves the entry in place.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class PropertyTests : TownAndParkRecords
{
    private const string Speed = TableKeys.Property_BusinessSpeed_Scenario;

    private static UserProperty Property => Data.User.Property!;

    /// <summary>An hour-long boost granted at noon; the clock then moves to the time given, in milliseconds after noon.</summary>
    [Theory]
    [InlineData(3_599_999, true)]
    [InlineData(3_600_000, false)]
    [InlineData(36_000_000, false)]
    public void A_timed_property_lasts_its_duration_from_the_grant(double milliseconds, bool isOn)
    {
        Start();
        Property.AddProperty(Speed);

        Run.Clock.UtcNow = Noon.AddMilliseconds(milliseconds);

        // The end is exclusive: one millisecond before the hour the boost is on, and at exactly
        // 3,600,000 it is off.
        Assert.Equal(isOn, Property.IsProperty(Speed));
        Assert.Equal(isOn ? 1 : 0, Property.GetValue(Speed));
    }

    [Fact]
    public void Granting_again_restarts_the_time_rather_than_adding_to_it()
    {
        Start();
        Property.AddProperty(Speed);
        Run.Clock.UtcNow = Noon.AddMinutes(30);

        Property.AddProperty(Speed);

        Run.Clock.UtcNow = Noon.AddMinutes(89);
        // The second grant at minute 30 runs to minute 90, so one minute is left at 89. Adding the
        // two hours together would leave 31.
        Assert.Equal(TimeSpan.FromMinutes(1), Property.GetPropertyData(Speed)!.GetRemainTime());
        Run.Clock.UtcNow = Noon.AddMinutes(90);
        Assert.False(Property.IsProperty(Speed));
        // The expired entry stays in the record, so finding data for a key does not mean that the
        // property is on.
        Assert.NotNull(Property.GetPropertyData(Speed));
    }

    [Fact]
    public void A_permanent_property_holds_until_it_is_removed()
    {
        Start();
        Property.AddProperty(TableKeys.Property_IncreaseIncome_Scenario);

        Run.Clock.UtcNow = Noon.AddYears(5);
        Assert.Equal(2, Property.GetValue(TableKeys.Property_IncreaseIncome_Scenario));

        Property.RemoveProperty(TableKeys.Property_IncreaseIncome_Scenario);
        // Without the property the income factor falls from 2 to 1, which leaves a product
        // unchanged.
        Assert.Equal(1, Property.GetValue(TableKeys.Property_IncreaseIncome_Scenario));
    }

    /// <summary>
    /// The neutral value depends on the property: 1 for transport income, but 0 for an ad ticket
    /// and for a key the table does not know.
    /// </summary>
    [Theory]
    [InlineData(TableKeys.Property_TransportIncome_Scenario, 1)]
    [InlineData(TableKeys.Property_AdTicket_1_All, 0)]
    [InlineData("Property_Unknown", 0)]
    public void An_unowned_property_gives_its_neutral_value(string key, float value)
    {
        Start();

        Assert.Equal(value, Property.GetValue(key));
        Assert.False(Property.IsProperty(key));
    }

    [Theory]
    [InlineData(false, "Property_BusinessSpeed_Event Property_TransportIncome_Event Property_DepositoryIncome_Event")]
    [InlineData(true, "Property_BusinessSpeed_Scenario Property_TransportIncome_Scenario Property_DepositoryIncome_Scenario")]
    public void A_new_area_ends_the_business_boosts_of_its_mode_only(bool inPark, string kept)
    {
        Start();
        if (inPark)
            EnterPark();
        foreach (var key in Table.Property.GetDictionary()!.Keys)
            Property.AddProperty(key);

        User.OnResetArea();

        // These fragments match the boosts of both modes, six keys in all, so the joined result
        // shows which three survived.
        string[] boostKinds = ["BusinessSpeed", "TransportIncome", "DepositoryIncome"];
        var boosts = Property.PropertyDic.Keys.Where(key => boostKinds.Any(key.Contains));
        Assert.Equal(kept, string.Join(' ', boosts));
        // The table has 11 properties and the reset removes three, so 8 must remain; this catches
        // a reset that also takes something other than a boost.
        Assert.Equal(11 - 3, Property.PropertyDic.Count);
    }

    [Fact]
    public void A_new_event_ends_the_pass_and_the_event_properties_and_keeps_the_rest()
    {
        Start();
        foreach (var key in Table.Property.GetDictionary()!.Keys)
            Property.AddProperty(key);
        // This key has no table row, so the reset must cope with an entry it cannot look up, and
        // must keep it.
        Property.AddProperty("Property_Retired");

        User.OnResetEvent();

        Assert.Equal(
            "Property_AdTicket_1_All Property_IncreaseIncome_Scenario Property_BusinessSpeed_Scenario " +
            "Property_TransportIncome_Scenario Property_DepositoryIncome_Scenario Property_Retired",
            string.Join(' ', Property.PropertyDic.Keys));
    }

    [Fact]
    public void A_property_is_saved_as_its_key_and_grant_time_and_survives_a_restart()
    {
        Start();
        Property.AddProperty(Speed);
        Data.SaveData(0);

        var saved = JObject.Parse(User.ToJson())["property"]!;
        Assert.Equal("propertyDict", string.Join(' ', ((JObject)saved).Properties().Select(p => p.Name)));
        var entry = (JObject)saved["propertyDict"]![Speed]!;
        Assert.Equal("startTime key", string.Join(' ', entry.Properties().Select(p => p.Name)));

        Restart(secondsAway: 1800);

        // Half of the 3600 seconds passed while away. Only the grant time was saved, so the 30
        // minutes left are worked out again from the table.
        Assert.Equal(TimeSpan.FromMinutes(30), Property.GetPropertyData(Speed)!.GetRemainTime());
        Assert.Equal(3600, Table.Property.GetData(Speed)!.duration);
    }

    [Fact]
    public void The_named_keys_follow_the_mode_being_played()
    {
        Start();
        Assert.Equal("Property_PiggyBank_Scenario", PropertyKey.PiggyBank);

        EnterPark();

        // Attendance keeps its scenario key even in the park, while the other six switch to their
        // event keys.
        Assert.Equal(
            "Property_IncreaseIncome_Event Property_IncreaseOfflineTime_Event Property_DepositoryIncome_Event " +
            "Property_BusinessSpeed_Event Property_TransportIncome_Event Property_PiggyBank_Event Property_Attendance_Scenario",
            string.Join(' ', PropertyKey.IncreaseIncome, PropertyKey.IncreaseOfflineTime, PropertyKey.DepositoryIncome,
                PropertyKey.BusinessSpeed, PropertyKey.TransportIncome, PropertyKey.PiggyBank, PropertyKey.Attendance));
    }
}
