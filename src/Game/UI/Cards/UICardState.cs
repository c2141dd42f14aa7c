namespace Sugarloft.Game;

public sealed class UICardModel : UIModel;

/// <summary>The crew tab's page, below the top bar and above the menu bar: a heading, the count of cats hired, and the list.</summary>
public sealed class UICardView : IUIBaseView<UICardModel>
{
    public const string TemplateName = "UI/UICardView";

    private const float Top = 150;

    public UICardListView uiCardListView = null!;

    public void OnRefresh() { }

    public void OnRefreshTab(BaseUISubState state) { }

    public void RefreshTabInternal(object selector, bool isActive) { }

    public override void OnActive() => SceneObject.SetActive(true);

    public override void OnInactive() => SceneObject.SetActive(false);

    [Template(TemplateName)]
    private static SceneObject Build()
    {
        var view = new UICardView();
        var page = Kit.Column(UICardListView.Build().Bind(out view.uiCardListView))
            .Named("Page").Padded(new Insets(20, 12, 20, 20))
            .Filling(new Insets(0, Top, 0, MenuBar.Height));
        var theme = new UITheme();
        return Kit.Layer("CardTab", Kit.Sky().Themed(theme, TableKeys.UITheme_Card_ImgRawBG), page).With(view).With(theme);
    }
}

/// <summary>The crew tab: opening it lists the mode's cards afresh; leaving it clears their new-marks.</summary>
[MenuTab(ContentType.CardTab)]
public sealed class UICardState : BaseUISubState<UICardModel, UICardView>
{
    public override void OnEnter()
    {
        base.OnEnter();
        Owner.AddSubStateImmediately<UICardListState>();
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Default);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (Owner.GetSubState<UICardListState>() is { } list)
            Owner.RemoveSubStateImmediately(list);
    }

    /// <summary>The page lives under the mode's screen, behind its bars; the first visit makes it.</summary>
    protected override UICardView? GetView()
    {
        var screen = ((Component?)UIManager.UILobbyView.OrNull() ?? UIManager.UIEventView.OrNull())?.SceneObject;
        if (screen is null)
            return null;

        if (screen.GetInChildren<UICardView>(includeInactive: true) is { } made)
            return made;

        var view = Templates.Instantiate(UICardView.TemplateName, screen)?.Get<UICardView>();
        view?.SceneObject.SiblingIndex = 0;
        return view;
    }
}
