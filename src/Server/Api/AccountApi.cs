/*
 * Maps the endpoints that need no player data: they read the request, call the account stores and
 * write the result as JSON. Refusals are thrown as ApiException and become error answers in
 * LocalServer's Guard. The sign-ins and the restore work without a bearer token, while the echo
 * and the deletion first pass through Services.Caller.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Sugarloft.Server.Accounts;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Api;

/// <summary>The clock, the sign-ins, account deletion and restoration, and the echo.</summary>
public static class AccountApi
{
    public static void Map(WebApplication app, Services services)
    {
        app.MapGet("/api/time", context => Answer.JsonAsync(context, services.Database.Clock.GetUtcNow().UtcDateTime));

        app.MapPost("/api/signin/guest", async context =>
        {
            // The game sends an empty JSON string; anything that is not JSON is still refused.
            var body = await services.BodyAsync(context);
            // The string read is dropped; the call matters only because it throws on a bad body.
            if (body.Length > 0)
                Json.ReadString(body);
            await Answer.JsonAsync(context, services.Accounts.Guest());
        });

        app.MapPost("/api/signin/refresh", async context =>
        {
            var token = await services.StringBodyAsync(context);
            if (token.Length == 0)
                throw new ApiException(ErrorCode.INVALID_TOKEN);
            await Answer.JsonAsync(context, services.Accounts.Refresh(token));
        });

        app.MapPost("/api/signin/google", context => ProviderSignIn(context, services, ProviderKind.Google, "access"));
        app.MapPost("/api/signin/apple", context => ProviderSignIn(context, services, ProviderKind.Apple, "id"));

        app.MapPost("/api/signin/googleCode", async context =>
        {
            var parameters = Json.Read<Dictionary<string, string>>(await services.BodyAsync(context));
            // The order matters: Exchange runs only once both values are present, and a null from
            // it counts as a failed sign-in too.
            if (!parameters.TryGetValue("code", out var code) || !parameters.TryGetValue("client_id", out var clientId) ||
                services.Provider.Exchange(code, clientId) is not { } tokens)
                throw new ApiException(ErrorCode.GOOGLE_AUTHENTICATION_FAIL);
            // The access token comes straight from the exchange, so an identity is taken for
            // granted here, where ProviderSignIn must allow for none.
            var subject = services.Provider.Identity(ProviderKind.Google, "access", tokens.AccessToken)!;
            await Answer.JsonAsync(context, services.Links.SignIn(ProviderKind.Google, subject));
        });

        app.MapPost("/api/values", async context =>
        {
            services.Caller(context);
            await Answer.JsonAsync(context, await services.StringBodyAsync(context));
        });

        // The answer is the restore token, and this is the one time it can be read, as only its
        // digest is stored.
        app.MapDelete("/api/account", context =>
            Answer.JsonAsync(context, services.Deletion.Delete(services.Caller(context))));

        // No caller is asked for, since deletion has removed the account's access tokens; the
        // restore token alone finds the account, and the answer is its id.
        app.MapPost("/api/account/restore", async context =>
            await Answer.JsonAsync(context, services.Deletion.Restore(await services.StringBodyAsync(context))));
    }

    /// <summary>
    /// The kind names the sort of provider token the body holds: "access" for Google, "id" for
    /// Apple.
    /// </summary>
    static async Task ProviderSignIn(HttpContext context, Services services, ProviderKind provider, string kind)
    {
        var subject = services.Provider.Identity(provider, kind, await services.StringBodyAsync(context))
            ?? throw new ApiException(provider.BadToken);
        await Answer.JsonAsync(context, services.Links.SignIn(provider, subject));
    }
}
