using System.Text.Json.Nodes;

namespace Sugarloft.Server.Tests;

/// <summary>The stand-in provider as the desktop uses it: a code for a local identity, traded for tokens.</summary>
public static class ProviderSheet
{
    public const string ClientId = "sugarloft-desktop";
    static readonly HttpClient Http = new();

    /// <summary>What the desktop's sign-in sheet and the game's code exchange do together.</summary>
    public static async Task<JsonNode> TokensAsync(ServerRun run, string provider, string login, string secret = "test-secret")
    {
        var code = (await FormAsync(run, "authorize", ("provider", provider), ("client_id", ClientId), ("login_hint", login)))
            .Json["code"]!.GetValue<string>();
        return (await FormAsync(run, "token", ("client_id", ClientId), ("client_secret", secret),
            ("grant_type", "authorization_code"), ("code", code))).Json;
    }

    public static async Task<Reply> FormAsync(ServerRun run, string path, params (string Key, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        using var response = await Http.PostAsync(new Uri(run.Server.Address, "provider/" + path), form);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
