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
    /// <summary>
    /// The queue that opened it goes on as it leaves. Asked for later, as the button lands home, the request would end the
    /// wait of the popup queued next.
    /// </summary>
    public override void OnExit()
    {
        base.OnExit();
        if (EventProcedureManager.IsValid)
            EventProcedureManager.StopProcedure();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILockContentsEffectPopupParam>());
    }
}
