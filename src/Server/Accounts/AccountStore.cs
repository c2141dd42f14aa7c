/*
 * Creates accounts, issues their token pairs and checks the tokens that come back. Guest and
 * Refresh each open a connection and do their work in one Atomic call on it; CreateAccount,
 * IssueTokens and RefuseDeleted take the caller's connection, so that Links.SignIn can run them
 * within its own call. Both kinds of token lie in one table as digests, and Authenticate goes by
 * the stored row, so deleting that row ends the token's use.
 */
using Microsoft.Data.Sqlite;
using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Accounts;

/// <summary>The answer of every sign-in.</summary>
public sealed record AuthenticationTokens(string UserId, string AccessToken, string RefreshToken);

/// <summary>
/// Accounts and their tokens. Refresh tokens never expire, and every one issued stays valid, as copies of older ones
/// live on in cloud saves; access tokens last a month.
/// </summary>
public sealed class AccountStore(Database database)
{
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(30);
    public static readonly TimeSpan DeletionGrace = TimeSpan.FromDays(30);
    /// <summary>
    /// The access kind is also written out as a plain 8 in Deletion.Delete and in the claims of
    /// Secrets.AccessToken, so the three must change together.
    /// </summary>
    const int RefreshKind = 1, AccessKind = 8;

    public Database Database { get; } = database;

    public AuthenticationTokens Guest()
    {
        using var connection = Database.Open();
        return connection.Atomic(() => IssueTokens(connection, CreateAccount(connection)));
    }

    public AuthenticationTokens Refresh(string refreshToken)
    {
        using var connection = Database.Open();
        return connection.Atomic(() =>
        {
            // The kind is part of the lookup, so an access token sent here finds no row and is
            // refused like an unknown one.
            var id = connection.Scalar(
                "SELECT account_id FROM tokens WHERE hash = $hash AND kind = $kind",
                ("$hash", Secrets.Hash(refreshToken)), ("$kind", RefreshKind)) as string;
            if (id is null)
                throw new ApiException(ErrorCode.INVALID_TOKEN);
            RefuseDeleted(connection, id);
            return IssueTokens(connection, id);
        });
    }

    /// <summary>The account that an access token belongs to; the token's own text is not trusted for it.</summary>
    public string Authenticate(string? accessToken)
    {
        if (string.IsNullOrEmpty(accessToken))
            throw new ApiException(ErrorCode.INVALID_ACCESS_TOKEN);
        using var connection = Database.Open();
        var row = connection.Rows(
            "SELECT account_id, expires_at FROM tokens WHERE hash = $hash AND kind = $kind",
            reader => (Id: reader.GetString(0), ExpiresAt: reader.GetInt64(1)),
            ("$hash", Secrets.Hash(accessToken)), ("$kind", AccessKind));
        if (row.Count == 0)
            throw new ApiException(ErrorCode.INVALID_ACCESS_TOKEN);
        // A token is refused from the very millisecond of its expiry, the same bound by which
        // Deletion.Sweep erases rows; once swept, it gives INVALID_ACCESS_TOKEN instead of
        // EXPIRED_TOKEN.
        if (row[0].ExpiresAt <= Database.Now)
            throw new ApiException(ErrorCode.EXPIRED_TOKEN);
        return row[0].Id;
    }

    internal string CreateAccount(SqliteConnection connection)
    {
        var id = Secrets.NewId();
        connection.Run("INSERT INTO accounts (id, created_at) VALUES ($id, $now)", ("$id", id), ("$now", Database.Now));
        return id;
    }

    internal AuthenticationTokens IssueTokens(SqliteConnection connection, string accountId)
    {
        // The clock is read once, so that the expiry in the token's claims and the one in its row
        // come from the same instant.
        var now = Database.Clock.GetUtcNow();
        var access = Secrets.AccessToken(accountId, now, now + AccessLifetime);
        var refresh = Secrets.New();
        const string insert = "INSERT INTO tokens (hash, kind, account_id, expires_at) VALUES ($hash, $kind, $id, $expires)";
        connection.Run(insert, ("$hash", Secrets.Hash(access)), ("$kind", AccessKind), ("$id", accountId),
            ("$expires", (now + AccessLifetime).ToUnixTimeMilliseconds()));
        // The largest long as expiry keeps refresh tokens out of the sweep's erasing by time.
        connection.Run(insert, ("$hash", Secrets.Hash(refresh)), ("$kind", RefreshKind), ("$id", accountId),
            ("$expires", long.MaxValue));
        return new AuthenticationTokens(accountId, access, refresh);
    }

    internal static void RefuseDeleted(SqliteConnection connection, string accountId)
    {
        if (connection.Scalar("SELECT deleted_at FROM accounts WHERE id = $id", ("$id", accountId)) is not null)
            throw new ApiException(ErrorCode.ACCOUNT_IS_DELETE_REVERVED);
    }
}
