namespace Mirrowtide;

/// <summary>One page of a ranking, with the player's own place when they have a score in that season.</summary>
public class RankingView
{
    public PlayerRankingScore? PlayerRank { get; set; }

    public RankingEntry[]? Entries { get; set; }
}
