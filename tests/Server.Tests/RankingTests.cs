/*
 * Runs the ranking endpoints against a server started afresh for each test. PlayerAsync signs in a
 * guest, stores a name and summary and uploads a score, so its players are on the board when the
 * test goes on. PageAsync then reads one page of a board in packed form, and the tests compare its
 * entries and the caller's own PlayerRank.
 */
using System.Text.Json.Nodes;

namespace Sugarloft.Server.Tests;

public sealed class RankingTests
{
    static async Task<GameClient> PlayerAsync(ServerRun run, string name, string season, int score)
    {
        var client = run.Client();
        await client.GuestAsync();
        await client.PutAsync("/api/player/summary", new { UserName = name, Summary = new { Cat = name } });
        var answer = (await client.PutAsync($"/api/ranking/one/{season}?returnRank=true", new { Score = score })).Json;
        // The reply repeats the score, so a refused upload fails here and not later as a strange
        // board.
        Assert.Equal(score, answer["Score"]!.GetValue<int>());
        return client;
    }

    static async Task<JsonNode> PageAsync(GameClient client, string season, int page = 0) =>
        (await client.GetAsync($"/api/ranking/one/{season}/base64?page={page}")).Unpacked;

    /// <summary>
    /// The season goes into the path as written. The empty one gives /api/ranking/one//base64 and
    /// %2F keeps the slash inside one segment, and both must still reach a board.
    /// </summary>
    [Theory]
    [InlineData("20310501")]
    [InlineData("")]
    [InlineData("spring%2Fbakery")]
    public async Task Three_players_are_ranked_by_score_with_a_score_of_0_on_the_board(string season)
    {
        await using var run = await ServerRun.StartAsync();
        var low = await PlayerAsync(run, "Low", season, 0);
        await PlayerAsync(run, "Top", season, 900);
        // Tied uploads the same 900 a minute after Top, so the earlier score has to win the tie.
        // Sorting by name would put Tied first.
        run.Clock.Now = run.Clock.Now.AddMinutes(1);
        var tied = await PlayerAsync(run, "Tied", season, 900);

        var view = await PageAsync(low, season);
        var entries = view["Entries"]!.AsArray();
        Assert.Equal(["Top", "Tied", "Low"], entries.Select(entry => entry!["UserName"]!.GetValue<string>()));
        Assert.Equal([1, 2, 3], entries.Select(entry => entry!["Rank"]!.GetValue<int>()));
        Assert.Equal([900, 900, 0], entries.Select(entry => entry!["Score"]!.GetValue<int>()));
        // The summary travels as JSON text inside the JSON, so it is parsed a second time.
        Assert.Equal("Top", JsonNode.Parse(entries[0]!["Summary"]!.GetValue<string>())!["Cat"]!.GetValue<string>());
        Assert.Equal(3, view["PlayerRank"]!["Rank"]!.GetValue<int>());

        var mine = (await tied.GetAsync($"/api/ranking/one/{season}")).Json["PlayerRank"]!;
        Assert.Equal(2, mine["Rank"]!.GetValue<int>());

        // A better score moves a player up; the reply to the upload carries the new rank.
        var moved = (await low.PutAsync($"/api/ranking/one/{season}?returnRank=true", new { Score = 1000 })).Json;
        Assert.Equal(1, moved["Rank"]!.GetValue<int>());
        // Three players fit on page 0. A page past the end is an error, while page 0 of an empty
        // board is a normal reply with no entries.
        Assert.Equal(1004, (await low.GetAsync($"/api/ranking/one/{season}/base64?page=1")).ErrorCode);
    }

    [Fact]
    public async Task Seasons_and_leagues_keep_their_own_boards_and_a_player_without_a_score_has_no_rank()
    {
        await using var run = await ServerRun.StartAsync();
        var player = await PlayerAsync(run, "Mochi", "a", 5);

        // The score is on league one, season a. The paths change the season, then the league, then
        // leave the season empty.
        foreach (var path in new[] { "/api/ranking/one/b/base64?page=0", "/api/ranking/two/a/base64?page=0", "/api/ranking/one//base64?page=0" })
        {
            var view = (await player.GetAsync(path)).Unpacked.AsObject();
            // The key has to be absent, as ContainsKey would also be true for a null value.
            Assert.False(view.ContainsKey("PlayerRank"), path);
            Assert.Empty(view["Entries"]!.AsArray());
        }
        Assert.False((await player.GetAsync("/api/ranking/one/b")).Json.AsObject().ContainsKey("PlayerRank"));
    }

    [Fact]
    public async Task Only_live_accounts_are_on_the_board()
    {
        await using var run = await ServerRun.StartAsync();
        var leaving = await PlayerAsync(run, "Leaving", "s", 50);
        var staying = await PlayerAsync(run, "Staying", "s", 10);
        // Leaving held rank 1 with 50 points, so deleting the account must also lift Staying from
        // 2 to 1.
        await leaving.SendAsync(HttpMethod.Delete, "/api/account");

        var view = await PageAsync(staying, "s");
        Assert.Equal(["Staying"], view["Entries"]!.AsArray().Select(entry => entry!["UserName"]!.GetValue<string>()));
        Assert.Equal(1, view["PlayerRank"]!["Rank"]!.GetValue<int>());
    }
}
