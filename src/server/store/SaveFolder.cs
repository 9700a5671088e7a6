using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Sondral.Server;

/// <summary>
/// The database and its copies. Every file gets its final name only when it is complete, so the process may die at
/// any point here.
/// </summary>
internal sealed class SaveFolder(string directory, TimeProvider clock, Action<string> log)
{
    private const string CopyPrefix = "sondral.backup-";
    private const string DamagedPrefix = "sondral.damaged-";
    private const string ReplacedPrefix = "sondral.replaced-";
    private static readonly string[] LogSuffixes = ["-wal", "-shm", "-journal"];
    private static readonly string[] FileSuffixes = [.. LogSuffixes, ""];

    /// <summary>
    /// The two newest copies are kept, so that a fault carried into the last start's copy leaves the one before. For
    /// each of these ages, the newest copy at least that old is kept, and the oldest one younger, which is the next to
    /// grow so old. Quick restarts, as of a game that fails at each start, then leave a copy from before them, and a
    /// fault found an hour or a day after it came leaves one from before it.
    /// </summary>
    private static readonly TimeSpan[] CopyAges = [TimeSpan.FromHours(1), TimeSpan.FromDays(1)];
    private const int NewestKept = 2;

    public string DatabasePath { get; } = Path.Combine(directory, "sondral.db");

    /// <summary>Leaves a sound database in place, and returns what the player must be told about that, if anything.</summary>
    /// <param name="answered">The number of the last write answered, which the database must hold.</param>
    public SaveNotice? EnsureSound(long answered)
    {
        var exists = File.Exists(DatabasePath);
        if (exists)
            MendHeader();
        var found = exists ? Examine(DatabasePath) : new Examination(Health.Damaged, 0);
        if (found.Health == Health.Damaged && exists && MendFreePages())
            found = Examine(DatabasePath);
        if (found.Health == Health.Sound && found.Written >= answered)
            return null;

        var copy = Numbered(CopyPrefix)
            .Select(file => (file.Path, Found: Examine(file.Path)))
            .FirstOrDefault(copy => copy.Found.Health == Health.Sound);
        if (found.Health == Health.Sound && (copy.Path is null || found.Written >= copy.Found.Written))
            return ReadWhatIsLeft();

        var setAside = exists ? SetAside() : null;
        if (copy.Path is null)
        {
            WriteWhole(DatabasePath, Database.Create);
            return exists ? new SaveNotice("save_new_game", setAside!) : null;
        }

        var (made, holding) = (AgeOf(copy.Path), HoldingOf(copy.Path));
        WriteWhole(DatabasePath, draft => File.Copy(copy.Path, draft));
        return exists
            ? new SaveNotice("save_copy_for_damaged", made, holding, setAside!)
            : new SaveNotice("save_copy_for_missing", made, holding);
    }

    /// <summary>How long ago a copy was made, so that the player knows how much was lost.</summary>
    private SaveNotice AgeOf(string copy)
    {
        var age = clock.GetUtcNow().UtcDateTime - File.GetLastWriteTimeUtc(copy);
        return age < TimeSpan.FromHours(1) ? new("save_copy_made_minutes")
            : age < TimeSpan.FromHours(2) ? new("save_copy_made_hour")
            : age < TimeSpan.FromDays(2) ? new("save_copy_made_hours", (int)age.TotalHours)
            : new("save_copy_made_days", (int)age.TotalDays);
    }

    /// <summary>
    /// Copies the save, unless a copy already holds just what it holds, as after a restore or a start with nothing
    /// played since the last: that copy then stands for this start too, and none is dropped.
    /// </summary>
    /// <returns>The copy.</returns>
    public string KeepCopy(SqliteConnection connection)
    {
        var rows = RowsOf(connection);
        foreach (var (_, path) in Numbered(CopyPrefix))
        {
            // A copy that reads the same rows may still be damaged elsewhere, and a restore would pass it by.
            if (RowsOf(path)?.SequenceEqual(rows) == true && Database.Examine(path, log).Health == Health.Sound)
                return path;
        }

        var copy = NextPath(CopyPrefix);
        WriteWhole(copy, draft => connection.Run("VACUUM INTO $1", draft));
        var now = clock.GetUtcNow().UtcDateTime;
        File.SetLastWriteTimeUtc(copy, now);

        var copies = Numbered(CopyPrefix)
            .Select(file => (file.Path, Age: now - File.GetLastWriteTimeUtc(file.Path)))
            .ToList();
        var kept = copies.Take(NewestKept).ToHashSet();
        foreach (var age in CopyAges)
        {
            kept.UnionWith(copies.Where(old => old.Age >= age).Take(1));
            kept.UnionWith(copies.Where(old => old.Age < age).TakeLast(1));
        }
        foreach (var old in copies.Except(kept))
            File.Delete(old.Path);
        return copy;
    }

    /// <summary>How far the player last played had come, or nothing in a copy of an older format.</summary>
    private static object HoldingOf(string copy)
    {
        try
        {
            using var connection = Database.Connect(copy, SqliteOpenMode.ReadOnly);
            using var command = new SqliteCommand("SELECT save, save_check, written FROM players", connection);
            using var found = command.ExecuteReader();
            var saves = new List<PlayerSave>();
            while (found.Read())
            {
                var (save, check, written) = (
                    found.GetFieldValue<byte[]>(0),
                    found.GetFieldValue<byte[]>(1),
                    found.GetInt64(2)
                );
                saves.Add(Database.Open(save, check, written));
            }
            var last = saves.MaxBy(save => save.Session.LastAction ?? long.MinValue);
            return last is null ? "" : new CopyHolding(last.User, last.Progress.WinWaveCount);
        }
        catch (SqliteException)
        {
            return "";
        }
    }

    /// <summary>
    /// A digest of what every player holds, which tells two files that hold the same progress. The session is left
    /// out: each start signs in anew, which changes its token but nothing that the player has.
    /// </summary>
    /// <exception cref="InvalidDataException">A save does not match its check.</exception>
    private static byte[] RowsOf(SqliteConnection connection)
    {
        using var command = new SqliteCommand(
            "SELECT save, save_check, written FROM players ORDER BY user_id",
            connection
        );
        using var found = command.ExecuteReader();
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        while (found.Read())
        {
            var save = Database.Open(found.GetFieldValue<byte[]>(0), found.GetFieldValue<byte[]>(1), found.GetInt64(2));
            save.Session = new();
            var held = save.ToJson();
            digest.AppendData(BitConverter.GetBytes(held.Length));
            digest.AppendData(held);
        }
        return digest.GetHashAndReset();
    }

    /// <summary>Null for a copy that cannot be read so far, which holds nothing that we know.</summary>
    private static byte[]? RowsOf(string path)
    {
        try
        {
            using var connection = Database.Connect(path, SqliteOpenMode.ReadOnly);
            return RowsOf(connection);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether a file is a sound database of this version or an older one.</summary>
    public bool IsSound(string path) => Examine(path).Health == Health.Sound;

    private Examination Examine(string path) =>
        Database.Examine(path, log) switch
        {
            { Health: Health.Newer } => throw new SaveRefusedException(
                "Your saved game comes from a newer version of Sondral and was left untouched. Please update the game."
            ),
            var found => found,
        };

    /// <summary>
    /// Puts back the fields of the header that hold one value in every file of ours, in a draft beside the file with
    /// a copy of its log, which replaces the file once it reads whole. The file itself is kept.
    /// </summary>
    private void MendHeader()
    {
        var header = new byte[FileHeader.Length];
        using (var file = File.OpenRead(DatabasePath))
        {
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                return;
            if (!FileHeader.Mend(header, file.Length))
                return;
        }

        var draft = WriteDraft(draft =>
        {
            File.Copy(DatabasePath, draft);
            if (File.Exists(DatabasePath + "-wal"))
                File.Copy(DatabasePath + "-wal", draft + "-wal");
            using var file = File.OpenWrite(draft);
            file.Write(header);
        });
        if (!IsSound(draft))
        {
            DeleteDraft(draft);
            return;
        }
        var setAside = SetAside();
        if (File.Exists(draft + "-wal"))
            File.Move(draft + "-wal", DatabasePath + "-wal");
        File.Move(draft, DatabasePath);
        log(
            $"The header of sondral.db was damaged and is mended, and nothing was lost. The damaged file is kept as {setAside}."
        );
    }

    /// <summary>
    /// A free page holds nothing, so a damaged list of free pages is dropped in a copy, which SQLite's check must then
    /// fault only for the pages that it no longer lists, and which is written again without them. Only the list and the
    /// header lead to it, so a fault found there tells that one flipped bit went nowhere else. The file is kept. A log
    /// that holds frames may hold the first page too, so a file with one is left to its copies.
    /// </summary>
    /// <returns>Whether the database was replaced.</returns>
    private bool MendFreePages()
    {
        if (
            new FileInfo(DatabasePath + "-wal") is { Exists: true, Length: > 0 }
            || FaultsOf(DatabasePath)?.Any(IsOfTheFreeList) != true
        )
            return false;
        var scratch = Path.Combine(directory, "sondral.unlisted");
        DeleteDraft(scratch);
        File.Copy(DatabasePath, scratch);
        using (var file = File.Open(scratch, FileMode.Open))
        {
            var header = new byte[FileHeader.Length];
            file.ReadExactly(header);
            FileHeader.ForgetFreePages(header);
            file.Position = 0;
            file.Write(header);
        }
        try
        {
            if (FaultsOf(scratch)?.All(IsAnUnusedPage) != true)
                return false;
            var draft = WriteDraft(draft =>
            {
                using var connection = Database.Connect(scratch, SqliteOpenMode.ReadOnly);
                connection.Run("VACUUM INTO $1", draft);
            });
            if (!IsSound(draft))
            {
                DeleteDraft(draft);
                return false;
            }
            var setAside = SetAside();
            File.Move(draft, DatabasePath);
            log(
                $"The list of free pages in sondral.db was damaged and is dropped, and nothing was lost. The damaged file is kept as {setAside}."
            );
            return true;
        }
        finally
        {
            DeleteDraft(scratch);
        }
    }

    /// <summary>What SQLite's check finds wrong in a file, or null when it cannot read it so far.</summary>
    private static List<string>? FaultsOf(string path)
    {
        try
        {
            using var connection = Database.Connect(path, SqliteOpenMode.ReadOnly);
            return Database.Faults(connection);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static bool IsAnUnusedPage(string fault) => fault.EndsWith("never used");

    private static bool IsOfTheFreeList(string fault) => fault.Contains("freelist", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The database reads whole, yet lacks the last writes answered, which its log has lost; and no copy holds more.
    /// What it holds replaces it, and the file and its log are kept.
    /// </summary>
    private SaveNotice ReadWhatIsLeft()
    {
        var draft = WriteDraft(draft =>
        {
            using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadOnly);
            connection.Run("VACUUM INTO $1", draft);
        });
        var setAside = SetAside();
        File.Move(draft, DatabasePath);
        return new SaveNotice("save_read_what_is_left", setAside);
    }

    /// <summary>A complete file that is not in place yet, for <see cref="PutInPlace"/>.</summary>
    public string WriteDraft(Action<string> write)
    {
        Directory.CreateDirectory(directory);
        var draft = Path.Combine(directory, "sondral.draft");
        DeleteDraft(draft);
        write(draft);
        using (var file = File.Open(draft, FileMode.Open))
            file.Flush(flushToDisk: true);
        return draft;
    }

    /// <summary>
    /// Makes a draft the database, whatever now holds its name. A file found there is kept under a name of its own, but
    /// the logs beside it are dropped: they are those of the database that the draft replaces, and applied to any other
    /// file they would ruin it.
    /// </summary>
    /// <returns>Where the file found in place was kept, if there was one.</returns>
    public string? PutInPlace(string draft)
    {
        string? kept = null;
        if (File.Exists(DatabasePath))
            File.Move(DatabasePath, kept = NextPath(ReplacedPrefix));
        foreach (var suffix in LogSuffixes)
            File.Delete(DatabasePath + suffix);
        File.Move(draft, DatabasePath);
        return kept;
    }

    /// <summary>Removes a draft and any logs that SQLite left beside it.</summary>
    public static void DeleteDraft(string draft)
    {
        foreach (var suffix in FileSuffixes)
            File.Delete(draft + suffix);
    }

    /// <summary>Moves the database away together with its logs, which must never be applied to another file.</summary>
    private string SetAside()
    {
        var target = NextPath(DamagedPrefix);
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(DatabasePath + suffix)))
            File.Move(DatabasePath + suffix, target + suffix, overwrite: true);
        return target;
    }

    private void WriteWhole(string path, Action<string> write) => File.Move(WriteDraft(write), path);

    private string NextPath(string prefix) =>
        Path.Combine(directory, $"{prefix}{Numbered(prefix).FirstOrDefault().Number + 1}.db");

    /// <summary>The files of one series, newest first. Numbers order them, since the clock may have been set back.</summary>
    private List<(int Number, string Path)> Numbered(string prefix)
    {
        var files = new List<(int Number, string Path)>();
        foreach (var path in Directory.EnumerateFiles(directory, $"{prefix}*.db"))
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path)[prefix.Length..], out var number))
                files.Add((number, path));
        }
        return [.. files.OrderByDescending(file => file.Number)];
    }
}
