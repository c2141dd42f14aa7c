using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A manager card the player may own.</summary>
public class CardData : IData
{
    public Protected<int> level;

    public CardData()
    {
    }

    public CardData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableCardData? TableCardData => Table.Card.GetData(key);

    [JsonIgnore]
    public int Level
    {
        get => level;
        set => level = value;
    }

    [JsonIgnore] public bool IsExists => Level > 0;
}
