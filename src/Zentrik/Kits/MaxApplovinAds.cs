/*
 * Loads, shows and reloads rewarded and interstitial adverts through the registered IAdvertKit.
 * Initialize subscribes to the kit and starts it; OnInitialized then copies the unit ids from the
 * settings and requests the first advert of each kind. After that the kit's reports drive
 * everything through OnReported. A rewarded show parks its callback and a watched flag in fields,
 * and EndRewardedShow hands both back once the kit reports the end.
 */
namespace Zentrik;

/// <summary>Keeps one advert of each kind loaded and turns the kit's events into one answer for every rewarded show.</summary>
public sealed class MaxApplovinAds
{
    private string rewardedUnitID = string.Empty;
    private string interstitialUnitID = string.Empty;
    private Action<bool, AdInfo?>? onRewardedAd;
    private bool checkRewardedWatch;

    private static IAdvertKit? Kit => Services.Find<IAdvertKit>();

    public void Initialize()
    {
        string sdkKey = ZentrikSDK.MaxApplovin.maxSdkID;
        // Call this once: each pass beyond this guard adds both handlers again. When it returns
        // here, the unit ids stay empty and Load does nothing.
        if (string.IsNullOrEmpty(sdkKey) || Kit is not { } kit)
            return;

        // Both handlers are attached before the kit starts, so an event raised during its start is
        // not missed.
        kit.Initialized += OnInitialized;
        kit.Reported += OnReported;
        kit.Initialize(sdkKey);
    }

    public bool IsLoaded(AdKind kind) => Kit?.IsReady(kind, UnitOf(kind)) == true;

    /// <summary>Answers whether the advert was watched to its reward; false at once when none is ready.</summary>
    public void ShowRewardedAd(Action<bool, AdInfo?>? onRewardedAd)
    {
        if (!IsLoaded(AdKind.Rewarded))
        {
            Load(AdKind.Rewarded);
            onRewardedAd?.Invoke(false, null);
            return;
        }

        this.onRewardedAd = onRewardedAd;
        checkRewardedWatch = false;
        Kit?.Show(AdKind.Rewarded, rewardedUnitID);
    }

    public void ShowInterstitialAd()
    {
        if (IsLoaded(AdKind.Interstitial))
            Kit?.Show(AdKind.Interstitial, interstitialUnitID);
    }

    public void ShowMediationDebugger() => Kit?.ShowDebugger();

    private string UnitOf(AdKind kind) => kind == AdKind.Rewarded ? rewardedUnitID : interstitialUnitID;

    private void Load(AdKind kind)
    {
        if (!string.IsNullOrEmpty(UnitOf(kind)))
            Kit?.Load(kind, UnitOf(kind));
    }

    private void OnInitialized()
    {
        rewardedUnitID = ZentrikSDK.MaxApplovin.aosRewardedUnitID;
        interstitialUnitID = ZentrikSDK.MaxApplovin.aosInterstitialUnitID;
        Load(AdKind.Rewarded);
        Load(AdKind.Interstitial);
    }

    private void OnReported(AdKind kind, AdEvent adEvent, AdInfo? info)
    {
        switch (kind, adEvent)
        {
            // The reward only sets the flag; the answer waits until the advert is hidden. Hidden
            // without an earlier reward therefore answers false.
            case (AdKind.Rewarded, AdEvent.RewardReceived):
                checkRewardedWatch = true;
                break;
            case (AdKind.Rewarded, AdEvent.Hidden):
                EndRewardedShow(checkRewardedWatch, info);
                break;
            case (AdKind.Rewarded, AdEvent.DisplayFailed):
                // The caller waits behind a loading cover, and no close need follow a failed display.
                EndRewardedShow(watched: false, info);
                break;
            case (AdKind.Rewarded, AdEvent.LoadFailed):
            case (AdKind.Interstitial, AdEvent.Hidden or AdEvent.DisplayFailed):
                Load(kind);
                break;
        }
    }

    /// <summary>
    /// The next load is requested before the callback runs, so a callback that throws cannot
    /// prevent it.
    /// </summary>
    private void EndRewardedShow(bool watched, AdInfo? info)
    {
        Load(AdKind.Rewarded);
        Callback.Take(ref onRewardedAd)?.Invoke(watched, info);
    }
}
