namespace Sugarloft.Game;

/// <summary>
/// Runs queued procedures one after another: each an action, such as opening a popup, and a wait that holds the queue,
/// such as while that popup is open. The start of an area chains its popups through it so that they come one at a time.
/// </summary>
public sealed class EventProcedureManager : MonoSingletonWithCreateDontDestory<EventProcedureManager>
{
    public delegate void EventProcedureAction();

    /// <summary>True while the queue has to keep waiting.</summary>
    public delegate bool EventProcedureWait();

    private readonly Queue<EventProcedure> mEventProcedureQueue = new();
    private Routine? processing;
    private bool isStop;
    private bool isRunning;

    public int Count => mEventProcedureQueue.Count;

    public static void StopProcedure() => Instance.isStop = true;

    /// <summary>Stops processing; what is still queued runs once the next procedure is added.</summary>
    public static void Clear()
    {
        if (!IsValid)
            return;

        Instance.processing?.Stop();
        Instance.processing = null;
        Instance.isRunning = false;
    }

    public static bool StateExists<T>() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is { } state && state.FindSubPopup(typeof(T)) is not null;

    public static bool StateNotExists<T>() => !StateExists<T>();

    public void AddProcedure(EventProcedureAction? action, EventProcedureWait? wait)
    {
        mEventProcedureQueue.Enqueue(new EventProcedure(action, wait));

        // An action that queues more runs inside the routine: what it adds waits its turn instead of starting a second one.
        // A routine runs to its first wait inside the start, so one that finished there is already over when it returns.
        if (!isRunning)
        {
            var started = StartRoutine(Process());
            processing = isRunning ? started : null;
        }
    }

    public void AddProcedure(string msg, EventProcedureWait? wait) =>
        AddProcedure(() => UIStateManager.Send(msg), wait);

    /// <param name="waitDelay">Kept for callers; it changes nothing.</param>
    public void AddProcedure<T>(string msg, T param, EventProcedureWait? wait, float waitDelay = 0) =>
        AddProcedure(() => UIStateManager.Send(msg, param), wait);

    private IEnumerator<Wait> Process()
    {
        isRunning = true;
        while (mEventProcedureQueue.TryDequeue(out var procedure))
        {
            procedure.Action?.Invoke();
            if (procedure.Wait is { } wait)
            {
                while (wait() && !isStop)
                    yield return Wait.Frame;

                isStop = false;
            }
        }

        processing = null;
        isRunning = false;
        isStop = false;
    }

    public readonly record struct EventProcedure(EventProcedureAction? Action, EventProcedureWait? Wait);
}
