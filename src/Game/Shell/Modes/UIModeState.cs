/*
 * Runs a play mode's screen as a sub-state that holds a model, a view and the current tab's state.
 * SetSubStateImmediately adds the new tab to Owner and assigns CurState, whose setter removes the
 * old tab and activates the new one. Menu presses arrive in OnEvent as OnMenuTab, are turned into
 * a message named after the tab, and switch the tab when that message is handled. Other messages
 * show, hide or refresh the view, which the lobby and event states supply through GetView.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// A mode's screen: its view and the four menu tabs, of which it keeps only the current one. The Area tab opens first.
/// </summary>
public abstract class UIModeState<TModel, TView> : BaseUISubState
    where TModel : UIModeModel, new()
    where TView : UIModeView<TModel>
{
    private BaseUISubState? curState;

    public TModel? Model { get; private set; }

    public TView? View { get; private set; }

    /// <summary>
    /// The tab shown before the current one. It stays referenced after its removal from Owner,
    /// until the next change or OnExit, so don't take it for a live state.
    /// </summary>
    public BaseUISubState? PrevState { get; private set; }

    public BaseUISubState? CurState
    {
        get => curState;
        set
        {
            PrevState = curState;
            curState = value;
            // Assigning the same state again stops here, without a second OnActive, but PrevState
            // then equals the current tab.
            if (PrevState == curState)
                return;

            // The first tab has no predecessor, so it skips OnChangeTab and with it the stretch,
            // the notice refresh and the camera setting.
            if (PrevState is not null && curState is not null)
                OnChangeTab(PrevState, curState);

            curState?.OnActive();
        }
    }

    /// <summary>
    /// Built afresh on each read, in menu order; StateOf throws if a tab has no marked state.
    /// </summary>
    public static Type[] SubStateTypes => [.. MenuTabs.Order.Select(MenuTabs.StateOf)];

    public override SceneObject? OwnerView => View.OrNull()?.SceneObject;

    /// <summary>
    /// The order matters: the view is entered with the model, and opening the Area tab refreshes
    /// the view and selects its button. UIAreaContentsState is not a tab, so tab changes leave it
    /// in place. If GetView gives null, the state still runs and the view calls are skipped.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        Model = new TModel();
        Model.OnEnter();
        View = GetView();
        View?.OnEnter(Model);
        SetSubStateImmediately(MenuTabs.StateOf(ContentType.AreaTab));
        Owner.AddSubStateImmediately<UIAreaContentsState>();
    }

    /// <summary>
    /// Undoes OnEnter in reverse: contents, tabs, view, model. The tab fields are cleared directly
    /// rather than through CurState, so no tab change is run on the way out.
    /// </summary>
    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubStateImmediately<UIAreaContentsState>();
        // After Area and then Shop this visits Shop and Area; if only Area was opened, the second
        // entry is null and is skipped.
        foreach (var tab in (BaseUISubState?[])[curState, PrevState])
        {
            if (tab is not null)
                Owner.RemoveSubStateImmediately(tab);
        }

        (curState, PrevState) = (null, null);
        View.OrNull()?.OnExit();
        View = null;
        Model?.OnExit();
        Model = null;
    }

    /// <summary>
    /// Matches the exact type only: a state derived from T gives false, as does having no current
    /// tab.
    /// </summary>
    public bool IsState<T>() => curState is T && curState.GetType() == typeof(T);

    public void SetSubStateImmediately<T>()
        where T : BaseUISubState => SetSubStateImmediately(typeof(T));

    /// <summary>Makes the tab of that state current, entering its state again if it still exists.</summary>
    public void SetSubStateImmediately(Type type)
    {
        // Pressing the button of the open tab does nothing, not even a refresh.
        if (curState?.GetType() == type)
            return;

        // A tab whose state still exists is entered again rather than made anew.
        CurState = Owner.AddSubStateImmediately(type);
        // Both calls come after the switch, so the refresh sees the new tab's state in place and
        // the old one removed.
        View?.OnRefresh();
        View?.RefreshTab(CurState);
    }

    public void OnMenuTab(ContentType contentType)
    {
        var message = contentType switch
        {
            ContentType.ShopTab => EventName.OnShopTab,
            ContentType.CardTab => EventName.OnCardTab,
            ContentType.AreaTab => EventName.OnAreaTab,
            ContentType.LabTab => EventName.OnLabTab,
            ContentType.EventTab => EventName.OnEventTab,
            ContentType.UpdateTab => EventName.OnUpdateTab,
            _ => null,
        };
        // Content types without a message name are dropped silently.
        if (message is not null)
            EventStateManager.Send(message);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.OnShopTab:
                SetSubStateImmediately(MenuTabs.StateOf(ContentType.ShopTab));
                break;
            case EventName.OnAreaTab:
                SetSubStateImmediately(MenuTabs.StateOf(ContentType.AreaTab));
                break;
            case EventName.OnCardTab:
                SetSubStateImmediately(MenuTabs.StateOf(ContentType.CardTab));
                break;
            case EventName.OnLabTab:
                SetSubStateImmediately(MenuTabs.StateOf(ContentType.LabTab));
                break;
            // The update page replaces the current tab like the others, but it isn't in
            // MenuTabs.Order, so RefreshTab selects no button for it.
            case EventName.OnUpdateTab:
                SetSubStateImmediately<UILobbyUpdateState>();
                break;
            case EventName.OnMenuTab when message.InParams.TryCast(out ContentType tab):
                OnMenuTab(tab);
                break;
            case EventName.UI.OnIntroActive:
                View.OrNull()?.ShowUI();
                break;
            case EventName.UI.OnIntroInactive:
                View.OrNull()?.HideUI();
                break;
            case EventName.UI.OnMenuTabInactive:
                View.OrNull()?.goUIMenu?.SetActive(false);
                break;
            case EventName.UIBoosterPopupState.OnBooster:
                View.OrNull()?.OnRefresh();
                break;
            // These can affect more than one floor, so the overlays of units and floors are all
            // refreshed; the cases below carry one floor or unit and refresh only the overlay with
            // its key.
            case EventName.OnRefreshCurrency or EventName.Business.RefreshAll or EventName.Business.PurchaseComplete:
                View.OrNull()?.OnRefreshBusinessAll();
                break;
            // The condition covers both names: a message without BusinessData is ignored here.
            case EventName.Business.Refresh or EventName.Business.Employment
                when message.InParams.TryCast(out BusinessData? data) && data is not null:
                View.OrNull()?.OnRefreshBusiness(data.key);
                break;
            // A level-up carries an int beside the data, so it needs its own cast; the number is
            // not used.
            case EventName.Business.LevelUp when message.InParams.TryCast(out BusinessData? data, out int _) && data is not null:
                View.OrNull()?.OnRefreshBusiness(data.key);
                break;
            case EventName.Unit.Import or EventName.Unit.Export when message.InParams.TryCast(out UnitData? unit) && unit is not null:
                View.OrNull()?.OnRefreshUnit(unit.key);
                break;
        }
    }

    protected abstract TView? GetView();

    /// <summary>The world may be panned only while the Area tab is shown.</summary>
    private void OnChangeTab(BaseUISubState previous, BaseUISubState next)
    {
        next.OwnerView?.Get<CanvasRect>()?.Stretch();
        NoticeIconManager.Instance.OnRefreshNoticeAll();
        // The new tab was already added to Owner before this, so for a moment both states exist.
        Owner.RemoveSubStateImmediately(previous);
        // For example, Area to Shop turns panning and zooming off, and Shop to Area turns them on
        // again.
        CameraManager.Instance?.SetPanAndZoomEnable(next.GetType() == MenuTabs.StateOf(ContentType.AreaTab));
    }
}

/// <summary>What every play mode's screen is entered with; the modes keep nothing in it yet.</summary>
public abstract class UIModeModel : UIModel;

public sealed class UILobbyModel : UIModeModel;

public sealed class UIEventModel : UIModeModel;

public sealed class UILobbyState : UIModeState<UILobbyModel, UILobbyView>
{
    protected override UILobbyView? GetView() => UIManager.UILobbyView;
}

/// <summary>The event's screen; a new day after the event has closed sends the player back to the tower.</summary>
public sealed class UIEventState : UIModeState<UIEventModel, UIEventView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        // Without event data the comparison is null == true, which is false, so nothing happens.
        if (message.Msg == EventName.OnNewDay && Data.User.Event?.IsClosed() == true)
        {
            // The return to the lobby hangs on the alert's close callback, so the event screen
            // stays until the alert is closed.
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_2))
                .SetButtonType(PopupButtonFlags.Confirm)
                .SetCloseCallback(() => EventStateManager.Send(EventName.OnLobbyScene)));
        }
    }

    protected override UIEventView? GetView() => UIManager.UIEventView;
}
