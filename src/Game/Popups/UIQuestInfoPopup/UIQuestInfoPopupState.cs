using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The quest of the open popup.</summary>
public sealed class UIQuestInfoPopupModel : UIBasePopupModel
{
    public QuestData? QuestData => (BaseParam as UIQuestInfoPopupParam)?.questData;
}

/// <summary>One quest of the area: what it asks, how far along it is, and its reward once it is done.</summary>
[PopupRoute(EventName.Popup.UIQuestInfoPopupState)]
public sealed class UIQuestInfoPopupState : UIBasePopupState<UIQuestInfoPopupModel, UIQuestInfoPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIQuestInfoPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Shop.OnReload)
            View.OrNull()?.OnRefresh();
    }
}
