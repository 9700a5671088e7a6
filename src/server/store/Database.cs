using System.Buffers.Binary;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Sondral.Server;

internal enum Health
{
    Sound,
    Damaged,
    Newer,
}

/// <summary>What reading a whole file found, and the number of its latest write.</summary>
internal readonly record struct Examination(Health Health, long Written);

/// <summary>The format of a save file.</summary>
internal static class Database
{
    /// <summary>
    /// Raise this, and migrate, whenever an older game could misread the tables or a <see cref="PlayerSave"/>. It is
    /// kept twice: in the file's header, where older games look, and in the format table, which a flipped bit in the
    /// header cannot change. Every format from this one on keeps that table.
    /// </summary>
    public const int SchemaVersion = 3;

    /// <summary>The oldest format that is still read. It kept no check of its saves, which are only parsed.</summary>
    private const int UncheckedVersion = 1;

    /// <summary>The format that checked its saves but numbered no writes.</summary>
    private const int UncountedVersion = 2;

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
                save_check BLOB NOT NULL,
                written INTEGER NOT NULL DEFAULT 0
            );
            {FormatSql}
            """
        );
    }

    /// <summary>
    /// Brings a sound file of an older format up to this one, in one transaction, and puts back a version that a
    /// flipped bit changed in either of its two places. Its saves have just been read whole, so each is sealed with
    /// its check as it stands.
    /// </summary>
    public static void Upgrade(SqliteConnection connection)
    {
        var version = VersionOf(connection);
        if (
            version == SchemaVersion
            && HeaderVersion(connection) == SchemaVersion
            && StoredVersion(connection) == SchemaVersion
        )
            return;
        connection.CreateFunction("save_check", (byte[] save, long written) => Check(save, written));
        connection.Run(
            $"""
            BEGIN IMMEDIATE;
            {(
                version == UncheckedVersion
                    ? "ALTER TABLE players ADD COLUMN save_check BLOB NOT NULL DEFAULT x'';"
                    : ""
            )}
            {(version < SchemaVersion ? "ALTER TABLE players ADD COLUMN written INTEGER NOT NULL DEFAULT 0;" : "")}
            {(version < SchemaVersion ? "UPDATE players SET save_check = save_check(save, written);" : "")}
            DROP TABLE IF EXISTS format;
            {FormatSql}
            COMMIT;
            """
        );
    }

    private static string FormatSql =>
        $"""
            CREATE TABLE format (version INTEGER NOT NULL, inverse INTEGER NOT NULL);
            INSERT INTO format VALUES ({SchemaVersion}, {~SchemaVersion});
            PRAGMA user_version = {SchemaVersion};
            """;

    /// <summary>
    /// The format of a file: that of its format table, unless the row fails its own check, and then that of the
    /// header. Files of the formats before the table are told apart by their columns, whatever their header says.
    /// </summary>
    private static long VersionOf(SqliteConnection connection)
    {
        if (connection.Run("SELECT 1 FROM sqlite_schema WHERE name = 'format'") is null)
            return connection.Run("SELECT 1 FROM pragma_table_info('players') WHERE name = 'save_check'") is null
                ? UncheckedVersion
                : UncountedVersion;
        return StoredVersion(connection) ?? HeaderVersion(connection);
    }

    private static long HeaderVersion(SqliteConnection connection) => (long)connection.Run("PRAGMA user_version")!;

    /// <summary>The version of the format table, which holds it beside its complement to show that neither changed.</summary>
    private static long? StoredVersion(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT version, inverse FROM format", connection);
        using var row = command.ExecuteReader();
        if (!row.Read() || row.GetFieldType(0) != typeof(long) || row.GetFieldType(1) != typeof(long))
            return null;
        var (version, inverse) = (row.GetInt64(0), row.GetInt64(1));
        return version == ~inverse && !row.Read() ? version : null;
    }

    /// <summary>What is kept beside a save of the format before writes were numbered.</summary>
    private static byte[] Check(ReadOnlySpan<byte> save) => SHA256.HashData(save);

    /// <summary>What is kept beside a save to show that its bytes, and the number of the write, are the ones written.</summary>
    public static byte[] Check(ReadOnlySpan<byte> save, long written)
    {
        var check = new byte[SHA256.HashSizeInBytes];
        Check(save, written, check);
        return check;
    }

    /// <inheritdoc cref="Check(ReadOnlySpan{byte}, long)"/>
    public static void Check(ReadOnlySpan<byte> save, long written, Span<byte> check)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> number = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(number, written);
        hash.AppendData(save);
        hash.AppendData(number);
        hash.GetHashAndReset(check);
    }

    /// <summary>The save of a row, which must match its check.</summary>
    /// <exception cref="InvalidDataException">The bytes are not the ones written.</exception>
    public static PlayerSave Open(byte[] save, byte[] check, long written) => Open(save, check, Check(save, written));

    private static PlayerSave Open(byte[] save, ReadOnlySpan<byte> check, ReadOnlySpan<byte> expected) =>
        check.SequenceEqual(expected)
            ? PlayerSave.FromJson(save)
            : throw new InvalidDataException("The save does not match its check.");

    /// <summary>
    /// Reads the whole file without changing it. Any fault in reading it is damage, except one that says nothing about
    /// its contents, such as a missing permission: that is thrown.
    /// </summary>
    public static Examination Examine(string path, Action<string> log)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var version = VersionOf(connection);
            if (version > SchemaVersion)
                return new(Health.Newer, 0);
            if (version < UncheckedVersion || Faults(connection).Count > 0)
                throw new InvalidDataException($"The file of format {version} fails its own check.");

            return new(Health.Sound, ReadEverySave(connection, version));
        }
        catch (Exception e) when (!SaysNothingOfContents(e))
        {
            log($"{Path.GetFileName(path)} is damaged: {e.Message}");
            return new(Health.Damaged, 0);
        }
    }

    /// <summary>What SQLite's own check of the file finds wrong, a fault a line; none in a sound file.</summary>
    public static List<string> Faults(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA integrity_check", connection);
        using var rows = command.ExecuteReader();
        var faults = new List<string>();
        while (rows.Read())
            faults.AddRange(
                rows.GetString(0).Split('\n').Where(line => line is not ("ok" or "") && !line.StartsWith("***"))
            );
        return faults;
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
    /// <returns>The number of the latest write.</returns>
    private static long ReadEverySave(SqliteConnection connection, long version)
    {
        var columns = version switch
        {
            UncheckedVersion => "NULL, 0",
            UncountedVersion => "save_check, 0",
            _ => "save_check, written",
        };
        using var command = new SqliteCommand($"SELECT user_id, guest_hash, save, {columns} FROM players", connection);
        using var rows = command.ExecuteReader();
        long latest = 0;
        while (rows.Read())
        {
            var bytes = rows.GetFieldValue<byte[]>(2);
            var save = version switch
            {
                UncheckedVersion => PlayerSave.FromJson(bytes),
                UncountedVersion => Open(bytes, rows.GetFieldValue<byte[]>(3), Check(bytes)),
                _ => Open(bytes, rows.GetFieldValue<byte[]>(3), rows.GetInt64(4)),
            };
            if (save.User.UserId != rows.GetInt64(0) || save.GuestHash != rows.GetString(1))
                throw new InvalidDataException($"The row of player {rows.GetInt64(0)} holds another's save.");
            latest = Math.Max(latest, rows.GetInt64(4));
        }
        return latest;
    }
}
