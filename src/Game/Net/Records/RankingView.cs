namespace Mirrowtide;

/// <summary>The player's own place and score in a ranking.</summary>
public class PlayerRankingScore
{
    public int Rank { get; set; }

    public int Score { get; set; }
}

/// <summary>One page of a ranking, with the player's own entry when the player has a score.</summary>
public class RankingView
{
    public PlayerRankingScore? PlayerRank { get; set; }
}
