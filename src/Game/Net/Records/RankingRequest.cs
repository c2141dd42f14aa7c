namespace Mirrowtide;

/// <summary>A ranking: the league and the season it belongs to.</summary>
public class RankingRequest
{
    public string? League { get; set; }

    public string? Season { get; set; }
}

/// <summary>One page of a ranking.</summary>
public class GetRankingRequest : RankingRequest
{
    public int Page { get; set; }
}

/// <summary>A ranking page as tab-separated lines, with the player's own row.</summary>
public class RankingCsvView
{
    public RankingEntry? PlayerRank { get; set; }

    public string? EntriesCsv { get; set; }
}
