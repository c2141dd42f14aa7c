namespace Sugarloft.Game;

/// <summary>
/// The Lab tab: lists the mode's research, shows only the hearts in the top bar, and answers its rows: research pays
/// and starts, an advert finishes a research at once, and collecting raises the level and applies it to every floor.
/// </summary>
[MenuTab(ContentType.LabTab)]
public sealed class UILabState : BaseUISubState<UILabModel, UILabView>
{
    public override void OnEnter()
    {
        base.OnEnter();
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Lab);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (!message.InParams.TryCast(out LabData? lab) || lab is null)
            return;

        switch (message.Msg)
        {
            case EventName.Lab.OnResearch:
                LabResearch.Start(lab, () => View.OrNull()?.OnRefresh());
                break;
            case EventName.Lab.OnCompleteResearch when LabResearch.FinishNow(lab):
                View.OrNull()?.OnRefresh();
                NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.LabTab);
                break;
            case EventName.Lab.OnComplete when LabResearch.Collect(lab):
                View.OrNull()?.OnRefresh();
                NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.LabTab);
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter();
    }

    /// <summary>The page lives on the mode's screen, under its top bar and menu bar; it is made the first time.</summary>
    protected override UILabView? GetView() => TabPage.Get<UILabView>(UILabView.TemplateName);
}
