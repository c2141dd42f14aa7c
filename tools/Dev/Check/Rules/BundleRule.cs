/*
 * Checks the reward lists of RewardBundle and Gacha, the row order of Reward and the reward keys
 * of EventPass. Check yields the outcome of each test lazily, in sheet order, and the three loops
 * share no state. Amounts are compared as BigNum, not as text.
 */
namespace Sugarloft.Dev;

/// <summary>Every reward of a bundle has a range, and code that looks a reward up by its target finds the plain one.</summary>
public sealed class BundleRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var row in book["RewardBundle"].Concat(book["Gacha"]))
        {
            var (count, least, most) = (row.List("rewardKeyList").Length, row.List("amountMinList"), row.List("amountMaxList"));
            yield return row.Need(least.Length == count && least.All(amount => BigNum.FromString(amount) > 0), "amountMinList",
                "needs an amount above 0 for each reward");
            // Zip stops at the shorter list, so the length is tested too: minima 1,2 against the
            // single maximum 5 would otherwise pass on 1 <= 5 alone.
            yield return row.Need(most.Length == count && least.Zip(most).All(IsRange), "amountMaxList",
                "needs a maximum for each reward, no less than its minimum");
        }

        // DistinctBy keeps the first row of each targetKey, so the order of the sheet decides
        // which reward is tested.
        foreach (var first in book["Reward"].DistinctBy(reward => reward["targetKey"]))
        {
            yield return first.Need(!new[] { "GoldHour", "GoldMinute", "GoldSecond" }.Any(first.Key.Contains), "targetKey",
                "the plain reward of this currency must come first");
        }

        foreach (var step in book["EventPass"])
        {
            foreach (var column in new[] { "normalRewardBundleKey", "premiumRewardBundleKey" })
            {
                yield return step.Need(book.Rewards(step[column]).Count() == 1, column, "the pass pays only one reward");
            }
        }
    }

    private static bool IsRange((string Least, string Most) amounts) =>
        BigNum.FromString(amounts.Least) <= BigNum.FromString(amounts.Most);
}
