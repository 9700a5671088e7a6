/*
 * Tests how the server treats messages apart from the rules of play: tokens, malformed bodies,
 * messages that come late, changes begun by refused requests, and paths meant for developers. Each
 * test starts a TestGame of its own and posts either request objects or envelope text, which it
 * can alter or hold back. It then checks the status and often that the snapshot of the save is
 * unchanged. Client.Token is swapped by hand where a test acts as another caller.
 */
using System.Text;

namespace Sondral.Tests;

public class ProtocolTests
{
    /// <summary>
    /// The tests below search its envelope for "Ulf" and for an AvatarId of 0, so changing either
    /// value would leave those bodies unaltered and accepted.
    /// </summary>
    private static readonly UpdateUserRequest Rename = new() { NewName = "Ulf" };

    [Fact]
    public async Task StartUpNeedsNoToken()
    {
        using var game = new TestGame();
        Assert.StartsWith("http://127.0.0.1:", game.Server.BaseUrl);
        (await ApiClient.Http.GetAsync(game.Server.BaseUrl)).EnsureSuccessStatusCode();
        var package = await ApiClient.Http.GetStreamAsync(game.Server.BaseUrl + "DataPackage/GetInstalledDataPackage");
        Assert.True(new DataBible(package).GetTable(DataMap.TN_BUILDING).HasKey("bu_0"));

        // An empty token is enough to ask for the version, while a sign-in with a Google token
        // that cannot be verified gets 401.
        game.Client.Token = "";
        Assert.Equal(VersionState.Latest, game.Ask<CheckVersionResponse>(new CheckVersionRequest()).UserVersionState);
        game.InVain(new SignInRequest { GoogleId = "someone", GoogleToken = "unverifiable" }, 401);
    }

    [Fact]
    public void BadInputGetsItsStatusAndChangesNothing()
    {
        using var game = new TestGame();
        var before = game.Snapshot;
        var sound = game.Client.Envelope(Rename);
        (string Body, int Status)[] cases =
        [
            ("", 400),
            ("null", 400),
            ("[]", 400),
            (sound[..^3], 400),
            (new string('[', 50_000), 400),
            (sound.Replace("User/UpdateUser", "SellItem"), 400),
            (sound.Replace("content", "other"), 400),
            (sound.Replace("\"Ulf\"", "7"), 400),
            (sound.Replace("\"AvatarId\":0", "\"AvatarId\":4294967296"), 400),
            (sound.Replace("AvatarId", "NewName"), 400),
            (sound.Replace("Ulf", @"\ud800"), 400),
            (sound.Replace("Ulf", "\u00ff"), 400),
            (sound.Replace("Ulf", new string('x', 2_000_000)), 413),
        ];
        Assert.All(
            cases,
            bad =>
            {
                var reply = game.Client.Post(UpdateUserRequest.serviceName, Encoding.Latin1.GetBytes(bad.Body));
                Assert.Equal(bad.Status, reply.Status);
                Assert.NotEmpty(reply.Details!);
            }
        );

        // 77 is only a number that is easy to find in the text. 1e99 is beyond the range of a
        // float and must not end in a server error.
        var move = game.Client.Envelope(new MoveBuildingRequest { BuildingId = "bu_1", Position = new(77, 0, 0) });
        Assert.True(game.Client.Post(MoveBuildingRequest.serviceName, move.Replace(":77,", ":1e99,")).Status < 500);
        game.InVain(new AddFoodRequest { Amount = 5 }, 404);
        Assert.Equal(before, game.Snapshot);
    }

    [Fact]
    public void TheTokenAloneDecidesWhoseSaveIsReached()
    {
        using var game = new TestGame();
        var (own, userId) = (game.Client.Token, game.Save.User.UserId);
        var stranger = new ApiClient(game.Server.BaseUrl, "../stranger", game);
        stranger.SignIn();

        // With the other player's token, the client's own user id in the request must not lead
        // back to its own save.
        game.Client.Token = stranger.Token;
        game.InVain(Rename);
        Assert.NotEqual(
            userId,
            game.Ask<GetGameProgressResponse>(new GetGameProgressRequest { UserId = userId }).User.UserId
        );

        game.Client.Token = own;
        game.Do(new LogOutRequest());
        // Signing out has ended the client's own token. The last entry is the hash of a token
        // still in use, and knowing the hash must not be enough to get in.
        foreach (var token in new[] { "", "guess", own, Secret.Hash(stranger.Token) })
        {
            game.Client.Token = token;
            game.InVain(Rename, 401);
        }
    }

    [Fact]
    public void TokensOweNothingToTheSeedAndAreKeptNowhere()
    {
        using TestGame game = new(),
            twin = new();
        Assert.NotEqual(game.Client.Token, twin.Client.Token);
        // A refused request leaves one entry in Refusals, which Single needs below. The files and
        // that entry are searched for both the token and the guest's id.
        game.InVain(new RushTowerRequest());
        game.Restart(() =>
        {
            var kept = Directory.GetFiles(game.Folder).Select(File.ReadAllText).Append(game.Refusals.Single());
            Assert.DoesNotContain(kept, text => text.Contains(game.Client.Token) || text.Contains(TestGame.Guest));
        });
    }

    [Fact]
    public void ARequestSentAgainGetsItsAnswerAgainButAnOlderOneOrAnOldTokenNothing()
    {
        using var game = new TestGame();
        // The envelope is kept as text, so posting it later sends the very same message and not a
        // new one with the same content.
        var summon = game.Client.Envelope(new SummonHeroRequest());
        var first = game.Client.Post(SummonHeroRequest.serviceName, summon);
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 3 });
        Assert.Equal(1, game.Progress.Horns[0].Ammount);

        // This envelope is made before the next rename but posted after it, so it is out of date
        // although the server has never seen it. It must not overwrite the newer name.
        var rename = game.Client.Envelope(new UpdateUserRequest { NewName = "Eik", AvatarId = 4 });
        game.Do(new UpdateUserRequest { NewName = "Ulf", AvatarId = 5 });
        Assert.Equal(400, game.Client.Post(UpdateUserRequest.serviceName, rename).Status);
        Assert.Equal(400, game.Client.Post(SummonHeroRequest.serviceName, summon).Status);
        Assert.Equal(("Ulf", 5), (game.Save.User.UserName, game.Save.User.AvatarId));

        // The token is put back after the restart to show that one handed out before it no longer
        // counts.
        var token = game.Client.Token;
        game.Restart();
        game.Client.Token = token;
        game.InVain(new UpdateUserRequest { NewName = "Eik", AvatarId = 4 }, 401);
    }

    [Fact]
    public void WhatARefusedRequestHadBegunNeverReachesALaterSave()
    {
        using var game = new TestGame();
        game.Edit(save => save.Progress.Resources.gold = 0);
        var offer = game.Ask<RefreshMarketResponse>(new RefreshMarketRequest()).MarketItemDataIds;
        var before = game.Snapshot;
        // With no gold neither purchase can go through. Whatever they had begun to change would be
        // written by the next request that succeeds.
        game.Client.Post(new BuyItemRequest { ItemDataId = offer[0] });
        game.Client.Post(new BuyTowerRequest { WaveSlotId = 10, TowerDataId = "to_0" });
        // With no total given this request succeeds but changes nothing itself, so a difference in
        // the snapshot can come only from the two purchases.
        game.Do(new AddWarFavorRequest());
        Assert.Equal(before, game.Snapshot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeveloperPathsAreServedOnlyOnRequest(bool dev)
    {
        using var game = new TestGame(dev);
        var served = dev ? 200 : 404;
        foreach (
            var request in new object[]
            {
                new GetServerInfoRequest(),
                new SetLatencyRequest(),
                new GenerateWavesRequest(),
            }
        )
            Assert.Equal(served, game.Client.Post(request).Status);
        Assert.Equal(served, game.Client.Post(CreateNewDataPackageRequest.serviceName, """{"Comment":"x"}""").Status);
        game.InVain(new ForceErrorCodeRequest { ErrorCode = ServiceStatus.InconsistentProgress }, dev ? 601 : 404);

        var gold = game.Funds.gold;
        // The collectCommand flag pays 10000 gold only on a developer server; otherwise it brings
        // nothing.
        game.Client.Post(new CollectGoldRequest { collectCommand = true });
        Assert.Equal(dev ? 10000 : 0, game.Funds.gold - gold);
    }
}
