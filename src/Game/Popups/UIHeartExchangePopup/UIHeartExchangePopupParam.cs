namespace Sugarloft.Game;

/// <summary>Opens the heart exchange; its confirm callback is how the opener records a trade.</summary>
public sealed class UIHeartExchangePopupParam : Zentrik.UI.UIPopupParam<UIHeartExchangePopupParam>
{
    public const string Name = "UIHeartExchangePopup";
}
