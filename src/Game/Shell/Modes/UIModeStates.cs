namespace Sugarloft.Game;

/// <summary>A main state of either play mode on the screen side.</summary>
public class BaseUIModeState : BaseUIState;

/// <summary>Waits for the world side to run the mode.</summary>
public class UIModeReadyState : BaseUIModeState
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.OnStateLoadingComplete)
            OnCompletedLoading();
    }

    public virtual void OnCompletedLoading() { }
}

public sealed class UILobbyReadyState : UIModeReadyState
{
    public override void OnCompletedLoading() => SetNextStateImmediately(typeof(UILobbyRunState));
}

public sealed class UIEventReadyState : UIModeReadyState
{
    public override void OnCompletedLoading() => SetNextStateImmediately(typeof(UIEventRunState));
}
