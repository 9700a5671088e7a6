namespace Sondral.Server;

/// <summary>
/// How the database and its log looked on the disk after our last write. Nothing else writes them while we hold the
/// folder, so any other look means that someone deleted or replaced them.
/// </summary>
internal readonly record struct SaveFileMark(FileLook Database, FileLook Log)
{
    public static SaveFileMark Of(string databasePath) =>
        new(FileLook.Of(databasePath), FileLook.Of(databasePath + "-wal"));
}

/// <summary>Whether a file is there, and its length and time of last change.</summary>
internal readonly record struct FileLook(bool Exists, long Length, DateTime Changed)
{
    public static FileLook Of(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? new(true, file.Length, file.LastWriteTimeUtc) : default;
    }
}
