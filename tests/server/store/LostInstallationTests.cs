/*
 * Signs in with installation ids that the server does not know and checks that the existing player
 * is found. The tests set OnePlayer and restart without signing in, so the unknown id is the first
 * to arrive. Who reduces a sign-in to the player's id and avatar, which tells a found player from
 * a new one.
 */
namespace Sondral.Tests;

/// <summary>The installation id is lost or changed, in a folder that holds one player.</summary>
public sealed class LostInstallationTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInstallationThatTheFolderDoesNotKnowFindsItsPlayer()
    {
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 5 });
        var player = game.Save.User.UserId;
        game.OnePlayer = true;
        game.Restart(signIn: false);

        var renamed = new ApiClient(game.Server.BaseUrl, "an-id-with-one-character-changed", game);
        Assert.Equal((player, 5), Who(renamed.SignIn()));
        // The old id is now the unknown one, and it finds the player in turn.
        Assert.Equal((player, 5), Who(game.Client.SignIn()));
        // One line for the changed id and one for the old id after it.
        Assert.Equal(2, game.Infos.Count(info => info.Contains("does not know")));
        game.AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfSeveralPlayersTheOneLastPlayedIsFound(bool firstIsLatest)
    {
        // OnePlayer is not set yet, so this unknown id gets a player of its own.
        var second = new ApiClient(game.Server.BaseUrl, "a second installation", game);
        var players = new[] { game.Client, second }.Select(client => Who(client.SignIn()).User).ToArray();
        Assert.NotEqual(players[0], players[1]);
        // The minute makes the player who acts next the one last played, whichever of the two
        // signed in later.
        game.Now += 60;
        (firstIsLatest ? game.Client : second).Ask<object>(new UpdateUserRequest { NewName = "Ulf", AvatarId = 9 });

        game.OnePlayer = true;
        game.Restart(signIn: false);
        var lost = new ApiClient(game.Server.BaseUrl, "a lost installation", game);
        Assert.Equal((players[firstIsLatest ? 0 : 1], 9), Who(lost.SignIn()));
    }

    private static (long User, int Avatar) Who(GetGameProgressResponse progress) =>
        (progress.User.UserId, progress.User.AvatarId);
}
