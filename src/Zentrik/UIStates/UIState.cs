namespace Zentrik;

/// <summary>What came of a request to close a popup.</summary>
[Flags]
public enum RemoveType
{
    Nothing = 0,
    Popup = 1,

    /// <summary>The result concerns a popup owned by the one that was asked.</summary>
    Child = 2,

    /// <summary>A locked popup refused.</summary>
    Block = 4,
}

/// <summary>
/// A state of the screen side. It owns a chain of popups, each of which is a UI state with a chain of its own.
/// This file holds the chain and its closing; the ways of opening a popup are in UIState.Opening.cs.
/// </summary>
public partial class UIState : FiniteState<UIStateManager>
{
    private bool isExiting;

    /// <summary>The state that owns this one as a popup.</summary>
    public UIState? Parent { get; protected set; }

    /// <summary>The top of this state's popup chain.</summary>
    public BaseUISubState? CurPopup { get; protected set; }

    public MultiFiniteStateMachine<UIStateManager> PopupFSM { get; private set; } = null!;

    /// <summary>False while another popup covers this one; an inactive state opens no popups.</summary>
    public bool IsActive { get; protected set; }

    private bool OverridesLocks => isExiting || Parent?.OverridesLocks == true;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        CurPopup = null;
        Parent = null;
        IsActive = true;
        PopupFSM = new(Machine.Owner);
    }

    public override void OnUpdate() => PopupFSM.Update();

    public override void OnLateUpdate() => PopupFSM.LateUpdate();

    /// <summary>A single-instance popup was asked for again. Unless this is overridden it keeps its old parameters.</summary>
    public new virtual void SetOpen(IEventParam? nextParams) { }

    public virtual void OnActive()
    {
        if (CurPopup is null)
            IsActive = true;
        else
            CurPopup.OnActive();
    }

    public virtual void OnInactive()
    {
        if (CurPopup is null)
            IsActive = false;
        else
            CurPopup.OnInactive();
    }

    public virtual bool IsLockClose() => false;

    public virtual void OnEvent(EventMessage message) => UIStateManager.DeliverNewestFirst(message, PopupFSM.CurrentStates);

    public bool IsEmptyPopup() => CurPopup is null;

    public BaseUISubState? FindSubPopup(Type type) => PopupFSM.GetCurrState(type) as BaseUISubState;

    public bool IsCurrentPopupState(Type type) => FindSubPopup(type) is not null;

    /// <summary>Finds a sibling: a popup of this state's owner.</summary>
    public BaseUISubState? FindPopup(Type type) => Parent?.FindSubPopup(type);

    /// <summary>Closes one popup: the deepest top one. With <paramref name="isActive"/> the one it covered wakes up.</summary>
    public virtual RemoveType RemovePopup(bool isActive = true) => RemovePopup(CurPopup, isActive);

    /// <summary>Closes every popup of exactly the class in this state's tree, from the bottom up.</summary>
    public RemoveType RemovePopup(Type type, bool isActive = true) => RemoveMatching(CurPopup, type, isActive);

    /// <summary>Closes popups from the top until none is left or a locked one refuses.</summary>
    public virtual RemoveType RemoveAllPopup()
    {
        RemoveType result;
        do
        {
            result = RemovePopup(isActive: true);
        }
        while (result != RemoveType.Nothing && (result & RemoveType.Block) == 0);

        return result;
    }

    /// <summary>Closes this popup, after its own popups.</summary>
    public void SelfRemove(bool isActive = true)
    {
        if (RemoveAllPopup() == RemoveType.Nothing)
            Parent?.RemovePopup(this as BaseUISubState, isActive);
    }

    /// <summary>Closes every popup, locked or not: once their owner has left, nothing else could.</summary>
    private protected void ClosePopupsOnExit()
    {
        isExiting = true;
        try
        {
            RemoveAllPopup();

            // An inserted popup can be open without being reachable from the top of the chain.
            PopupFSM.Clear();
        }
        finally
        {
            isExiting = false;
        }
    }

    private RemoveType RemovePopup(BaseUISubState? popup, bool isActive)
    {
        if (popup is null)
            return RemoveType.Nothing;

        if (!OverridesLocks && popup.IsLockClose())
        {
            popup.OnBlockClosePopup();
            return RemoveType.Block;
        }

        var below = popup.PreState;
        var above = popup.NextState;
        var childResult = popup.RemovePopup(isActive);
        if (childResult != RemoveType.Nothing)
            return childResult | RemoveType.Child;

        popup.Parent = null;
        popup.PreState = null;
        popup.NextState = null;
        below?.NextState = above;
        above?.PreState = below;
        if (CurPopup == popup)
            CurPopup = below;

        PopupFSM.SetRemoveStateImmediately(popup);
        if (isActive)
            (below ?? this).OnActive();

        return RemoveType.Popup;
    }

    private RemoveType RemoveMatching(BaseUISubState? popup, Type type, bool isActive)
    {
        if (popup is null)
            return RemoveType.Nothing;

        var nested = popup.RemovePopup(type, isActive);
        var below = RemoveMatching(popup.PreState, type, isActive);
        if (popup.GetType() == type)
            return RemovePopup(popup, isActive);

        return below != RemoveType.Nothing ? below : nested;
    }
}
