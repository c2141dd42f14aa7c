using Zentrik.UI;

namespace Sugarloft.Game;

public sealed class UICardEmploymentPopupModel : UIBasePopupModel
{
    public BusinessData? BusinessData { get; private set; }

    public SceneObject? Target { get; private set; }

    public CardData? CardAutomation => BusinessData?.GetAutomationCardData();

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        var mine = param as UICardEmploymentPopupParam;
        (BusinessData, Target) = (mine?.businessData, mine?.target);
    }
}

/// <summary>
/// A small panel by a floor that offers its manager: hire it, level it up first, or find it in the shop. The level-up itself
/// happens in the card's own popup, so it is counted once.
/// </summary>
[PopupRoute(EventName.Popup.UICardEmploymentPopupState)]
public sealed class UICardEmploymentPopupState : UIBasePopupState<UICardEmploymentPopupModel, UICardEmploymentPopupView>
{
    public override void OnEnter()
    {
        base.OnEnter();
        if (Model.BusinessData is { } floor && BusinessManager.Instance.GetBusiness(floor.key) is Business live)
            CameraManager.Instance.OrNull()?.MoveFocusBusiness(live.SceneObject, 0.5f);
    }

    public override void OnLateUpdate()
    {
        base.OnLateUpdate();
        View.OrNull()?.FollowTarget();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg is EventName.Card.OnUpgrade or EventName.Business.Employment or EventName.OnRefreshCurrency)
            View.OrNull()?.OnRefresh();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICardEmploymentPopupParam>());
    }
}
