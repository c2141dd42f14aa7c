namespace Mirrowtide;

/// <summary>A place in a ranking and the score that earned it.</summary>
public class PlayerRankingScore
{
    public int Rank { get; set; }

    public int Score { get; set; }
}
