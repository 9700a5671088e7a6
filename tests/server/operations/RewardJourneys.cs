/*
 * Follows chests, the market, war gifts and daily missions through time by moving Game.Now and
 * sending requests before and after each deadline. Claim, Campaign and Live ask the server for its
 * live data at each call, so they answer for the clock and progress of that moment. A test that
 * moves the clock must therefore build its claims after the move, unless it means to use an
 * earlier campaign.
 */
namespace Sondral.Tests;

public class RewardJourneys : Journey
{
    private const DailyGiftEventType Mandate = DailyGiftEventType.MandateOfDuve;

    [Fact]
    public void AChestOpensOnceAfterItsTimeOrARushAndGivesWhatItShows()
    {
        // Both ids are read first, since opening a chest may shift the positions in the list.
        var (waited, rushed) = (Game.Progress.Chests[0].ChestProgressId, Game.Progress.Chests[2].ChestProgressId);
        // A chest cannot be rushed before its unlocking has started.
        Game.InVain(new RushChestRequest { ChestProgressId = waited });
        Game.Do(new StartUnlockingChestRequest { ChestProgressId = waited });
        Game.InVain(new GetChestRewardsRequest { ChestProgressId = waited });
        Game.Now += Cell(DataMap.TN_CHEST, "C");
        AssertEarns("CHEST_OPENED", new GetChestRewardsRequest { ChestProgressId = waited });
        Game.InVain(new GetChestRewardsRequest { ChestProgressId = waited });

        // The clock stands still between the two requests, so the rush pays for the whole waiting
        // time of chest "B" and starting the unlocking adds no gems.
        var price = Game.PriceOf(
            new StartUnlockingChestRequest { ChestProgressId = rushed },
            new RushChestRequest { ChestProgressId = rushed }
        );
        Assert.Equal(GameResources.GetRushCost(Cell(DataMap.TN_CHEST, "B")), price.gems);
        var before = Game.Progress;
        var found = Game.Ask<GetChestRewardsResponse>(new GetChestRewardsRequest { ChestProgressId = rushed });
        // A chest may hold no gold or gems; a missing reward counts as empty resources.
        Assert.Equivalent(before.Resources + (found.Gold ?? new()) + (found.Gems ?? new()), Game.Funds);
        // New items go to the end of the inventory, weapon before accessory, and OfType drops
        // whichever is null.
        Assert.Equal(
            [.. before.Inventory.Items, .. new[] { found.Weapon, found.Accessory }.OfType<ItemProgress>()],
            Game.Progress.Inventory.Items
        );
        Assert.Equal(
            before.Horns.Sum(horn => horn.Ammount) + (found.Horn?.Ammount ?? 0),
            Game.Progress.Horns.Sum(horn => horn.Ammount)
        );

        Game.Now += TestGame.Day;
        // The second sign-in comes at the same moment as the first, so the count must not grow
        // again.
        Assert.Equal(
            [2, 2],
            new[] { Game.Client.SignIn(), Game.Client.SignIn() }.Select(start => start.GameProgress.Chests.Count)
        );
    }

    [Fact]
    public void TheMarketKeepsItsOfferForADayUnlessRushed()
    {
        Game.InVain(new BuyPackRequest { packId = "horn_advanced_10" });
        Game.MakeRich();
        Game.Do(
            new BuyPackRequest { packId = "horn_advanced_10" },
            new BuyPackRequest { packId = Tables.All(DataMap.TN_MARKET_GOLD_PACKS)[0].Id() },
            new BuyResourcePackRequest()
        );
        Assert.Equal([0, 10], Game.Progress.Horns.Select(horn => horn.Ammount));

        var offer = Offer();
        // Distinct comes before the comparison, so a repeated item would shorten the list and
        // fail. Four accessories precede four weapons, which is why offer[5] can be priced as a
        // weapon.
        Assert.Equal(
            [.. Enumerable.Repeat("itac", 4), .. Enumerable.Repeat("itwe", 4)],
            offer.Distinct().Select(id => id[..4])
        );
        var level = Game.Save.User.GetCurrentLevelInfo().CurrentLevel;
        Assert.Equal(
            new Weapon(offer[5]).GetBuyPrice(level),
            Game.PriceOf(new BuyItemRequest { ItemDataId = offer[5] }).gold
        );
        Game.InVain(new BuyItemRequest { ItemDataId = offer[5] }, 602);
        // A sold place in the offer carries the text "null", which must not be accepted as an item
        // to buy.
        Game.InVain(new BuyItemRequest { ItemDataId = "null" }, 602);

        Game.Now += 3600;
        // An hour later the offer is the same except for place 5, which was bought.
        Assert.Equal([.. offer[..5], "null", .. offer[6..]], Offer());
        // Two rushes together cost as much as one with an hour already gone by, so the second adds
        // no gems.
        Assert.Equal(
            GameResources.GetRushCost(TestGame.Day - 3600),
            Game.PriceOf(new RushRefreshRequest(), new RushRefreshRequest()).gems
        );
        Assert.DoesNotContain("null", Offer());
    }

    [Fact]
    public void WarGiftsNeedTheRunningWarsFavour()
    {
        var first = Claim(DailyGiftEventType.WarDeclaration, 100);
        // Without favour the reply still names the gift, but with an amount of zero.
        Assert.Contains(
            """
            "GiftId":"gold","Amount":0
            """,
            Game.InVain(first).Body
        );
        Game.Do(new AddWarFavorRequest { TotalFavor = 100 }, first);
        Game.InVain(first);
        Game.InVain(new AddWarFavorRequest { TotalFavor = 200 });

        Game.Edit(save => save.Progress.WarFavor = 9999);
        // The first gift was claimed above, so the loop starts at the second. For wars,
        // CheckingsNeeded is the favour a gift requires.
        foreach (var gift in Campaign(DailyGiftEventType.WarDeclaration).DailyGifts.Skip(1))
            Assert.Equivalent(
                gift.GiftsPool[0].GiftId,
                Game.Ask<ClaimDailyGiftResponse>(
                    Claim(DailyGiftEventType.WarDeclaration, gift.CheckingsNeeded)
                ).Gift.GiftId
            );

        Game.Now += 7 * TestGame.Day;
        // Claim now finds the new war's campaign while the save still holds 9999 favour from the
        // old war, which must not pay for it.
        Game.InVain(Claim(DailyGiftEventType.WarDeclaration, 100));
        Game.InVain(new ResetWarDeclarationRequest { WarType = Game.Progress.CurrentWarDeclarationType });
        // Only the type of the war now running is accepted for a reset, and that clears the
        // favour.
        Game.Do(new ResetWarDeclarationRequest { WarType = Live().GetWarDeclarationEvent(Game.Now)!.WarDeclaration });
        Assert.Equal(0, Game.Progress.WarFavor);

        // Seven wars later the same faction is back, and the client would not ask for a reset.
        Game.Edit(save => save.Progress.WarFavor = 500);
        Game.Now += 49 * TestGame.Day;
        Assert.Equal(0, Game.Client.SignIn().GameProgress.WarFavor);
    }

    [Fact]
    public void ARoundOfMissionsTakesSevenDaysAndStartsOverAfterItsLastChestOrAMissedDay()
    {
        // Moves to the start of the schedule's next period, so the seven days do not begin partway
        // through one.
        Game.Now = GiftSeries.Of(Mandate).Schedule.From(Game.Now).ElementAt(1).From;
        var clear = new ClearDailyGiftRequest { DailyGiftEventType = Mandate };
        Assert.Null(
            Game.Ask<ResetEventResponse>(new ResetEventRequest { DailyGiftEventType = Mandate }).LastDailyProgress
        );
        Assert.Equal(Campaign(Mandate).DailyGiftCampaignId, Game.Progress.CurrentCampaigns.Single().CampaignId);

        foreach (var gift in Campaign(Mandate).DailyGifts)
        {
            Game.Now += TestGame.Day;
            // While no day has been missed and the last chest is unclaimed, the round cannot be
            // started over.
            Game.InVain(clear);
            var day = gift.CheckingsNeeded;
            var reports = gift.MissionsGroupNeeded[^1]
                .Missions.Select(id => new EventMissionCompletedRequest
                {
                    CheckNeeded = day,
                    MissionId = id,
                    DailyGiftEventType = Mandate,
                })
                .ToList();
            var done = reports.ConvertAll(report =>
                Game.Ask<EventMissionCompletedResponse>(report).MissionsProgress.AllMissionsCompleted
            );
            // The flag must turn true with the last report and not before: three missions give
            // false, false, true, and the index found is 2.
            Assert.Equal(done.Count - 1, done.IndexOf(true));
            Game.InVain(reports[0]);
            // The copy differs only in its day, so missions cannot be reported ahead of time.
            Game.InVain(reports[0] with { CheckNeeded = day + 1 });

            var chest = Game.Ask<ClaimDailyGiftResponse>(Claim(Mandate, day));
            Game.Do(new GetChestRewardsRequest { ChestProgressId = chest.ProgressId });
            Game.InVain(Claim(Mandate, day + 1));
        }
        Assert.Equal(3 + 7, Game.Progress.Chests.Count);

        Game.Do(clear, Claim(Mandate, 1));
        Game.Restart();
        // The claim made just before the restart must still be there, so it was stored and not
        // merely held in memory.
        Assert.Single(Live().QueryProgressForCampaign(Campaign(Mandate))!.Claims);
        // Two days on, one day has been missed, so the clear now goes through and empties the
        // claims.
        Game.Now += 2 * TestGame.Day;
        Game.Do(clear);
        Assert.Empty(Live().QueryProgressForCampaign(Campaign(Mandate))!.Claims);
    }

    /// <summary>
    /// Each step starts the game at a day from the first claim's, tries the next gift as the game would, and says whether
    /// it paid; a step marked "v" only visits. A day pays once, however the clock goes back and forth past it.
    /// </summary>
    [Theory]
    [InlineData("0 -1 -7 1 0 1 2", "1 0 0 1 0 0 1")]
    [InlineData("0 3 0 1 2 3 4", "1 1 0 0 0 0 1")]
    [InlineData("0 2v 1 2 -7 3", "1 - 1 0 0 1")]
    [InlineData("0 0 1 1 9 2 9 10", "1 0 1 0 1 0 0 1")]
    public void ADailyGiftIsPaidOnceForEachDayTheClockHasPassed(string walk, string paid)
    {
        // Half a day into the period, so steps of whole days stay clear of the moment when the day
        // changes.
        long first = GiftSeries.Of(Mandate).Schedule.From(Game.Now).ElementAt(1).From + TestGame.Day / 2;
        var steps = walk.Split(' ');
        // Select is lazy: the steps run, in order, when string.Join reads the answers. In the walk
        // "0 2v 1 2 -7 3" the visit moves the furthest day seen to 2, so the claim with the clock
        // back at 1 is paid and uses up that day. Day 2 then pays nothing, and day 3 is the next
        // to pay.
        var answers = steps.Select(step =>
        {
            Game.Now = first + int.Parse(step.TrimEnd('v')) * TestGame.Day;
            Game.Restart();
            Game.Client.SignIn();
            // The clear may be granted or refused depending on the step, so its reply is not
            // checked.
            Game.Client.Ask<object>(new ClearDailyGiftRequest { DailyGiftEventType = Mandate });
            if (step.EndsWith('v'))
                return "-";
            var campaign = Campaign(Mandate);
            // The claims are counted after the clear, so a round that has started over asks for
            // gift 1 again.
            var next = Live().QueryProgressForCampaign(campaign)!.Claims.Count + 1;
            var claim = new ClaimDailyGiftRequest
            {
                DailyGiftCampaignId = campaign.DailyGiftCampaignId,
                CheckingsNeeded = next,
            };
            // A reply is received either way; a chest as the gift type is what marks a paid claim.
            return Game.Client.Ask<ClaimDailyGiftResponse>(claim).GiftType == DailyGiftType.chest ? "1" : "0";
        });
        Assert.Equal(paid, string.Join(' ', answers));
    }

    private List<string> Offer() => Game.Ask<RefreshMarketResponse>(new RefreshMarketRequest()).MarketItemDataIds;

    private LiveData Live()
    {
        var live = Game.Ask<GetLiveDataResponse>(new GetLiveDataRequest()).LiveData;
        // The live data is initialized after each fetch, before callers query its events or
        // progress.
        live.Initialize();
        return live;
    }

    /// <summary>
    /// Single throws unless exactly one running event has this kind, so a clock set outside the
    /// schedule fails here and not in a later assertion.
    /// </summary>
    private DailyGiftCampaign Campaign(DailyGiftEventType kind) =>
        Live()
            .LiveEvents.Single(running => running.IsActive(Game.Now) && running.DailyGiftCampaign?.EventType == kind)
            .DailyGiftCampaign!;

    private ClaimDailyGiftRequest Claim(DailyGiftEventType kind, int number) =>
        new() { DailyGiftCampaignId = Campaign(kind).DailyGiftCampaignId, CheckingsNeeded = number };
}
