namespace Sugarloft.Game;

/// <summary>
/// Adverts on the desktop: a few seconds of our own cats with a countdown. A rewarded advert earns its reward when the
/// countdown ends; closing it before then earns nothing. It answers on a later frame, as an advert service does.
/// </summary>
public sealed class AdvertsStandIn : IAdvertKit
{
    public const float RewardedSeconds = 5;

    public const float InterstitialSeconds = 3;

    private readonly HashSet<string> ready = [];
    private AdvertsScreen? screen;

    public event Action? Initialized;

    public event Action<AdKind, AdEvent, AdInfo?>? Reported;

    /// <summary>While set, adverts fail to load, and one already loaded fails to show.</summary>
    public bool Fails { get; set; }

    public string Name => "Sugarloft Adverts";

    public bool IsInitialized { get; private set; }

    /// <summary>The advert on screen, if one plays.</summary>
    public AdvertsScreen? Screen => screen.OrNull();

    public void Initialize(string sdkKey) => Later(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void Load(AdKind kind, string unitId) => Later(() =>
    {
        if (!Fails)
            ready.Add(unitId);
        Reported?.Invoke(kind, Fails ? AdEvent.LoadFailed : AdEvent.Loaded, null);
    });

    public bool IsReady(AdKind kind, string unitId) => ready.Contains(unitId);

    public void Show(AdKind kind, string unitId)
    {
        var info = new AdInfo(Name, unitId, kind.ToString(), Revenue: 0);
        var wasReady = ready.Remove(unitId);
        Later(() =>
        {
            if (Fails || !wasReady || Screen is not null)
            {
                Reported?.Invoke(kind, AdEvent.DisplayFailed, info);
                return;
            }

            Reported?.Invoke(kind, AdEvent.Displayed, info);
            var seconds = kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
            screen = AdvertsScreen.Open(seconds, kind == AdKind.Rewarded,
                onEarned: () => Reported?.Invoke(kind, AdEvent.RewardReceived, info),
                onClosed: () =>
                {
                    screen = null;
                    Reported?.Invoke(kind, AdEvent.Hidden, info);
                });
        });
    }

    public void ShowDebugger()
    {
    }

    private static void Later(Action answer) => Util.WaitFrame(answer, 1, Segment.RealtimeUpdate);
}
