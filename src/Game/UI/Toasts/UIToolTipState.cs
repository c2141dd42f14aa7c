/*
 * Passes tooltip requests on to the tooltip layer. OnEnter makes a model and takes the view from
 * UIManager, and OnEvent hands the view each OnToolTip message whose payload casts to
 * UITooltipTextParam.
 */
namespace Sugarloft.Game;

/// <summary>Shows every "OnToolTip" request while a mode runs.</summary>
[ModeLayer(ModeLayer.ToolTip)]
public sealed class UIToolTipState : BaseUISubState
{
    public UIToolTipModel? Model { get; private set; }

    public UIToolTipView? View { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        Model = new UIToolTipModel();
        View = UIManager.Instance.OrNull()?.UIToolTipView;
        View.OrNull()?.OnEnter(Model);
    }

    public override void OnExit()
    {
        base.OnExit();
        // The view is told to exit before the reference to it is cleared.
        View.OrNull()?.OnExit();
        (View, Model) = (null, null);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.OnToolTip && message.InParams.TryCast(out UITooltipTextParam param))
            View.OrNull()?.OnShow(param);
    }
}
