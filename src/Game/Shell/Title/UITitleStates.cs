/*
 * Mirrors the world side's title states on the screen. UITitleReadyState waits for
 * OnStateLoadingComplete, sent by GameTitleRunState, and gives way to UITitleRunState, which keeps
 * UITitleState as a sub-state while it runs. That sub-state forwards loading events to the view,
 * and the view answers the end of loading by sending OnGotoScene back to the world side.
 */
namespace Sugarloft.Game;

/// <summary>The title on the screen side.</summary>
public class BaseUITitleState : BaseUIState;

/// <summary>Waits for the title scene.</summary>
public sealed class UITitleReadyState : BaseUITitleState
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.OnStateLoadingComplete)
            SetNextStateImmediately(typeof(UITitleRunState));
    }
}

/// <summary>The running title. Of all popups it opens only the alert and the terms.</summary>
public sealed class UITitleRunState : BaseUITitleState
{
    public override void OnEnter()
    {
        base.OnEnter();
        Owner.AddSubState<UITitleState>();
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubState<UITitleState>();
        // Popups opened over the title are cleared here, so they don't carry over into the next
        // state.
        PopupFSM.Clear();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        PopupRouter.RouteOn(this, message, PopupRouter.TitleRoutes);
    }
}

public sealed class UITitleModel : UIModel;

/// <summary>Passes loading's progress to the title view, and its end.</summary>
public sealed class UITitleState : BaseUISubState
{
    public UITitleModel? Model { get; private set; }

    public UITitleView? View { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        // The model is kept when the state is entered again, while the view is looked up anew.
        Model ??= new UITitleModel();
        View = UIManager.UITitleView;
        View?.OnEnter(Model);
    }

    public override void OnEvent(EventMessage message)
    {
        switch (message.Msg)
        {
            // The rate is a fraction: 0.3 fills the bar to 0.3 and reads "30%". A message whose
            // parameter isn't a float is ignored.
            case EventName.OnLoadingProgress when message.InParams.TryCast(out float rate):
                View.OrNull()?.OnProgress(rate);
                break;
            case EventName.OnLoadingNotice when message.InParams.TryCast(out bool isShown):
                View.OrNull()?.OnSignInNotice(isShown);
                break;
            case EventName.OnLoadingComplete:
                View.OrNull()?.OnStartClick();
                break;
        }
    }
}
