using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A running mode on the screen side: it holds the mode's screen and opens every popup asked for.</summary>
public abstract class UIModeRunState : BaseUIModeState
{
    protected abstract Type ModeStateType { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        Owner.AddSubStateImmediately(ModeStateType);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (Owner.GetSubState(ModeStateType) is { } mode)
            Owner.RemoveSubStateImmediately(mode);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (PopupRouter.Route(this, message))
            return;

        if (message.Msg == EventName.OnNetworkDisconnect)
            OnNetworkDisconnected();
    }

    /// <summary>A locked alert that comes back after each Confirm while the device is still offline.</summary>
    public void OnNetworkDisconnected() =>
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get("LOC_Popup_114"))
            .SetButtonType(PopupButtonFlags.Confirm)
            .SetLockClose(true)
            .SetConfirmCallback(() => Routines.After(Wait.Frame, () =>
            {
                if (Services.Find<INetworkReachability>() is { IsReachable: false })
                    UIStateManager.Send(EventName.OnNetworkDisconnect);
            })));
}

public sealed class UILobbyRunState : UIModeRunState
{
    protected override Type ModeStateType => typeof(UILobbyState);
}

public sealed class UIEventRunState : UIModeRunState
{
    protected override Type ModeStateType => typeof(UIEventState);
}
