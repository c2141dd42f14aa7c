namespace Sugarloft.Game;

/// <summary>Fills a bundle from its row, entry by entry, up to the first empty key.</summary>
public static class RewardBundleInitializerUtil
{
    public static void InitializeDefault(RewardBundleData bundle) => Fill(bundle, RewardInitializerUtil.InitializeDefault);

    public static void InitializeGachaView(RewardBundleData bundle) => Fill(bundle, RewardInitializerUtil.InitializeGachaView);

    // Each entry keeps its own key, so a key without a reward row leaves nothing behind and shifts no other entry's amount.
    private static void Fill(RewardBundleData bundle, Func<RewardBundleData, int, List<RewardData>?> expand)
    {
        if (bundle.TableData is not { } row)
            return;

        for (var i = 0; i < row.rewardKeyList.Count && !string.IsNullOrEmpty(row.rewardKeyList[i]); i++)
        {
            if (expand(bundle, i) is not { } entries)
                continue;

            foreach (var entry in entries)
                bundle.Add(entry);
        }
    }
}
