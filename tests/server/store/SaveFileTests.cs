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
            Damage(Files("backup").Max()!, damage);
        });
        Assert.Contains("damaged", game.Server.Notice);
        Assert.Equal(4, game.Client.SignIn().User.AvatarId);
        Assert.Equal(damaged, File.ReadAllBytes(Files("damaged").Single()));
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void WithoutACopyThePlayerIsToldThatANewGameBegins()
    {
        game.Restart(() => Damage(DatabasePath, "overwritten"));
        Assert.Contains("new game", game.Server.Notice);
        Assert.Single(game.Client.SignIn().GameProgress.Buildings);
    }

    [Fact]
    public void ASaveInUseOrFromANewerVersionIsRefusedAndLeftUntouched()
    {
        var options = new ServerOptions { DataDirectory = game.Folder };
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
            Assert.Empty(Files("*"));
            SetVersion(Database.SchemaVersion);
        });
    }

    private void SetVersion(int version)
    {
        using var connection = Database.Connect(DatabasePath, SqliteOpenMode.ReadWrite);
        connection.Run($"PRAGMA user_version = {version}");
    }

    private string[] Files(string series) => Directory.GetFiles(game.Folder, $"sondral.{series}-*.db");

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
