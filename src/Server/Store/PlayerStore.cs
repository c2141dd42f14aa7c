using Microsoft.Data.Sqlite;
using Sugarloft.Server.Accounts;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Store;

/// <summary>The stored copy of a player's data, exactly as uploaded, under its signature.</summary>
public sealed record StoredPlay(string PlayData, string Signature);

/// <summary>A player's public face: the nickname and the summary object, kept as sent.</summary>
public sealed record StoredSummary(string UserName, string? Summary);

/// <summary>
/// Play data and summaries. Each upload must name the signature of the copy it replaces, so that of two devices on
/// one account the one that has not seen the other's upload is refused instead of overwriting it.
/// </summary>
public sealed class PlayerStore(Database database)
{
    public StoredPlay? Play(string accountId)
    {
        using var connection = database.Open();
        var rows = connection.Rows("SELECT play_data, signature FROM players WHERE account_id = $id",
            reader => new StoredPlay(reader.GetString(0), reader.GetString(1)), ("$id", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>Stores the copy when <paramref name="before"/> names the stored one (none yet: null or empty).</summary>
    public (string Signature, string SavedAt) Save(string accountId, string playData, string? before)
    {
        var signature = Secrets.New(24);
        var savedAt = database.Clock.GetUtcNow().UtcDateTime.ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        using var connection = database.Open();
        return connection.Atomic(() =>
        {
            var stored = connection.Scalar("SELECT signature FROM players WHERE account_id = $id", ("$id", accountId)) as string;
            if (stored is null ? !string.IsNullOrEmpty(before) : before is null || !Secrets.SameText(stored, before))
                throw new ApiException(ErrorCode.PLAYDATA_SIGNATURE_MISMATCH);
            connection.Run("""
                INSERT INTO players (account_id, play_data, signature, saved_at) VALUES ($id, $data, $signature, $at)
                ON CONFLICT (account_id) DO UPDATE SET play_data = $data, signature = $signature, saved_at = $at
                """, ("$id", accountId), ("$data", playData), ("$signature", signature), ("$at", savedAt));
            return (signature, savedAt);
        });
    }

    public StoredSummary? Summary(string accountId)
    {
        using var connection = database.Open();
        var rows = connection.Rows("SELECT user_name, summary FROM summaries WHERE account_id = $id",
            reader => new StoredSummary(reader.GetString(0), reader.TextOrNull(1)), ("$id", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    public void SaveSummary(string accountId, StoredSummary summary)
    {
        using var connection = database.Open();
        try
        {
            connection.Run("""
                INSERT INTO summaries (account_id, user_name, summary) VALUES ($id, $name, $summary)
                ON CONFLICT (account_id) DO UPDATE SET user_name = $name, summary = $summary
                """, ("$id", accountId), ("$name", summary.UserName), ("$summary", summary.Summary));
        }
        catch (SqliteException error) when (error.SqliteErrorCode == 19)
        {
            // 19 is a broken constraint, and the only one a summary can break is another player's name.
            throw new ApiException(ErrorCode.USERNAME_ALREADY_EXISTS);
        }
    }
}
