/*
 * Checks each quest's way of counting by itself, then plays through each mode in sheet order to
 * see whether its quests can be met. CheckMode gathers in one set the reward targets the player is
 * sure to have by then, and CheckGoal reads that set to tell which floors have a manager. The
 * order of areas and quests in the sheets therefore affects the outcome.
 */
using static Sugarloft.Game.QuestGoalType;

namespace Sugarloft.Dev;

/// <summary>Every quest can be finished: it counts the right way, watches its own area and has the managers it needs.</summary>
public sealed class QuestRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book) =>
        [.. book["Quest"].Select(CheckCounting), .. book["Mode"].SelectMany(mode => CheckMode(book, mode))];

    private static Problem? CheckCounting(ContentRow quest)
    {
        var count = quest.Choice<QuestGoalType>("goalType")
            is AutomateBusiness or AutomateAnyBusinessCount or LevelUpBusiness or LevelUpAnyBusiness or UnlockBusiness
            ? QuestCountType.Arrive
            : QuestCountType.Activate;
        return quest.Need(quest.Choice<QuestCountType>("countType") == count, "countType", $"must be {count}");
    }

    private static IEnumerable<Problem?> CheckMode(ContentBook book, ContentRow mode)
    {
        // The set lives for the whole mode, so cards earned in one area count in the later ones.
        var cards = new HashSet<string>();
        foreach (var area in book.Where("Area", "modeGroupKey", mode.Key))
        {
            var floors = book.Where("BusinessLevel", "areaGroupKey", area.Key).ToArray();
            var quests = book.Where("QuestLevel", "areaGroupKey", area.Key).ToArray();
            var skippable = area.Number("questMinusGoalCount");
            // With 3 slots and 5 quests at most 2 may be skipped; with 2 quests, at most 1.
            yield return area.Need(skippable < Math.Min(area.Number("questSlotCount"), quests.Length), "questMinusGoalCount",
                "the area would count as cleared from the start");

            foreach (var quest in quests)
            {
                yield return quest.Need(quest.Big("targetValue") >= 1, "targetValue", "must be at least 1");
                // This comes before the quest's own reward is added, because a quest can't depend
                // on what it pays.
                yield return CheckGoal(book, quest, floors, cards);
                // Where quests may be skipped, no single one is sure to be done, so their rewards
                // can't be relied on.
                if (skippable == 0)
                {
                    cards.UnionWith(book.Rewards(quest["rewardBundleKey"]).Select(reward => reward["targetKey"]));
                }
            }

            // Clearing comes after the area's quests, so this reward helps only the areas that
            // follow.
            cards.UnionWith(book.Rewards(area["clearRewardBundleKey"]).Select(reward => reward["targetKey"]));
        }
    }

    private static Problem? CheckGoal(ContentBook book, ContentRow quest, ContentRow[] floors, HashSet<string> cards)
    {
        var watched = Array.Find(floors, floor => floor["bussinessKey"] == quest["checkKey"]);
        // Only the first card of the list counts as the manager, and a floor with an empty list
        // has none.
        bool HasManager(ContentRow floor) => floor.List("cardKeyList").Take(1).Any(cards.Contains);

        // The first arm takes the goals that need a business when none was found, which is why
        // later arms may use watched without a null test. An unknown quest key gives null and
        // falls through to the last arm, so it isn't reported here.
        return book.Find("Quest", quest["questKey"])?.Choice<QuestGoalType>("goalType") switch
        {
            AutomateBusiness or LevelUpBusiness or UnlockBusiness or CollectBusinessProduct when watched is null =>
                quest.Need(false, "checkKey", "must be a business of this area"),
            UnlockBusiness => quest.Need(watched!.Choice<BusinessUnlockType>("unlockType") != BusinessUnlockType.Open, "checkKey",
                "this business is open from the start"),
            AutomateBusiness => quest.Need(HasManager(watched!), "checkKey", "no earlier reward is sure to bring its manager"),
            AutomateAnyBusinessCount => quest.Need(quest.Big("targetValue") <= floors.Count(HasManager), "targetValue",
                "earlier rewards aren't sure to bring this many managers"),
            GainCurrency or UseCurrency =>
                quest.Need(book.Find("Currency", quest["checkKey"]) != null, "checkKey", "must be a currency"),
            _ => null,
        };
    }
}
