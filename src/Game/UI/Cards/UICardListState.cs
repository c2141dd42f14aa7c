/*
 * Connects the crew list to the interface's messages. Entering fills the model with cells, and
 * later changes only ask the view to refresh. OnEvent sorts the card messages, handing a tapped
 * card to OnCardClick, which clears new-marks, saves and asks for a popup. The view belongs to the
 * page of UICardState and may be absent, so calls to it are guarded.
 */
namespace Sugarloft.Game;

/// <summary>The crew tab's list: its cells follow the cards, and a tap on one opens that cat's popup.</summary>
public sealed class UICardListState : BaseUISubState<UICardListModel, UICardListView>
{
    public override void OnExit()
    {
        // The marks go before the notice is refreshed; the other way round, it would refresh while
        // they were still set.
        Data.User.Card?.SetNewDisable();
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
        base.OnExit();
    }

    public override void OnActive()
    {
        base.OnActive();
        View.OrNull()?.OnActive();
    }

    public override void OnInactive()
    {
        base.OnInactive();
        View.OrNull()?.OnInactive();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Card.OnRefresh or EventName.Card.OnCardEquipClick or EventName.Card.OnCardSkinFrameClick:
            // The type check guards only the upgrade message; the names in the case above refresh
            // whatever they carry.
            case EventName.Card.OnUpgrade when message.InParams.TryCast(out BaseCardData? _):
                View.OrNull()?.OnRefresh();
                break;
            case EventName.Card.OnCardFrameClick when message.InParams.TryCast(out BaseCardData? card) && card is not null:
                OnCardClick(card);
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter();
    }

    protected override UICardListView? GetView() => Owner.GetSubState<UICardState>()?.View.OrNull()?.uiCardListView;

    private void OnCardClick(BaseCardData card)
    {
        card.isNew = false;
        if (card is CardData manager)
        {
            // Tapping a manager also clears the marks of its costumes, while tapping a costume
            // clears only its own.
            foreach (var costume in manager.costumeDict.Values)
                costume.isNew = false;
        }

        Data.SaveData(0);
        // A costume opens the popup of its parent manager; without a parent no popup is sent, but
        // the save and the refresh still happen.
        var owner = card as CardData ?? (card as CostumeData)?.Parent;
        if (owner is not null)
        {
            if (Data.User.Mode?.IsScenarioMode ?? true)
                UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(owner));
            else
                UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(owner, card));
        }

        View.OrNull()?.OnRefresh();
    }
}
