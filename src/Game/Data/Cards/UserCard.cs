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

    [JsonIgnore] public SerializeDictionaryString<CardData> CardDic => cardDic ??= new();

    public CardData? GetCardData(string? key) => key != null && CardDic.TryGetValue(key, out var data) ? data : null;
}
