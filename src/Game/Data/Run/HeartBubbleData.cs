namespace Sugarloft.Game;

/// <summary>A heart bubble over a worker, named by the card whose worker shows it.</summary>
public class HeartBubbleData(string cardKey)
{
    public readonly string cardKey = cardKey;

    public CardData? CardData => Data.User.Card?.GetCardData(cardKey);

    public string UnitKey => CardData?.TableCardData?.unitKey ?? "";

    public string BusinessKey => CardData?.TableCardData?.businessKey ?? "";

    /// <summary>One heart of the current mode's heart currency.</summary>
    public RewardBundleData GetRewardBundleData() => RewardBundleData.Create(
        RewardData.Create(Table.Reward.GetKeyFromTargetKey(Data.User.Mode?.HeartCurrencyKey), new BigNum(1)));
}
