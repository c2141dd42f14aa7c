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

    /// <summary>The overlays of the floors and cats in the scene, by key; the area world registers them.</summary>
    public Dictionary<string, IFloorOverlay> Overlays { get; } = [];

    private UIBaseMenuTab[] Tabs => [toggleTab1, toggleTab2, toggleTab3, toggleTab4];

    public override void OnEnter(TModel model) { }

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

    public void OnRefreshBusinessAll()
    {
        foreach (var key in Overlays.Keys.ToList())
            OnRefreshBusiness(key);
    }

    public void OnRefreshBusiness(string key) => Overlays.GetValueOrDefault(key)?.OnRefresh();

    public void OnRefreshUnit(string key) => Overlays.GetValueOrDefault(key)?.OnRefresh();

    public void OnLateUpdate()
    {
        foreach (var overlay in Overlays.Values.ToList())
            overlay.OnLateUpdate();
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
