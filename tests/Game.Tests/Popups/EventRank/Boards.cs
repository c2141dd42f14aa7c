using Mirrowtide;
using Sugarloft.Game.Tests.Shell;
using Player = Sugarloft.Harness.Player;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>Boards held as if the server had sent them, for a player in the tower while the park is open.</summary>
internal static class Boards
{
    public static Player InTowerDuringEvent()
    {
        var player = InLobby.Start();
        Data.User.Event!.RenewalEvent();
        return player;
    }

    /// <summary>A board of so many players, ranked in order, with the player's own place and summary name.</summary>
    public static RankingEntry[] Hold(int count, int mine, string? myName = "Whiskers", Func<int, string>? name = null)
    {
        var entries = Enumerable.Range(1, count).Select(rank => new RankingEntry
        {
            Rank = rank,
            Score = 5000 - (rank * 10),
            UserName = name?.Invoke(rank) ?? $"Cat {rank}",
        }).ToArray();
        var network = Data.Game.Network!;
        network.SetPlayerSummary(myName is null ? null : new PlayerSummary { UserName = myName });
        network.SetRankingView(new RankingView { Entries = entries, PlayerRank = new PlayerRankingScore { Rank = mine, Score = 77 } });
        return entries;
    }

    /// <summary>Keeps only the event's tier rows whose tier is listed, in table order.</summary>
    public static void KeepTiers(params int[] tiers) =>
        Data.User.EventRank!.EventRankRewardList.RemoveAll(row => !tiers.Contains(row.TableData?.tier ?? -1));

    /// <summary>The groups of the model as (tier, number of rows).</summary>
    public static (int Tier, int Rows)[] Groups(UIEventPopupModel model) =>
        [.. model.RankCellDataList.Cast<UIEventPopupModel.CellTierData>().Select(group => (group.tier, group.datas.Count))];
}
