/*
 * Checks what Define works out for the game: values and names picked by the current mode, business
 * bonus milestones and camera zooms. A test writes the few rows it needs with Give, or none, and
 * then asks Define within the run that SmallTables set up. Milestones are kept once computed, so
 * the order of lookups and patches matters in their test.
 */
namespace Sugarloft.Game.Tests;

public sealed class DefineTests : SmallTables
{
    /// <summary>
    /// Scenario picks the first key of _list and the theme park the second. A mode of 0, a list too
    /// short for the mode's place and an unknown key give 0 and an empty name.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Scenario, "pair", 1, "town")]
    [InlineData(ModeType.All, "pair", 1, "town")]
    [InlineData(ModeType.EventThemePark, "pair", 2, "park")]
    [InlineData((ModeType)0, "pair", 0, "")]
    [InlineData(ModeType.Event, "half", 0, "")]
    [InlineData(ModeType.Scenario, "absent", 0, "")]
    public void A_mode_define_picks_the_row_of_the_mode(ModeType mode, string key, float value, string name)
    {
        Give("DefineNameList", "pair: {_list: ['a', 'b']}, half: {_list: ['a']}");
        Give("DefineValue", "a: {_value: 1}, b: {_value: 2}");
        Give("DefineName", "a: {_name: 'town'}, b: {_name: 'park'}");
        Enter(mode);

        Assert.Equal((value, name), (Define.ModeValue(key), Define.ModeName(key)));
    }

    [Fact]
    public void Milestones_widen_at_each_threshold_and_stay_once_computed()
    {
        Give("DefineValue", """
            DV_BUSSINESS_LEVEL_BONUS_UNIT_1: {_value: 10}, DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_value: 100},
            DV_BUSSINESS_LEVEL_BONUS_UNIT_2: {_value: 25}, DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_value: 300},
            DV_BUSSINESS_LEVEL_BONUS_UNIT_3: {_value: 50}
            """);

        // Steps are 10 up to 100, 25 up to 300 and 50 beyond: index 17 is 100 + 8 * 25 = 300 and
        // index 18 is 350.
        Assert.Equal([10, 100, 125, 300, 350], new[] { 0, 9, 10, 17, 18 }.Select(Define.Business.GetBonusLevelFromIndex));
        // The inverse counts the milestones reached, so 124 still gives 10 and 125 gives 11.
        Assert.Equal([0, 1, 10, 11], new[] { 9, 10, 124, 125 }.Select(Define.Business.GetIndexFromBonusLevel));

        Table.DefineValue.FromJson("{DV_BUSSINESS_LEVEL_BONUS_UNIT_3: {_value: 200}}");

        // Index 18 keeps the 350 found with the step of 50; the patched step of 200 shows from 400
        // to 600.
        Assert.Equal([350, 400, 600], new[] { 18, 19, 20 }.Select(Define.Business.GetBonusLevelFromIndex));
    }

    [Fact]
    public void A_milestone_step_below_one_counts_as_one()
    {
        Give("DefineValue", "DV_BUSSINESS_LEVEL_BONUS_UNIT_3: {_value: -5}");

        // With steps of one the milestones are 1, 2, 3 and so on, so level 7 has reached seven.
        Assert.Equal(7, Define.Business.GetIndexFromBonusLevel(7));
    }

    [Theory]
    [InlineData(ModeType.Scenario, BusinessType.Transport, 2.74f)]
    [InlineData(ModeType.EventThemePark, BusinessType.Transport, 4.8f)]
    [InlineData(ModeType.Scenario, BusinessType.Depository, 1.9f)]
    [InlineData(ModeType.EventThemePark, BusinessType.Depository, 2.6f)]
    [InlineData(ModeType.EventThemePark, BusinessType.EventStore, 3f)]
    [InlineData(ModeType.EventThemePark, BusinessType.Business, 1.9f)]
    public void The_camera_frames_a_business_by_its_kind_and_mode(ModeType mode, BusinessType kind, float zoom)
    {
        Enter(mode);

        Assert.Equal(zoom, Define.Business.GetBusinessFocusInfo(kind).zoom);
    }
}
