/*
 * Passes toast requests on to the toast layer. OnEnter takes the view from UIManager, OnEvent
 * hands it each OnToast message whose payload casts to ToastParam, and OnExit lets the view go,
 * after which requests are dropped.
 */
namespace Sugarloft.Game;

/// <summary>Shows every "OnToast" request while a mode runs.</summary>
[ModeLayer(ModeLayer.Toast)]
public sealed class UIToastState : BaseUISubState
{
    public UIToastModel? Model { get; private set; }

    public UIToastView? View { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        View = UIManager.Instance.OrNull()?.UIToastView;
        View.OrNull()?.OnEnter(Model);
    }

    public override void OnExit()
    {
        base.OnExit();
        View = null;
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.OnToast && message.InParams.TryCast(out ToastParam param))
            View.OrNull()?.OnShow(param);
    }
}
