namespace Sugarloft.Game;

/// <summary>What prizes are worth in gems, for the worth badges of offers.</summary>
public static class RewardExtentions
{
    private static readonly string[] CardRates =
    [
        TableKeys.DV_COMMON_NORMALCARD_TO_GEM_EXCHANGE_RATE, TableKeys.DV_COMMON_RARECARD_TO_GEM_EXCHANGE_RATE,
        TableKeys.DV_COMMON_EPICCARD_TO_GEM_EXCHANGE_RATE, TableKeys.DV_COMMON_LEGENDCARD_TO_GEM_EXCHANGE_RATE,
    ];

    private static readonly string[] EventCardRates =
    [
        TableKeys.DV_COMMON_EVENT_NORMALCARD_TO_GEM_EXCHANGE_RATE, TableKeys.DV_COMMON_EVENT_RARECARD_TO_GEM_EXCHANGE_RATE,
        TableKeys.DV_COMMON_EVENT_EPICCARD_TO_GEM_EXCHANGE_RATE, TableKeys.DV_COMMON_EVENT_LEGENDCARD_TO_GEM_EXCHANGE_RATE,
    ];

    /// <summary>The gems an entry is worth; card draws, properties and unknown rewards are worth none.</summary>
    public static BigNum ToGemWorth(this RewardData rewardData)
    {
        var amount = rewardData.Amount;
        if (rewardData.TableData is not { } reward)
            return new BigNum(0);

        return reward.rewardType switch
        {
            RewardType.Card => CardRate(reward.targetKey) is { } rate ? Define.Value(rate) * amount : new BigNum(0),
            RewardType.Currency => CurrencyWorth(reward.targetKey, amount),
            _ => new BigNum(0),
        };
    }

    private static string? CardRate(string cardKey)
    {
        if (Table.Card.GetData(cardKey) is not { } card || card.gradeType is < CardGradeType.Normal or > CardGradeType.Legend)
            return null;

        return (IsEventOnly(card.modeType) ? EventCardRates : CardRates)[(int)card.gradeType];
    }

    private static BigNum CurrencyWorth(string currencyKey, BigNum amount)
    {
        if (Table.Currency.GetData(currencyKey) is not { } currency)
            return new BigNum(0);

        var flag = currency.currencyFlag;
        if (Util.HasBit(flag, CurrencyFlag.Hard))
            return amount;
        if (!Util.HasBit(flag, CurrencyFlag.Soft) && !Util.HasBit(flag, CurrencyFlag.Upgrade))
            return new BigNum(0);

        var rate = Util.HasBit(currency.modeType, ModeType.Scenario) ? TableKeys.DV_COMMON_GOLD_TO_GEM_EXCHANGE_RATE
            : !Util.HasBit(currency.modeType, ModeType.Event) ? null
            : Util.HasBit(flag, CurrencyFlag.Soft) ? TableKeys.DV_COMMON_EVENT_GOLD_TO_GEM_EXCHANGE_RATE
            : TableKeys.DV_COMMON_EVENT_FISH_TO_GEM_EXCHANGE_RATE;
        return rate is null ? amount : Define.Value(rate) * amount;
    }

    private static bool IsEventOnly(ModeType modeType) =>
        !Util.HasBit(modeType, ModeType.Scenario) && Util.HasBit(modeType, ModeType.Event);
}

/// <summary>What bundles are worth in gems.</summary>
public static class RewardBundleExtentions
{
    public static BigNum ToGemWorth(this RewardBundleData bundle)
    {
        var worth = new BigNum(0);
        foreach (var reward in bundle.rewardList)
            worth += reward.ToGemWorth();
        return worth;
    }
}
