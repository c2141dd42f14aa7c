/*
 * Stores a player's score for a league and season and reads the ranking back. Both endpoints catch
 * every path under the prefix and hand it to Read, which checks the caller and splits the path.
 * The short form answers with the player's own rank in plain JSON; the form ending in "base64"
 * adds a page of rows, is packed, and serves reading only.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Api;

/// <summary>
/// Event rankings under "/api/ranking/{league}/{season}". The path is taken apart by hand, as a season may be empty
/// ("one//base64") and either part may hold escaped characters, slashes among them.
/// </summary>
public static class RankingApi
{
    const int MaxKeyLength = 64;

    public static void Map(WebApplication app, Services services)
    {
        app.MapPut("/api/ranking/{**rest}", async context =>
        {
            var (account, league, season, paged) = Read(context, services);
            if (paged)
                throw ApiException.BadBody;
            var request = Json.Read<ScoreRequest>(await services.BodyAsync(context));
            // Score is nullable so that a body without one is refused and not stored as 0.
            var score = request.Score ?? throw ApiException.BadBody;
            services.Rankings.Put(account, league, season, score);
            var returnRank = string.Equals(context.Request.Query["returnRank"], "true", StringComparison.OrdinalIgnoreCase);
            // The rank is looked up only on request, after Put has stored the score; otherwise it
            // is sent as 0.
            var answer = returnRank ? services.Rankings.Mine(account, league, season)! : new RankScore(0, score);
            await Answer.JsonAsync(context, answer);
        });

        app.MapGet("/api/ranking/{**rest}", context =>
        {
            var (account, league, season, paged) = Read(context, services);
            var mine = services.Rankings.Mine(account, league, season);
            if (!paged)
                return Answer.JsonAsync(context, new RankingView(mine, []));

            var pageText = context.Request.Query["page"].ToString();
            // NumberStyles.None refuses signs and spaces, so "-1" and "+1" fail and the page is
            // never negative; a number too large for an int fails as well.
            if (!int.TryParse(pageText.Length == 0 ? "0" : pageText, NumberStyles.None, CultureInfo.InvariantCulture, out var page))
                throw ApiException.BadBody;
            var rows = services.Rankings.Page(league, season, page);
            // An empty first page is a ranking without entries, not the end of one.
            if (rows.Count == 0 && page > 0)
                throw new ApiException(ErrorCode.PAGE_END);
            return Services.PackedAsync(context, new RankingView(mine, rows));
        });
    }

    static (string Account, string League, string Season, bool Paged) Read(HttpContext context, Services services)
    {
        var account = services.Caller(context);
        // The raw target still has its escapes, whereas Request.Path is already partly decoded and
        // a second decoding could alter a name.
        var target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? context.Request.Path.ToString();
        var path = target.Split('?', 2)[0];
        const string prefix = "/api/ranking/";
        if (!path.StartsWith(prefix, StringComparison.Ordinal))
            throw ApiException.BadBody;
        // Splitting comes before unescaping: "a%2Fb/s1" gives league "a/b" and season "s1".
        // "one//base64" gives three parts, an empty season and a paged read, but "one/base64" is
        // the season "base64", unpaged.
        var parts = path[prefix.Length..].Split('/');
        var paged = parts.Length == 3 && parts[2] == "base64";
        if (parts.Length != 2 && !paged)
            throw ApiException.BadBody;
        var league = Uri.UnescapeDataString(parts[0]);
        var season = Uri.UnescapeDataString(parts[1]);
        if (league.Length == 0 || league.Length > MaxKeyLength || season.Length > MaxKeyLength)
            throw ApiException.BadBody;
        return (account, league, season, paged);
    }

    sealed class ScoreRequest
    {
        public int? Score { get; set; }
    }

    sealed record RankingView(
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] RankScore? PlayerRank,
        List<RankRow> Entries);
}
