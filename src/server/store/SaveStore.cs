using Microsoft.Data.Sqlite;

namespace Sondral.Server;

/// <summary>The players' saves, one row each. Not safe for several threads at once.</summary>
internal sealed class SaveStore : IDisposable
{
    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SaveRows rows = new();

    private SaveStore(string directory, FileStream folderLock)
    {
        this.folderLock = folderLock;
        var folder = new SaveFolder(directory);
        Notice = folder.EnsureSound();
        connection = Database.Connect(folder.DatabasePath, SqliteOpenMode.ReadWrite);
        connection.Run("PRAGMA journal_mode = WAL");
        connection.Run("PRAGMA synchronous = FULL");
        if (connection.Run("SELECT 1 FROM players") != null)
            folder.KeepCopy(connection);
        upsert = Database.Prepare(
            connection,
            """
            INSERT INTO players (user_id, guest_hash, token_hash, save) VALUES ($1, $2, $3, $4)
            ON CONFLICT (user_id) DO UPDATE SET token_hash = $3, save = $4
            """,
            SqliteType.Integer,
            SqliteType.Text,
            SqliteType.Text,
            SqliteType.Blob
        );
    }

    public string? Notice { get; }

    public static SaveStore Open(string directory)
    {
        FileStream? folderLock = null;
        SaveStore? store = null;
        string lockPath = Path.Combine(directory, "sondral.lock");
        try
        {
            Directory.CreateDirectory(directory);
            folderLock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return store = new SaveStore(directory, folderLock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            bool isLocked = folderLock is null && e.GetType() == typeof(IOException) && File.Exists(lockPath);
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
                folderLock?.Dispose();
        }
    }

    public PlayerSave? FindGuest(string signInId) =>
        Load(connection.Run("SELECT save FROM players WHERE guest_hash = $1", Secret.Hash(signInId)));

    public PlayerSave? FindByToken(string tokenHash) =>
        Load(connection.Run("SELECT save FROM players WHERE token_hash = $1", tokenHash));

    public bool HasUser(long userId) => connection.Run("SELECT 1 FROM players WHERE user_id = $1", userId) != null;

    /// <summary>One statement, hence one transaction. It is on the disk when this returns.</summary>
    public void Write(PlayerSave save)
    {
        upsert.Parameters[0].Value = save.User.UserId;
        upsert.Parameters[1].Value = save.GuestHash;
        upsert.Parameters[2].Value = (object?)save.Session.TokenHash ?? DBNull.Value;
        upsert.Parameters[3].Value = rows.Write(save);
        upsert.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
        folderLock.Dispose();
    }

    private static PlayerSave? Load(object? cell) => cell is byte[] json ? PlayerSave.FromJson(json) : null;
}
