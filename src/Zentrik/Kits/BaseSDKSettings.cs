namespace Zentrik;

/// <summary>The settings of one platform kit, as <see cref="ZentrikSDK"/> holds them.</summary>
public class BaseSDKSettings;

/// <summary>The settings of a kit of the analytics family.</summary>
public class BaseSDKFirebaseSettings : BaseSDKSettings;

/// <summary>The key and the advert units of the advert mediation kit.</summary>
public sealed class SDKMaxApplovinSettings : BaseSDKSettings
{
    public string maxSdkID = string.Empty;
    public string aosRewardedUnitID = string.Empty;
    public string iosRewardedUnitID = string.Empty;
    public string aosInterstitialUnitID = string.Empty;
    public string iosInterstitialUnitID = string.Empty;
}

/// <summary>The advert units and the banner of a single advert network.</summary>
public sealed class SDKAdmobSettings : BaseSDKSettings
{
    public string aosRewardedUnitID = string.Empty;
    public string iosRewardedUnitID = string.Empty;
    public string aosInterstitialUnitID = string.Empty;
    public string iosInterstitialUnitID = string.Empty;
    public string aosBannerUnitID = string.Empty;
    public string iosBannerUnitID = string.Empty;
    public BannerSize bannerSize = BannerSize.SmartBanner;
    public BannerPosition bannerPosition = BannerPosition.Bottom;
}

public enum BannerSize
{
    Banner,
    MediumRectangle,
    IABBanner,
    Leaderboard,
    SmartBanner,
}

public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>How the social kit knows this application.</summary>
public sealed class SDKFacebookSettings : BaseSDKSettings
{
    public string appName = string.Empty;
    public string appId = string.Empty;
    public bool autoLogAppEventsEnabled;
}

/// <summary>The address of the hosted database.</summary>
public sealed class SDKFirebaseDatabaseSettings : BaseSDKFirebaseSettings
{
    public string databaseUrl = string.Empty;
}

/// <summary>The wording of the tracking-consent request, and the advert networks it covers.</summary>
public sealed class SDKIDFASettings : BaseSDKSettings
{
    public bool useLocalizationValues;
    public SerializeDictionarySystemLanguageString customizableMessage = new();
    public List<string> skAdNetworkIds = [];
}

// These kits have nothing to set.
public sealed class SDKFirebaseAnalyticsSettings : BaseSDKFirebaseSettings;

public sealed class SDKFirebaseCrashlyticsSettings : BaseSDKFirebaseSettings;

public sealed class SDKFirebaseAuthSettings : BaseSDKSettings;

public sealed class SDKNativeCrossFlatformSettings : BaseSDKSettings;

public sealed class SDKAdmobMediationTestSuiteSettings : BaseSDKSettings;
