namespace Sugarloft.Game;

/// <summary>The game's way to the attribution kit. It also learns the player's analytics id.</summary>
public sealed class AppsFlyerManager : MonoSingletonWithCreateDontDestory<AppsFlyerManager>, IAttribution
{
    public string sdkKey = string.Empty;
    public bool enableDebugger;
    public Dictionary<string, string> dics = [];

    private static IAttributionKit? Kit => Services.Find<IAttributionKit>();

    public void Initialize()
    {
        Services.Set<IAttribution>(this);
        Kit?.Start(sdkKey, enableDebugger);
    }

    public void SetUserID(string? userId) => Kit?.SetCustomerUserId(userId);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => Kit?.SendEvent(eventName, parameters);
}
