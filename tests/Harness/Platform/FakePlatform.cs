namespace Sugarloft.Harness;

/// <summary>One fake of every platform service. They remember across a restart, but need installing again.</summary>
public sealed class FakePlatform
{
    public FakeAdverts Adverts { get; } = new();

    public FakeStore Store { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeAttribution Attribution { get; } = new();

    public FakeSocial Social { get; } = new();

    public FakeConsent Consent { get; } = new();

    public FakeGameServices GameServices { get; } = new();

    public FakeCloud Cloud { get; } = new();

    /// <summary>Supplies them to the current run, dropping what an earlier run had connected.</summary>
    public FakePlatform Install()
    {
        Services.Set<IAdvertKit>(Adverts.Disconnect());
        Services.Set<IStoreKit>(Store.Disconnect());
        Services.Set<IAnalyticsKit>(Analytics);
        Services.Set<IAttributionKit>(Attribution);
        Services.Set<ISocialKit>(Social);
        Services.Set<IConsentKit>(Consent);
        Services.Set<IGameServicesKit>(GameServices.Disconnect());
        Services.Set<ICloudKit>(Cloud);
        return this;
    }
}
