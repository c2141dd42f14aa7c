namespace Sugarloft.Game;

/// <summary>Supplies this computer's stand-ins for the phone services, to a run that has none of its own yet.</summary>
public static class PlatformServices
{
    public static void Register()
    {
        Supply<IAnalyticsKit>(() => new DesktopAnalytics());
        Supply<IAttributionKit>(() => new DesktopAttribution());
        Supply<ISocialKit>(() => new DesktopSocial());
        Supply<IConsentKit>(() => new DesktopConsent());
        Supply<ICloudKit>(() => new DesktopCloud());
        Supply<IGameServicesKit>(() => new DesktopGameServices());
        Supply<INotificationKit>(() => new DesktopNotifications());
        Supply<IReviewKit>(() => new DesktopReview());
        Supply<ILinkOpener>(() => new SystemLinkOpener());
    }

    private static void Supply<T>(Func<T> make)
        where T : class
    {
        if (Services.Find<T>() is null)
            Services.Set(make());
    }
}
