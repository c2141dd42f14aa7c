/*
 * Maps one pair of endpoints per provider, both acting on the account of the bearer token.
 * Connecting also needs a provider token in the body, which is turned into an identity before
 * Links is called; disconnecting needs only the caller. The token kinds must match those of the
 * sign-ins in AccountApi.
 */
using Microsoft.AspNetCore.Builder;
using Sugarloft.Server.Accounts;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Api;

/// <summary>Linking a provider identity to the signed-in account, and dropping the link.</summary>
public static class ConnectApi
{
    public static void Map(WebApplication app, Services services)
    {
        foreach (var (provider, kind) in new[] { (ProviderKind.Google, "access"), (ProviderKind.Apple, "id") })
        {
            app.MapPost("/api/connect/" + provider.Name, async context =>
            {
                var account = services.Caller(context);
                var subject = services.Provider.Identity(provider, kind, await services.StringBodyAsync(context))
                    ?? throw new ApiException(provider.BadToken);
                // Only "true", in any letter case, overwrites; a missing parameter or "1" leaves
                // existing links protected.
                var overwrite = string.Equals(context.Request.Query["overwrite"], "true", StringComparison.OrdinalIgnoreCase);
                services.Links.Connect(account, provider, subject, overwrite);
                await Answer.EmptyAsync(context);
            });

            app.MapDelete("/api/connect/" + provider.Name, async context =>
            {
                services.Links.Disconnect(services.Caller(context), provider);
                await Answer.EmptyAsync(context);
            });
        }
    }
}
