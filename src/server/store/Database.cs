using System.Security.Cryptography;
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
    public const int SchemaVersion = 2;

    /// <summary>The oldest format that is still read. It kept no check of its saves, which are only parsed.</summary>
    private const int UncheckedVersion = 1;

    private const int SqlitePermission = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteNoMemory = 7;
    private const int SqliteReadOnly = 8;
    private const int SqliteInterrupted = 9;
    private const int SqliteInputOutput = 10;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;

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
                save BLOB NOT NULL,
                save_check BLOB NOT NULL
            );
            PRAGMA user_version = {SchemaVersion};
            """
        );
    }

    /// <summary>
    /// Brings a sound file of an older format up to this one, in one transaction. Its saves have just been read whole,
    /// so each is sealed with its check as it stands.
    /// </summary>
    public static void Upgrade(SqliteConnection connection)
    {
        if ((long)connection.Run("PRAGMA user_version")! == SchemaVersion)
            return;
        connection.CreateFunction("save_check", (byte[] save) => Check(save));
        connection.Run(
            $"""
            BEGIN IMMEDIATE;
            ALTER TABLE players ADD COLUMN save_check BLOB NOT NULL DEFAULT x'';
            UPDATE players SET save_check = save_check(save);
            PRAGMA user_version = {SchemaVersion};
            COMMIT;
            """
        );
    }

    /// <summary>What is kept beside a save to show that its bytes are the ones written.</summary>
    public static byte[] Check(ReadOnlySpan<byte> save) => SHA256.HashData(save);

    /// <inheritdoc cref="Check(ReadOnlySpan{byte})"/>
    public static void Check(ReadOnlySpan<byte> save, Span<byte> check) => SHA256.HashData(save, check);

    /// <summary>The save of a row, which must match its check.</summary>
    /// <exception cref="InvalidDataException">The bytes are not the ones written.</exception>
    public static PlayerSave Open(byte[] save, byte[] check) =>
        check.AsSpan().SequenceEqual(Check(save))
            ? PlayerSave.FromJson(save)
            : throw new InvalidDataException("The save does not match its check.");

    /// <summary>
    /// Reads the whole file without changing it. Any fault in reading it is damage, except one that says nothing about
    /// its contents, such as a missing permission: that is thrown.
    /// </summary>
    public static Health Examine(string path, Action<string> log)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var version = (long)connection.Run("PRAGMA user_version")!;
            if (version > SchemaVersion)
                return Health.Newer;
            if (version < UncheckedVersion || connection.Run("PRAGMA integrity_check") is not "ok")
                throw new InvalidDataException($"The file of format {version} fails its own check.");

            ReadEverySave(connection, version);
            return Health.Sound;
        }
        catch (Exception e) when (!SaysNothingOfContents(e))
        {
            log($"{Path.GetFileName(path)} is damaged: {e.Message}");
            return Health.Damaged;
        }
    }

    private static bool SaysNothingOfContents(Exception e) =>
        e
            is OutOfMemoryException
                or IOException
                or UnauthorizedAccessException
                or SqliteException
                {
                    SqliteErrorCode: SqlitePermission
                        or SqliteBusy
                        or SqliteLocked
                        or SqliteNoMemory
                        or SqliteReadOnly
                        or SqliteInterrupted
                        or SqliteInputOutput
                        or SqliteFull
                        or SqliteCannotOpen
                };

    /// <summary>Every save must open as its row names it.</summary>
    private static void ReadEverySave(SqliteConnection connection, long version)
    {
        var check = version == UncheckedVersion ? "NULL" : "save_check";
        using var command = new SqliteCommand($"SELECT user_id, guest_hash, save, {check} FROM players", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            var bytes = rows.GetFieldValue<byte[]>(2);
            var save =
                version == UncheckedVersion ? PlayerSave.FromJson(bytes) : Open(bytes, rows.GetFieldValue<byte[]>(3));
            if (save.User.UserId != rows.GetInt64(0) || save.GuestHash != rows.GetString(1))
                throw new InvalidDataException($"The row of player {rows.GetInt64(0)} holds another's save.");
        }
    }
}
