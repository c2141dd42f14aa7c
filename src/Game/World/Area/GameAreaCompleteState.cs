namespace Sugarloft.Game;

public sealed class GameAreaCompleteModel : GameModel;

/// <summary>Waits for the area's clear reward to be shown, then plays the clear show.</summary>
public sealed class GameAreaCompleteState : BaseGameSubState<GameAreaCompleteModel, GameAreaCompleteView>
{
    protected override GameAreaCompleteView? GetView() => GameAccessManager.Instance?.GetRootMode()?.AreaCompleteView.OrNull();

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Area.OnAreaCompleteProduction)
            View.OrNull()?.OnStartEffect();
    }
}
