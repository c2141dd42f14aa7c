using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A manager card, with the costumes it can wear.</summary>
public class CardData : BaseCardData
{
    public SerializeDictionaryString<CostumeData> costumeDict = new();

    public Protected<int> level;

    public CardData()
    {
    }

    public CardData(string key) : base(key)
    {
    }

    [JsonIgnore]
    public int Level
    {
        get => level;
        set => level = value;
    }

    [JsonIgnore] public bool IsExists => Level > 0;
}
