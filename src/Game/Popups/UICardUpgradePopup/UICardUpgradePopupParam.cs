using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The card or costume that has just gone up a level, already at its new level.</summary>
public sealed class UICardUpgradePopupParam : UIPopupParam<UICardUpgradePopupParam>
{
    public const string PopupName = "UICardUpgradePopup";
    public const string PopupPath = "Popup/";

    public BaseCardData? cardData;

    public static UICardUpgradePopupParam Create(BaseCardData? cardData)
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
