/*
 * Tests the content rules from both sides: the content as it stands must give no problems, and a
 * single spoilt cell must be reported at its own place. The spoiling cases load a fresh
 * ContentBook, overwrite one cell in it and run just the rule under test. Two further tests mark
 * where a rule must stay quiet: keys that code only begins to spell, and translations that reorder
 * values or change colours.
 */
namespace Sugarloft.Dev.Tests;

public sealed class CheckTests
{
    [Fact]
    public void The_shipped_content_has_no_problems()
    {
        using var run = new HeadlessRun();

        var problems = CheckCommand.Problems(new ContentBook(Repository.Root));

        // The problems themselves are the failure message, one to a line.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each case names the rule, the row's key, the column and the text put there. Some texts are
    /// broken in themselves, such as "5,,8" with its empty item; others, such as "Card_1_0", are
    /// well formed and wrong only for that row. For LOC_Popup_70 the Russian adds a value {2} and
    /// the Korean drops {1}, while the Japanese of LOC_Popup_76 uses {0} twice and never {1}.
    /// </summary>
    [Theory]
    [InlineData(typeof(CellSyntaxRule), "Shop_Gem_All_1", "section", "Gems")]
    [InlineData(typeof(CellSyntaxRule), "BusinessLevel_3_4", "lvCostDefault", "1e3")]
    [InlineData(typeof(CellSyntaxRule), "Lab_Scenario_1", "costs", "5,,8")]
    [InlineData(typeof(ReferenceRule), "Area_Scenario_1_9", "fieldKey", "")]
    [InlineData(typeof(ReferenceRule), "Reward_Fish", "targetKey", "Card_1_0")]
    [InlineData(typeof(ReferenceRule), "DNL_MODE_HEART_MAX_AMOUNT", "list", "DV_HEART_MAX_AMOUNT")]
    [InlineData(typeof(AreaLayoutRule), "BusinessLevel_9_1", "bussinessKey", "Business_Depository")]
    [InlineData(typeof(AreaLayoutRule), "BusinessLevel_101_4", "unlockType", "Buy")]
    [InlineData(typeof(AreaLayoutRule), "BusinessLevel_1_3", "cardKeyList", "Card_6_0,Card_6_1")]
    [InlineData(typeof(AreaLayoutRule), "Area_Event_2_1", "modeType", "EventThemePark")]
    [InlineData(typeof(AreaLayoutRule), "Area_Scenario_1_35", "modeGroupKey", "")]
    [InlineData(typeof(AreaLayoutRule), "QuestLevel_110_10", "areaGroupKey", "Area_Event_2_1")]
    [InlineData(typeof(TutorialAreasRule), "BusinessLevel_2_3", "lvCostDefault", "1a")]
    [InlineData(typeof(MilestoneRule), "DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_1", "value", "101")]
    [InlineData(typeof(CardRule), "Card_3_2", "categori", "1")]
    [InlineData(typeof(CardRule), "Card_104_1", "isCostume", "false")]
    [InlineData(typeof(CardRule), "CardLevel_Epic_15", "upgradeCardCost", "100")]
    [InlineData(typeof(CardGrantRule), "EventRoulette_1_1", "rewardBundleKey", "RB_Area_Clear_1")]
    [InlineData(typeof(CardGrantRule), "Shop_Gem_All_1", "rewardBundleKey", "RB_Shop_Gacha_1_Scenario")]
    [InlineData(typeof(QuestRule), "Quest_UnlockBusiness", "countType", "Activate")]
    [InlineData(typeof(QuestRule), "QuestLevel_2_1", "checkKey", "Business_Macaron")]
    [InlineData(typeof(QuestRule), "QuestLevel_3_3", "checkKey", "Business_Depository")]
    [InlineData(typeof(QuestRule), "QuestLevel_2_2", "targetValue", "4")]
    [InlineData(typeof(BundleRule), "RB_Shop_Gem_1", "amountMaxList", "")]
    [InlineData(typeof(BundleRule), "Reward_GoldHour", "targetKey", "Currency_Free")]
    [InlineData(typeof(BundleRule), "EventPass_1_1", "normalRewardBundleKey", "RB_RankReward_1_1")]
    [InlineData(typeof(DrawRule), "Gacha_Specialoffer_Rare_1", "rareProbability", "0.5")]
    [InlineData(typeof(DrawRule), "Gacha_Event_1_Epic_1", "legendProbability", "0.1")]
    [InlineData(typeof(ShopRule), "Shop_Gem_All_2", "inappKey", "InApp_Consumable_Gem_1")]
    [InlineData(typeof(ShopRule), "Shop_Package_Scenario_PiggyBank", "isView", "true")]
    [InlineData(typeof(FeatureRule), "Property_TransportIncome_Event", "nonValue", "0")]
    [InlineData(typeof(CalendarRule), "EventDate_3", "startTime", "2020-01-01 00:00:00")]
    [InlineData(typeof(CalendarRule), "EventDate_715", "endTime", "2099-01-01 06:00:00")]
    [InlineData(typeof(TextRule), "LOC_Push_1", "de", "")]
    [InlineData(typeof(TextRule), "LOC_Push_1", "tw", " ")]
    [InlineData(typeof(TextRule), "ZentrikLocalization_Language_1001", "jp", "")]
    [InlineData(typeof(TextRule), "LOC_Popup_70", "ru", "На уровне {1} {0} сможет управлять этажом, {2}.")]
    [InlineData(typeof(TextRule), "LOC_Popup_70", "ko", "{0}의 레벨이 오르면 이 층을 맡길 수 있어요.")]
    [InlineData(typeof(TextRule), "LOC_Popup_76", "ja", "誕生日 {0}月{0}日")]
    [InlineData(typeof(TextRule), "LOC_Push_1", "fr", "<color=#FF0000>Ta boîte gratuite</color> est prête !")]
    public void A_spoilt_cell_is_reported_by_row_and_column(Type rule, string key, string column, string text)
    {
        using var run = new HeadlessRun();
        // Loaded anew for each case, so one spoilt cell can't colour the next case's result.
        var book = new ContentBook(Repository.Root);
        // First throws when no row has the key, so a case whose row was renamed or removed fails
        // here instead of passing unnoticed.
        var row = book.Rows.First(row => row.Key == key);
        row[column] = text;

        // The rule is made from its type alone, so a rule listed above needs a public constructor
        // without parameters.
        var problems = ((IContentRule)Activator.CreateInstance(rule)!).Check(book).OfType<Problem>();

        // Only sheet, row and column are compared. The wording is free, and the same change may
        // raise problems elsewhere too.
        Assert.Contains((row.Sheet.Name, key, column), problems.Select(problem => (problem.Sheet, problem.Row, problem.Column)));
    }

    [Fact]
    public void A_key_spelled_out_in_code_needs_a_row_but_a_stem_does_not()
    {
        // Three kinds of key: one with a row, one without, and two that are joined to a variable
        // with + and so are only the start of a key.
        string[] lines = ["""Get("Currency_Gold");""", """Get("Currency_Silver");""", """Get("LOC_Toast_" + n, "Unit_1" + v);"""];

        var problems = KeysInCodeRule.Check(new ContentBook(Repository.Root), [("Purse.cs", lines)]);

        // Rows and columns count from 1: in the second line Get( takes columns 1 to 4 and the
        // opening quote stands at 5. Assert.Single also proves that neither stem was reported.
        Assert.Equal("Purse.cs, row 2, column 5: no sheet has a row Currency_Silver", Assert.Single(problems).ToString());
    }

    /// <summary>
    /// The first case swaps {0} and {1}, the second keeps the colour tag but changes its value.
    /// Both use the same set of values as the English, which is what has to hold.
    /// </summary>
    [Theory]
    [InlineData("LOC_Popup_76", "Birthday {0}/{1}", "Anniversaire le {1}/{0}")]
    [InlineData("LOC_Popup_70", "At level {1}, <color=#FFFFFF>{0}</color> can run this floor.", "Au niveau {1}, <color=#FFAA00>{0}</color> peut gérer cet étage.")]
    public void A_language_may_move_its_values_and_pick_its_own_colours(string key, string english, string french)
    {
        using var run = new HeadlessRun();
        var book = new ContentBook(Repository.Root);
        var row = book.Rows.First(row => row.Key == key);
        (row["en"], row["fr"]) = (english, french);

        var problems = new TextRule().Check(book).OfType<Problem>();

        // Judges the French cell alone; problems in the row's other languages don't count here.
        Assert.DoesNotContain((key, "fr"), problems.Select(problem => (problem.Row, problem.Column)));
    }
}
