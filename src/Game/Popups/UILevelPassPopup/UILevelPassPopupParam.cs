namespace Sugarloft.Game;

/// <summary>Opens the level pass; it carries nothing but where the popup goes.</summary>
public sealed class UILevelPassPopupParam : Zentrik.UI.UIPopupParam<UILevelPassPopupParam>
{
    public const string Name = "UILevelPassPopup";
}
