/*
 * Takes the database away from a running server, before or after a series of actions, and checks
 * that closing and starting again brings every action back. Lose does the damage, using the copy
 * made by the first restart as the foreign file. The tests then read the notice, the errors and
 * the files set aside.
 */
namespace Sondral.Tests;

/// <summary>The database is deleted or replaced while the server holds it.</summary>
public sealed class LostSaveTests : IDisposable
{
    private const int Actions = 20;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private string DatabasePath => Path.Combine(game.Folder, "sondral.db");

    [Theory]
    [InlineData("deleted", true)]
    [InlineData("deleted with its logs", true)]
    [InlineData("replaced by another file", true)]
    [InlineData("overwritten in place", true)]
    [InlineData("deleted", false)]
    [InlineData("overwritten in place", false)]
    public void EveryAnsweredActionIsKept(string how, bool beforeTheActions)
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });
        game.Restart();
        // This copy holds "Ulf" with no number, so a save read from it cannot pass for the latest
        // action.
        var older = Directory.GetFiles(game.Folder, "sondral.backup-*.db").Single();

        if (beforeTheActions)
            Lose(how, older);
        for (var action = 1; action <= Actions; action++)
            game.Do(new UpdateUserRequest { NewName = $"Ulf {action}", AvatarId = 1 });
        if (!beforeTheActions)
            Lose(how, older);
        game.Restart();

        Assert.Null(game.Server.Notice);
        Assert.Equal($"Ulf {Actions}", game.Client.SignIn().User.UserName);
        Assert.Single(game.Errors, error => error.Contains("written again"));
        var kept = Directory.GetFiles(game.Folder, "sondral.replaced-*.db");
        // A deleted file leaves nothing to set aside, while a foreign one must be kept.
        Assert.Equal(how.StartsWith("deleted") ? 0 : 1, kept.Length);
        game.Errors.Clear();
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void AServerClosedTwiceLeavesTheSaveAsItWas()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 1 });

        // Restart closes the server once more, which makes the second close.
        game.Server.Dispose();
        game.Restart();

        Assert.Empty(game.Errors);
        Assert.Equal("Ulf", game.Client.SignIn().User.UserName);
    }

    private void Lose(string how, string older)
    {
        string[] files = how == "deleted with its logs" ? ["", "-wal", "-shm"] : [""];
        if (how.StartsWith("deleted"))
            Array.ForEach(files, suffix => File.Delete(DatabasePath + suffix));
        else if (how == "replaced by another file")
        {
            // The move puts a different file under the name, whereas the last branch writes into
            // the very file that the server holds open.
            File.Copy(older, DatabasePath + ".new");
            File.Move(DatabasePath + ".new", DatabasePath, overwrite: true);
        }
        else
            File.WriteAllBytes(DatabasePath, File.ReadAllBytes(older));
    }
}
