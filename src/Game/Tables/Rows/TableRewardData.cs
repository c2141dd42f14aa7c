namespace Zentrik.Table;

/// <summary>One thing that can be granted, named by the key of its own table.</summary>
[Serializable]
public class TableRewardData : BaseTableRewardData
{
    public string GetNameKey() => rewardType switch
    {
        RewardType.Currency => Table.Currency.GetData(targetKey)?.nameKey,
        RewardType.Card => Table.Card.GetData(targetKey)?.nameKey,
        RewardType.Gacha => Table.Gacha.GetData(targetKey)?.nameKey,
        RewardType.Property => Table.Property.GetData(targetKey)?.nameKey,
        _ => null,
    } ?? "";

    /// <summary>The icon of a currency reward; the other kinds have none.</summary>
    public string GetIconName() => rewardType == RewardType.Currency ? Table.Currency.GetData(targetKey)?.iconName ?? "" : "";
}
