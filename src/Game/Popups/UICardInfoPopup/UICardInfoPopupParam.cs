/*
 * Carries the chosen card to the popup's model, and lets go of it on reset so a pooled parameter
 * does not bring an old card along.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The manager card whose profile and looks to show.</summary>
public sealed class UICardInfoPopupParam : UIPopupParam<UICardInfoPopupParam>
{
    public const string PopupName = "UICardInfoPopup";
    public const string PopupPath = "Popup/";

    public CardData? cardData;

    public static UICardInfoPopupParam Create(CardData? cardData)
    {
        var param = Create();
        param.cardData = cardData;
        return param;
    }

    protected override void OnReset()
    {
        cardData = null;
    }
}
