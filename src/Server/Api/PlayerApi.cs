/*
 * Serves the player's save and public summary, both kept by the PlayerStore under the account that
 * Services.Caller finds. The save travels packed, as a JSON string of Base64 gzip, while the
 * summary is plain JSON. A client reads the save with its signature, then sends that signature
 * back as BeforeSignature with the next save and gets a new one in the answer.
 */
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Api;

/// <summary>The server copy of the player's data under its signature chain, and the player's public summary.</summary>
public static class PlayerApi
{
    public static void Map(WebApplication app, Services services)
    {
        app.MapGet("/api/player/gzip", context =>
        {
            var account = services.Caller(context);
            var stored = services.Players.Play(account);
            // An account without a save is no error: play data and signature are then null.
            return Services.PackedAsync(context, new Player(account, stored?.PlayData, stored?.Signature, []));
        });

        app.MapPut("/api/player/gzip", async context =>
        {
            var account = services.Caller(context);
            var request = await services.PackedBodyAsync<PutPlayDataRequest>(context);
            // Only the first character is checked here, which turns away arrays, strings and
            // numbers in place of an object.
            if (request.PlayData is null || !request.PlayData.StartsWith('{'))
                throw ApiException.BadBody;
            var (signature, savedAt) = services.Players.Save(account, request.PlayData, request.BeforeSignature);
            await Answer.JsonAsync(context, new SavePlayDataResponse(savedAt, signature));
        });

        // Partial updates have no diff format that the game produces, so they are refused rather than guessed at.
        app.MapMethods("/api/player/gzip", ["PATCH"], context =>
        {
            // The caller is checked first, so a bad token is reported as such and not as missing
            // content.
            services.Caller(context);
            throw new ApiException(ErrorCode.NOT_IMPLEMENTED_CONTENT);
        });

        app.MapPut("/api/player/summary", async context =>
        {
            var account = services.Caller(context);
            var summary = Json.Read<PlayerSummary>(await services.BodyAsync(context));
            var name = summary.UserName?.Trim();
            // The length is taken after trimming, in UTF-16 units: 64 pass and 65 are refused. The
            // summary may be left out, but if present it must start as an object.
            if (string.IsNullOrEmpty(name) || name.Length > 64 || (summary.Summary is { } json && !json.StartsWith('{')))
                throw ApiException.BadBody;
            services.Players.SaveSummary(account, new StoredSummary(name, summary.Summary));
            await Answer.EmptyAsync(context);
        });

        app.MapGet("/api/player/summary", context =>
        {
            // Unlike a missing save, a missing summary is answered with an error.
            var stored = services.Players.Summary(services.Caller(context))
                ?? throw new ApiException(ErrorCode.PLAYER_SUMMARY_NOT_REGISTERED);
            return Answer.JsonAsync(context, new PlayerSummary { UserName = stored.UserName, Summary = stored.Summary });
        });
    }

    /// <summary>
    /// The "property:" target is needed, as an attribute on a record's parameter would otherwise go
    /// to the constructor parameter and not to the property that is serialized.
    /// </summary>
    sealed record Player(
        string UserId,
        [property: JsonConverter(typeof(RawJsonConverter))] string? PlayData,
        string? Signature,
        Dictionary<string, object> Messages);

    sealed class PutPlayDataRequest
    {
        public string? Trigger { get; set; }

        [JsonConverter(typeof(RawJsonConverter))]
        public string? PlayData { get; set; }

        public string? BeforeSignature { get; set; }
        public string[]? DeleteMessages { get; set; }
    }

    sealed record SavePlayDataResponse(string PlayDataTime, string Signature);

    sealed class PlayerSummary
    {
        public string? UserName { get; set; }

        [JsonConverter(typeof(RawJsonConverter))]
        public string? Summary { get; set; }
    }
}
