using System.Buffers.Binary;

namespace Sondral.Tests;

/// <summary>One bit of the database or its log flipped while the game was closed.</summary>
public sealed class FlippedBitTests : IDisposable
{
    private readonly TestGame game = new();

    private string DatabasePath => Path.Combine(game.Folder, "sondral.db");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The version at 60, the write and read versions at 18 and 19 that otherwise open the file only for reading or
    /// not at all, the page size, the fixed fractions and the encoding, the number of pages, and the list of free
    /// pages, which a large save that shrank leaves.
    /// </summary>
    [Theory]
    [InlineData(60, 61, 62, 63)]
    [InlineData(18, 19)]
    [InlineData(16, 17, 20, 21, 44, 47, 59, 31)]
    [InlineData(32, 35, 36, 39)]
    public void AHeaderWithAFlippedBitReadsAsWrittenAndTakesWrites(params int[] bytes)
    {
        game.Edit(save =>
            save.Progress.ItemVault.AddRange(Enumerable.Range(1, 2000).Select(_ => new ItemProgress("itac_3")))
        );
        game.Edit(save => save.Progress.ItemVault.Clear());
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        game.Restart();
        Assert.NotEqual(0, BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(DatabasePath).AsSpan(36)));
        foreach (var at in bytes)
        {
            for (var bit = 0; bit < 8; bit++)
            {
                game.Do(new UpdateUserRequest { NewName = $"Ulf {at}.{bit}", AvatarId = 2 });
                game.Infos.Clear();
                game.Restart(() => Flip(DatabasePath, at, bit));

                Assert.True(game.Server.Notice is null, $"{at}.{bit}: {string.Join(" ", game.Infos)}");
                Assert.Equal($"Ulf {at}.{bit}", game.Client.SignIn().User.UserName);
                game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 3 });
            }
        }
        // The version is written again in place; the other fields are mended in a copy, and the file is kept.
        Assert.Equal(bytes[0] != 60, Directory.GetFiles(game.Folder, "sondral.damaged-*.db").Length > 0);
        game.Restart(() =>
            Assert.Equal(
                Database.SchemaVersion,
                BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(DatabasePath).AsSpan(60))
            )
        );
        game.AssertSurvivesRestart();
    }

    /// <summary>
    /// SQLite drops a frame of the log that fails its checksum and all after it, as if they had never been written.
    /// The game was killed after its answers, so the log still held them; the header of the log is flipped too.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(-1)]
    public void ALogThatLostAnsweredActionsIsToldOfAndKept(int at)
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        game.Restart();
        for (var action = 1; action <= 5; action++)
            game.Do(new UpdateUserRequest { NewName = $"Ulf {action}", AvatarId = 1 });
        var killed = TakeAsAKillLeavesIt();

        game.Restart(() =>
        {
            foreach (var (path, bytes) in killed)
                File.WriteAllBytes(path, bytes);
            var log = killed[DatabasePath + "-wal"];
            Flip(DatabasePath + "-wal", at < 0 ? log.Length - 100 : at, bit: 3);
        });

        Assert.Contains("damaged", game.Server.Notice);
        Assert.NotEqual("Ulf 5", game.Client.SignIn().User.UserName);
        var kept = Directory.GetFiles(game.Folder, "sondral.damaged-*.db-wal").Single();
        Assert.Equal(killed[DatabasePath + "-wal"].Length, new FileInfo(kept).Length);
        game.AssertSurvivesRestart();
    }

    /// <summary>A kill leaves every answer in the log, which reads whole again without a word.</summary>
    [Fact]
    public void ALogLeftByAKillReadsWhole()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        var killed = TakeAsAKillLeavesIt();
        game.Restart(() =>
        {
            foreach (var (path, bytes) in killed)
                File.WriteAllBytes(path, bytes);
        });
        Assert.Null(game.Server.Notice);
        Assert.Equal("Ulf", game.Client.SignIn().User.UserName);
    }

    /// <summary>The database, its log and the count of writes as they stand while the server runs.</summary>
    private Dictionary<string, byte[]> TakeAsAKillLeavesIt()
    {
        string[] files = [DatabasePath, DatabasePath + "-wal", Path.Combine(game.Folder, "sondral.written")];
        Assert.True(new FileInfo(files[1]).Length > 32);
        return files.ToDictionary(path => path, Read);

        static byte[] Read(string path)
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
    }

    private static void Flip(string path, int at, int bit)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[at] ^= (byte)(1 << bit);
        File.WriteAllBytes(path, bytes);
    }
}
