using Microsoft.Data.Sqlite;

namespace Sondral.Tests;

/// <summary>The copies that each start makes of the save, and the ones it keeps.</summary>
public sealed class CopyTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuickStartsLeaveTheCopyFromBeforeThem()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf 0", AvatarId = 1 });
        game.Restart();
        for (var start = 1; start <= 30; start++)
        {
            game.Now += 10;
            game.Do(new UpdateUserRequest { NewName = $"Ulf {start}", AvatarId = 1 });
            game.Restart();
        }
        Assert.Equal(["Ulf 30", "Ulf 29", "Ulf 0"], Copies().Select(NameIn));

        // A fault that lived through the last two starts is in their copies too.
        game.Restart(() =>
        {
            foreach (var path in (string[])[Path.Combine(game.Folder, "sondral.db"), .. Copies()[..2]])
                File.WriteAllBytes(path, new byte[4096]);
        });
        Assert.Contains("newest sound copy", game.Server.Notice);
        Assert.Equal("Ulf 0", game.Client.SignIn().User.UserName);
    }

    /// <summary>A start every half hour for two days.</summary>
    [Fact]
    public void CopiesAreKeptFromAnHourAndADayAgo()
    {
        for (var start = 1; start <= 96; start++)
        {
            game.Now += 1800;
            game.Do(new UpdateUserRequest { NewName = $"Ulf {start}", AvatarId = 1 });
            game.Restart();
        }
        long[] ages =
        [
            .. Copies()
                .Select(copy => game.Now - new DateTimeOffset(File.GetLastWriteTimeUtc(copy)).ToUnixTimeSeconds()),
        ];
        Assert.Equal([0, 1800], ages.Take(2));
        Assert.Contains(ages, age => age is >= 3600 and < 5400);
        Assert.Contains(ages, age => age is >= TestGame.Day and < 2 * TestGame.Day);
        Assert.InRange(ages.Length, 4, 6);
    }

    /// <summary>Newest first.</summary>
    private string[] Copies() =>
        [
            .. Directory
                .GetFiles(game.Folder, "sondral.backup-*.db")
                .OrderByDescending(path => int.Parse(Path.GetFileNameWithoutExtension(path).Split('-')[^1])),
        ];

    private static string NameIn(string copy)
    {
        using var connection = Database.Connect(copy, SqliteOpenMode.ReadOnly);
        return PlayerSave.FromJson((byte[])connection.Run("SELECT save FROM players")!).User.UserName;
    }
}
