/*
 * Registers two POST endpoints that together act as an OAuth provider for a local sign-in. Each
 * handler starts with FormAsync, which has already written the answer when it gives null, so the
 * handler then simply returns. The checks after it run in order, and the first to fail writes one
 * OAuth error and ends the call. Codes and tokens are kept by ProviderStore, reached through the
 * services given to Map, so this class holds no state between calls.
 */
using System.Net;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Sugarloft.Server.Accounts;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Provider;

/// <summary>
/// A stand-in account provider for the desktop, answering callers on this machine only. A sign-in sheet asks
/// "/provider/authorize" for a code of a local identity; the game trades it at "/provider/token", an OAuth 2.0
/// authorisation-code exchange, for an access token (the Google kind of sign-in) and an identity token (the Apple kind).
/// </summary>
public static class ProviderApi
{
    const int MaxFormBytes = 16 * 1024;

    public static void Map(WebApplication app, Api.Services services)
    {
        app.MapPost("/provider/authorize", async context =>
        {
            if (await FormAsync(context) is not { } form)
                return;
            var provider = ProviderKind.Named(Field(form, "provider"));
            var clientId = Field(form, "client_id");
            // A missing and an empty login_hint both become "player", so such calls share one
            // identity per provider, since IssueCode looks the subject up by provider and login.
            var login = Field(form, "login_hint") is { Length: > 0 } hint ? hint : "player";
            if (provider is null || clientId.Length == 0 || login.Length > 128)
            {
                await OAuthErrorAsync(context, "invalid_request");
                return;
            }
            await Answer.JsonAsync(context, new Dictionary<string, string> { ["code"] = services.Provider.IssueCode(provider, login, clientId) });
        });

        app.MapPost("/provider/token", async context =>
        {
            if (await FormAsync(context) is not { } form)
                return;
            if (Field(form, "grant_type") != "authorization_code")
            {
                await OAuthErrorAsync(context, "unsupported_grant_type");
                return;
            }
            // This comes before Exchange because a successful exchange deletes the code; a call
            // refused here leaves the code usable.
            if (!Secrets.SameText(Field(form, "client_secret"), services.Options.ProviderClientSecret))
            {
                await OAuthErrorAsync(context, "invalid_client", StatusCodes.Status401Unauthorized);
                return;
            }
            // Null covers a code that is unknown, used or expired, or that was issued to another
            // client_id.
            if (services.Provider.Exchange(Field(form, "code"), Field(form, "client_id")) is not { } tokens)
            {
                await OAuthErrorAsync(context, "invalid_grant");
                return;
            }
            // The lifetime goes out in whole seconds, so one hour is sent as 3600.
            await Answer.JsonAsync(context, new TokenAnswer(tokens.AccessToken, "Bearer",
                (int)ProviderStore.TokenLifetime.TotalSeconds, tokens.IdToken));
        });
    }

    /// <summary>The form of a call from this machine; anything else is answered here and gives nothing.</summary>
    static async Task<Dictionary<string, StringValues>?> FormAsync(HttpContext context)
    {
        // A connection without a remote address is refused too, as it can't be shown to be local.
        if (context.Connection.RemoteIpAddress is not { } address || !IPAddress.IsLoopback(address))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return null;
        }
        try
        {
            var body = await Body.ReadAsync(context, MaxFormBytes);
            return QueryHelpers.ParseQuery(System.Text.Encoding.UTF8.GetString(body));
        }
        catch (ApiException)
        {
            // Body.ReadAsync reports an oversized body as an ApiException; it is turned into the
            // OAuth error shape here, which callers of these endpoints expect.
            await OAuthErrorAsync(context, "invalid_request");
            return null;
        }
    }

    /// <summary>
    /// A missing key gives an empty string, so callers test for length, not null. A repeated key is
    /// joined with commas: "code=a&amp;code=b" gives "a,b".
    /// </summary>
    static string Field(Dictionary<string, StringValues> form, string key) =>
        form.TryGetValue(key, out var value) ? value.ToString() : "";

    static async Task OAuthErrorAsync(HttpContext context, string error, int status = StatusCodes.Status400BadRequest)
    {
        context.Response.StatusCode = status;
        await context.Response.WriteAsJsonAsync(new Dictionary<string, string> { ["error"] = error });
    }

    record TokenAnswer(
        [property: JsonPropertyName("access_token")] string AccessToken,
        [property: JsonPropertyName("token_type")] string TokenType,
        [property: JsonPropertyName("expires_in")] int ExpiresIn,
        [property: JsonPropertyName("id_token")] string IdToken);
}
