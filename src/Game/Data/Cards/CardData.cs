namespace Sugarloft.Game;

/// <summary>A manager card, with the costumes it can wear.</summary>
public class CardData : BaseCardData
{
    public SerializeDictionaryString<CostumeData> costumeDict = new();

    public CardData()
    {
    }

    public CardData(string key) : base(key)
    {
    }
}
