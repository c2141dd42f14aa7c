namespace Sugarloft.Game;

/// <summary>
/// Chooses the initialiser for a reward's type and runs it. The four initialisers are made once for the run; each call
/// returns the chosen one's list, which the next call overwrites. A key without a reward row yields null.
/// </summary>
public static class RewardInitializerUtil
{
    private static readonly RunLocal<Initializers> instances = new(() => new());

    /// <summary>The initialiser used last.</summary>
    public static BaseRewardInitializer? initialize => instances.Value.last;

    /// <summary>Entry <paramref name="index"/> of the bundle's row, with its card draws drawn.</summary>
    public static List<RewardData>? Initialize(RewardBundleData bundle, int index) =>
        Run(bundle, index, Choose);

    /// <summary>An entry made in code, its range passed on as full numbers.</summary>
    public static List<RewardData>? Initialize(RewardData rewardData)
    {
        if (rewardData.TableData is not { } reward)
            return null;

        return Run(Choose(reward.rewardType), rewardData.key!, rewardData.minAmount.ToStringFull(), rewardData.maxAmount.ToStringFull());
    }

    /// <summary>As a bundle is built: a card draw stays one entry, to be drawn when it is granted.</summary>
    public static List<RewardData>? InitializeDefault(RewardBundleData bundle, int index) =>
        Run(bundle, index, static type => type == RewardType.Currency ? instances.Value.currency : instances.Value.normal);

    /// <summary>The preview of a card draw; other rewards yield nothing.</summary>
    public static List<RewardData>? InitializeGachaView(RewardBundleData bundle, int index) =>
        Run(bundle, index, static type => type == RewardType.Gacha ? instances.Value.gachaView : null);

    private static BaseRewardInitializer Choose(RewardType type) => type switch
    {
        RewardType.Gacha => instances.Value.gacha,
        RewardType.Currency => instances.Value.currency,
        _ => instances.Value.normal,
    };

    private static List<RewardData>? Run(RewardBundleData bundle, int index, Func<RewardType, BaseRewardInitializer?> choose)
    {
        if (bundle.TableData is not { } row || Util.OutOfRange(index, row.rewardKeyList))
            return null;

        var key = row.rewardKeyList[index];
        if (Table.Reward.GetData(key) is not { } reward || choose(reward.rewardType) is not { } chosen)
            return null;

        return Run(chosen, key, TextAt(row.amountMinList, index), TextAt(row.amountMaxList, index));
    }

    private static List<RewardData> Run(BaseRewardInitializer chosen, string key, string? minAmount, string? maxAmount)
    {
        instances.Value.last = chosen;
        chosen.Initialize(key, minAmount, maxAmount);
        return chosen.rewardList;
    }

    private static string? TextAt(List<string> texts, int index) => Util.OutOfRange(index, texts) ? null : texts[index];

    private sealed class Initializers
    {
        public readonly RewardInitializerDefault normal = new();
        public readonly RewardInitializerCurrency currency = new();
        public readonly RewardInitializerGacha gacha = new();
        public readonly RewardInitializerGachaView gachaView = new();
        public BaseRewardInitializer? last;
    }
}
