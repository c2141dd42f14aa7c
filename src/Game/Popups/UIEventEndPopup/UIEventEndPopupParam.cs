namespace Sugarloft.Game;

/// <summary>
/// Opens the event's closing pay-out. It carries nothing of its own: the opener's confirm callback goes on with the end of
/// the event once the claimed rewards have been shown.
/// </summary>
public sealed class UIEventEndPopupParam : Zentrik.UI.UIPopupParam<UIEventEndPopupParam>
{
    public const string PopupName = "UIEventEndPopup";
    public const string PopupPath = DefaultPopupPath;
}
