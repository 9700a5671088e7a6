using Microsoft.Data.Sqlite;

namespace Sondral.Server;

/// <summary>
/// The database and its copies. Every file gets its final name only when it is complete, so the process may die at
/// any point here.
/// </summary>
internal sealed class SaveFolder(string directory, Action<string> log)
{
    private const int CopiesKept = 3;
    private const string CopyPrefix = "sondral.backup-";
    private const string DamagedPrefix = "sondral.damaged-";
    private const string ReplacedPrefix = "sondral.replaced-";
    private static readonly string[] LogSuffixes = ["-wal", "-shm", "-journal"];
    private static readonly string[] FileSuffixes = [.. LogSuffixes, ""];

    public string DatabasePath { get; } = Path.Combine(directory, "sondral.db");

    /// <summary>Leaves a sound database in place, and returns what the player must be told about that, if anything.</summary>
    public string? EnsureSound()
    {
        var exists = File.Exists(DatabasePath);
        if (exists && IsSound(DatabasePath))
            return null;

        var copy = Numbered(CopyPrefix).Select(file => file.Path).FirstOrDefault(IsSound);
        var setAside = SetAside();
        if (copy is null)
        {
            WriteWhole(DatabasePath, Database.Create);
            return exists
                ? $"Your saved game was damaged and no sound copy of it was found, so a new game begins. The damaged file is kept as {setAside}."
                : null;
        }

        WriteWhole(DatabasePath, draft => File.Copy(copy, draft));
        return exists
            ? $"Your saved game was damaged, so its newest sound copy is used. Recent progress may be missing. The damaged file is kept as {setAside}."
            : "Your saved game was missing, so its newest sound copy is used. Recent progress may be missing.";
    }

    /// <returns>The copy.</returns>
    public string KeepCopy(SqliteConnection connection)
    {
        var copy = NextPath(CopyPrefix);
        WriteWhole(copy, draft => connection.Run("VACUUM INTO $1", draft));
        foreach (var old in Numbered(CopyPrefix).Skip(CopiesKept))
            File.Delete(old.Path);
        return copy;
    }

    /// <summary>Whether a file is a sound database of this version or an older one.</summary>
    public bool IsSound(string path) =>
        Database.Examine(path, log) switch
        {
            Health.Newer => throw new SaveRefusedException(
                "Your saved game comes from a newer version of Sondral and was left untouched. Please update the game."
            ),
            var health => health == Health.Sound,
        };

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
