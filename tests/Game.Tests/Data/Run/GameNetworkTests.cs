/*
 * Checks how the network object keeps a ranking and the player's place in it, and how server
 * records are read from JSON. SetRankingView has to come before SetPlayerRankingScore, as the
 * place is stored on the held view, and OnResetEvent drops both. No server or headless run is
 * needed.
 */
using Mirrowtide;

namespace Sugarloft.Game.Tests;

public sealed class GameNetworkTests
{
    [Fact]
    public void Without_a_ranking_there_is_no_place_to_set_or_drop()
    {
        var network = new GameNetwork();
        // With no view held, the score has nowhere to go and is dropped, and the reset has to cope
        // with having nothing to clear.
        network.SetPlayerRankingScore(new PlayerRankingScore { Rank = 3 });
        network.OnResetEvent();

        Assert.Equal((false, null, null), (network.IsRankingValid, network.RankingView, network.UserName));
    }

    [Fact]
    public void A_held_ranking_is_valid_with_a_place_and_dropped_at_a_new_event()
    {
        var network = new GameNetwork();
        var view = new RankingView { Entries = [new RankingEntry { Rank = 1, Score = 90, UserName = "Mochi" }] };
        network.SetRankingView(view);
        // A view alone isn't enough: the ranking becomes valid once the player's place is set too.
        Assert.False(network.IsRankingValid);

        network.SetPlayerRankingScore(new PlayerRankingScore { Rank = 7, Score = 40 });
        Assert.True(network.IsRankingValid);
        Assert.Equal(7, view.PlayerRank!.Rank);

        network.OnResetEvent();
        // The reset also clears the place on the view itself, so code still holding that view sees
        // no outdated rank.
        Assert.Equal((false, null, null), (network.IsRankingValid, network.RankingView, view.PlayerRank));
    }

    [Fact]
    public void The_server_records_read_their_members_whatever_the_case()
    {
        // "rank" and "userName" differ from the members in case, "Score" doesn't, and both
        // spellings have to be read.
        var entry = JsonConvertHelper.DeserializeObject<RankingEntry>(
            """{"rank": 2, "Score": 15, "userName": "Tama", "Summary": "x"}""")!;
        Assert.Equal((2, 15, "Tama", "x"), (entry.Rank, entry.Score, entry.UserName, entry.Summary));

        var player = JsonConvertHelper.DeserializeObject<Mirrowtide.Player>("""{"UserId": "u1", "PlayData": {"account": {}}}""")!;
        Assert.True(player.IsInitialized);
        Assert.Equal("u1", player.UserId);
        Assert.NotNull(player.PlayData!["account"]);
        // A ranking without a place for the player reads as null, which the caller must expect.
        Assert.Null(JsonConvertHelper.DeserializeObject<RankingView>("""{"Entries": []}""")!.PlayerRank);
    }
}
