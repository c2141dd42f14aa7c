using System.Net.Http;
using Newtonsoft.Json;
using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop;

/// <summary>
/// The account providers on the desktop: a sheet asks which local account to sign in as, and the game's server, which
/// answers this machine only, gives a code for it. An address off this machine is refused without asking.
/// </summary>
public sealed class LocalAccountProvider(Uri authorize) : IAccountProviderKit
{
    private const int LongestName = 24;

    private ProviderSheetView? sheet;

    /// <summary>The name that the sheet offers first: the one chosen last in this run.</summary>
    public string LastName { get; private set; } = "player";

    /// <summary>The sheet on screen, while it waits for the player.</summary>
    public ProviderSheetView? Sheet => sheet.OrNull();

    public void SignIn(string provider, string clientId, Action<ProviderSignInResult> done)
    {
        if (!authorize.IsLoopback || Sheet is not null)
        {
            Later(() => done(new ProviderSignInResult(ProviderSignInStatus.Failed)));
            return;
        }

        sheet = ProviderSheetView.Open(provider, LastName,
            name => Choose(provider, clientId, name, done),
            () => Close(() => done(new ProviderSignInResult(ProviderSignInStatus.Canceled))));
    }

    /// <summary>A usable login name: trimmed, one to a few dozen characters, without control characters.</summary>
    public static string? ToLogin(string typed) =>
        typed.Trim() is { Length: > 0 and <= LongestName } name && !name.Any(char.IsControl) ? name : null;

    private void Choose(string provider, string clientId, string typed, Action<ProviderSignInResult> done)
    {
        if (ToLogin(typed) is not { } name)
            return;

        LastName = name;
        Close(() => _ = AuthorizeAsync(provider, clientId, name, done));
    }

    private async Task AuthorizeAsync(string provider, string clientId, string name, Action<ProviderSignInResult> done)
    {
        var result = new ProviderSignInResult(ProviderSignInStatus.Failed);
        try
        {
            using var exchange = new WebExchange();
            using var request = new HttpRequestMessage(HttpMethod.Post, authorize)
            {
                Content = new FormUrlEncodedContent([new("provider", provider), new("client_id", clientId), new("login_hint", name)]),
            };
            var (status, body) = await exchange.SendAsync(request);
            if ((int)status is >= 200 and < 300
                && JsonConvert.DeserializeObject<Dictionary<string, string>>(System.Text.Encoding.UTF8.GetString(body)) is { } answer
                && answer.TryGetValue("code", out var code) && code.Length > 0)
                result = new ProviderSignInResult(ProviderSignInStatus.Succeeded, code);
        }
        catch (Exception error) when (error is NetworkErrorException or JsonException)
        {
            EngineLog.Warning($"The local account provider did not answer ({error.GetType().Name}).");
        }

        done(result);
    }

    private void Close(Action then)
    {
        Sheet?.SceneObject.Destroy();
        sheet = null;
        Later(then);
    }

    private static void Later(Action answer) => Util.WaitFrame(answer, 1, Segment.RealtimeUpdate);
}
