/*
 * Runs the detail popup of one floor: the model holds the floor on show, and the state moves the
 * camera and answers events. On opening, the model takes the floor from the parameter, then the
 * camera goes to it and the area UI is hidden. The arrows go through Step, which swaps the floor
 * in place; leaving releases the camera and brings the area UI back.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The floor on show and its manager, the first card of its crew.</summary>
public sealed class UIBusinessInfoPopupModel : UIBasePopupModel
{
    public UIBusinessInfoPopupParam? Param => BaseParam as UIBusinessInfoPopupParam;

    /// <summary>Kept here too: closing gives the parameter back to its pool before the popup has finished with the floor.</summary>
    public BusinessData? BusinessData { get; private set; }

    public CardData? CardAutomation => BusinessData?.GetAutomationCardData();

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        BusinessData = Param?.businessData;
    }

    /// <summary>
    /// Writes the model's copy and the parameter's together, so that both name the same floor after
    /// a step.
    /// </summary>
    public void SetBusinessData(BusinessData businessData)
    {
        BusinessData = businessData;
        Param?.businessData = businessData;
    }

    /// <summary>The floor's cats have been seen.</summary>
    public void DisableCardNew()
    {
        // A missing floor or level row gives an empty loop, but the save and the notice refresh
        // below still run.
        foreach (var key in BusinessData?.TableBusinessLevel?.cardKeyList ?? [])
        {
            if (Data.User.Card?.GetCardData(key) is { } card)
                card.isNew = false;
        }

        Data.SaveData(0);
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
    }

    public override void OnExit()
    {
        base.OnExit();
        DisableCardNew();
    }
}

/// <summary>One floor in detail, with the camera on it; the arrows step through the built floors without closing.</summary>
[PopupRoute(EventName.Popup.UIBusinessInfoPopupState)]
public sealed class UIBusinessInfoPopupState : UIBasePopupState<UIBusinessInfoPopupModel, UIBusinessInfoPopupView>
{
    public override void OnEnter()
    {
        base.OnEnter();
        // Needs the floor that the model took from the parameter, so it comes after the base call.
        Focus(Model.BusinessData);
        UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
    }

    public override void OnExit()
    {
        base.OnExit();
        CameraManager.Instance.OrNull()?.OutFocusBusiness();
        UIStateManager.Send(EventName.Area.OnActiveAreaUI);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIBusinessInfoPopupState.OnPrev:
                // The arrows wrap round: with no previous floor this goes to the top built one,
                // and with no next floor OnNext goes to the bottom one.
                Step(Data.User.Business?.GetPrevBusinessData(Key) ?? Data.User.Business?.GetTopExistBusinessData());
                break;
            case EventName.UIBusinessInfoPopupState.OnNext:
                Step(Data.User.Business?.GetNextBusinessData(Key) ?? Data.User.Business?.GetBottomExistBusinessData());
                break;
            case EventName.Card.OnCardFrameClick when message.InParams.TryCast(out BaseCardData? card) && card is CardData tapped:
                // While the mode is not available it counts as scenario mode, so the tap opens the
                // card's info rather than its skins.
                if (Data.User.Mode?.IsScenarioMode ?? true)
                    UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(tapped));
                else
                    UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(tapped, tapped));
                break;
            case EventName.Card.OnUpgrade or EventName.Card.OnCardEquipClick or EventName.Card.OnCardSkinFrameClick
                or EventName.UILanguagePopupState.OnChange or EventName.Business.Employment:
                View.OrNull()?.OnRefresh();
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIBusinessInfoPopupParam>());
    }

    private string Key => Model.BusinessData?.key ?? "";

    /// <summary>
    /// Without a target nothing changes: the floor, the camera and the new marks stay as they are.
    /// </summary>
    private void Step(BusinessData? target)
    {
        if (target is null)
            return;

        // Must come before the swap, since it clears the new marks of whichever floor the model
        // holds.
        Model.DisableCardNew();
        Model.SetBusinessData(target);
        Focus(target);
        View.OrNull()?.OnRefresh();
    }

    private static void Focus(BusinessData? floor)
    {
        // The camera moves only when the floor has a live object in the scene; otherwise it stays
        // put while the popup still shows the floor's data.
        if (floor is not null && BusinessManager.Instance.GetBusiness(floor.key) is Business live)
            CameraManager.Instance.OrNull()?.InFocusBusiness(live.SceneObject, floor.BusinessType);
    }
}
