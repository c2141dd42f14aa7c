namespace Sugarloft.Game;

/// <summary>Opens the booster popup; it carries nothing but where the popup goes.</summary>
public sealed class UIBoosterPopupParam : Zentrik.UI.UIPopupParam<UIBoosterPopupParam>
{
    public const string Name = "UIBoosterPopup";
}
