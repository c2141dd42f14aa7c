using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A mode's screen over the world: the top bar, the menu bar and its four tabs, and the overlays of the floors.</summary>
public class UIModeView<TModel> : IMonoView<TModel>
{
    private const float ShowSeconds = 0.35f;

    public Canvas? canvas;
    public SceneObject? offsetUI;
    public CanvasGroup canvasGroup = null!;
    public SceneObject? goUITopBar;
    public SceneObject? goUIMenu;
    public UISelectorGroupMenuTab toggleGroup = null!;
    public UIBaseMenuTab toggleTab1 = null!;
    public UIBaseMenuTab toggleTab2 = null!;
    public UIBaseMenuTab toggleTab3 = null!;
    public UIBaseMenuTab toggleTab4 = null!;

    // Filled anew each frame, so that walking the overlays allocates nothing.
    private readonly List<IUnit> unitOverlays = [];
    private readonly List<IBusiness> businessOverlays = [];
    private readonly List<IBusiness> refreshing = [];
    private readonly List<IUnit> refreshingUnits = [];
    private Routine? following;

    private UIBaseMenuTab[] Tabs => [toggleTab1, toggleTab2, toggleTab3, toggleTab4];

    /// <summary>The overlays move once the whole frame has moved, the camera's glide included, so they never trail a frame.</summary>
    public override void OnEnter(TModel model)
    {
        following?.Stop();
        following = StartRoutine(FollowEachFrame());
    }

    public override void OnExit()
    {
        following?.Stop();
        following = null;
    }

    public virtual void OnRefresh() => OnRefreshBusinessAll();

    /// <summary>Selects the button of the tab whose state this is; any other state selects none.</summary>
    public void RefreshTab(BaseUISubState? state)
    {
        for (var i = 0; i < MenuTabs.Order.Length; i++)
        {
            if (state?.GetType() == MenuTabs.StateOf(MenuTabs.Order[i]))
                toggleGroup.OnSelect(Tabs[i]);
        }
    }

    /// <summary>The units' load bars, then the floors', as a floor's income is what a full bar is measured against.</summary>
    public void OnRefreshBusinessAll()
    {
        refreshingUnits.Clear();
        refreshingUnits.AddRange(UnitManager.Instance.UIUnitDic.Values);
        foreach (var overlay in refreshingUnits)
            (overlay as IFloorOverlay)?.OnRefresh();

        refreshing.Clear();
        refreshing.AddRange(BusinessManager.Instance.UIBusinessDic.Values);
        foreach (var overlay in refreshing)
            (overlay as IFloorOverlay)?.OnRefresh();
    }

    public void OnRefreshBusiness(string key) => (BusinessManager.Instance.GetUIBusiness(key) as IFloorOverlay)?.OnRefresh();

    public void OnRefreshUnit(string key) => (UnitManager.Instance.GetUIUnit(key) as IFloorOverlay)?.OnRefresh();

    /// <summary>The units' overlays, then the floors'.</summary>
    public void OnLateUpdate()
    {
        unitOverlays.Clear();
        unitOverlays.AddRange(UnitManager.Instance.UIUnitDic.Values);
        foreach (var overlay in unitOverlays)
            (overlay as IFloorOverlay)?.OnLateUpdate();

        businessOverlays.Clear();
        businessOverlays.AddRange(BusinessManager.Instance.UIBusinessDic.Values);
        foreach (var overlay in businessOverlays)
            (overlay as IFloorOverlay)?.OnLateUpdate();
    }

    public void ShowUI()
    {
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        Tweens.To(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, 1, ShowSeconds).SetId(canvasGroup);
        canvasGroup.BlocksPointer = true;
    }

    public void HideUI()
    {
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
    }

    /// <summary>Back from the background: the earnings of the time away, unless a popup is in the way.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && Data.User.Datas is not null && UIStateManager.IsValid && !UIStateManager.Instance.IsPopup())
            OfflineManager.Instance.OnOfflineProcess();
    }

    private IEnumerator<Wait> FollowEachFrame()
    {
        while (true)
        {
            yield return Wait.LateUpdate;
            OnLateUpdate();
        }
    }

    protected override void Start()
    {
        foreach (var tab in Tabs)
            toggleGroup.AddSelector(tab);

        toggleGroup.OnSelectForce(toggleTab2);
    }
}

/// <summary>What a mode's screen needs of the overlay of a floor or a cat.</summary>
public interface IFloorOverlay
{
    void OnRefresh();

    void OnLateUpdate();
}

public sealed class UILobbyView : UIModeView<UILobbyModel>;

public sealed class UIEventView : UIModeView<UIEventModel>;
