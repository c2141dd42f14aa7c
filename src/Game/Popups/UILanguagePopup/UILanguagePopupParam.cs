using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The language popup takes nothing; its parameter only says where its view comes from.</summary>
public sealed class UILanguagePopupParam : UIPopupParam<UILanguagePopupParam>
{
    public const string PopupName = "UILanguagePopup";
    public const string PopupPath = "Popup/";

}

public sealed class UILanguagePopupModel : UIBasePopupModel;
