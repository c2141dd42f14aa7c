namespace Sugarloft.Game;

/// <summary>Opens the event's prize wheel; it carries nothing but where the popup goes.</summary>
public sealed class UIRoulettePopupParam : Zentrik.UI.UIPopupParam<UIRoulettePopupParam>
{
    public const string Name = "UIRoulettePopup";
}
