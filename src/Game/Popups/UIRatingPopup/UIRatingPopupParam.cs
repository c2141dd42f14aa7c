using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The rating popup takes nothing; its parameter holds the lock that only a closing answer lifts.</summary>
public sealed class UIRatingPopupParam : UIPopupParam<UIRatingPopupParam>
{
    public const string PopupName = "UIRatingPopup";
    public const string PopupPath = "Popup/";

}

/// <summary>Asks whether the player enjoys the game, step by step, and sends them on to the store or to write to us.</summary>
[PopupRoute(EventName.Popup.UIRatingPopupState)]
public sealed class UIRatingPopupState : UIBasePopupState<UIRatingPopupModel, UIRatingPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UIRatingPopupState.OnSelect && message.InParams.TryCast(out UIRatingPopupModel.RatingType type))
        {
            Model.SetRatingType(type);
            View.OrNull()?.OnRefresh();
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIRatingPopupParam>());
    }
}
