using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The map's own copy of the player's mode, so that paging through it never moves the player.</summary>
public sealed class UIWorldMapPopupModel : UIBasePopupModel
{
    public KeyIndexMode mode = new();

    public TableAreaData? TableAreaData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        mode = Data.User.Mode?.Current is KeyIndexMode current ? (KeyIndexMode)current.Clone() : new KeyIndexMode();
        var areaIndex = (param as UIWorldMapPopupParam)?.areaIndex ?? 0;
        TableAreaData = Table.Area.GetData(mode.Key, areaIndex);
    }

    public void OnPrevPage() => mode.SetIndex(mode.Index - 1);

    public void OnNextPage() => mode.SetIndex(mode.Index + 1);

    public void OnSetPage(int page) => mode.SetIndex(page + mode.StartIndex);
}

/// <summary>The stops of the scenario as a path up a map, and the walk to the next stop when an area is cleared.</summary>
[PopupRoute(EventName.Popup.UIWorldMapPopupState)]
public sealed class UIWorldMapPopupState : UIBasePopupState<UIWorldMapPopupModel, UIWorldMapPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIWorldMapPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIWorldMapPopupState.ChangePanel when message.InParams.TryCast(out int page):
                Model.OnSetPage(page);
                break;
            case EventName.UIWorldMapPopupState.NextAreaProduction:
                View.OrNull()?.OnNextAreaProduction(() => EventStateManager.Send(EventName.Area.OnComplete));
                break;
            case EventName.UIWorldMapPopupState.InactiveTitlePanel:
                View.OrNull()?.goTitlePanel.OrNull()?.SetActive(false);
                break;
        }
    }
}
