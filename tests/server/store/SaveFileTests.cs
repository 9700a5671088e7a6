/*
 * Damages the save while the server is closed and checks that the next start restores the newest
 * sound copy, or says that a new game begins. It also covers saves of an older format, which are
 * upgraded, and saves in use or from a newer version, which are refused untouched. The action
 * passed to Restart runs between the close and the start, so all edits of the file belong there.
 * AssertRestored tells by the avatar number which copy was used.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sondral.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TestGame game = new();

    private string DatabasePath => Path.Combine(game.Folder, "sondral.db");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("garbled inside the save")]
    public void ADamagedFileIsSetAsideForTheNewestSoundCopy(string damage)
    {
        // The avatar number equals the start, so the copy made by start 4 holds avatar 4.
        for (var start = 1; start <= 5; start++)
        {
            game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = start });
            game.Restart();
        }
        Assert.Equal(3, Files("backup").Length);

        byte[] damaged = [];
        game.Restart(() =>
        {
            damaged = Damage(DatabasePath, damage);
            // Max compares the paths as text, which finds the newest copy as long as the numbers
            // have equally many digits. With that copy damaged too, the restore must pass over
            // avatar 5 and take 4.
            Damage(Files("backup").Max()!, damage);
        });
        AssertRestored(avatar: 4);
        Assert.Equal(damaged, File.ReadAllBytes(Files("damaged").Single()));
        game.AssertSurvivesRestart();
    }

    /// <summary>Each of these reads as a save, and only its check tells that it is not the one written.</summary>
    [Theory]
    [InlineData("Ulf", "Ulg")]
    [InlineData("\"AvatarId\"", "\"AvatarIe\"")]
    [InlineData("the check", "")]
    public void OneBitChangedInASaveThatStillReadsIsDamage(string from, string to)
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        game.Restart();
        // Avatar 2 is stored after the only copy was made, so coming back to avatar 1 proves that
        // the copy was used.
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 2 });
        game.Restart(() =>
        {
            var bytes = File.ReadAllBytes(DatabasePath);
            // "the check" is no text to search for, but stands for the stored check bytes, whose
            // lowest bit in the first byte is turned. The other cases also differ by one bit: "f"
            // is 0x66 and "g" is 0x67.
            var found = from == "the check" ? ReadRow("save_check") : Encoding.UTF8.GetBytes(from);
            byte[] changed = from == "the check" ? [(byte)(found[0] ^ 1), .. found[1..]] : Encoding.UTF8.GetBytes(to);
            // A text that the file does not hold fails here, instead of leaving the file
            // unchanged.
            Assert.True(bytes.AsSpan().IndexOf(found) > 0);
            // The bytes may occur more than once in the file. Both texts have the same length, so
            // nothing shifts, and the loop ends once no occurrence is left.
            for (var at = bytes.AsSpan().IndexOf(found); at >= 0; at = bytes.AsSpan().IndexOf(found))
                changed.CopyTo(bytes, at);
            File.WriteAllBytes(DatabasePath, bytes);
        });
        Assert.Contains(game.Infos, info => info.Contains("does not match its check"));
        AssertRestored(avatar: 1);
        game.AssertSurvivesRestart();
    }

    /// <summary>A member renamed in a save of the older format leaves a hero without its record: linking fails.</summary>
    [Fact]
    public void AnyFaultInReadingASaveLeadsToItsCopy()
    {
        game.Edit(save => save.AddHero("he_c_0"));
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        // This start makes the copy that holds the hero; the next one meets the changed save.
        game.Restart();
        game.Restart(() =>
        {
            // The check has to go first, or it would catch the changed byte before the save is
            // ever linked.
            MakeUnchecked();
            var save = Encoding.UTF8.GetString(ReadRow("save")).Replace("\"BaseProgress\"", "\"BaseRrogress\"");
            using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadWrite);
            connection.Run("UPDATE players SET save = $1", Encoding.UTF8.GetBytes(save));
        });
        AssertRestored(avatar: 1);
        // The hero shows that the copy's progress came back, and not just its user.
        Assert.Single(game.Progress.Heroes);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void ASaveOfTheFormatWithoutChecksOpensAndGetsThem()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 3 });
        var before = game.Snapshot;
        // Without a sign-in, the snapshot below shows what the upgrade alone made of the save.
        game.Restart(MakeUnchecked, signIn: false);
        Assert.Null(game.Server.Notice);
        Assert.Equal(before, game.Snapshot);

        game.Restart(() =>
        {
            using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadOnly);
            Assert.Equal((long)Database.SchemaVersion, connection.Run("PRAGMA user_version"));
            // The expected check is worked out from the stored bytes and a count of 0, so no
            // counted write may come between the upgrade and this line.
            Assert.Equal(Database.Check(ReadRow("save"), written: 0), ReadRow("save_check"));
        });
        Assert.Null(game.Server.Notice);
        Assert.Equal(3, game.Client.SignIn().User.AvatarId);
    }

    [Fact]
    public void WithoutACopyThePlayerIsToldThatANewGameBegins()
    {
        // No earlier restart has made a copy, so nothing is left to restore.
        game.Restart(() => Damage(DatabasePath, "overwritten"));
        Assert.Contains("new game", game.Server.Notice);
        Assert.Single(game.Client.SignIn().GameProgress.Buildings);
    }

    [Fact]
    public void ASaveInUseOrFromANewerVersionIsRefusedAndLeftUntouched()
    {
        var options = new ServerOptions { DataDirectory = game.Folder };
        // The game's own server still holds the folder here. The second refusal is tried inside
        // Restart, where that server is closed and only the version can be the reason.
        Assert.Contains(
            "already running",
            Assert.Throws<SaveRefusedException>(() => GameServer.Start(options)).Message
        );

        game.Restart(() =>
        {
            SetVersion(Database.SchemaVersion + 1);
            var newer = File.ReadAllBytes(DatabasePath);
            Assert.Contains(
                "newer version",
                Assert.Throws<SaveRefusedException>(() => GameServer.Start(options)).Message
            );
            Assert.Equal(newer, File.ReadAllBytes(DatabasePath));
            // No copy and no file set aside: the refusal must come before a start makes either.
            Assert.Empty(Files("*"));
            // Restart starts a server right after this, which would be refused as well if the
            // newer version stayed.
            SetVersion(Database.SchemaVersion);
        });
    }

    private void AssertRestored(int avatar)
    {
        Assert.Contains("damaged, so its newest sound copy is used", game.Server.Notice);
        Assert.Equal(avatar, game.Client.SignIn().User.AvatarId);
        Assert.Contains(game.Infos, info => info.StartsWith("sondral.db is damaged: "));
    }

    /// <summary>Turns the file back into the format that kept no check of its saves, nor a count of its writes.</summary>
    private void MakeUnchecked()
    {
        File.Delete(Path.Combine(game.Folder, "sondral.written"));
        using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadWrite);
        connection.Run(
            "ALTER TABLE players DROP COLUMN save_check; ALTER TABLE players DROP COLUMN written; DROP TABLE format;"
                + "PRAGMA user_version = 1"
        );
    }

    /// <summary>
    /// Returns one value, so it suits a folder with a single player. A column name cannot be a SQL
    /// parameter and goes into the text itself.
    /// </summary>
    private byte[] ReadRow(string column)
    {
        using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadOnly);
        return (byte[])connection.Run($"SELECT {column} FROM players")!;
    }

    /// <summary>What a newer game would write: the version in the header and in the format table.</summary>
    private void SetVersion(int version)
    {
        using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadWrite);
        // The format table keeps the version beside its bitwise complement, such as 2 with -3, so
        // both have to change together.
        connection.Run($"UPDATE format SET version = {version}, inverse = {~version}; PRAGMA user_version = {version}");
    }

    private string[] Files(string series) => Directory.GetFiles(game.Folder, $"sondral.{series}-*.db");

    /// <summary>
    /// Returns the bytes it wrote, which the caller compares with the file set aside. Garbling
    /// swaps each "{" for "?" and keeps the length, so the file is still a database but the save in
    /// it is no longer JSON.
    /// </summary>
    private static byte[] Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        if (how == "garbled inside the save")
            bytes.AsSpan().Replace((byte)'{', (byte)'?');
        bytes = how switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "overwritten" => [.. bytes.Select(_ => (byte)0xAB)],
            _ => bytes,
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
