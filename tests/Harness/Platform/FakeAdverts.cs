/*
 * Stands in for an advert network, so tests can play through loading, showing and failing. Each
 * request goes through Answer, which the base class supplies, and its outcome comes back through
 * the Reported event. Load marks a unit as ready, Show uses that up, and Outcome decides which
 * events a showing reports.
 */
namespace Sugarloft.Harness;

public enum AdOutcome
{
    Watched,
    ClosedEarly,
    DisplayFails,
}

/// <summary>Adverts that load and play in one frame each. <see cref="FakeKit.Fails"/> makes loading fail.</summary>
public sealed class FakeAdverts : FakeKit, IAdvertKit
{
    private readonly HashSet<string> ready = [];

    public event Action? Initialized;

    public event Action<AdKind, AdEvent, AdInfo?>? Reported;

    public AdOutcome Outcome { get; set; }

    public string Name => "Fake adverts";

    public bool IsInitialized { get; private set; }

    public void Initialize(string sdkKey) => Answer("Initialize", () =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void Load(AdKind kind, string unitId) => Answer($"Load {kind}", () =>
    {
        if (!Fails)
            ready.Add(unitId);

        Reported?.Invoke(kind, Fails ? AdEvent.LoadFailed : AdEvent.Loaded, null);
    });

    public bool IsReady(AdKind kind, string unitId) => ready.Contains(unitId);

    public void Show(AdKind kind, string unitId)
    {
        // Used up at once, before the showing is answered, so the same unit needs another Load to
        // be ready again.
        ready.Remove(unitId);
        Answer($"Show {kind}", () =>
        {
            // The order matters to listeners: the reward comes before Hidden. Only a rewarded
            // advert that is watched gives one; other kinds report the same events as one closed
            // early.
            AdEvent[] events = Outcome switch
            {
                AdOutcome.DisplayFails => [AdEvent.DisplayFailed],
                AdOutcome.Watched when kind == AdKind.Rewarded => [AdEvent.Displayed, AdEvent.RewardReceived, AdEvent.Hidden],
                _ => [AdEvent.Displayed, AdEvent.Hidden],
            };
            foreach (var each in events)
                Reported?.Invoke(kind, each, new AdInfo("Fake network", unitId, kind.ToString(), Revenue: 0.01));
        });
    }

    public void ShowDebugger() => Calls.Add("ShowDebugger");

    /// <summary>
    /// Drops the subscribers and the loaded adverts, so Initialize and Load are needed again.
    /// Outcome keeps its value.
    /// </summary>
    internal FakeAdverts Disconnect()
    {
        (Initialized, Reported, IsInitialized) = (null, null, false);
        ready.Clear();
        return this;
    }
}
