namespace Sugarloft.Game;

/// <summary>How reward tiles are coloured, so that each kind can be told apart at a glance.</summary>
public static class RewardIcons
{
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
