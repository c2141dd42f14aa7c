using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The card on show; meeting it marks it as met, so it is introduced once.</summary>
public sealed class UINewCardPopupModel : UIBasePopupModel
{
    public CardData? CardData => (BaseParam as UINewCardPopupParam)?.cardData;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        CardData?.SetFirstOpen();
    }
}

/// <summary>Introduces a cat who has just joined the crew.</summary>
[PopupRoute(EventName.Popup.UINewCardPopupState)]
public sealed class UINewCardPopupState : UIBasePopupState<UINewCardPopupModel, UINewCardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UINewCardPopupParam>());
    }

    public override void OnEnter()
    {
        base.OnEnter();
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
    }
}
