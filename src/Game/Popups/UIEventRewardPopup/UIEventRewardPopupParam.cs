namespace Sugarloft.Game;

/// <summary>Opens the event reward popup; it carries nothing but where the popup goes.</summary>
public sealed class UIEventRewardPopupParam : Zentrik.UI.UIPopupParam<UIEventRewardPopupParam>
{
    public const string PopupName = "UIEventRewardPopup";
    public const string PopupPath = DefaultPopupPath;
}
