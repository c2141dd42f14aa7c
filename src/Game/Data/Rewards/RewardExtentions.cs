/*
 * Turns prizes into sprites and gem values by looking up the reward row, then the row of its
 * target in the table that the reward type names. A bundle's worth is the sum of its entries'
 * worths; an entry's worth is its amount times a rate picked by card grade or by currency flags
 * and mode. Missing rows give no sprite or a worth of zero, so callers need no check of their own.
 */
namespace Sugarloft.Game;

/// <summary>What prizes are worth in gems, for the worth badges of offers, and the icons they show as.</summary>
public static class RewardExtentions
{
    /// <summary>
    /// Indexed by the number of the card's grade, so the order must follow CardGradeType from
    /// Normal to Legend, here and in EventCardRates.
    /// </summary>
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

    /// <summary>The small picture of an entry: its currency, draw or property icon, or its card's grade; none for a missing row.</summary>
    public static Sprite? ToSmallIcon(this RewardData rewardData)
    {
        if (rewardData.TableData is not { } reward)
            return null;

        return reward.rewardType switch
        {
            RewardType.Currency => Table.Currency.GetData(reward.targetKey) is { } currency ? Resource.GetSprite(currency.iconName) : null,
            RewardType.Card => Table.Card.GetData(reward.targetKey) is { } card
                ? card.isCostume ? Resource.GetSpriteCostumeGradeBGSmall(card.gradeType) : Resource.GetSpriteCardGradeBGSmall(card.gradeType)
                : null,
            RewardType.Gacha => Table.Gacha.GetData(reward.targetKey) is { } gacha ? Resource.GetSprite(gacha.iconName) : null,
            RewardType.Property => Table.Property.GetData(reward.targetKey) is { } property ? Resource.GetSprite(property.iconName) : null,
            _ => null,
        };
    }

    /// <summary>The hidden card of a card entry's grade, shown before the card is revealed.</summary>
    public static Sprite? ToCardUnknownIcon(this RewardData rewardData) =>
        rewardData.TableData is { rewardType: RewardType.Card } reward && Table.Card.GetData(reward.targetKey) is { } card
            ? Resource.GetSpriteCardGradeUnknown(card.gradeType)
            : null;

    /// <summary>The gems an entry is worth; card draws, properties and unknown rewards are worth none.</summary>
    public static BigNum ToGemWorth(this RewardData rewardData)
    {
        // The entry is a copy, so an amount drawn here is not kept in the caller's entry. Settle
        // the bundle first where the worth shown must agree with the amount granted.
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
        // The grade check keeps the index below inside the four rates; other grades yield null,
        // which counts as zero gems.
        if (Table.Card.GetData(cardKey) is not { } card || card.gradeType is < CardGradeType.Normal or > CardGradeType.Legend)
            return null;

        return (IsEventOnly(card.modeType) ? EventCardRates : CardRates)[(int)card.gradeType];
    }

    private static BigNum CurrencyWorth(string currencyKey, BigNum amount)
    {
        if (Table.Currency.GetData(currencyKey) is not { } currency)
            return new BigNum(0);

        var flag = currency.currencyFlag;
        // Hard currency counts one to one, and this test comes first, so its other flags and its
        // mode do not matter.
        if (Util.HasBit(flag, CurrencyFlag.Hard))
            return amount;
        if (!Util.HasBit(flag, CurrencyFlag.Soft) && !Util.HasBit(flag, CurrencyFlag.Upgrade))
            return new BigNum(0);

        // Scenario is tested before Event, so a currency of both modes takes the gold rate, as
        // does an Upgrade currency of the scenario. At a rate of 0.5, 200 units are worth 100
        // gems; with neither mode there is no rate and 200 stay 200.
        var rate = Util.HasBit(currency.modeType, ModeType.Scenario) ? TableKeys.DV_COMMON_GOLD_TO_GEM_EXCHANGE_RATE
            : !Util.HasBit(currency.modeType, ModeType.Event) ? null
            : Util.HasBit(flag, CurrencyFlag.Soft) ? TableKeys.DV_COMMON_EVENT_GOLD_TO_GEM_EXCHANGE_RATE
            : TableKeys.DV_COMMON_EVENT_FISH_TO_GEM_EXCHANGE_RATE;
        return rate is null ? amount : Define.Value(rate) * amount;
    }

    /// <summary>
    /// A card that belongs to both modes is not event-only and takes the ordinary rates.
    /// </summary>
    private static bool IsEventOnly(ModeType modeType) =>
        !Util.HasBit(modeType, ModeType.Scenario) && Util.HasBit(modeType, ModeType.Event);
}

/// <summary>What bundles are worth in gems.</summary>
public static class RewardBundleExtentions
{
    public static BigNum ToGemWorth(this RewardBundleData bundle)
    {
        var worth = new BigNum(0);
        // Needs a list that is not null, as Create and Empty provide; an empty one is worth zero.
        foreach (var reward in bundle.rewardList)
            worth += reward.ToGemWorth();
        return worth;
    }
}
