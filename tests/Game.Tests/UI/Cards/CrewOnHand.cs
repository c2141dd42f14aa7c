using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>The tower with some of the crew hired, as the card screens are tried on it.</summary>
internal static class CrewOnHand
{
    public static Player Start()
    {
        var player = InLobby.Start();
        foreach (var card in Data.User.Card!.CardDic.Values)
            card.isNew = false;
        return player;
    }

    /// <summary>Owns the card at that level with that many copies towards the next.</summary>
    public static CardData Hire(string key, int level, int copies)
    {
        var card = Data.User.Card!.GetCardData(key)!;
        (card.Level, card.Count) = (level, copies);
        return card;
    }

    /// <summary>Owns the card and its first costume, and dresses the card in it.</summary>
    public static (CardData Card, CostumeData Costume) Dressed(string key)
    {
        var card = Hire(key, 1, 0);
        var costume = card.costumeDict.Values.First();
        costume.AddCard(1);
        card.Equip = costume;
        return (card, costume);
    }

    public static List<BaseUISubState> Popups => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];
}
