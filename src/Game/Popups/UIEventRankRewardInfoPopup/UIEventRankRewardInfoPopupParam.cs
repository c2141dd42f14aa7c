namespace Sugarloft.Game;

/// <summary>Opens the list of the event's tier prizes.</summary>
public sealed class UIEventRankRewardInfoPopupParam : Zentrik.UI.UIPopupParam<UIEventRankRewardInfoPopupParam>
{
    public const string PopupName = "UIEventRankRewardInfoPopup";
    public const string PopupPath = "Popup/";
}
