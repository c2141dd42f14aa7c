using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A costume: collected and levelled like a card, paid for in its manager's currency, and worn by that manager.</summary>
public class CostumeData : BaseCardData
{
    public CostumeData()
    {
    }

    public CostumeData(string key) : base(key)
    {
    }

    /// <summary>The manager card of the current mode that lists this costume.</summary>
    [JsonIgnore] public CardData? Parent => Data.User.Card?.CardDic.Find(card => card.costumeDict.ContainsKey(key));

    [JsonIgnore] public override string UpgradeCurrencyKey => Parent?.UpgradeCurrencyKey ?? "";

    /// <summary>A manager not owned yet shows the costume it was drawn with.</summary>
    public override void AddCard(int amount)
    {
        base.AddCard(amount);
        if (Parent is { IsExists: false } parent)
            parent.equipCardKey = key;
    }
}
