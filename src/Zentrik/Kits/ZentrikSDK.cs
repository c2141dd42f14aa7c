/*
 * Gathers one settings object per kit in private fields and exposes them through static properties
 * that read the shared Instance. Callers such as MaxApplovinAds therefore need no reference to it,
 * and each read goes to the Instance of that moment.
 */
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>The keys and identifiers of the platform kits.</summary>
public sealed class ZentrikSDK : ScriptableObjectSingleton<ZentrikSDK>
{
    /// <summary>
    /// JsonProperty is needed because Newtonsoft.Json skips private fields by default. The field
    /// name, exactly as spelled, is also the JSON key, so renaming a field stops existing data from
    /// reaching it. The initializer keeps a section that is absent from the JSON at its defaults
    /// instead of null.
    /// </summary>
    [JsonProperty] private SDKFacebookSettings facebookSettings = new();
    [JsonProperty] private SDKFirebaseAnalyticsSettings firebaseAnalyticsSettings = new();
    [JsonProperty] private SDKFirebaseCrashlyticsSettings firebaseCrashlyticsSettings = new();
    [JsonProperty] private SDKFirebaseDatabaseSettings firebaseDatabaseSettings = new();
    [JsonProperty] private SDKNativeCrossFlatformSettings nativeCrossFlatformSettings = new();
    [JsonProperty] private SDKMaxApplovinSettings maxApplovinSettings = new();
    [JsonProperty] private SDKAdmobSettings admobSettings = new();
    [JsonProperty] private SDKAdmobMediationTestSuiteSettings admobMesiationTestSuite = new();
    [JsonProperty] private SDKIDFASettings idfaSettings = new();

    public static SDKFacebookSettings Facebook => Instance.facebookSettings;

    public static SDKFirebaseAnalyticsSettings FirebaseAnalytics => Instance.firebaseAnalyticsSettings;

    public static SDKFirebaseCrashlyticsSettings FirebaseCrashlytics => Instance.firebaseCrashlyticsSettings;

    public static SDKFirebaseDatabaseSettings FirebaseDatabase => Instance.firebaseDatabaseSettings;

    public static SDKNativeCrossFlatformSettings NaticeCrossFlatform => Instance.nativeCrossFlatformSettings;

    public static SDKMaxApplovinSettings MaxApplovin => Instance.maxApplovinSettings;

    public static SDKAdmobSettings Admob => Instance.admobSettings;

    public static SDKAdmobMediationTestSuiteSettings AdmobMesiationTestSuite => Instance.admobMesiationTestSuite;

    public static SDKIDFASettings IDFA => Instance.idfaSettings;
}
