/*
 * Runs the wait, roll and show loop that the advert offers share. On entry the state makes its
 * model, finds its view and sends the model's start message; a derived state answers that message
 * by calling OnStartAdReward, which waits, rolls, and then either calls the view's OnShowReady or
 * sends the same message to go round again. Once an offer is shown, the loop rests until the
 * message is sent again. The wait runs on the view, so without a view nothing is rolled.
 */
namespace Sugarloft.Game;

/// <summary>What an advert offer's loop needs: its start message, how long it waits between rolls, and its offers.</summary>
public abstract class UIAreaContentsAdRewardModel : UIModel
{
    public abstract string StartEventName { get; }

    public abstract float IntervalSecond { get; }

    public abstract AdRewardContainer? AdReward { get; }

    public override void OnEnter() { }

    public override void OnExit() { }
}

public sealed class UIAreaContentsAdRewardDronModel : UIAreaContentsAdRewardModel
{
    public override string StartEventName => EventName.AdReward.StartDron;

    public override float IntervalSecond => Define.Value(TableKeys.DV_ADREWARD_DRON_INTERVAL_SECOND);

    public override AdRewardContainer? AdReward => Data.Game.AdReward?.Dron;
}

public sealed class UIAreaContentsAdRewardRandomModel : UIAreaContentsAdRewardModel
{
    public override string StartEventName => EventName.AdReward.Start;

    public override float IntervalSecond => Define.Value(TableKeys.DV_ADREWARD_INTERVAL_SECOND);

    public override AdRewardContainer? AdReward => Data.Game.AdReward?.Random;
}

/// <summary>The view of an advert offer, shown when the roll has picked one.</summary>
public abstract class UIAreaContentsAdRewardView<TModel> : IMonoView<TModel>
{
    public TModel Model = default!;

    public override void OnEnter(TModel model) => Model = model;

    public abstract void OnShowReady();
}

/// <summary>An advert offer that comes by itself: wait an interval, roll, show what was rolled or wait again.</summary>
public abstract class UIAreaContentsAdRewardState<TModel, TView> : BaseUISubState
    where TModel : UIAreaContentsAdRewardModel, new()
    where TView : UIAreaContentsAdRewardView<TModel>
{
    private Routine? wait;

    public TModel Model { get; private set; } = null!;

    public TView? View { get; private set; }

    public override SceneObject? OwnerView => View.OrNull()?.SceneObject;

    public override void OnEnter()
    {
        base.OnEnter();
        Model = new TModel();
        Model.OnEnter();
        View = GetView();
        View?.OnEnter(Model);
        // The model and the view have to be in place before this goes out, since the handler uses
        // both.
        UIStateManager.Send(Model.StartEventName);
    }

    public override void OnExit()
    {
        StopWait();
        base.OnExit();
    }

    public void OnStartAdReward()
    {
        // The old wait is stopped first, so repeated start messages leave one wait running,
        // counted from the latest message.
        StopWait();
        if (View.OrNull() is { } view)
            wait = view.StartRoutine(CorAdReward());
    }

    protected void StopWait()
    {
        wait?.Stop();
        wait = null;
    }

    protected abstract TView? GetView();

    private IEnumerator<Wait> CorAdReward()
    {
        yield return Wait.Seconds(Model.IntervalSecond);
        var offers = Model.AdReward;
        offers?.StartAdReward();
        // A missing container and one that cannot show take the same way: nothing appears, and the
        // start message begins another full interval.
        if (offers?.CanShow == true)
        {
            offers.RefreshRewardBundleData();
            View?.OnShowReady();
        }
        else
        {
            UIStateManager.Send(Model.StartEventName);
        }
    }
}
