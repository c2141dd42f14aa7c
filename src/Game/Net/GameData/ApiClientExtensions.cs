/*
 * Wraps the server's player and ranking paths as extension methods on the API client. Full and
 * partial player uploads, the player download and ranking pages travel as Base64 text of gzipped
 * JSON: uploads are packed by the client's helper, downloads opened by Unpack. Summaries, scores
 * and the player's own rank go as plain JSON. The ranking calls build their address with
 * RankingPath.
 */
using System.Globalization;
using Halvenor.API;
using Halvenor.API.Client;
using Sugarloft.Game;

namespace Mirrowtide.Client;

/// <summary>The game's calls: the server copy of the player, the public summary and the event rankings. All need a token.</summary>
public static class ApiClientExtensions
{
    private const string PlayerPath = "/api/player/gzip";

    /// <summary>
    /// The answer is awaited before Unpack runs, so network and server errors pass through with
    /// their own codes, and only decoding failures become the unreadable one.
    /// </summary>
    public static async Task<Player> GetPlayerAsync(this ApiClientBase client) =>
        Unpack<Player>(client, await client.RequestAsync<string>(ApiMethod.Get, PlayerPath, null, true));

    /// <summary>An answer without a signature would break the chain: it counts as unreadable.</summary>
    public static async Task<SavePlayDataResponse> PutPlayerAsync(this ApiClientBase client, PutPlayDataRequest request)
    {
        // RequestAsync serializes the packed text once more, so the body on the wire is a JSON
        // string holding Base64, not raw gzip bytes.
        var answer = await client.RequestAsync<SavePlayDataResponse>(
            ApiMethod.Put, PlayerPath, client.JsonSerializeToCompressedBase64(request), true);
        return answer is { Signature.Length: > 0 } ? answer : throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE);
    }

    public static Task<Empty?> PatchPlayerAsync(this ApiClientBase client, PatchPlayDataRequest request) =>
        client.RequestAsync<Empty>(ApiMethod.Patch, PlayerPath, client.JsonSerializeToCompressedBase64(request), true);

    public static Task<Empty?> PutPlayerSummaryAsync(this ApiClientBase client, PlayerSummary playerSummary) =>
        client.RequestAsync<Empty>(ApiMethod.Put, "/api/player/summary", playerSummary, true);

    public static Task<PlayerSummary?> GetPlayerSummaryAsync(this ApiClientBase client) =>
        client.RequestAsync<PlayerSummary>(ApiMethod.Get, "/api/player/summary", null, true);

    public static Task<PlayerRankingScore?> PutRankingScoreAsync(
        this ApiClientBase client, string league, string season, int score, bool returnRank) =>
        client.RequestAsync<PlayerRankingScore>(ApiMethod.Put, RankingPath(client, league, season) + (returnRank ? "?returnRank=true" : ""),
            new PutRankingScoreRequest { Score = score }, true);

    public static async Task<PlayerRankingScore?> GetMyRankingAsync(this ApiClientBase client, string league, string season)
    {
        var view = await client.RequestAsync<RankingView>(ApiMethod.Get, RankingPath(client, league, season), null, true);
        // Two kinds of nothing differ here: a missing view throws, while a view without a
        // PlayerRank gives null, which callers must handle.
        return view is null ? throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE) : view.PlayerRank;
    }

    public static async Task<RankingView> GetRankingsBase64Async(this ApiClientBase client, string league, string season, int page)
    {
        // With OrvelApiClient's escaping, league "a/b", season "s1" and page 2 give
        // /api/ranking/a%2Fb/s1/base64?page=2.
        var path = RankingPath(client, league, season) + "/base64?page=" + page.ToString(CultureInfo.InvariantCulture);
        return Unpack<RankingView>(client, await client.RequestAsync<string>(ApiMethod.Get, path, null, true));
    }

    /// <summary>A compressed answer that is not Base64, not gzip, not the record or nothing at all is unreadable.</summary>
    private static T Unpack<T>(ApiClientBase client, string? base64)
        where T : class
    {
        try
        {
            if (client.JsonDeserializeFromCompressedBase64<T>(base64 ?? "") is { } value)
                return value;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or Newtonsoft.Json.JsonException)
        {
            throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE, error);
        }

        // Reached when the text decodes to JSON null, which raises no exception; callers therefore
        // never receive null.
        throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE);
    }

    /// <summary>League and season are escaped, so that a key can't step into another path.</summary>
    private static string RankingPath(ApiClientBase client, string league, string season) =>
        "/api/ranking/" + client.UrlEncode(league) + "/" + client.UrlEncode(season);
}
