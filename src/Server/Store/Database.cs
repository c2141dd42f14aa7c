/*
 * Owns the path, schema and clock of one SQLite file and hands out connections to it. The
 * constructor creates the folder and applies the schema, after which the stores call Open for each
 * operation and dispose the connection themselves. Now supplies the timestamps that they write and
 * compare.
 */
using Microsoft.Data.Sqlite;

namespace Sugarloft.Server.Store;

/// <summary>The SQLite file that holds accounts, play data, summaries, scores and the stand-in provider's grants.</summary>
public sealed class Database
{
    /// <summary>
    /// This runs at each start, so each CREATE needs IF NOT EXISTS. A column changed here doesn't
    /// reach a table that already exists.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY, created_at INTEGER NOT NULL,
            google_id TEXT UNIQUE, apple_id TEXT UNIQUE,
            deleted_at INTEGER, restore_hash TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS tokens (
            hash TEXT PRIMARY KEY, kind INTEGER NOT NULL, account_id TEXT NOT NULL, expires_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_account ON tokens (account_id);
        CREATE TABLE IF NOT EXISTS players (
            account_id TEXT PRIMARY KEY, play_data TEXT NOT NULL, signature TEXT NOT NULL, saved_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS summaries (
            account_id TEXT PRIMARY KEY, user_name TEXT NOT NULL UNIQUE COLLATE NOCASE, summary TEXT);
        CREATE TABLE IF NOT EXISTS scores (
            league TEXT NOT NULL, season TEXT NOT NULL, account_id TEXT NOT NULL,
            score INTEGER NOT NULL, updated_at INTEGER NOT NULL, PRIMARY KEY (league, season, account_id));
        CREATE INDEX IF NOT EXISTS scores_order ON scores (league, season, score DESC, updated_at, account_id);
        CREATE TABLE IF NOT EXISTS provider_identities (
            provider TEXT NOT NULL, login TEXT NOT NULL, subject TEXT NOT NULL UNIQUE, PRIMARY KEY (provider, login));
        CREATE TABLE IF NOT EXISTS provider_grants (
            hash TEXT PRIMARY KEY, kind TEXT NOT NULL, provider TEXT NOT NULL, subject TEXT NOT NULL,
            client_id TEXT NOT NULL, expires_at INTEGER NOT NULL);
        """;

    readonly string connectionString;
    readonly string path;

    public Database(string dataFolder, TimeProvider clock)
    {
        Directory.CreateDirectory(dataFolder);
        path = Path.Combine(dataFolder, "server.db");
        // Without pooling, disposing a connection closes its file handle, so no idle connection
        // keeps using a file that has since been deleted.
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        Clock = clock;
        using var connection = Open();
        connection.Run(Schema);
    }

    public TimeProvider Clock { get; }

    /// <summary>
    /// Unix milliseconds, the unit of the expires_at columns: a code that lasts ten minutes expires
    /// at Now + 600,000.
    /// </summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A database file deleted while the server runs comes back empty, as it would at the next start.</summary>
    public SqliteConnection Open()
    {
        // This must be read before the connection opens, because ReadWriteCreate creates a missing
        // file and the test would then find it.
        var isGone = !File.Exists(path);
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        // SQLite keeps these settings per connection, so they are set on each open. A statement
        // that meets a lock waits up to five seconds before it fails.
        connection.Run("PRAGMA foreign_keys = ON; PRAGMA busy_timeout = 5000;");
        if (isGone)
            connection.Run(Schema);
        return connection;
    }
}
