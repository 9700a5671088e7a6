/*
 * Plays random sequences of requests against a fresh server and checks after each step that the
 * save still holds together. CsCheck draws a seed and a wealth for each run, and Play makes the
 * requests with RequestMaker, posts them and compares the save before and after. AssertSound holds
 * the rules a single save must meet. Holdings lists the amounts that must not grow when the same
 * request is sent again at once. The run also records which request types changed anything, so
 * that the test cannot pass on refusals alone.
 */
using CsCheck;

namespace Sondral.Tests;

public class GeneratedRequestTests
{
    private const int Steps = 500;

    /// <summary>
    /// Request types are found by reflection, by the end of their name and a public serviceName
    /// field, so a new one joins the test by itself. Signing out would end the token the run
    /// depends on, and a reset would throw away the state built up so far.
    /// </summary>
    private static readonly Type[] Requests =
    [
        .. typeof(SignInRequest)
            .Assembly.GetTypes()
            .Where(type => type.Name.EndsWith("Request") && type.GetField("serviceName") != null)
            .Except([typeof(SignInRequest), typeof(LogOutRequest), typeof(ResetUserProgressRequest)]),
    ];

    /// <summary>Each of these is a new purchase or attempt when it is sent anew. No other request may pay twice.</summary>
    private static readonly Type[] Repeatable =
    [
        typeof(BuyPackRequest),
        typeof(BuyResourcePackRequest),
        typeof(SummonHeroRequest),
        typeof(SummonValkirieChosenHeroRequest),
        typeof(LevelUpHeroPowerRequest),
        typeof(ClaimDirectRaidRewardsRequest),
        typeof(EventMissionCompletedRequest),
    ];

    [Fact]
    public void NoSequenceOfRequestsBreaksTheSave()
    {
        // All runs add to this set without a lock, so the sample has to stay on one thread.
        var effective = new HashSet<Type>();
        // The range includes both ends, so about one run in four draws 0 and starts poor. The seed
        // decides every choice made in Play and RequestMaker.
        Gen.Select(Gen.Int, Gen.Int[0, 3])
            .Sample((seed, wealth) => Play(new Random(seed), wealth > 0, effective), iter: 16, threads: 1);

        // Requests that were all turned away would prove nothing.
        Assert.InRange(effective.Count, 50, Requests.Length);
    }

    private static void Play(Random random, bool rich, HashSet<Type> effective)
    {
        using var game = new TestGame();
        if (rich)
            Furnish(game);

        var served = Requests.ToList();
        var sent = new List<object>();
        var hornsGiven = 0;
        for (var step = 0; step < Steps; step++)
        {
            // Time mostly creeps by 0 to 3 seconds, and about once in 40 steps leaps by up to two
            // days, so timers are met both running and long past. The client's clock is wrong in
            // about one step of 30, by up to 100,000 seconds either way.
            game.Now += random.Next(40) == 0 ? random.Next(2 * TestGame.Day) : random.Next(4);
            game.Client.Skew = random.Next(30) == 0 ? random.Next(-100_000, 100_000) : 0;
            var before = game.Progress;
            // About one step in eight sends an earlier request again, when the game may have moved
            // on and its ids and levels no longer fit.
            var isLateCopy = sent.Count > 0 && random.Next(8) == 0;
            var request = isLateCopy
                ? random.Pick(sent)
                : new RequestMaker(random, before, game.Now).Make(random.Pick(served));
            sent.Add(request);

            // A request may be done, not served (404) or refused by the game's rules (602). Any
            // other status fails the run and prints the request with the server's errors.
            var status = game.Client.Post(request).Status;
            Assert.True(
                status is 200 or 404 or 602,
                $"{status} for {GameJson.Serialize(request)}: {string.Concat(game.Errors)}"
            );
            // Types that are not served are dropped, so the remaining steps are spent on those
            // that can do something.
            if (status == 404)
                served.Remove(request.GetType());

            var after = game.Save;
            AssertSound(after.Progress);
            Assert.True(
                PlayerProfile.IsAllowedName(after.User.UserName) && PlayerProfile.IsAvatar(after.User.AvatarId)
            );
            // Every building in the save must still have its place in the town, whatever moves and
            // purchases came before.
            Assert.Empty(new TownRoom(after.Progress).LeftOut);
            // A refusal must leave the progress exactly as it was, compared as serialized text.
            if (status == 602)
                Assert.Equal(GameJson.Serialize(before), GameJson.Serialize(after.Progress));

            // Only the shrine's tutorial horns, for the first hero and once more for the hero tutorial's own summon,
            // can leave a summon with more horns than before it.
            if (request is SummonHeroRequest or SummonValkirieChosenHeroRequest)
                hornsGiven += Math.Max(
                    0,
                    after.Progress.Horns.Sum(horn => horn.Ammount) - before.Horns.Sum(h => h.Ammount)
                );
            // The count runs over the whole game, and a summon that lowers the horns adds 0, so
            // paid summons cannot hide a gift too many.
            Assert.InRange(hornsGiven, 0, 2 * TutorialHorns.Count);
            if (GameJson.Serialize(before) != GameJson.Serialize(after.Progress))
                effective.Add(request.GetType());
            if (Repeatable.Contains(request.GetType()))
                continue;

            // The clock stands still between the two sends, so any growth comes from the repeat
            // itself. Spending again is allowed, as only a higher amount fails.
            game.Client.Post(request);
            Assert.True(
                Holdings(game.Save).Zip(Holdings(after)).All(pair => pair.First <= pair.Second),
                $"{ApiClient.PathOf(request)} paid twice"
            );
        }
    }

    private static void Furnish(TestGame game)
    {
        game.MakeRich();
        game.Edit(save =>
        {
            string[] built = [BuildingUtils.BuilderHutC, BuildingUtils.BuilderHutD, BuildingUtils.TownHallId];
            // Zip pairs each building with the plot at the same index and stops after the three
            // buildings.
            foreach (var (building, place) in built.Zip(Plots.Town))
                save.AddBuilding(building, place);
            save.AddTower(2, "to_0", 24);
            save.AddHero("he_s_0").Level = 50;
            save.AddItem("itwe_0");
            save.AddItem("itac_0");
            save.Progress.Shards.Add(new Shard { ShardName = "he_s_0_shard", Amount = 100 });
            // Gold starts 100 below the largest int, so a reward added without a limit would wrap
            // to a negative amount, which AssertSound catches.
            save.Progress.Resources.gold = int.MaxValue - 100;
            save.Progress.WarFavor = 400;
        });
    }

    /// <summary>
    /// The amounts are compared by position, so their order must be the same for every save.
    /// </summary>
    private static int[] Holdings(PlayerSave save) =>
        [
            .. Enum.GetValues<ResourceType>().Select(save.Progress.Resources.GetResourceAmountByType),
            .. save.Progress.Horns.Select(horn => horn.Ammount),
            save.User.ExperiencePoints,
            save.Progress.WarFavor,
            save.Progress.WinWaveCount,
            save.Progress.Chests.Count,
            save.Progress.Heroes.Count,
            save.Progress.Inventory.Items.Count,
        ];

    private static void AssertSound(GameProgress progress)
    {
        int[] amounts =
        [
            .. Enum.GetValues<ResourceType>().Select(progress.Resources.GetResourceAmountByType),
            .. progress.Horns.Select(horn => horn.Ammount),
            .. progress.Shards.Select(stack => stack.Amount),
            progress.WarFavor,
        ];
        Assert.DoesNotContain(amounts, amount => amount < 0);
        Assert.InRange(progress.Builders.freeBuildersAmount, 0, progress.Builders.buildersAmount);

        Assert.Distinct(progress.Buildings.Select(building => building.BaseProgress.ObjectId));
        Assert.Distinct(progress.Heroes.Select(hero => hero.BaseProgress.ObjectId));
        // Items in the inventory and in the vault share one set of ids, so an item may not be in
        // both.
        Assert.Distinct(progress.Inventory.Items.Concat(progress.ItemVault).Select(item => item.BaseProgress.ObjectId));
        Assert.Distinct(progress.Chests.Select(chest => chest.ChestProgressId));
        Assert.Distinct(progress.TowerProgreses.Select(tower => tower.TowerBaseId));
        Assert.Distinct(progress.WaveObstacles.Select(obstacle => obstacle.BaseId));
        Assert.Distinct(progress.ClearedTownObstacles.Select(obstacle => obstacle.Index));

        // A hero holds one post at most.
        var posted = progress
            .DefendersSlots.Select(slot => slot.AssignedHero)
            .Concat(progress.TowerProgreses.Select(tower => tower.AssignedHero));
        // OfType drops the empty posts, which are null, so only assigned heroes are compared,
        // across defender slots and towers together.
        Assert.Distinct(posted.OfType<HeroProgress>().Select(hero => hero.BaseProgress.DataId));

        // An empty slot counts as id 0 and is filtered out below.
        var held = progress
            .Heroes.SelectMany(Roster.Slots)
            .Select(slot => slot.ItemProgress?.BaseProgress.ObjectId ?? 0);
        var equipped = progress.Inventory.Items.Where(item => item.ItemState == ItemState.equiped);
        // The two sorted lists must match in both directions: an item marked as equipped sits in
        // exactly one hero's slot, and a slot holds only items so marked. An item worn by two
        // heroes would appear twice on one side.
        Assert.Equal(equipped.Select(item => item.BaseProgress.ObjectId).Order(), held.Where(id => id > 0).Order());
    }
}
