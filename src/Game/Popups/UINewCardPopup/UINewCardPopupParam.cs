namespace Sugarloft.Game;

/// <summary>A card the player has met for the first time.</summary>
public sealed class UINewCardPopupParam : Zentrik.UI.UIBasePopupParam<UINewCardPopupParam>
{
    public CardData? cardData;

    public static UINewCardPopupParam Create(CardData cardData)
    {
        var param = Create();
        param.cardData = cardData;
        return param;
    }

    public override void OnExit() => Dispose(this);
}
