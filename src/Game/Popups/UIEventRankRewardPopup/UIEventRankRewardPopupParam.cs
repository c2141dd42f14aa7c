namespace Sugarloft.Game;

/// <summary>Opens the tier prize of a closed event; the opener's confirm runs once the prize has been shown.</summary>
public sealed class UIEventRankRewardPopupParam : Zentrik.UI.UIPopupParam<UIEventRankRewardPopupParam>
{
    public const string PopupName = "UIEventRankRewardPopup";
    public const string PopupPath = "Popup/";
}
