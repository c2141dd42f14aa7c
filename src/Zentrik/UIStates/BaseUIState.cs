namespace Zentrik;

/// <summary>A main state of the screen side. It answers the messages that close popups.</summary>
public class BaseUIState : UIState
{
    protected UIStateManager Owner { get; private set; } = null!;

    /// <summary>While set, the back key and the close buttons do nothing.</summary>
    protected bool IsLockClosePopup { get; set; }

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = Machine.Owner;
        IsLockClosePopup = false;
    }

    public override void OnExit()
    {
        base.OnExit();
        ClosePopupsOnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case PopupMessage.Clear:
                ClearPopup();
                break;
            case PopupMessage.Close:
                ClosePopup();
                break;
            case PopupMessage.SetLockClose when message.InParams.TryCast(out bool isLocked):
                IsLockClosePopup = isLocked;
                break;
        }
    }

    /// <summary>Closes the topmost popup. A locked popup stays, but its own popups still close.</summary>
    public void ClosePopup()
    {
        if (IsLockClosePopup)
            return;

        if (CurPopup is null)
            OnNothingPopupToClose();
        else if (CurPopup.RemovePopup(isActive: true) == RemoveType.Nothing)
            RemovePopup(isActive: true);
    }

    /// <summary>Closes popups from the top down to the first locked one.</summary>
    public void ClearPopup()
    {
        while (CurPopup is not null && !CurPopup.IsLockClose())
        {
            if ((RemovePopup(isActive: true) & RemoveType.Block) != 0)
                return;
        }
    }

    protected virtual void OnNothingPopupToClose() { }
}
