/*
 * Looks up the keys that cells hold and reports those without a row in their target sheet. Most
 * links are fixed and stand in the References table as "Sheet.column"; for Reward and
 * DefineNameList the target depends on the row, so Check works it out there. All of them end in
 * the private Resolve, which tests one cell key by key. A new key column needs an entry in the
 * table, or it goes unchecked.
 */
namespace Sugarloft.Dev;

/// <summary>Every key named in a cell is a row of the table that the game will look it up in.</summary>
public sealed class ReferenceRule : IContentRule
{
    // A column that ends in "?" may be left empty.
    private static readonly (string Target, string[] Columns)[] References =
    [
        ("Area", ["BusinessLevel.areaGroupKey", "QuestLevel.areaGroupKey"]),
        ("Business", ["BusinessLevel.bussinessKey", "Card.businessKey?"]),
        ("Card", ["Business.defaultCardKey", "BusinessLevel.cardKeyList", "Card.costumeCardKeys?"]),
        ("Currency",
        [
            "Mode.softCurrencyKey", "Mode.upgradeCurrencyKey", "Mode.heartCurrencyKey", "Mode.eventSpecialCurrencyKey?",
            "Mode.eventMinigameCurrencyKey?", "Card.upgradeCurrencyKey?", "Lab.priceCurrencyKey", "Shop.priceCurrencyKey",
            "ShopDailyCard.priceCurrencyKey",
        ]),
        ("Field", ["Area.fieldKey"]),
        ("Localize", ["Currency.nameKey?", "Currency.lackLocalKey?", "Gacha.nameKey"]),
        ("InApp", ["Shop.inappKey?"]),
        ("Mode", ["Area.modeGroupKey?", "EventDate.modeKey"]),
        ("Quest", ["QuestLevel.questKey"]),
        ("Reward", ["RewardBundle.rewardKeyList", "Gacha.rewardKeyList?"]),
        ("RewardBundle",
        [
            "AdReward.rewardBundleKey", "Area.clearRewardBundleKey", "Attendance.normalRewardBundleKey",
            "Attendance.premiumRewardBundleKey", "BusinessRankup.rewardBundleKey?", "EventPass.normalRewardBundleKey",
            "EventPass.premiumRewardBundleKey", "EventRank.rewardBundleKey", "EventRoulette.rewardBundleKey",
            "LevelPass.rewardBundleKey", "QuestLevel.rewardBundleKey", "Shop.rewardBundleKey",
        ]),
        ("Shop", ["Shop.controllerKey?"]),
        ("Sound", ["Mode.soundKey"]),
        ("Unit", ["Business.unitLogisticsKey?", "Card.unitKey?", "UnitFace.unitKey?", "Tutorial.dialogueUnitKey?"]),
        ("ExampleInApp", ["ExampleShop.inapp_key?"]),
        ("ExampleLogEvent", ["ExampleTutorial.logKey?"]),
        ("ExampleReward",
        [
            "ExampleAttendance.rewardKey", "ExampleBattlePass.freeRewardKey", "ExampleBattlePass.premiumRewardKey",
            "ExampleShop.rewardKeyList", "ExampleTutorial.rewardKey?",
        ]),
        ("ZentrikLocalization", ["ExampleReward.nameKey", "ExampleShop.nameKey", "ExampleTutorial.scriptKey?"]),
    ];

    /// <summary>
    /// A reward's type gives the name of the sheet its target is in, so the names of RewardType
    /// must match sheet names. A mode's define list points to DefineName if its key contains
    /// "_LOG_" and to DefineValue otherwise. Its length is tested as well, since looking up the
    /// keys alone would let a list of one or three pass.
    /// </summary>
    public IEnumerable<Problem?> Check(ContentBook book) =>
    [
        .. References.SelectMany(reference => reference.Columns.SelectMany(column => Resolve(book, column, reference.Target))),
        .. book["Reward"].SelectMany(row => Resolve(book, row, "targetKey", row.Choice<RewardType>("rewardType").ToString())),
        .. book["DefineNameList"].Where(row => row.Key.StartsWith("DNL_MODE_", StringComparison.Ordinal))
            .SelectMany(row => Resolve(book, row, "list", row.Key.Contains("_LOG_") ? "DefineName" : "DefineValue")
                .Append(row.Need(row.List("list").Length == 2, "list", "needs a scenario key and an event key"))),
    ];

    /// <summary>Looks up every key of a column, given as "Sheet.column" or "Sheet.column?", in the target sheet.</summary>
    public static IEnumerable<Problem?> Resolve(ContentBook book, string source, string target)
    {
        // "Card.unitKey?" becomes the sheet Card and the column unitKey; the mark is cut off here
        // but still read from source below.
        var names = source.TrimEnd('?').Split('.');
        // Only a column marked "?" has its empty cells left out. Without the mark they go on to
        // the lookup, so that a forgotten key is noticed.
        return book[names[0]].Where(row => row[names[1]] != "" || !source.EndsWith('?'))
            .SelectMany(row => Resolve(book, row, names[1], target));
    }

    /// <summary>
    /// DefaultIfEmpty puts one empty key in place of an empty list. Without it a required cell that
    /// holds no keys would yield no test at all and pass unseen. In a list each key is tested by
    /// itself, so one bad key among three gives one problem that names it.
    /// </summary>
    private static IEnumerable<Problem?> Resolve(ContentBook book, ContentRow row, string column, string target) =>
        row.List(column).DefaultIfEmpty("")
            .Select(key => row.Need(book.Find(target, key) != null, column, $"\"{key}\" is not a row of {target}"));
}
