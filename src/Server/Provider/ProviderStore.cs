using Sugarloft.Server.Accounts;
using Sugarloft.Server.Store;

namespace Sugarloft.Server.Provider;

/// <summary>
/// The stand-in account provider's records: a local identity per provider and login name, the one-use codes that a
/// sign-in sheet obtains, and the tokens that the code exchange issues. All of them are stored as digests.
/// </summary>
public sealed class ProviderStore(Database database)
{
    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    public string IssueCode(ProviderKind provider, string login, string clientId)
    {
        using var connection = database.Open();
        return connection.Atomic(() =>
        {
            var subject = connection.Scalar("SELECT subject FROM provider_identities WHERE provider = $provider AND login = $login",
                ("$provider", provider.Name), ("$login", login)) as string;
            if (subject is null)
            {
                subject = "local-" + Secrets.NewId();
                connection.Run("INSERT INTO provider_identities (provider, login, subject) VALUES ($provider, $login, $subject)",
                    ("$provider", provider.Name), ("$login", login), ("$subject", subject));
            }
            return Grant(connection, "code", provider, subject, clientId, CodeLifetime);
        });
    }

    /// <summary>Trades a code, once, for an access token and an identity token of the same identity.</summary>
    public (string AccessToken, string IdToken)? Exchange(string code, string clientId)
    {
        using var connection = database.Open();
        return connection.Atomic<(string, string)?>(() =>
        {
            var grant = connection.Rows("""
                DELETE FROM provider_grants WHERE hash = $hash AND kind = 'code' AND client_id = $client AND expires_at > $now
                RETURNING provider, subject
                """, reader => (Provider: reader.GetString(0), Subject: reader.GetString(1)),
                ("$hash", Secrets.Hash(code)), ("$client", clientId), ("$now", database.Now));
            if (grant.Count == 0 || ProviderKind.Named(grant[0].Provider) is not { } provider)
                return null;
            return (Grant(connection, "access", provider, grant[0].Subject, clientId, TokenLifetime),
                Grant(connection, "id", provider, grant[0].Subject, clientId, TokenLifetime));
        });
    }

    /// <summary>The identity behind a token of the given kind ("access" or "id"), while the token lasts.</summary>
    public string? Identity(ProviderKind provider, string kind, string token)
    {
        using var connection = database.Open();
        return connection.Scalar(
            "SELECT subject FROM provider_grants WHERE hash = $hash AND kind = $kind AND provider = $provider AND expires_at > $now",
            ("$hash", Secrets.Hash(token)), ("$kind", kind), ("$provider", provider.Name), ("$now", database.Now)) as string;
    }

    string Grant(Microsoft.Data.Sqlite.SqliteConnection connection, string kind, ProviderKind provider, string subject,
        string clientId, TimeSpan lifetime)
    {
        var token = Secrets.New();
        connection.Run("""
            INSERT INTO provider_grants (hash, kind, provider, subject, client_id, expires_at)
            VALUES ($hash, $kind, $provider, $subject, $client, $expires)
            """, ("$hash", Secrets.Hash(token)), ("$kind", kind), ("$provider", provider.Name), ("$subject", subject),
            ("$client", clientId), ("$expires", database.Now + (long)lifetime.TotalMilliseconds));
        return token;
    }
}
