using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The widget being shown off, read while the parameter is still this popup's.</summary>
public sealed class UILockContentsEffectPopupModel : UIBasePopupModel
{
    public UIBaseLockContents? LockContents => (BaseParam as UILockContentsEffectPopupParam)?.lockContetns;
}

/// <summary>Lifts a newly opened feature's own button into the middle of the screen, and puts it back when the popup goes.</summary>
[PopupRoute(EventName.Popup.UILockContentsEffectPopupState)]
public sealed class UILockContentsEffectPopupState : UIBasePopupState<UILockContentsEffectPopupModel, UILockContentsEffectPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILockContentsEffectPopupParam>());
    }
}
