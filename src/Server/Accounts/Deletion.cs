using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Accounts;

/// <summary>
/// Deleting an account reserves it for a grace period: it signs in no more and leaves the rankings, and the restore
/// token handed out at deletion brings it back. After the grace period it is erased with all its data.
/// </summary>
public sealed class Deletion(AccountStore accounts)
{
    readonly Database database = accounts.Database;

    public string Delete(string accountId)
    {
        var restoreToken = Secrets.New();
        using var connection = database.Open();
        connection.Atomic(() =>
        {
            connection.Run("UPDATE accounts SET deleted_at = $now, restore_hash = $hash WHERE id = $id",
                ("$now", database.Now), ("$hash", Secrets.Hash(restoreToken)), ("$id", accountId));
            return connection.Run("DELETE FROM tokens WHERE account_id = $id AND kind = 8", ("$id", accountId));
        });
        return restoreToken;
    }

    public string Restore(string restoreToken)
    {
        using var connection = database.Open();
        var id = connection.Scalar(
            "UPDATE accounts SET deleted_at = NULL, restore_hash = NULL WHERE restore_hash = $hash RETURNING id",
            ("$hash", Secrets.Hash(restoreToken))) as string;
        return id ?? throw new ApiException(ErrorCode.ACCOUNT_IS_NOT_RESTOREABLE);
    }

    /// <summary>Erases accounts past their grace period, and access tokens and provider grants past their time.</summary>
    public void Sweep()
    {
        using var connection = database.Open();
        var before = database.Now - (long)AccountStore.DeletionGrace.TotalMilliseconds;
        connection.Atomic(() =>
        {
            foreach (var table in new[] { "tokens", "players", "summaries", "scores" })
            {
                connection.Run(
                    $"DELETE FROM {table} WHERE account_id IN (SELECT id FROM accounts WHERE deleted_at < $before)",
                    ("$before", before));
            }
            connection.Run("DELETE FROM accounts WHERE deleted_at < $before", ("$before", before));
            connection.Run("DELETE FROM tokens WHERE expires_at <= $now", ("$now", database.Now));
            return connection.Run("DELETE FROM provider_grants WHERE expires_at <= $now", ("$now", database.Now));
        });
    }
}
