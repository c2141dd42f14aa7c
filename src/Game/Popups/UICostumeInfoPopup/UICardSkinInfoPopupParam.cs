using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A card and the look of it to show and level: the card itself or one of its costumes.</summary>
public sealed class UICardSkinInfoPopupParam : UIPopupParam<UICardSkinInfoPopupParam>
{
    public const string PopupName = "UICardSkinInfoPopup";
    public const string PopupPath = "Popup/";

    public CardData? cardData;
    public BaseCardData? equipCardData;

    public static UICardSkinInfoPopupParam Create(CardData? cardData, BaseCardData? equipCardData)
    {
        var param = Create();
        (param.cardData, param.equipCardData) = (cardData, equipCardData);
        return param;
    }

    protected override void OnReset()
    {
        (cardData, equipCardData) = (null, null);
    }
}
