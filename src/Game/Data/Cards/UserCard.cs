using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The cards the player owns, with levels and costumes. Its scenario and event twins share this.</summary>
public abstract class UserCard : UserDataBase, IMode
{
    [JsonProperty] protected SerializeDictionaryString<CardData>? cardDic;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    protected Dictionary<string, BaseCardData>? cardAllDic;

    [Newtonsoft.Json.JsonIgnore] public SerializeDictionaryString<CardData> CardDic => cardDic ??= new();

    /// <summary>Every card and every costume, by key; the first of a key wins.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public Dictionary<string, BaseCardData> BaseCardAllDic
    {
        get
        {
            if (cardAllDic is not null)
                return cardAllDic;

            cardAllDic = [];
            foreach (var card in CardDic.Values)
            {
                cardAllDic.TryAdd(card.key, card);
                foreach (var costume in card.costumeDict.Values)
                    cardAllDic.TryAdd(costume.key, costume);
            }

            return cardAllDic;
        }
    }

    public CardData? GetCardData(string? key) => key != null && CardDic.TryGetValue(key, out var data) ? data : null;

    public NoticeMarkType GetNoticeMarkType() => NoticeMarkType.None;

    public int GetUpgradeCount() => 0;
}
