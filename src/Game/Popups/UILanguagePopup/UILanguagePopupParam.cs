using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The language popup takes nothing; its parameter only says where its view comes from.</summary>
public sealed class UILanguagePopupParam : UIBasePopupParam<UILanguagePopupParam>
{
    public const string PopupName = "UILanguagePopup";
    public const string PopupPath = "Popup/";

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}

public sealed class UILanguagePopupModel : UIBasePopupModel;
