/*
 * Extension methods through which the stores talk to SQLite. Run, Scalar and Rows each build a
 * command through Command and dispose it before returning, while Atomic wraps several such calls
 * on the same connection in a transaction.
 */
using Microsoft.Data.Sqlite;

namespace Sugarloft.Server.Store;

/// <summary>Runs statements with their values bound as parameters, never written into the text.</summary>
public static class Sql
{
    public static int Run(this SqliteConnection connection, string sql, params (string Name, object? Value)[] values)
    {
        using var command = connection.Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// No row and a NULL column both come back as null, so a caller can't tell them apart.
    /// </summary>
    public static object? Scalar(this SqliteConnection connection, string sql, params (string Name, object? Value)[] values)
    {
        using var command = connection.Command(sql, values);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    /// <summary>
    /// The reader is closed on return, so the row function must copy out the values it needs.
    /// </summary>
    public static List<T> Rows<T>(
        this SqliteConnection connection, string sql, Func<SqliteDataReader, T> row, params (string Name, object? Value)[] values)
    {
        using var command = connection.Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(row(reader));
        return rows;
    }

    /// <summary>Runs the work as one write transaction: all of it is stored, or none.</summary>
    public static T Atomic<T>(this SqliteConnection connection, Func<T> work)
    {
        // IMMEDIATE takes the write lock at once, so what the work reads can't be changed by
        // another writer before it writes. SQLite doesn't nest transactions, so the work must not
        // call Atomic on this connection again.
        connection.Run("BEGIN IMMEDIATE");
        try
        {
            var result = work();
            connection.Run("COMMIT");
            return result;
        }
        catch
        {
            connection.Run("ROLLBACK");
            throw;
        }
    }

    public static string? TextOrNull(this SqliteDataReader reader, int column) => reader.IsDBNull(column) ? null : reader.GetString(column);

    static SqliteCommand Command(this SqliteConnection connection, string sql, (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // A null must be bound as DBNull, since the library rejects a parameter without a value.
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
