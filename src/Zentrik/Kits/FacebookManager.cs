/*
 * Passes app activation, events and log-in to the social kit, and does nothing where no kit is
 * registered. Initialize activates the app at once if the kit is ready, and otherwise starts the
 * kit and activates from OnInitialized. Returning from a pause runs Initialize again.
 */
namespace Zentrik;

/// <summary>The game's way to the social kit: app activation, events, purchases and log-in.</summary>
public sealed class FacebookManager : MonoSingletonWithCreateDontDestory<FacebookManager>
{
    private Action<bool>? callbackLogin;

    /// <summary>
    /// Looked up on each use, so callers must allow for null every time.
    /// </summary>
    private static ISocialKit? Kit => Services.Find<ISocialKit>();

    public void Initialize()
    {
        if (Kit is { IsInitialized: true } kit)
            kit.ActivateApp();
        else
            Kit?.Initialize(OnInitialized);
    }

    public void SendEvent(string eventName) => Kit?.LogAppEvent(eventName, valueToSum: 0);

    public void SendIAPEvent(StoreProduct product)
    {
        var parameters = new Dictionary<string, string>
        {
            ["PurchaseID"] = product.StoreId,
            ["PackageName"] = AppInfo.Identifier,
        };
        Kit?.LogPurchase((float)product.LocalizedPrice, product.IsoCurrencyCode, parameters);
    }

    /// <summary>Logs in afresh. Before the kit is initialised this does nothing and never answers.</summary>
    public void Login(Action<bool>? callback)
    {
        if (Kit is not { IsInitialized: true } kit)
            return;

        // An existing session is ended first, so the token checked afterwards belongs to the new
        // log-in.
        if (kit.IsLoggedIn)
            kit.LogOut();

        callbackLogin = callback;
        kit.LogIn(OnFacebookLoggedIn);
    }

    public bool IsLogin() => Kit?.IsLoggedIn == true;

    public string? GetToken() => Kit?.AccessToken?.Token;

    public string? UserId() => Kit?.AccessToken?.UserId;

    /// <summary>
    /// Each resume reports another activation, or tries again to initialise a kit that is not ready
    /// yet.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            Initialize();
    }

    private void OnInitialized()
    {
        if (Kit is { IsInitialized: true } kit)
            kit.ActivateApp();
    }

    /// <summary>
    /// Success needs both no error and an access token: a log-in that ends without an error but
    /// leaves no token answers false.
    /// </summary>
    private void OnFacebookLoggedIn(string? error) =>
        callbackLogin?.Invoke(string.IsNullOrEmpty(error) && Kit?.AccessToken is not null);
}
