/*
 * Starts a server on a new folder and on an old one with loose permissions, and checks that all
 * entries in both end up open to their owner alone. The old folder is filled first with a nested
 * folder and files, so that tightening has to reach below the top level.
 */
namespace Sondral.Tests;

public sealed class OwnerOnlyTests
{
    /// <summary>
    /// Octal 755: the owner may do everything, others may read and enter.
    /// </summary>
    private const UnixFileMode Everyone = (UnixFileMode)0b111_101_101;

    [Fact]
    public void TheDataFolderAndItsFilesAreTheOwnersAloneAndAnOldOneIsTightened()
    {
        // Windows has no Unix file modes, and the calls below throw there.
        if (OperatingSystem.IsWindows())
            return;
        var parent = Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            var (fresh, old) = (Path.Combine(parent, "new"), Path.Combine(parent, "old"));
            Directory.CreateDirectory(Path.Combine(old, "inner"));
            File.WriteAllText(Path.Combine(old, "KorvelInfo.json"), "{}");
            File.WriteAllText(Path.Combine(old, "inner", "notes"), "");
            foreach (var path in new[] { old, Path.Combine(old, "inner") })
                File.SetUnixFileMode(path, Everyone);
            File.SetUnixFileMode(Path.Combine(old, "KorvelInfo.json"), Everyone & ~UnixFileMode.UserExecute);

            foreach (var folder in new[] { fresh, old })
            {
                // The sign-in gives the server a player to store, and the block closes it before
                // the modes are read.
                using (var server = GameServer.Start(new ServerOptions { DataDirectory = folder }))
                    new ApiClient(server.BaseUrl, "guest", TimeProvider.System).SignIn();
                // The folder itself is added and gets the key ".", so it is held to 700 like the
                // folders inside it.
                var modes = Directory
                    .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                    .Append(folder)
                    .ToDictionary(path => Path.GetRelativePath(folder, path), File.GetUnixFileMode);
                Assert.Contains("sondral.db", modes.Keys);
                Assert.All(
                    modes,
                    entry =>
                        Assert.Equal(
                            Directory.Exists(Path.Combine(folder, entry.Key)) ? "700" : "600",
                            Convert.ToString((int)entry.Value, 8)
                        )
                );
            }
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
