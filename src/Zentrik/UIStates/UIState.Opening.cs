/*
 * Opens popups on a UI state and links them into a chain through PreState and NextState, beside
 * the state list of its own popup machine. The public variants first try to reuse the top popup,
 * close something or climb to an ancestor, then go on to InnerAddPopup, InnerInsertPopup or
 * Replace. Parent is the state whose machine runs the popup, not the popup below it, so a popup
 * can carry a chain of its own. A null from one step either ends the call or sends it on to the
 * next.
 */
namespace Zentrik;

// Every way of opening a popup answers the popup opened or kept, and none while the state is not active.
// "Add" pushes on top, "Insert" puts it at an index, "Set" replaces an open popup of the class and all above it.
// "Single" keeps a popup of the class that is on top already; "Close" closes first and gives up when that is refused.
public partial class UIState
{
    public BaseUISubState? AddPopup(Type type, IEventParam? param = null) => IsActive ? InnerAddPopup(type, param) : null;

    public BaseUISubState? AddSinglePopup(Type type, IEventParam? param = null) => Reopen(type, param) ?? AddPopup(type, param);

    public BaseUISubState? CloseAddPopup(Type type, IEventParam? param = null) => CloseTop() ? AddPopup(type, param) : null;

    public BaseUISubState? CloseAddPopup(Type closeType, Type openType, IEventParam? param = null) =>
        CloseClass(closeType) ? AddPopup(openType, param) : null;

    public BaseUISubState? InsertPopup(int index, Type type, IEventParam? param = null) =>
        IsActive ? InnerInsertPopup(index, type, param) : null;

    /// <summary>
    /// When the top popup already has this class it stays where it is and the index is ignored.
    /// </summary>
    public BaseUISubState? InsertSinglePopup(int index, Type type, IEventParam? param = null) =>
        Reopen(type, param) ?? InsertPopup(index, type, param);

    public BaseUISubState? CloseInsertPopup(int index, Type type, IEventParam? param = null) =>
        CloseTop() ? InsertPopup(index, type, param) : null;

    public BaseUISubState? CloseInsertPopup(int index, Type closeType, Type openType, IEventParam? param = null) =>
        CloseClass(closeType) ? InsertPopup(index, openType, param) : null;

    public BaseUISubState? SetPopup(Type type, IEventParam? param = null)
    {
        if (!IsActive)
            return null;

        // The search starts at the outermost state, so it also finds a popup of the class in
        // another branch of the tree.
        var root = this;
        while (root.Parent is { } parent)
            root = parent;

        // When nothing was replaced, the popup goes on top of this state's chain, not the root's.
        return (root is BaseUIState ? root.Replace(type, param) : null) ?? InnerAddPopup(type, param);
    }

    public BaseUISubState? SetSinglePopup(Type type, IEventParam? param = null) => Reopen(type, param) ?? SetPopup(type, param);

    public BaseUISubState? CloseSetPopup(Type type, IEventParam? param = null) => CloseTop() ? SetPopup(type, param) : null;

    public BaseUISubState? CloseSetPopup(Type closeType, Type openType, IEventParam? param = null) =>
        CloseClass(closeType) ? SetPopup(openType, param) : null;

    public BaseUISubState? SetParentPopup(Type type, IEventParam? param = null) => RecursiveSetParentPopup(1, type, param);

    public BaseUISubState? RecursiveAddParentPopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.AddPopup(type, param);

    public BaseUISubState? RecursiveAddParentSinglePopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.AddSinglePopup(type, param);

    public BaseUISubState? RecursiveCloseAddParentPopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.CloseAddPopup(type, param);

    public BaseUISubState? RecursiveCloseAddParentPopup(int parentCount, Type closeType, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.CloseAddPopup(closeType, type, param);

    public BaseUISubState? RecursiveSetParentPopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.SetPopup(type, param);

    public BaseUISubState? RecursiveSetParentSinglePopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.SetSinglePopup(type, param);

    public BaseUISubState? RecursiveCloseSetParentPopup(int parentCount, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.CloseSetPopup(type, param);

    public BaseUISubState? RecursiveCloseSetParentPopup(int parentCount, Type closeType, Type type, IEventParam? param = null) =>
        Ancestor(parentCount)?.CloseSetPopup(closeType, type, param);

    /// <summary>Closes the popups from the top of the chain down to <paramref name="lowest"/>, waking nothing.</summary>
    private static void CloseDownTo(BaseUISubState? lowest)
    {
        if (lowest is null)
            return;

        // Going up first closes the top popup first, and reads each NextState before its popup is
        // removed.
        CloseDownTo(lowest.NextState);
        lowest.SelfRemove(isActive: false);
    }

    /// <summary>
    /// With 2, this state asks its parent for 1, which asks its own parent for 0 and gets that
    /// state. The answer is null when the chain is too short or a state on the way, the last
    /// included, is inactive.
    /// </summary>
    private UIState? Ancestor(int count) => !IsActive ? null : count <= 0 ? this : Parent?.Ancestor(count - 1);

    /// <summary>
    /// Only a refusal stops the caller; having nothing to close does not. The popup below is not
    /// woken, since another is about to open.
    /// </summary>
    private bool CloseTop() => IsActive && RemovePopup(isActive: false) != RemoveType.Block;

    private bool CloseClass(Type type) => IsActive && RemovePopup(type, isActive: false) != RemoveType.Block;

    /// <summary>
    /// Looks at the top popup only and wants the exact class, so a subclass does not count. Null
    /// tells the caller to open one in the usual way.
    /// </summary>
    private BaseUISubState? Reopen(Type type, IEventParam? param)
    {
        if (!IsActive || CurPopup is not { } top || top.GetType() != type)
            return null;

        top.SetOpen(param);
        return top;
    }

    private BaseUISubState? InnerAddPopup(Type type, IEventParam? param)
    {
        if (PopupFSM.SetNextStateImmediately(type, param) is not BaseUISubState popup)
            return null;

        // The old top must be linked before CurPopup moves on. The new popup's empty NextState
        // marks the end of the chain for CloseDownTo.
        if (CurPopup is { } covered)
        {
            popup.PreState = covered;
            popup.NextState = null;
            covered.SetNextPopup(popup);
            covered.OnInactive();
        }

        CurPopup = popup;
        popup.Parent = this;
        return popup;
    }

    private BaseUISubState? InnerInsertPopup(int index, Type type, IEventParam? param)
    {
        // This must be the machine's live list, because moving the entry below is what changes the
        // order.
        var open = PopupFSM.CurrentStates;
        var entered = PopupFSM.SetNextStateImmediately(type, param);
        // The machine chooses where the new state goes, so it is taken out and put back. With A
        // and B open, C at index 1 gives A, C, B. The index counts the list without the new state:
        // 0 is the bottom, and a value above that count throws.
        if (entered is not null && open.Remove(entered))
            open.Insert(index, entered);

        if (entered is not BaseUISubState popup)
            return null;

        if (CurPopup is not null)
        {
            // The neighbours come from the reordered list. At index 0 there is no element at -1,
            // so PreState becomes null.
            popup.PreState = open.ElementAtOrDefault(index - 1) as BaseUISubState;
            popup.NextState = open.ElementAtOrDefault(index + 1) as BaseUISubState;
            popup.PreState?.NextState = popup;
            popup.NextState?.PreState = popup;
        }

        popup.Parent = this;
        return popup;
    }

    /// <summary>Replaces the popup of the class met first, walking down the chain and into each popup before itself.</summary>
    private BaseUISubState? Replace(Type type, IEventParam? param)
    {
        BaseUISubState? result = null;
        for (var popup = CurPopup; popup is not null; popup = popup.PreState)
        {
            // The popup's own chain is searched before its class is compared. A null here keeps a
            // result found higher up.
            result = popup.Replace(type, param) ?? result;
            if (popup.GetType() == type)
            {
                // In a chain A, B, C, replacing B closes C, then B, and puts the new B on top of
                // A. A replacement made inside B just before goes with it.
                CloseDownTo(popup);
                return InnerAddPopup(type, param);
            }

            // The replacement lies inside this popup, so the main state keeps it and closes only
            // those above. A nested chain walks on instead, and may still meet the class further
            // down.
            if (result is not null && this is BaseUIState)
            {
                CloseDownTo(popup.NextState);
                break;
            }
        }

        return result;
    }
}
