namespace Sugarloft.Dev;

/// <summary>The tables of the game, of the demo or of the framework: told apart by the prefix of their sheets' names.</summary>
public sealed record TableFamily(string Prefix, string Folder)
{
    public static readonly TableFamily Game = new("", "src/Game/Tables");

    public static readonly TableFamily[] All =
    [
        new("Example", "src/Game/Tables/Examples"),
        new("Zentrik", "src/Zentrik/Tables/Localization"),
        Game,
    ];

    // The order of the key catalogues. A sheet that is not listed comes after these.
    private static readonly string[] CatalogueOrder =
    [
        "DefineValue", "DefineValueList", "DefineName", "DefineNameList", "Mode", "Area", "Field", "Business", "BusinessLevel",
        "BusinessRankup", "Unit", "UnitFace", "Card", "CardLevel", "EventDate", "EventPass", "EventRank", "EventRoulette",
        "Quest", "QuestLevel", "Reward", "RewardBundle", "AdReward", "Attendance", "Lab", "LevelPass", "Currency", "Property",
        "Shop", "ShopDailyCard", "AdTicketLevel", "Gacha", "InApp", "Sound", "Localize", "LockContents", "Log", "LogParameter",
        "UITheme", "Tutorial",
    ];

    public string Generated => Folder + "/Generated";

    public static TableFamily Of(Sheet sheet) =>
        All.First(family => sheet.Name.StartsWith(family.Prefix, StringComparison.Ordinal));

    public static bool IsCatalogued(Sheet sheet) => sheet.Name is not ("UISkin" or "UIThemeColor");

    public static bool HasKeyConstants(Sheet sheet) => IsCatalogued(sheet) && sheet.Name != "ShopDailyCard";

    /// <summary>This family's sheets, in catalogue order.</summary>
    public List<Sheet> Pick(IEnumerable<Sheet> sheets) =>
    [
        .. sheets.Where(sheet => Of(sheet) == this)
            .OrderBy(sheet => CatalogueOrder.IndexOf(sheet.Name) is >= 0 and var place ? place : CatalogueOrder.Length)
            .ThenBy(sheet => sheet.Name, StringComparer.Ordinal),
    ];
}
