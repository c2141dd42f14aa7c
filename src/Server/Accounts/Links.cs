/*
 * Ties provider identities to accounts through one column per provider in the accounts table. A
 * ProviderKind carries that column and the errors to answer with, so the same three methods serve
 * both providers. SignIn finds or creates the account and leaves the tokens to AccountStore, while
 * Connect and Disconnect change the link of an account already known. The subject passed in must
 * already be verified, as nothing here checks it.
 */
using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Accounts;

/// <summary>An account provider whose identities can sign in to an account or be linked to one.</summary>
public sealed record ProviderKind(string Name, string Column, ErrorCode BadToken, ErrorCode AccountHasOne,
    ErrorCode IdentityTaken, ErrorCode NotConnected)
{
    /// <summary>
    /// The errors go by position: ALREADY_GOOGLE_CONNECTED means that the account already has an
    /// identity, ALREADY_CONNECTED_GOOGLEID that the identity already has an account.
    /// </summary>
    public static readonly ProviderKind Google = new("google", "google_id", ErrorCode.GOOGLE_AUTHENTICATION_FAIL,
        ErrorCode.ALREADY_GOOGLE_CONNECTED, ErrorCode.ALREADY_CONNECTED_GOOGLEID, ErrorCode.ACCOUNT_IS_NOT_GOOGLE_CONNECTED);

    public static readonly ProviderKind Apple = new("apple", "apple_id", ErrorCode.INVALID_APPLE_TOKEN_ID,
        ErrorCode.ALREADY_APPLE_CONNECTED, ErrorCode.ALREADY_CONNECTED_APPLEID, ErrorCode.ACCOUNT_IS_NOT_APPLE_CONNECTED);

    public static ProviderKind? Named(string name) => name == Google.Name ? Google : name == Apple.Name ? Apple : null;
}

/// <summary>Links between accounts and provider identities; the column names come from <see cref="ProviderKind"/> alone.</summary>
public sealed class Links(AccountStore accounts)
{
    readonly Database database = accounts.Database;

    /// <summary>Signs in to the account that holds the identity, or to a new one linked to it.</summary>
    public AuthenticationTokens SignIn(ProviderKind provider, string subject)
    {
        using var connection = database.Open();
        return connection.Atomic(() =>
        {
            var id = connection.Scalar($"SELECT id FROM accounts WHERE {provider.Column} = $subject", ("$subject", subject))
                as string;
            if (id is null)
            {
                // Creating on the same connection keeps the new account, its link and its tokens
                // within one Atomic call, which Guest, opening a connection of its own, would not.
                id = accounts.CreateAccount(connection);
                connection.Run($"UPDATE accounts SET {provider.Column} = $subject WHERE id = $id", ("$subject", subject), ("$id", id));
            }
            AccountStore.RefuseDeleted(connection, id);
            return accounts.IssueTokens(connection, id);
        });
    }

    /// <summary>Links the identity to the account; with overwrite, it is taken from whichever account held it.</summary>
    public void Connect(string accountId, ProviderKind provider, string subject, bool overwrite)
    {
        using var connection = database.Open();
        connection.Atomic(() =>
        {
            var current = connection.Scalar($"SELECT {provider.Column} FROM accounts WHERE id = $id", ("$id", accountId)) as string;
            // Linking the same identity again succeeds without a write, even without overwrite.
            if (current == subject)
                return 0;
            if (current is not null && !overwrite)
                throw new ApiException(provider.AccountHasOne);
            // Any holder found here is another account, since this one was just seen not to hold
            // the subject.
            var holder = connection.Scalar($"SELECT id FROM accounts WHERE {provider.Column} = $subject", ("$subject", subject));
            if (holder is not null && !overwrite)
                throw new ApiException(provider.IdentityTaken);
            // The old link is cleared before the new one is set, so the identity ends on this
            // account alone. An account that loses it this way keeps its data and tokens.
            connection.Run($"UPDATE accounts SET {provider.Column} = NULL WHERE {provider.Column} = $subject", ("$subject", subject));
            return connection.Run($"UPDATE accounts SET {provider.Column} = $subject WHERE id = $id",
                ("$subject", subject), ("$id", accountId));
        });
    }

    public void Disconnect(string accountId, ProviderKind provider)
    {
        using var connection = database.Open();
        // The NOT NULL condition makes the row count tell whether there was a link to drop, with
        // no separate read.
        var changed = connection.Run(
            $"UPDATE accounts SET {provider.Column} = NULL WHERE id = $id AND {provider.Column} IS NOT NULL", ("$id", accountId));
        if (changed == 0)
            throw new ApiException(provider.NotConnected);
    }
}
