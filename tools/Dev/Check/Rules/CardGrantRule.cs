namespace Sugarloft.Dev;

/// <summary>
/// A card goes to the record of the mode being played. The park's record holds only costumes and is emptied after each event,
/// so what is claimed in the park must be a park card; the tower's holds its own cards and their costumes.
/// </summary>
public sealed class CardGrantRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book)
    {
        var claimedInPark = book["AdReward"].Concat(book["BusinessRankup"]).Concat(book["Shop"]).Where(row => !row.IsScenario)
            .Concat(book["EventRoulette"])
            .Concat(book["QuestLevel"].Where(quest => book.Find("Area", quest["areaGroupKey"])?.IsScenario == false))
            .Select(row => (Row: row, Column: "rewardBundleKey"))
            .Concat(book["Area"].Where(area => !area.IsScenario).Select(area => (Row: area, Column: "clearRewardBundleKey")));

        return from claim in claimedInPark
               from reward in book.Rewards(claim.Row[claim.Column])
               select claim.Row.Need(!GivesTowerCard(book, reward), claim.Column, $"{reward.Key} would be lost in the park");
    }

    private static bool GivesTowerCard(ContentBook book, ContentRow reward) =>
        book.Find("Card", reward["targetKey"])?.IsScenario == true
        || book.Find("Gacha", reward["targetKey"])?.Choice<CardType>("cardType") == CardType.Card;
}
