using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A manager card, with the costumes that dress the same character and the look it wears.</summary>
public class CardData : BaseCardData
{
    public SerializeDictionaryString<CostumeData> costumeDict = [];

    /// <summary>The worn look: the card's own key or one of its costumes'.</summary>
    public string equipCardKey = "";

    public CardData()
    {
    }

    public CardData(string key) : base(key) => equipCardKey = key;

    [JsonIgnore] public SerializeDictionaryString<CostumeData> CostumeDict => costumeDict;

    /// <summary>The card's own rate and that of its released costumes.</summary>
    [JsonIgnore] public float TotalIncomRate => IncomeRate + GetCostumeIncomeRate();

    public float GetCostumeIncomeRate()
    {
        var rate = 0f;
        foreach (var costume in costumeDict.Values)
        {
            if (costume.TableCardData?.isRelease == true)
                rate += costume.IncomeRate;
        }

        return rate;
    }

    /// <summary>The worn look. A costume the table no longer lists falls back to the card itself.</summary>
    [JsonIgnore]
    public BaseCardData Equip
    {
        get
        {
            if (equipCardKey == key)
                return this;
            if (costumeDict.TryGetValue(equipCardKey, out var costume))
                return costume;

            equipCardKey = key;
            return this;
        }
        set
        {
            equipCardKey = value.key;
            Data.SaveData(0);
        }
    }

    /// <summary>Adds the costumes the table lists and drops those it no longer does; the rest keep their progress.</summary>
    public void RefreshCostume()
    {
        var listed = TableCardData?.costumeCardKeys ?? [];
        foreach (var costumeKey in listed)
        {
            if (!string.IsNullOrEmpty(costumeKey) && !costumeDict.ContainsKey(costumeKey))
                costumeDict[costumeKey] = new CostumeData(costumeKey);
        }

        foreach (var costumeKey in costumeDict.Keys.ToList())
        {
            if (!listed.Contains(costumeKey))
                costumeDict.Remove(costumeKey);
        }
    }

    public override bool GetNoticeIconMark() => isNew || costumeDict.Values.Any(costume => costume.isNew);
}
