namespace Sugarloft.Game;

/// <summary>A card the player has met for the first time.</summary>
public sealed class UINewCardPopupParam : Zentrik.UI.UIPopupParam<UINewCardPopupParam>
{
    public const string PopupName = "UINewCardPopup";
    public const string PopupPath = "Popup/";

    public CardData? cardData;

    public static UINewCardPopupParam Create(CardData cardData)
    {
        var param = Create();
        param.cardData = cardData;
        return param;
    }

    protected override void OnReset() => cardData = null;
}
