/*
 * Watches for the next heart exchange and drives the visitor through the view. Entering starts a
 * routine on the view that checks each frame whether the exchange is due, sends OnAppearExchange
 * once and ends. OnEvent answers that message by waking the visitor, and answers OnExchange by
 * making the trade, watching again and resting the visitor.
 */
namespace Sugarloft.Game;

public sealed class GameAreaContentsHeartModel : GameModel;

/// <summary>
/// The heart visitor: it wakes when the next exchange is due, rests after one, and opens the exchange when tapped.
/// </summary>
public sealed class GameAreaContentsHeartState : BaseGameSubState<GameAreaContentsHeartModel, GameAreaContentsHeartView>
{
    private Routine? watch;

    protected override GameAreaContentsHeartView? GetView() => GameAccessManager.Instance?.GetRootMode()?.AreaContentsHeartView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        StartWatch();
    }

    public override void OnExit()
    {
        StopWatch();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Heart.OnAppearExchange:
                View.OrNull()?.OnAppear();
                break;
            case EventName.Heart.OnExchange:
                Data.User.Environment?.Heart.HeartExchange();
                // The earlier watch ends once it has announced a visitor, so each trade needs a
                // new one, started after HeartExchange so that it reads the state the trade left.
                StartWatch();
                View.OrNull()?.OnExchange();
                break;
        }
    }

    private void StartWatch()
    {
        // Stopping the old routine first keeps a single watch running, so one due exchange is not
        // announced twice.
        StopWatch();
        if (View.OrNull() is { } view)
            watch = view.StartRoutine(CorWatch());
    }

    private void StopWatch()
    {
        watch?.Stop();
        watch = null;
    }

    private static IEnumerator<Wait> CorWatch()
    {
        while (true)
        {
            var due = Data.User.Environment?.Heart.IsAppearing() == true;
            yield return Wait.Frame;
            if (due)
                break;
        }

        GameStateManager.Send(EventName.Heart.OnAppearExchange);
    }
}
