using System.Globalization;
using Zentrik.UI;
using Sugarloft.Samples.Examples;

namespace Zentrik.Demo;

/// <summary>The sample screen's model; the screen shows the example player's record and keeps nothing of its own.</summary>
public class UISampleModel;

/// <summary>
/// The sample screen: a header with the example player, a bar of five tabs and the panel of the chosen tab, which slides
/// in from the side of its tab. Each panel is a state of its own, added when its tab is chosen and removed once the next
/// one has slid in.
/// </summary>
public class UISampleState : BaseUISubState
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The panels in the order of their tabs.</summary>
    public static readonly Type[] SubStateTypes =
        [typeof(UISample1State), typeof(UISample2State), typeof(UISample3State), typeof(UISample4State), typeof(UISample5State)];

    private BaseUISubState? curState;
    private BaseUISubState? prevState;

    public UISampleModel Model { get; set; } = null!;

    public UISampleView? View { get; set; }

    /// <summary>The panel on show. Setting it slides the new panel in over the one before.</summary>
    public BaseUISubState? CurState
    {
        get => curState;
        set
        {
            if (curState is not null)
                prevState = curState;

            curState = value;
            if (prevState is not null)
                OnStateMove(curState, prevState);

            curState?.OnActive();
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        View = ExampleUIManager.Instance.UISampleView;
        View?.OnEnter(Model);
        UIStateManager.Instance.AddSubStateImmediately<UISampleToastState>();
        SetLobbySubState<UISample3State>();
    }

    public override void OnExit()
    {
        base.OnExit();
        UIStateManager.Instance.RemoveSubStateImmediately<UISampleToastState>();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != ExampleEventName.OnMenuTab || !message.InParams.TryCast(out int index))
            return;

        switch (index)
        {
            case 0: SetLobbySubState<UISample1State>(); break;
            case 1: SetLobbySubState<UISample2State>(); break;
            case 2: SetLobbySubState<UISample3State>(); break;
            case 3: SetLobbySubState<UISample4State>(); break;
            case 4: SetLobbySubState<UISample5State>(); break;
        }
    }

    /// <summary>Shows a panel: the one still present when it was left a moment ago, else a new one.</summary>
    public void SetLobbySubState<T>() where T : BaseUISubState
    {
        if (curState is T)
            return;

        if (UIStateManager.Instance.GetSubState<T>() is { } present)
        {
            CurState = present;
            present.OnEnter();
            present.OnReset();
        }
        else
        {
            CurState = UIStateManager.Instance.AddSubStateImmediately<T>();
        }

        View?.OnRefresh();
        View?.OnRefreshTab(curState);
    }

    /// <summary>Slides the new panel in from the side of its tab, and the old one out the other way.</summary>
    public void OnStateMove(BaseUISubState? current, BaseUISubState? prev)
    {
        if (current?.OwnerView?.Get<CanvasRect>() is not { } next || prev?.OwnerView?.Get<CanvasRect>() is not { } last)
            return;

        var fromLeft = Array.FindIndex(SubStateTypes, type => type == current.GetType()) <
            Array.FindIndex(SubStateTypes, type => type == prev.GetType());
        last.SetAnchors(new Vector2(0, 0), new Vector2(1, 1));
        var shift = fromLeft ? 1.5f : -1.5f;
        next.SetAnchors(new Vector2(fromLeft ? -1.5f : 1.5f, 0), new Vector2(fromLeft ? -0.5f : 2.5f, 1));

        Tweens.Kill(next);
        Tweens.Kill(last);
        Slide(next, shift);
        var prevType = prev.GetType();
        Slide(last, shift).OnComplete(() =>
        {
            if (UIStateManager.Instance.IsState(prevType))
                UIStateManager.Instance.RemoveSubStateImmediately(prevType);
        });
    }

    // Moves both anchors along x, keeping the panel stretched to them; the returned tween ends last.
    private static ValueTween<Vector2> Slide(CanvasRect rect, float shift)
    {
        Tweens.To(() => rect.AnchorMin, value => (rect.AnchorMin, rect.OffsetMin) = (value, Vector2.Zero),
            rect.AnchorMin + new Vector2(shift, 0), SlideSeconds).SetTarget(rect);
        return Tweens.To(() => rect.AnchorMax, value => (rect.AnchorMax, rect.OffsetMax) = (value, Vector2.Zero),
            rect.AnchorMax + new Vector2(shift, 0), SlideSeconds).SetTarget(rect);
    }
}

/// <summary>The sample screen's view: the header, the tab bar and the five panel views.</summary>
public class UISampleView : IMonoView<UISampleModel>
{
    public Label textUserLevel = null!, textUserExp = null!, textGold = null!, textGem = null!;
    public UISelectorGroupMenuTab toggleGroup = null!;
    public ExampleUIMenuTab toggleTab1 = null!, toggleTab2 = null!, toggleTab3 = null!, toggleTab4 = null!, toggleTab5 = null!;
    public UISample1View viewSample1 = null!;
    public UISample2View viewSample2 = null!;
    public UISample3View viewSample3 = null!;
    public UISample4View viewSample4 = null!;
    public UISample5View viewSample5 = null!;

    public override void OnEnter(UISampleModel model) { }

    /// <summary>Shows the example player's level, experience and purses.</summary>
    public void OnRefresh()
    {
        var user = ExampleUserDataManager.User;
        textUserLevel.Text = user.level.ToString(CultureInfo.InvariantCulture);
        textUserExp.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", user.exp, 100);
        textGold.Text = user.gold.ToString(CultureInfo.InvariantCulture);
        textGem.Text = user.gem.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Selects the tab of the panel on show.</summary>
    public void OnRefreshTab(BaseUISubState? state)
    {
        RefreshTab(toggleTab1, state is UISample1State);
        RefreshTab(toggleTab2, state is UISample2State);
        RefreshTab(toggleTab3, state is UISample3State);
        RefreshTab(toggleTab4, state is UISample4State);
        RefreshTab(toggleTab5, state is UISample5State);
    }

    public void RefreshTab(IUISelector selector, bool isActive)
    {
        if (isActive)
            toggleGroup.OnSelect(selector);
    }

    protected override void Start()
    {
        foreach (var tab in (ReadOnlySpan<ExampleUIMenuTab>)[toggleTab1, toggleTab2, toggleTab3, toggleTab4, toggleTab5])
            toggleGroup.AddSelector(tab);

        toggleGroup.OnSelectForce(toggleTab3);
    }
}

/// <summary>A tab of the sample screen: it sends its index, and lifts its icon and shows its name while chosen.</summary>
public class ExampleUIMenuTab : UIBaseMenuTab
{
    private const float Seconds = 0.15f;

    public SceneObject rectIcon = null!;
    public Label textName = null!;

    public void OnClick(int index) => UIStateManager.Send(ExampleEventName.OnMenuTab, index);

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        var y = isSelect ? 20f : 0f;
        var scale = new Vector3(isSelect ? 1 : 0);
        rectIcon.KillTweens();
        textName.SceneObject.KillTweens();
        if (isAnimation)
        {
            rectIcon.TweenLocalMove(rectIcon.LocalPosition with { Y = y }, Seconds);
            textName.SceneObject.TweenScale(scale, Seconds);
        }
        else
        {
            rectIcon.LocalPosition = rectIcon.LocalPosition with { Y = y, Z = 0 };
            textName.SceneObject.LocalScale = scale;
        }
    }
}
