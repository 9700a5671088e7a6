/*
 * Checks which copies of the save remain after many starts, and which one a damaged save is
 * restored from. Each test moves the game's clock, renames the player and restarts, so the name
 * inside a copy tells which start made it. PlayStarts and CutAndRestore drive the game, while
 * Copies, NameIn and Listed read the folder back, newest copy first. Ages come from the files'
 * write times set against the game's clock, not the real one.
 */
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Sondral.Tests;

/// <summary>The copies that each start makes of the save, and the ones it keeps.</summary>
public sealed class CopyTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuickStartsLeaveTheCopyFromBeforeThem()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf 0", AvatarId = 1 });
        game.Restart();
        // The 30 starts span only 300 seconds, so they may keep just their two newest copies and
        // must not push out the one made before them.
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
            // With the database and both newest copies blanked, "Ulf 0" is the only sound progress
            // left to restore.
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
        // 96 starts of 1800 seconds make exactly two days.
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
        // Starts are 1800 seconds apart, so the only age that fits this range is 3600.
        Assert.Contains(ages, age => age is >= 3600 and < 5400);
        Assert.Contains(ages, age => age is >= TestGame.Day and < 2 * TestGame.Day);
        Assert.InRange(ages.Length, 4, 6);
    }

    /// <summary>
    /// Thirty starts a quarter of an hour apart, the save cut to half, five more starts and a second cut. Each restore
    /// takes the newest progress copied, and leaves the copies as they were: none twice, the one before still there.
    /// </summary>
    [Fact]
    public void RestoresLeaveTheCopiesAsTheyWere()
    {
        PlayStarts(1, 30);
        var before = Listed("after 30 starts");
        // At 15 minutes a start, these copies are 0, 15, 45, 75 and 435 minutes old.
        Assert.Equal(["Ulf 30", "Ulf 29", "Ulf 27", "Ulf 25", "Ulf 1"], before.Select(copy => copy.Name));

        CutAndRestore("Ulf 30");
        Assert.Equal(Held(before), Held(Listed("after a cut")));

        PlayStarts(31, 35);
        var later = Listed("after 5 more starts");
        Assert.Equal(["Ulf 35", "Ulf 34"], later.Take(2).Select(copy => copy.Name));

        CutAndRestore("Ulf 35");
        Assert.Equal(Held(later), Held(Listed("after a second cut")));
        // This list was taken after the first restore, so a restore that copied its own source
        // again would show here as a repeated name.
        Assert.Distinct(later.Select(copy => copy.Name));
    }

    /// <summary>A start with nothing played since the last keeps no second copy of the same progress.</summary>
    [Fact]
    public void StartsWithNothingPlayedShareACopy()
    {
        PlayStarts(1, 3);
        for (var start = 0; start < 5; start++)
        {
            game.Now += 600;
            game.Restart();
        }
        // The five idle starts move the clock by 50 minutes in all, yet neither add a copy nor
        // push one out.
        Assert.Equal(["Ulf 3", "Ulf 2", "Ulf 1"], Listed("after idle starts").Select(copy => copy.Name));
    }

    /// <summary>
    /// The rename comes before the restart, so the copy made by start n holds "Ulf n". Names must
    /// differ between starts, as unchanged progress gets no copy of its own.
    /// </summary>
    private void PlayStarts(int first, int last)
    {
        for (var start = first; start <= last; start++)
        {
            game.Now += 900;
            game.Do(new UpdateUserRequest { NewName = $"Ulf {start}", AvatarId = 1 });
            game.Restart();
        }
    }

    /// <summary>
    /// Writes "Lost" after the newest copy was made, then halves the database, so that name is in
    /// no copy and the player must come back as the given one. The 900 seconds keep the newest copy
    /// under an hour old, as the expected notice says, and renaming alone leaves the game at level
    /// 1 with no waves won.
    /// </summary>
    private void CutAndRestore(string newest)
    {
        game.Now += 900;
        game.Do(new UpdateUserRequest { NewName = "Lost", AvatarId = 1 });
        game.Restart(() =>
        {
            // The file is closed as the lambda ends, before the server opens it again.
            using var file = File.Open(Path.Combine(game.Folder, "sondral.db"), FileMode.Open);
            file.SetLength(file.Length / 2);
        });
        Assert.Contains(
            "newest sound copy is used. The copy was made less than an hour ago. It holds your game at level 1, with 0 waves won.",
            game.Server.Notice
        );
        output.WriteLine(game.Server.Notice);
        Assert.Equal(newest, game.Client.SignIn().User.UserName);
    }

    /// <summary>
    /// Drops the ages, which differ between two listings because the clock moves on before each
    /// cut.
    /// </summary>
    private static IEnumerable<(string, string)> Held(List<(string File, long Age, string Name)> copies) =>
        copies.Select(copy => (copy.File, copy.Name));

    private List<(string File, long Age, string Name)> Listed(string when)
    {
        // The query runs here and not when the list is read, so the result still shows the folder
        // as it was once later restarts have changed it.
        List<(string File, long Age, string Name)> copies =
        [
            .. Copies()
                .Select(copy =>
                    (
                        Path.GetFileName(copy),
                        game.Now - new DateTimeOffset(File.GetLastWriteTimeUtc(copy)).ToUnixTimeSeconds(),
                        NameIn(copy)
                    )
                ),
        ];
        output.WriteLine($"Copies {when}:");
        foreach (var (file, age, name) in copies)
            output.WriteLine($"  {file, -22} {age / 60, 5} min old  holds \"{name}\"");
        return copies;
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
        // Opened for reading only, so that looking at a copy does not alter what later steps
        // compare.
        using var connection = Database.Connect(copy, SqliteOpenMode.ReadOnly);
        return PlayerSave.FromJson((byte[])connection.Run("SELECT save FROM players")!).User.UserName;
    }
}
