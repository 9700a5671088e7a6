using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Sondral.Server;

/// <summary>The players' saves, one row each. Not safe for several threads at once.</summary>
internal sealed class SaveStore : IDisposable
{
    private const int SqliteReadOnly = 8;

    private const string UpsertSql = """
        INSERT INTO players (user_id, guest_hash, token_hash, save, save_check, written) VALUES ($1, $2, $3, $4, $5, $6)
        ON CONFLICT (user_id) DO UPDATE SET guest_hash = $2, token_hash = $3, save = $4, save_check = $5, written = $6
        """;

    private readonly FileStream folderLock;
    private readonly WriteCount count;
    private readonly SaveFolder folder;
    private readonly Action<string> log;
    private readonly SaveRows rows = new();
    private readonly byte[] check = new byte[SHA256.HashSizeInBytes];

    /// <summary>The copy made as the store opened, if it held anyone, and the rows stored since: all of it.</summary>
    private readonly string? startCopy;
    private readonly Dictionary<long, KeptRow> written = [];

    private SqliteConnection connection;
    private bool isDisposed;
    private SqliteCommand upsert;
    private SaveFileMark mark;

    /// <summary>The number of the latest write, which every row stores with its own.</summary>
    private long lastWritten;

    private SaveStore(ServerOptions options, FileStream folderLock, WriteCount count)
    {
        (this.folderLock, this.count) = (folderLock, count);
        log = options.LogError;
        folder = new SaveFolder(options.DataDirectory, options.Clock, options.LogInfo);
        Notice = folder.EnsureSound(count.Found);
        (connection, upsert) = Connect();
        lastWritten = (long)connection.Run("SELECT coalesce(max(written), 0) FROM players")!;
        count.Note(lastWritten);
        if (connection.Run("SELECT 1 FROM players") != null)
            startCopy = folder.KeepCopy(connection);
        mark = SaveFileMark.Of(folder.DatabasePath);
    }

    public SaveNotice? Notice { get; }

    public static SaveStore Open(ServerOptions options)
    {
        var directory = options.DataDirectory;
        FileStream? folderLock = null;
        WriteCount? count = null;
        SaveStore? store = null;
        string lockPath = Path.Combine(directory, "sondral.lock");
        try
        {
            OwnerOnly.Keep(directory);
            folderLock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            options.FolderHeld?.Invoke();
            count = new WriteCount(directory);
            return store = new SaveStore(options, folderLock, count);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            // A folder that may not be written refuses the lock file as well, though nobody holds it.
            bool isLocked =
                folderLock is null
                && e.GetType() == typeof(IOException)
                && !StorageErrors.IsUnwritable(e)
                && !StorageErrors.IsDiskFull(e)
                && File.Exists(lockPath);
            throw new SaveRefusedException(
                isLocked
                    ? $"Sondral is already running on the saved game in {directory}."
                    : StorageErrors.WhyNotOpened(directory, e),
                e
            );
        }
        finally
        {
            if (store is null)
            {
                count?.Dispose();
                folderLock?.Dispose();
            }
        }
    }

    public PlayerSave? FindGuest(string signInId) => Find("guest_hash", Secret.Hash(signInId));

    public PlayerSave? FindByToken(string tokenHash) => Find("token_hash", tokenHash);

    /// <summary>The player whose latest action is the latest, or null in an empty folder.</summary>
    public PlayerSave? FindLastPlayed()
    {
        EnsureInPlace();
        using var command = new SqliteCommand("SELECT save, save_check, written FROM players", connection);
        using var found = command.ExecuteReader();
        var saves = new List<PlayerSave>();
        while (found.Read())
            saves.Add(OpenRow(found));
        return saves.MaxBy(save => save.Session.LastAction ?? long.MinValue);
    }

    public bool HasUser(long userId)
    {
        EnsureInPlace();
        return connection.Run("SELECT 1 FROM players WHERE user_id = $1", userId) != null;
    }

    /// <summary>One statement, hence one transaction. It is on the disk when this returns.</summary>
    public void Write(PlayerSave save)
    {
        EnsureInPlace();
        var row = rows.Write(save);
        var number = lastWritten + 1;
        try
        {
            Store(upsert, new(save.User.UserId, save.GuestHash, save.Session.TokenHash, row, number));
        }
        finally
        {
            // A write that failed, as on a full disk, may still have grown or changed the log: that was us.
            mark = SaveFileMark.Of(folder.DatabasePath);
        }
        lastWritten = number;
        count.Note(number);

        var kept =
            written.TryGetValue(save.User.UserId, out var last) && last.Save.Length == row.Length
                ? last.Save
                : new byte[row.Length];
        row.CopyTo(kept);
        written[save.User.UserId] = new KeptRow(save.GuestHash, save.Session.TokenHash, kept, number);
    }

    public void Dispose()
    {
        // A closed connection checkpoints its log into the file, which then no longer looks as we left it.
        if (isDisposed)
            return;
        isDisposed = true;
        try
        {
            EnsureInPlace();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            log($"The saved game could not be written again as the game closed: {e.Message}");
        }
        Close();
        count.Dispose();
        folderLock.Dispose();
    }

    private (SqliteConnection, SqliteCommand) Connect()
    {
        var opened = Database.Connect(folder.DatabasePath, SqliteOpenMode.ReadWrite);
        // SQLite opens a file that it may not write for reading, and says so only at the first write.
        if (raw.sqlite3_db_readonly(opened.Handle, "main") == 1)
        {
            opened.Dispose();
            throw new SqliteException("attempt to write a readonly database", SqliteReadOnly);
        }
        opened.Run("PRAGMA journal_mode = WAL");
        opened.Run("PRAGMA synchronous = FULL");
        Database.Upgrade(opened);
        return (opened, PrepareUpsert(opened));
    }

    private void Close()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    private static SqliteCommand PrepareUpsert(SqliteConnection target) =>
        Database.Prepare(
            target,
            UpsertSql,
            SqliteType.Integer,
            SqliteType.Text,
            SqliteType.Text,
            SqliteType.Blob,
            SqliteType.Blob,
            SqliteType.Integer
        );

    private void Store(SqliteCommand command, StoredRow row)
    {
        Database.Check(row.Save, row.Written, check);
        command.Parameters[0].Value = row.UserId;
        command.Parameters[1].Value = row.GuestHash;
        command.Parameters[2].Value = (object?)row.TokenHash ?? DBNull.Value;
        command.Parameters[3].Value = row.Save;
        command.Parameters[4].Value = check;
        command.Parameters[5].Value = row.Written;
        command.ExecuteNonQuery();
    }

    private static PlayerSave OpenRow(SqliteDataReader found) =>
        Database.Open(found.GetFieldValue<byte[]>(0), found.GetFieldValue<byte[]>(1), found.GetInt64(2));

    private PlayerSave? Find(string column, string value)
    {
        EnsureInPlace();
        using var command = new SqliteCommand(
            $"SELECT save, save_check, written FROM players WHERE {column} = $1",
            connection
        );
        command.Parameters.AddWithValue("$1", value);
        using var found = command.ExecuteReader();
        return found.Read() ? OpenRow(found) : null;
    }

    /// <summary>
    /// Someone may delete or replace the database while we hold it, and our writes would then go into a file that is no
    /// longer there. So, before we touch it, the database is written again from what we know to be in it.
    /// </summary>
    private void EnsureInPlace()
    {
        var now = SaveFileMark.Of(folder.DatabasePath);
        if (now == mark && now.Database.Exists)
            return;

        var draft = folder.WriteDraft(LayFromMemory);
        // A checkpoint on closing would write our log into whatever file now has the database's inode.
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        Close();
        var found = folder.PutInPlace(draft);
        (connection, upsert) = Connect();
        mark = SaveFileMark.Of(folder.DatabasePath);
        log(
            "The saved game was deleted or changed while Sondral ran, so it was written again from what the game holds."
                + (found is null ? "" : $" The file found in its place is kept as {found}.")
        );
    }

    /// <summary>The copy made at the start, or else what our connection still reads, and the rows since.</summary>
    private void LayFromMemory(string draft)
    {
        if (startCopy is not null && File.Exists(startCopy) && folder.IsSound(startCopy))
            File.Copy(startCopy, draft);
        else if (!TryVacuumInto(draft))
            Database.Create(draft);

        using var target = Database.Connect(draft, SqliteOpenMode.ReadWrite);
        Database.Upgrade(target);
        using var insert = PrepareUpsert(target);
        foreach (var (userId, row) in written)
            Store(insert, new(userId, row.GuestHash, row.TokenHash, row.Save, row.Written));
    }

    /// <summary>What our connection reads is all of it if the file was unlinked, but not if it was overwritten.</summary>
    private bool TryVacuumInto(string draft)
    {
        try
        {
            connection.Run("VACUUM INTO $1", draft);
            if (folder.IsSound(draft))
                return true;
        }
        catch (SqliteException e)
        {
            log($"The game's own view of the saved game is unreadable too: {e.Message}");
        }
        SaveFolder.DeleteDraft(draft);
        return false;
    }
}
