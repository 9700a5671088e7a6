using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Sondral.Server;

internal enum Health
{
    Sound,
    Damaged,
    Newer,
}

/// <summary>The format of a save file.</summary>
internal static class Database
{
    /// <summary>Raise this, and migrate, whenever an older game could misread the tables or a <see cref="PlayerSave"/>.</summary>
    public const int SchemaVersion = 1;

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    public static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    public static object? Run(this SqliteConnection connection, string sql, params ReadOnlySpan<object?> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command.ExecuteScalar();
    }

    /// <summary>A statement that is compiled once and run many times, with its parameters named $1, $2 and so on.</summary>
    public static SqliteCommand Prepare(SqliteConnection connection, string sql, params ReadOnlySpan<SqliteType> types)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < types.Length; i++)
            command.Parameters.Add($"${i + 1}", types[i]);
        command.Prepare();
        return command;
    }

    public static void Create(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        connection.Run(
            $"""
            CREATE TABLE players (
                user_id INTEGER PRIMARY KEY,
                guest_hash TEXT NOT NULL UNIQUE,
                token_hash TEXT UNIQUE,
                save BLOB NOT NULL
            );
            PRAGMA user_version = {SchemaVersion};
            """
        );
    }

    /// <summary>Reads the whole file without changing it. A failure that says nothing about its contents is thrown.</summary>
    public static Health Examine(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var version = (long)connection.Run("PRAGMA user_version")!;
            if (version > SchemaVersion)
                return Health.Newer;
            if (version != SchemaVersion || connection.Run("PRAGMA integrity_check") is not "ok")
                return Health.Damaged;

            ReadEverySave(connection);
            return Health.Sound;
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or SqliteException { SqliteErrorCode: SqliteError or SqliteCorrupt or SqliteNotADatabase }
            )
        {
            return Health.Damaged;
        }
    }

    private static void ReadEverySave(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT save FROM players", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            PlayerSave.FromJson(rows.GetFieldValue<byte[]>(0));
    }
}
