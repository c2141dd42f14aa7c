/*
 * Forwards each call to one private MaxApplovinAds, so callers coming through the singleton share
 * its unit ids and waiting rewarded callback; Initialize must run first, since it starts the kit
 * whose events trigger the first loads.
 */
namespace Zentrik;

/// <summary>The game's way to adverts.</summary>
public sealed class MaxApplovinAdsManager : Singleton<MaxApplovinAdsManager>
{
    private readonly MaxApplovinAds ads = new();

    public void Initialize() => ads.Initialize();

    /// <inheritdoc cref="MaxApplovinAds.ShowRewardedAd"/>
    public void ShowRewarded(Action<bool, AdInfo?>? onRewardedAd) => ads.ShowRewardedAd(onRewardedAd);

    public bool IsRewadedAdLoaded() => ads.IsLoaded(AdKind.Rewarded);

    public bool IsInterstitialLoaded() => ads.IsLoaded(AdKind.Interstitial);

    public void ShowInterstitialAd() => ads.ShowInterstitialAd();

    public void ShowMediationDebugger() => ads.ShowMediationDebugger();
}
