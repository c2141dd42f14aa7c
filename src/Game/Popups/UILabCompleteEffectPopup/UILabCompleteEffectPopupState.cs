using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The levelled line of research, kept for the popup's whole showing.</summary>
public sealed class UILabCompleteEffectPopupModel : UIBasePopupModel
{
    public LabData? LabData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // Read now: the parameter goes back to its pool when the popup closes.
        LabData = (param as UILabCompleteEffectPopupParam)?.labData;
    }
}

/// <summary>The celebration of a finished research: what improved, its new level and its new effect.</summary>
[PopupRoute(EventName.Popup.UILabCompleteEffectPopupState)]
public sealed class UILabCompleteEffectPopupState : UIBasePopupState<UILabCompleteEffectPopupModel, UILabCompleteEffectPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILabCompleteEffectPopupParam>());
    }
}
