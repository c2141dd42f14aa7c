namespace Mirrowtide;

/// <summary>One row of a ranking page.</summary>
public class RankingEntry : PlayerRankingScore
{
    public string? UserName { get; set; }

    public string? Summary { get; set; }
}
