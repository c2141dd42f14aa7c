namespace Sugarloft.Game;

/// <summary>The small pictures of rewards, as reward rows show them.</summary>
public static class RewardIcons
{
    /// <summary>A currency's, box's or property's own icon; for a card the small back of its grade; none for a missing row.</summary>
    public static Sprite? ToSmallIcon(this RewardData rewardData)
    {
        if (rewardData.TableData is not { } row)
            return null;

        return row.rewardType switch
        {
            RewardType.Currency => Resource.GetSprite(Table.Currency.GetData(row.targetKey)?.iconName),
            RewardType.Card when Table.Card.GetData(row.targetKey) is { } card => card.isCostume
                ? Resource.GetSpriteCostumeGradeBGSmall(card.gradeType)
                : Resource.GetSpriteCardGradeBGSmall(card.gradeType),
            RewardType.Gacha => Resource.GetSprite(Table.Gacha.GetData(row.targetKey)?.iconName),
            RewardType.Property => Resource.GetSprite(Table.Property.GetData(row.targetKey)?.iconName),
            _ => null,
        };
    }

    /// <summary>The tile colour of a reward, so that each kind can be told apart at a glance.</summary>
    public static Color TileColor(this RewardData rewardData) => rewardData.TableData switch
    {
        { rewardType: RewardType.Currency } row => (Table.Currency.GetData(row.targetKey)?.currencyFlag ?? CurrencyFlag.None) switch
        {
            CurrencyFlag.Soft => Palette.Second,
            CurrencyFlag.Upgrade => Palette.Go,
            CurrencyFlag.Hard => Palette.Special,
            CurrencyFlag.Heart => Palette.Pink,
            _ => Palette.Gold,
        },
        { rewardType: RewardType.Card } => Palette.Pink,
        { rewardType: RewardType.Gacha } => Palette.Special,
        _ => Palette.Gold,
    };
}
