using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The cards the player owns, with levels and costumes. Its scenario and event twins share this.</summary>
public abstract class UserCard : UserDataBase, IMode
{
    [JsonProperty] protected SerializeDictionaryString<CardData>? cardDic;

    /// <summary>Every card and costume by key: a view of the same entries, built on first use.</summary>
    protected Dictionary<string, BaseCardData>? cardAllDic;

    [JsonIgnore] public SerializeDictionaryString<CardData> CardDic => cardDic ??= [];

    [JsonIgnore]
    public Dictionary<string, BaseCardData> BaseCardAllDic
    {
        get
        {
            if (cardAllDic is null)
            {
                cardAllDic = [];
                Foreach(card => cardAllDic.TryAdd(card.key, card));
            }

            return cardAllDic;
        }
    }

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>Adds every manager card of the mode that is missing and brings each one's costumes in line.</summary>
    public virtual void OnEnterMode()
    {
        foreach (var row in Table.Card.GetList(GlobalData.ModeType, UnitType.Employee).ToList())
        {
            if (!CardDic.TryGetValue(row.Key, out var card))
                CardDic[row.Key] = card = new CardData(row.Key);
            card.RefreshCostume();
        }

        // Costumes may have come or gone, so the view is built afresh.
        cardAllDic = null;
    }

    public CardData? GetCardData(string? key) => key is not null ? CardDic.GetValueOrDefault(key) : null;

    public BaseCardData? GetBaseCardData(string? key) => key is not null ? BaseCardAllDic.GetValueOrDefault(key) : null;

    /// <summary>Adds copies to the card of the key, or else to the first costume of that key; an unknown key does nothing.</summary>
    public void AddCard(string key, int amount)
    {
        BaseCardData? target = GetCardData(key);
        target ??= CardDic.Find(card => card.costumeDict.ContainsKey(key))?.costumeDict[key];
        target?.AddCard(amount);
    }

    /// <summary>The sum of the listed cards' rates, owned or not, and never below 1.</summary>
    public float GetTotalIncomRate(List<string> cardKeyList)
    {
        var sum = 0f;
        foreach (var cardKey in cardKeyList)
        {
            if (GetCardData(cardKey) is { } card)
                sum += card.TotalIncomRate;
        }

        return Math.Max(sum, 1);
    }

    public int GetTotalCardCount() => CardDic.Count;

    public int GetExistsCardCount() => CardDic.FindCount(card => card.IsExists);

    public int GetUpgradeCount() => CardDic.FindCount(card => card.CanUpgrade());

    /// <summary>New while any manager card is new, else a count while any can be upgraded.</summary>
    public NoticeMarkType GetNoticeMarkType()
    {
        if (CardDic.Exists(card => card.isNew))
            return NoticeMarkType.New;
        return CardDic.Exists(card => card.CanUpgrade()) ? NoticeMarkType.Count : NoticeMarkType.None;
    }

    public void SetNewDisable()
    {
        Foreach(card => card.isNew = false);
        Data.SaveData(0);
    }

    /// <summary>Visits each card and, right after it, each of its costumes.</summary>
    public void Foreach(Action<BaseCardData> action)
    {
        foreach (var card in CardDic.Values)
        {
            action(card);
            foreach (var costume in card.costumeDict.Values)
                action(costume);
        }
    }

    public UserProperty_CardRecode GetCardRecode()
    {
        var recode = new UserProperty_CardRecode();
        foreach (var card in CardDic.Values)
        {
            if (card.IsExists)
                recode.Count(card.GradeType, card.Level);
        }

        return recode;
    }
}
