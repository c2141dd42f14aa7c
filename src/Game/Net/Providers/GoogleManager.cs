using System.Net.Http;
using System.Text;
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Signs the player in with a Google account: the provider gives a server authorisation code, which is exchanged at the
/// token endpoint for the access token that the game server takes. The callback hears the token or "Canceled".
/// </summary>
public sealed class GoogleManager : MonoSingletonWithCreateDontDestory<GoogleManager>
{
    public const string CanceledMarker = "Canceled";

    private Action<string>? signInCallback;

    public static bool IsInitialized() => true;

    /// <summary>Nothing to prepare: the provider's settings are read at each sign-in.</summary>
    public static void Initialize()
    {
    }

    /// <summary>A second sign-in before the first has answered takes over: both results go to its callback.</summary>
    public void SignIn(Action<string>? callback)
    {
        signInCallback = callback;
        OnSignIn();
    }

    /// <summary>The interactive sign-in; without a provider on this device it ends as a cancel.</summary>
    private void OnSignIn()
    {
        if (Services.Find<IAccountProviderKit>() is not { } kit)
        {
            Report(CanceledMarker);
            return;
        }

        kit.SignIn("google", AccountProviderData.Data.WebClientId, OnAuthenticationFinished);
    }

    public static void AddToInformation(string text)
    {
    }

    private void OnAuthenticationFinished(ProviderSignInResult result)
    {
        if (result is { Status: ProviderSignInStatus.Succeeded, Token.Length: > 0 })
            _ = ExchangeAsync(result.Token);
        else
            Report(CanceledMarker);
    }

    /// <summary>The authorisation-code grant; anything short of an access token, a bad endpoint included, is a cancel.</summary>
    private async Task ExchangeAsync(string code)
    {
        var settings = AccountProviderData.Data;
        var form = new FormUrlEncodedContent(
        [
            new("client_id", settings.WebClientId),
            new("client_secret", settings.WebClientSecret),
            new("grant_type", "authorization_code"),
            new("code", code),
        ]);
        var token = CanceledMarker;
        try
        {
            using var exchange = new WebExchange();
            using var request = new HttpRequestMessage(HttpMethod.Post, settings.TokenEndpoint) { Content = form };
            var (status, body) = await exchange.SendAsync(request);
            if ((int)status is >= 200 and < 300
                && JsonConvert.DeserializeObject<GoogleData>(Encoding.UTF8.GetString(body)) is { access_token.Length: > 0 } data)
                token = data.access_token;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Whatever went wrong, the one who asked hears a cancel rather than nothing, so no cover waits for good.
            EngineLog.Warning($"The Google token exchange failed ({error.GetType().Name}).");
        }

        Report(token);
    }

    private void Report(string token) => signInCallback?.Invoke(token);

    /// <summary>The token endpoint's answer; only the access token is used.</summary>
#pragma warning disable IDE1006 // The provider's own member names.
    public sealed class GoogleData
    {
        public string? access_token { get; set; }

        public string? token_type { get; set; }

        public int expires_in { get; set; }

        public string? refresh_token { get; set; }
    }
#pragma warning restore IDE1006
}
