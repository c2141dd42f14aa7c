namespace Zentrik;

public enum AdKind
{
    Rewarded,
    Interstitial,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}

/// <summary>Where an advert came from and what showing it earned.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, double Revenue);

/// <summary>The platform's advert service. It answers through its events, on a later frame.</summary>
public interface IAdvertKit
{
    event Action? Initialized;

    event Action<AdKind, AdEvent, AdInfo?>? Reported;

    /// <summary>The service's name in analytics events.</summary>
    string Name { get; }

    bool IsInitialized { get; }

    void Initialize(string sdkKey);

    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind, string unitId);

    /// <summary>Ends with <see cref="AdEvent.Hidden"/> or <see cref="AdEvent.DisplayFailed"/>.</summary>
    void Show(AdKind kind, string unitId);

    void ShowDebugger();
}
