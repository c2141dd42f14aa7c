namespace Sugarloft.Game;

/// <summary>A card or costume of the player, by its card-table key.</summary>
public abstract class BaseCardData : IData
{
    protected BaseCardData()
    {
    }

    protected BaseCardData(string key) : base(key)
    {
    }

    [Newtonsoft.Json.JsonIgnore] public TableCardData? TableCardData => Table.Card.GetData(key);

    /// <summary>The reward that grants copies of this card.</summary>
    public string? ToCardRewardKey() => Table.Reward.GetKeyFromTargetKey(key);
}
