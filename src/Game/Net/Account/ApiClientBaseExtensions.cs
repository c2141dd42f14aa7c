/*
 * Wraps the game server's account paths as extension methods on the API client. Every sign-in goes
 * through the private SignInAsync, which posts without requiring a token, checks that the answer
 * is complete and then hands the access token, user id and refresh token to the client. The
 * connect, echo and delete calls need that access token, so a sign-in has to come first; the
 * clock, the sign-ins and the restore do not.
 */
using Mirrowtide;
using Sugarloft.Game;

namespace Halvenor.API.Client;

/// <summary>The account calls: the server clock, sign-in, provider links, and deleting or restoring an account.</summary>
public static class ApiClientBaseExtensions
{
    /// <summary>
    /// DateTime is a value type, so OrvelApiClient reports an empty answer as unreadable instead of
    /// returning a default date.
    /// </summary>
    public static async Task<DateTime> GetServerTimeAsync(this ApiClientBase client) =>
        await client.RequestAsync<DateTime>(ApiMethod.Get, "/api/time", null, false);

    /// <summary>An instant without a zone is taken as the device's local time.</summary>
    public static async Task<DateTime> GetServerUtcTimeAsync(this ApiClientBase client) =>
        (await client.GetServerTimeAsync()).ToUniversalTime();

    public static Task<AuthenticationTokens> GuestSignInAsync(this ApiClientBase client) =>
        client.SignInAsync("/api/signin/guest", "");

    public static Task<AuthenticationTokens> RefreshTokens(this ApiClientBase client, string? refreshToken) =>
        client.SignInAsync("/api/signin/refresh", refreshToken ?? "");

    public static Task<AuthenticationTokens> GoogleSignInAsync(this ApiClientBase client, string accessToken) =>
        client.SignInAsync("/api/signin/google", accessToken);

    /// <summary>
    /// The dictionary goes out as a JSON object, where the other sign-ins post a single JSON
    /// string.
    /// </summary>
    public static Task<AuthenticationTokens> GoogleCodeSignInAsync(this ApiClientBase client, IReadOnlyDictionary<string, string> parameters) =>
        client.SignInAsync("/api/signin/googleCode", parameters);

    public static Task<AuthenticationTokens> AppleSignInAsync(this ApiClientBase client, string tokenId) =>
        client.SignInAsync("/api/signin/apple", tokenId);

    public static async Task<Empty?> GoogleConnectAsync(this ApiClientBase client, string accessToken, bool overwrite) =>
        await client.RequestAsync<Empty>(ApiMethod.Post, "/api/connect/google" + Overwrite(overwrite), accessToken, true);

    public static async Task<Empty?> AppleConnectAsync(this ApiClientBase client, string tokenId, bool overwrite) =>
        await client.RequestAsync<Empty>(ApiMethod.Post, "/api/connect/apple" + Overwrite(overwrite), tokenId, true);

    public static Task<Empty?> GoogleConnectDeleteAsync(this ApiClientBase client) =>
        client.RequestAsync<Empty>(ApiMethod.Delete, "/api/connect/google", null, true);

    public static Task<Empty?> AppleConnectDeleteAsync(this ApiClientBase client) =>
        client.RequestAsync<Empty>(ApiMethod.Delete, "/api/connect/apple", null, true);

    public static Task<string?> EchoValueAsync(this ApiClientBase client, string message) =>
        client.RequestAsync<string>(ApiMethod.Post, "/api/values", message, true);

    /// <summary>After it, authenticated calls meet the fatal alert until the next sign-in.</summary>
    public static async Task DeleteAccountAsync(this ApiClientBase client)
    {
        // Deletion comes first because the call needs the token that the next lines clear. If it
        // throws, token and id stay and the player remains signed in.
        await client.RequestAsync<string>(ApiMethod.Delete, "/api/account", null, true);
        client.OnAccessTokenChanged(null);
        client.OnUserIdChanged(null);
    }

    /// <summary>
    /// Works without an access token, which DeleteAccountAsync has emptied; the restore token
    /// travels in the body.
    /// </summary>
    public static Task<string?> RestoreAccountAsync(this ApiClientBase client, string restoreToken) =>
        client.RequestAsync<string>(ApiMethod.Post, "/api/account/restore", restoreToken, false);

    /// <summary>
    /// True turns /api/connect/google into /api/connect/google?overwrite=true; false leaves the
    /// path without a query.
    /// </summary>
    private static string Overwrite(bool overwrite) => overwrite ? "?overwrite=true" : "";

    /// <summary>An answer without an account or a token is unreadable: the client's tokens stay as they were.</summary>
    private static async Task<AuthenticationTokens> SignInAsync(this ApiClientBase client, string path, object body)
    {
        var tokens = await client.RequestAsync<AuthenticationTokens>(ApiMethod.Post, path, body, false);
        if (tokens is not { IsComplete: true })
            throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE);

        client.OnAccessTokenChanged(tokens.AccessToken);
        client.OnUserIdChanged(tokens.UserId);
        // Awaited before the tokens are returned, so a failure here reaches the caller after the
        // access token and id have already changed.
        await client.OnRefreshTokenChangedAsync(tokens.RefreshToken);
        return tokens;
    }
}
