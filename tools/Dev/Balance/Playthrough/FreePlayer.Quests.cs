namespace Sugarloft.Dev;

/// <summary>
/// The quest an area may be cleared without still pays its reward: the player stays on while the open quests move, and where
/// one asks for a cat's level that no cat has the copies or fish for, spends its gems on a box of cats.
/// </summary>
public sealed partial class FreePlayer
{
    /// <summary>The seconds of play that the open quests may stand still before the player clears the area without them.</summary>
    public double QuestPatience { get; init; } = 600;

    // The open quests with their progress when last looked at, and the seconds watched when they last moved.
    private string questsSeen = "";
    private double questsMoved;
    private double watched;
    private double nextBox;

    /// <summary>While a quest is open and moved within the patience, the player plays on before it clears the area.</summary>
    private bool StaysForQuests()
    {
        var quests = Data.User.Quest!;
        var open = quests.CurrentQuestKeyList;
        if (open.Count == 0)
            return false;
        var progress = string.Join(", ", open.Select(key => $"{key} {quests.GetQuestData(key)?.currentValue}"));
        if (progress != questsSeen)
        {
            questsSeen = progress;
            questsMoved = watched;
        }

        return watched - questsMoved < QuestPatience;
    }

    private static bool CanUpgrade(CardData card) => card.CanUpgrade() && Fish >= new BigNum(card.UpgradeCurrencyCost);

    /// <summary>
    /// Where the area's prizes wait only on a quest that asks for a cat's level, and the cats upgraded just before could take
    /// none, the cheapest box the gems pay for.
    /// </summary>
    private bool OpenGemBox()
    {
        var quests = Data.User.Quest!;
        if (player.Clock.Seconds < nextBox || !player.CanTap("NextArea")
            || !quests.CurrentQuestKeyList.Select(quests.GetQuestData)
                .Any(quest => quest is { IsAchieve: false, TableQuest.goalType: QuestGoalType.LevelUpAnyManager }))
            return false;
        nextBox = player.Clock.Seconds + 60;
        var gems = (double)Data.User.Currency!.Hard;
        var opened = DrawFromShop(tiles => tiles
            .Where(tile => tile.ShopGachaData?.TableShopData is { priceCurrencyKey: TableKeys.Currency_Gem } row && gems >= (double)row.priceCurrencyValue)
            .OrderBy(tile => (double)tile.ShopGachaData!.TableShopData!.priceCurrencyValue)
            .FirstOrDefault());
        Trace?.WriteLine($"  a quest wants a cat's level: {(opened ? "opened a box" : "no box")} with {gems:0} gems, {Data.User.Currency!.Hard} left");
        return opened;
    }

    /// <summary>Opens the box of the shop's card page that the choice picks; true when it brought copies.</summary>
    private bool DrawFromShop(Func<IEnumerable<UIShopGachaElement>, UIShopGachaElement?> choose)
    {
        if (!player.CanTap("Tab_Shop"))
            return false;
        var copies = Copies();
        Tap("Tab_Shop");
        if (player.CanTap("Tab_ShopCard"))
            Tap("Tab_ShopCard");
        var tiles = Scenes.FindActive<UIShopView>()?.List.ActiveCells.OfType<UIShopGachaFrame>()
            .SelectMany(frame => frame.UIShopElements).OfType<UIShopGachaElement>() ?? [];
        if (choose(tiles)?.uiPrice?.SceneObject.Parent is { } price && player.CanTap(price))
        {
            player.Tap(price);
            Watch(1);
            if (player.CanTap("Draw"))
                Tap("Draw", 2);
            Through();
            Close();
        }

        Tap("Tab_Tower", 0.5);
        return Copies() > copies;
    }

    private static double Copies() => Data.User.Card!.CardDic.Values.Sum(card => (double)card.Count);
}
