namespace Sugarloft.Server.Store;

/// <summary>A player's place on a board. Ranks are positions: by score, then by who reached it first.</summary>
public sealed record RankScore(int Rank, int Score);

/// <summary>One row of a ranking page.</summary>
public sealed record RankRow(int Rank, int Score, string? UserName, string? Summary);

/// <summary>Scores per league and season, of real accounts only; deleted accounts leave the boards.</summary>
public sealed class RankingStore(Database database)
{
    public const int PageSize = 100;

    const string Board = """
        SELECT s.account_id, s.score, m.user_name, m.summary,
               ROW_NUMBER() OVER (ORDER BY s.score DESC, s.updated_at, s.account_id) AS rank
        FROM scores s JOIN accounts a ON a.id = s.account_id AND a.deleted_at IS NULL
        LEFT JOIN summaries m ON m.account_id = s.account_id
        WHERE s.league = $league AND s.season = $season
        """;

    /// <summary>Sets the player's score; the time it changed decides ties, so an unchanged score keeps its place.</summary>
    public void Put(string accountId, string league, string season, int score)
    {
        using var connection = database.Open();
        connection.Run("""
            INSERT INTO scores (league, season, account_id, score, updated_at) VALUES ($league, $season, $id, $score, $now)
            ON CONFLICT (league, season, account_id) DO UPDATE SET score = $score, updated_at = $now WHERE score <> $score
            """, ("$league", league), ("$season", season), ("$id", accountId), ("$score", score), ("$now", database.Now));
    }

    public RankScore? Mine(string accountId, string league, string season)
    {
        using var connection = database.Open();
        var rows = connection.Rows($"SELECT rank, score FROM ({Board}) WHERE account_id = $id",
            reader => new RankScore(reader.GetInt32(0), reader.GetInt32(1)),
            ("$league", league), ("$season", season), ("$id", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    public List<RankRow> Page(string league, string season, int page)
    {
        using var connection = database.Open();
        return connection.Rows($"SELECT rank, score, user_name, summary FROM ({Board}) ORDER BY rank LIMIT $size OFFSET $skip",
            reader => new RankRow(reader.GetInt32(0), reader.GetInt32(1), reader.TextOrNull(2), reader.TextOrNull(3)),
            ("$league", league), ("$season", season), ("$size", PageSize), ("$skip", (long)page * PageSize));
    }
}
