using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A running mode on the screen side: it holds the mode's screen and opens every popup asked for.</summary>
public abstract class UIModeRunState : BaseUIModeState
{
    protected abstract Type ModeStateType { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        foreach (var layer in ModeLayers.States)
            Owner.AddSubStateImmediately(layer);

        Owner.AddSubStateImmediately(ModeStateType);
        if (Data.WriteFailures > 0)
            OnSaveFailed();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var layer in ModeLayers.States)
        {
            if (Owner.GetSubState(layer) is { } state)
                Owner.RemoveSubStateImmediately(state);
        }

        if (Owner.GetSubState(ModeStateType) is { } mode)
            Owner.RemoveSubStateImmediately(mode);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (PopupRouter.Route(this, message))
            return;

        switch (message.Msg)
        {
            case EventName.OnNetworkDisconnect:
                OnNetworkDisconnected();
                break;
            case EventName.OnSaveFailed when Data.WriteFailures == 1:
                OnSaveFailed();
                break;
            case EventName.OnNewDay:
                NoticeIconManager.Instance.OnRefreshNoticeAll();
                OnNewDay();
                break;
        }
    }

    protected virtual void OnNewDay() { }

    /// <summary>Said once when saving stops working, and again on each new screen while it still fails.</summary>
    public static void OnSaveFailed() =>
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Save_WriteFailed))
            .SetButtonType(PopupButtonFlags.Confirm));

    /// <summary>A locked alert that comes back after each Confirm while the device is still offline.</summary>
    public void OnNetworkDisconnected() =>
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_114))
            .SetButtonType(PopupButtonFlags.Confirm)
            .SetLockClose(true)
            .SetConfirmCallback(() => Routines.After(Wait.Frame, () =>
            {
                if (Services.Find<INetworkReachability>() is { IsReachable: false })
                    UIStateManager.Send(EventName.OnNetworkDisconnect);
            })));
}

/// <summary>The tower's running screen; a new day starts the tutorial that waits for it, unless one is playing.</summary>
public sealed class UILobbyRunState : UIModeRunState
{
    protected override Type ModeStateType => typeof(UILobbyState);

    protected override void OnNewDay()
    {
        if (Data.Game.Cach?.isPlayTutorial != true)
            UIStateManager.Send(EventName.UITutorialState.OnStart);
    }
}

public sealed class UIEventRunState : UIModeRunState
{
    protected override Type ModeStateType => typeof(UIEventState);
}
