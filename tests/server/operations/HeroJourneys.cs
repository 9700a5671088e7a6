/*
 * Plays hero summoning, levelling, equipping, posting and raiding against a test game and checks
 * the saved progress afterwards. A test usually seeds the save through Game.Edit, sends requests
 * through Game, and compares Game.Progress or Game.Funds with what the requests should have left.
 * Steps build on the state left by the steps before them, so reordering requests changes what is
 * being proved. Many expected prices and limits are read from the game's tables, which keeps the
 * tests valid when balance values change.
 */
namespace Sondral.Tests;

public class HeroJourneys : Journey
{
    private const string Warrior = "he_s_0";
    private const string Archer = "he_s_2";
    private const string Sword = "itwe_0";

    [Fact]
    public void TheTutorialsHornsBringAnArmedMeleeHeroAndDuplicatesBringShards()
    {
        var hero = new Hero(Game.Ask<SummonHeroResponse>(new SummonHeroRequest()).SummonedHero);
        Assert.Contains(hero.Skill, new[] { SkillType.warrior, SkillType.berserker, SkillType.tank });
        Assert.True(hero.mainWeapon!.IsDefaultWeapon());
        // Only the first two powers are compared: the first starts open at level 1, the second
        // locked at level 0.
        Assert.Equal(
            [(1, false), (0, true)],
            hero.GetPowers()[..2].Select(power => (power.powerProgress.Level, power.powerProgress.Locked))
        );

        // This is the second and last summon the tutorial's horns pay for; signing in again must
        // not bring more, so the third is refused.
        Game.Do(Tutorial(TutorialType.HERO_TUTORIAL, TutorialPhase.DONE), new SummonHeroRequest());
        Game.Client.SignIn();
        Game.InVain(new SummonHeroRequest(), 602);

        // Exactly ten summons' worth of advanced horns, so the loop below must bring slot 1 to
        // zero.
        Game.Edit(save => save.Progress.Horns[1].Ammount = 10 * Cell(DataMap.TN_VC_HORN_COST, "advanced"));
        var pool = LiveCalendar.ValkyriesAt(Game.Now);
        // ToList sends the ten requests here; a lazy query would send them only when an assertion
        // walked through it.
        var summons = Enumerable
            .Range(0, 10)
            .Select(_ =>
                Game.Ask<SummonValkirieChosenHeroResponse>(
                    new SummonValkirieChosenHeroRequest { HornType = HornType.Advanced }
                )
            )
            .ToList();
        Assert.All(summons, summon => Assert.Contains(summon.SummonedHero.BaseProgress.DataId, pool));
        // Two tutorial summons and ten from the Valkyries make 12. If the save ends with 9
        // different heroes, 3 summons were duplicates and the shards must total three times the
        // table's value.
        var duplicates = 12 - Game.Progress.Heroes.Count;
        Assert.Equal(
            duplicates * Cell(DataMap.TN_SYS_VARS, "hero_duplicated_shards"),
            Game.Progress.Shards.Sum(stack => stack.Amount)
        );
        Assert.Equal(0, Game.Progress.Horns[1].Ammount);
    }

    [Fact]
    public void TheShrinesTutorialHornsCanPayTheValkyries()
    {
        // The shrine gave them on opening, without a word to the server, and the Valkyries take basic horns too.
        var basic = new SummonValkirieChosenHeroRequest { HornType = HornType.Basic };
        Game.Ask<SummonValkirieChosenHeroResponse>(basic);
        // The single basic summon empties slot 0 and adds the save's first hero.
        Assert.Equal((0, 1), (Game.Progress.Horns[0].Ammount, Game.Progress.Heroes.Count));

        // Finishing the tutorial after its horns were spent at the Valkyries must not pay them out
        // again, even after a new sign-in.
        Game.Do(Tutorial(TutorialType.HERO_TUTORIAL, TutorialPhase.DONE));
        Game.Client.SignIn();
        Game.InVain(basic, 602);
    }

    [Fact]
    public void TheTutorialsHornsAreGivenOnceOutsideItsOwnSummon()
    {
        // Spent on a shrine that was finished before the tutorial began: the first hero, once.
        Game.Do(new SummonHeroRequest(), new SummonHeroRequest());
        Game.InVain(new SummonHeroRequest(), 602);
        Game.Client.SignIn();
        // The Valkyries draw on the same basic horns as the shrine, so they must not offer a way
        // round the refusal above.
        Game.InVain(new SummonValkirieChosenHeroRequest { HornType = HornType.Basic }, 602);

        // The tutorial's own summon is paid, once.
        Game.Do(Tutorial(TutorialType.HERO_TUTORIAL, TutorialPhase.IN_PROGRESS), new SummonHeroRequest());
        // This is the second summon since the tutorial began; the next one is refused, with slot 0
        // at zero.
        Game.Do(new SummonHeroRequest());
        Game.InVain(new SummonHeroRequest(), 602);
        Assert.Equal(0, Game.Progress.Horns[0].Ammount);
    }

    [Fact]
    public void LevelsGoAsFarAsTheEssenceAndPowersNeedLevelAndShards()
    {
        var unlock = new LevelUpHeroPowerRequest { HeroDataId = Warrior, PowerSlot = HeroPowerSlot.B };
        Game.Edit(save =>
        {
            save.AddHero(Warrior);
            // Rows 2 and 3 hold the prices of reaching those levels. From level 1 the request for
            // five levels therefore stops at 3, and the extra point is left over because it cannot
            // pay for level 4.
            save.Progress.Resources.classPoints = Cell(DataMap.TN_HERO_BLOOD, 2) + Cell(DataMap.TN_HERO_BLOOD, 3) + 1;
            save.Progress.Shards.Add(new Shard { ShardName = "he_s_0_shard", Amount = 1000 });
        });
        // The shards are already in the save, so it is the hero's level that holds this unlock
        // back.
        Game.InVain(unlock);
        Game.Do(new LevelUpHeroRequest { HeroDataId = Warrior, AmmountOfLevels = 5 });
        Assert.Equal((3, 1), (Game.Progress.Heroes[0].Level, Game.Funds.classPoints));
        Game.InVain(new LevelUpHeroRequest { HeroDataId = Warrior, AmmountOfLevels = 1 });

        Game.MakeRich();
        // The largest int checks that the level stops at the table's maximum and that adding the
        // count to the current level does not wrap round.
        Game.Do(new LevelUpHeroRequest { HeroDataId = Warrior, AmmountOfLevels = int.MaxValue });
        AssertEarns("HERO_POWER_UNLOCKED", unlock);
        var hero = new Hero(Game.Progress.Heroes[0]);
        Assert.Equal(
            (Cell(DataMap.TN_MAX_VALUES, "max_hero_level"), 2),
            (hero.HeroProgress.Level, hero.GetUnlockedPowers().Length)
        );
        // Slot B's shard price comes off the 1000 seeded above, and the level-ups take no shards.
        Assert.Equal(1000 - hero.GetLevelRequirements(HeroPowerSlot.B, 1).Shards, Game.Progress.Shards[0].Amount);
    }

    /// <summary>The lesson's level is free when the wallet is empty and paid when it is not; no other level is free.</summary>
    [Fact]
    public void TheHeroLessonGivesItsOwnLevelOnlyToAnEmptyWallet()
    {
        var once = new LevelUpHeroRequest { HeroDataId = Warrior, AmmountOfLevels = 1 };
        Game.Edit(save =>
        {
            save.AddHero(Warrior);
            save.Progress.Resources.classPoints = 0;
        });
        Game.Do(Tutorial(TutorialType.HERO_TUTORIAL, TutorialPhase.IN_PROGRESS), once);
        // The wallet is still empty, but the lesson's level has been given, so the same request
        // earns nothing more.
        Game.InVain(once);
        Assert.Equal((TutorialLessons.TaughtHeroLevel, 0), (Game.Progress.Heroes[0].Level, Game.Funds.classPoints));

        int price = Cell(DataMap.TN_HERO_BLOOD, TutorialLessons.TaughtHeroLevel);
        Game.Edit(save =>
        {
            // One level below the lesson's, with exactly its price in the wallet: ending at zero
            // shows that the level was charged although the lesson covers it.
            save.Progress.Heroes[0].Level = TutorialLessons.TaughtHeroLevel - 1;
            save.Progress.Resources.classPoints = price;
        });
        Game.Do(once);
        Assert.Equal(0, Game.Funds.classPoints);
    }

    [Fact]
    public void PostsShowTheirHeroAsItIsNowAndHoldItOnlyOnce()
    {
        Game.Edit(save =>
        {
            save.AddHero(Warrior);
            save.AddHero(Archer);
            save.AddItem(Sword);
            save.AddTower(99, "to_12");
        });
        // The order matters. The Archer takes post 0 and the Warrior post 1, then the Warrior
        // moves to post 0, which frees post 1 and sends the Archer away. The sword comes last, so
        // post 0 shows it only if the post follows later changes to its hero.
        Game.Do(Defend(Archer, 0), Defend(Warrior, 1), Defend(Warrior, 0), Equip(Warrior));
        Assert.Equal(
            [Sword, null, null, null],
            Game.Progress.DefendersSlots.Select(post => post.AssignedHero?.MainWeapon.ItemProgress?.BaseProgress.DataId)
        );
        // Heroes stand in the order they were added, Warrior first.
        Assert.Equal([HeroState.defending, HeroState.available], Game.Progress.Heroes.Select(hero => hero.State));

        // Going to the tower must take the Archer off post 3 again; the check that all posts are
        // empty relies on it.
        Game.Do(Defend(Archer, 3), new AssignHeroToTowerRequest { HeroToAssignDataId = Archer, TowerBaseId = 99 });
        Game.Do(new UnassignHeroRequest { HeroDataId = Warrior }, new UnequipItemRequest { HeroDataId = Warrior });
        Assert.All(Game.Progress.DefendersSlots, post => Assert.Null(post.AssignedHero));
        Assert.Equal(HeroState.onTower, Game.Progress.TowerProgreses[0].AssignedHero!.State);
        // Unequipping puts the default weapon back, so the hero's weapon is not left null.
        Assert.Equal("itde_0", Game.Progress.Heroes[0].MainWeapon.ItemProgress!.BaseProgress.DataId);
        // The Warrior has given the sword back by now, so it is not refused for being in use.
        Game.InVain(Equip(Archer));
    }

    [Fact]
    public void SellingTheCopyThatAHeroHoldsHandsItTheTwin()
    {
        Game.Edit(save =>
        {
            save.AddHero(Warrior);
            save.AddItem(Sword);
            save.AddItem(Sword);
        });
        Game.Do(Equip(Warrior));
        // PriceOf counts what was spent, so income from a sale appears as a negative price.
        Assert.Equal(-new Weapon(Sword).GetSellPrice(1), Game.PriceOf(new SellItemRequest { ItemObjectId = 1 }).gold);
        // Single also proves that just one copy is left, and the hero must now hold that one.
        Assert.Equivalent(Game.Progress.Inventory.Items.Single(), Game.Progress.Heroes[0].MainWeapon.ItemProgress);
        Game.InVain(new SellItemRequest { ItemObjectId = 1 });
        // The remaining copy is in the hero's hands and has no twin to take its place, so it
        // cannot be sold.
        Game.InVain(new SellItemRequest { ItemObjectId = 2 });
    }

    [Fact]
    public void TheMapIsConqueredInOrderToItsEnd()
    {
        // Starting from no food makes the final amount equal the stockpile alone, so finishing the
        // tutorial twice must pay only once.
        Game.Edit(save => save.Progress.Resources.food = 0);
        AssertEarns("RAID_REWARD_EXCELENT", new FinishMapTutorialRequest(), new FinishMapTutorialRequest());
        Assert.Equal(Cell(DataMap.TN_SYS_VARS, "initial_food_stockpile"), Game.Funds.food);
        Game.Do(new GetRaidVideoRewardRequest());
        Game.InVain(new GetRaidVideoRewardRequest());

        List<string> party = [Warrior, "he_s_1", Archer, "he_s_3"];
        Game.MakeRich();
        // Level 1000 is written straight into the save so that the party wins each raid below.
        Game.Edit(save => party.ForEach(id => save.AddHero(id).Level = 1000));
        Game.InVain(
            new ClaimDirectRaidRewardsRequest { CityDataId = RaidConstants.FIRST_CITY_KEY, HeroDataIds = party }
        );
        // LastCityRaidedId holds the city that is next in line, so the city is a valid target here
        // and the repeated hero is what makes the party unacceptable.
        Game.InVain(
            new ClaimDirectRaidRewardsRequest
            {
                CityDataId = Game.Progress.LastCityRaidedId,
                HeroDataIds = [Warrior, Warrior],
            }
        );

        // Column 2 is the city's place on the map. The tutorial has dealt with place 1, and the
        // rest must be raided in ascending order.
        foreach (
            var city in Tables
                .All(DataMap.TN_PROGRESS_MAP_CITY)
                .Where(row => row.GetInt(2) > 1)
                .OrderBy(row => row.GetInt(2))
        )
        {
            var before = Game.Funds;
            var raid = Game.Ask<ClaimDirectRaidRewardsResponse>(
                new ClaimDirectRaidRewardsRequest { CityDataId = city.Id(), HeroDataIds = party }
            );
            // Column 3 is the food price. Resources left out of the expected value are zero, so a
            // raid may change nothing but food, gold and essence.
            Assert.Equivalent(
                new GameResources
                {
                    food = -city.GetInt(3),
                    gold = raid.GoldReward,
                    classPoints = raid.Essence,
                },
                Game.Funds - before
            );
            Assert.Equal(city.GetValue(7) == "Big", raid.RewardChest != null);
            // A city gives either a chest or a video reward. The refusal that follows holds for
            // both: a chest city has no video reward, and elsewhere it has just been used.
            Game.Do(
                raid.RewardChest is { } chest
                    ? new GetChestRewardsRequest { ChestProgressId = chest.ChestProgressId }
                    : new GetCityRaidVideoRewardRequest { cityRaidedId = city.Id() }
            );
            Game.InVain(new GetCityRaidVideoRewardRequest { cityRaidedId = city.Id() });
        }
        Assert.Equal(RaidConstants.END_MAP_KEY, Game.Progress.LastCityRaidedId);
    }

    [Fact]
    public void ALostRaidCostsItsFoodAndNothingElse()
    {
        Game.MakeRich();
        var last = Tables.All(DataMap.TN_PROGRESS_MAP_CITY).MaxBy(row => row.GetInt(2))!;
        // The tuple sets two things in one expression: a level 1 hero, too weak for the city, and
        // the map's last city as the next target.
        Game.Edit(save => (save.AddHero(Warrior).Level, save.Progress.LastCityRaidedId) = (1, last.Id()));
        var price = Game.PriceOf(new ClaimDirectRaidRewardsRequest { CityDataId = last.Id(), HeroDataIds = [Warrior] });
        // The zeros in the expected value show that no gold, essence or other resource came back
        // from the lost raid.
        Assert.Equivalent(new GameResources { food = last.GetInt(3) }, price);
        Assert.Equal(last.Id(), Game.Progress.LastCityRaidedId);
    }

    private static AssignHeroToDefendersRequest Defend(string hero, int slot) =>
        new() { HeroToAssignDataId = hero, DefenderSlotIndex = slot };

    private static EquipItemRequest Equip(string hero) => new() { HeroDataId = hero, ItemDataId = Sword };
}
