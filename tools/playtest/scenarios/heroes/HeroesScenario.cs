/*
 * Takes one hero, Leif, through levels, powers and equipment, then checks the bag, the hall, the
 * posts at the wall and on the towers, and the numbers he fights with. Play's stretches build on
 * each other: the bag counts what Equip put on, Fight needs the post given in PostHeroes, and the
 * last stretch closes the game right after two level-ups. What he had reached is written to the
 * player's notes, which the restart compares with the loaded game. ExpectAgreement follows the
 * changes to equipment and posts along the way.
 */
namespace Sondral.Playtest;

public sealed class HeroesScenario : Scenario
{
    private const string Leif = "he_c_0";
    private const string Archer = "he_b_2";
    private const string Veteran = "he_s_1";
    private const string PlainSword = "itwe_1";
    private const string FineSword = "itwe_26";
    private const string Ring = "itac_50";

    public override string Summary =>
        "levels, powers, equipment, posts, the hall and the bag, and their effect in battle";

    /// <summary>
    /// The notes were written by QuitWhileLevelling before the game closed, so a level or an attack
    /// lost on the way out fails here, before the swords are swapped.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(player =>
            {
                player.EnterGame();
                player.ExpectEqual(player.Notes["level"], Player.Hero(Leif).HeroProgress.Level);
                player.ExpectEqual(player.Notes["attack"], Player.Hero(Leif).CombatStats.Attack);
                SwapAfterLoading(player);
            }),
        ];

    /// <summary>
    /// Later checks count on these amounts: five accessories fill the bag's second page, the
    /// Veteran is the one hero of grade S in the hall, and Leif's 12 shards must come down to 2.
    /// Change an item or a hero here and those numbers have to follow.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .WavesWon(6)
                .Garrison(6)
                .SideTowers(1, "he_c_2")
                .Rich()
                .Building(BuildingUtils.HeroesHall)
                .Hero(Leif, level: 3)
                .Hero(Archer, level: 12)
                .Hero(Veteran, level: 100)
                .Hero("he_a_3", level: 9)
                .Hero("he_a_4", level: 20)
                .Hero("he_c_5")
                .Horns(HornType.Basic, 3)
                .Items(
                    PlainSword,
                    PlainSword,
                    FineSword,
                    "itwe_12",
                    "itwe_18",
                    "itwe_75",
                    "itwe_48",
                    "itwe_108",
                    "itwe_130"
                )
                .Items(Ring, "itac_3", "itac_66", "itac_100", "itac_139")
                .With(stored => stored.Progress.Shards.Add(new Shard { ShardName = Leif + "_shard", Amount = 12 }))
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        SortAndFilter(player);
        var window = player.OpenHero(Leif);
        LevelUp(player, window);
        RaisePowers(player, window);
        Equip(player, window);
        player.CloseHero();
        LookIntoBag(player);
        VisitHall(player);
        player.ExpectAgreement();

        player.EnterBattlefield();
        PostHeroes(player);
        Fight(player);
        QuitWhileLevelling(player);
    }

    /// <summary>
    /// The level 100 hero is expected first before any order is chosen. Sorting by grade and then
    /// flipping the direction must put C first and S last.
    /// </summary>
    private static void SortAndFilter(Player player)
    {
        player.Click(player.Hud.heroButton);
        var picker = player.Find<HeroSelectorUI>();
        player.Wait(0.3f);
        player.Shot("picker");
        player.ExpectEqual(Veteran, picker.SortedHeroes[0].HeroDataId);
        player.PickOption(picker.orderDropdown, (int)OrderCriteria.grade);
        player.Click(picker.orderSchemeButton);
        player.ExpectEqual((Grade.C, Grade.S), (picker.SortedHeroes[0].Grade, picker.SortedHeroes[^1].Grade));
        player.Click("Class archer");
        // The flipped order has to survive the filter: of the two archers left, grade C comes
        // before grade B.
        player.ExpectEqual($"he_c_2 {Archer}", string.Join(' ', picker.SortedHeroes.Select(hero => hero.HeroDataId)));
        player.Hit(Key.Escape);
    }

    private static void LevelUp(Player player, SelectedHeroUI window)
    {
        var hero = Player.Hero(Leif);
        var turn = window.preview.heroContainer.LocalRotation;
        player.Drag(new(300, 400), new(340, 400));
        // A drag of 40 pixels to the right must turn the figure by more than 10 degrees.
        player.Expect(window.preview.heroContainer.LocalRotation.AngleTo(turn) > 10, "a drag to turn the figure");
        // Leif starts at level 3, so five clicks bring him to 8; level is the value expected after
        // the click.
        for (int level = 4; level <= 8; level++)
        {
            // Worked out before the click, because the cost is that of the hero's next level and
            // changes once he has gained it.
            int left = CurrencyManager.Instance.ClassPoint.Amount - hero.GetNextLevelEssenceCost();
            player.Click(window.levelUpButton);
            player.ExpectEqual((level, $"{left}"), (hero.HeroProgress.Level, window.essenceCounter.Text));
        }
        player.Wait(0.3f);
        player.Shot("level-up");
        // The saved record still says 3 while the hero is at 8: these level-ups have not reached
        // it yet. QuitWhileLevelling later closes the game in the middle of such a run.
        player.ExpectEqual(3, player.Save.Progress.Heroes[0].Level);
    }

    private static void RaisePowers(Player player, SelectedHeroUI window)
    {
        player.Click(window.powersButton);
        player.Click(window.powerContainers[0].actionButton);
        player.Wait(1.5f);
        player.Shot("power");
        player.Click(window.powerButtons[1]);
        player.Shot("power-locked");
        player.Click(window.powerContainers[1].actionButton);
        var record = Player.Hero(Leif).HeroProgress;
        // One click raised the first power to 2 and one unlocked the second at 1; together they
        // took 10 of the 12 shards.
        player.ExpectEqual(
            (2, 1, "2"),
            (record.FirstHeroPower!.Level, record.SecondHeroPower!.Level, window.shardsCounter.Text)
        );

        // The last hero is too young for a second power, and must not take its button away from Leif.
        player.Click(window.previousHeroButton);
        player.Expect(!window.powerContainers[1].actionContainer.Active, "no way to unlock a power too early");
        player.Click(window.nextHeroButton);
        player.Expect(window.powerContainers[1].actionContainer.Active, "an unlocked power to have its button");
        player.Click(window.statsItemsButton);
    }

    private static void Equip(Player player, SelectedHeroUI window)
    {
        var hero = Player.Hero(Leif);
        // Read with empty hands, as the baseline: taking the sword off again must bring back
        // exactly this value.
        int unarmed = hero.CombatStats.Attack;
        var picker = OpenSlot(player, window, SlotType.mainWeapon);
        player.ExpectEqual(5, picker.grid.Tiles.Count);
        Wear(player, picker, PlainSword);
        int armed = hero.CombatStats.Attack;
        player.Click(picker.removeItemButton);
        player.Expect(armed > unarmed && hero.CombatStats.Attack == unarmed, "a sword to count only while it is held");
        Wear(player, picker, PlainSword);
        player.Click(picker.sorter.sortButton);
        player.ExpectEqual(Grade.S, picker.grid.Tiles[0].Item!.Grade);
        player.PickItem(picker.grid, FineSword);
        player.Shot("compare");
        // Read before the item is assigned, so that the attack promised by the comparison can be
        // held against the one he really gets.
        string promised = picker.statValues[(int)InventoryUI.StatIcons.attack].Text;
        player.Click(picker.assignItemButton);
        player.ExpectEqual(promised, $"{hero.CombatStats.Attack}");
        // The model in his hand is checked too, since the numbers could change while the figure
        // kept the old sword.
        player.Expect(
            window.preview.Model!.Require<HeroReferences>().mainWeapon!.Name.StartsWith("sword_s"),
            "it in his hand"
        );
        player.Hit(Key.Escape);

        foreach (var (slot, item) in new[] { (SlotType.secondaryWeapon, "itwe_75"), (SlotType.leftRing, Ring) })
        {
            // The picker is reassigned inside the call, so the back button clicked next belongs to
            // the window just opened for this slot.
            Wear(player, picker = OpenSlot(player, window, slot), item);
            player.Click(picker.backButton);
        }
        player.Wait(0.6f);
        player.Shot("equipped");
    }

    /// <summary>
    /// The slot's number is also its index among the window's tiles. The hero window must be on its
    /// page of items, which is why RaisePowers returns there at its end.
    /// </summary>
    private static InventoryUI OpenSlot(Player player, SelectedHeroUI window, SlotType slot)
    {
        player.Click(window.slotTiles[(int)slot].itemButton);
        return player.Find<InventoryUI>();
    }

    /// <summary>
    /// Leaves the picker open, so that a caller can go on to another item; closing it is the
    /// caller's task.
    /// </summary>
    private static void Wear(Player player, InventoryUI picker, string itemId)
    {
        player.PickItem(picker.grid, itemId);
        player.Click(picker.assignItemButton);
        player.ExpectAgreement();
    }

    private static void LookIntoBag(Player player)
    {
        player.Click(player.Hud.inventoryButton);
        var bag = player.Find<ItemsUI>();
        player.PickOption(bag.sorter.filterDropdown!, (int)ItemList.SortType.GRADE);
        player.ExpectEqual(Grade.S, bag.grid.Tiles[0].Item!.Grade);
        // The two are the fine sword and the item in the second hand; the ring Leif wears lies on
        // the page of accessories.
        player.ExpectEqual(2, bag.grid.Tiles.Count(tile => tile.IsEquippedIcon.Active));
        player.Shot("bag");
        player.Click(bag.accessoriesButton);
        player.ExpectEqual(5, bag.grid.Tiles.Count);
        player.Click(bag.othersButton);
        player.ExpectEqual(ItemType.horn, bag.grid.Tiles[^1].Item!.ItemProgress.ItemType);
        // First throws when no tile shows a hero's portrait, so some of Leif's shards must be left
        // over; RaisePowers leaves two.
        player.Click(bag.grid.Tiles.First(tile => tile.shardHeroPortrait.Object.Active).itemButton);
        player.Shot("bag-others");
        player.Click(bag.backButton);
    }

    private static void VisitHall(Player player)
    {
        player.Click(player.Open(player.Building(BuildingUtils.HeroesHall)).specialButton!);
        var hall = player.Find<HeroesHallUI>();
        player.Wait(1.5f);
        player.Shot("hall");
        // One of the four heroes of grade S is owned, and the filter clicked next must leave just
        // those four tiles.
        player.ExpectEqual("1/4", hall.heroCounters[(int)Grade.S].Text);
        player.Click("Grade S");
        player.ExpectEqual(4, Stage.FindAll<ButtonHeroHall>().Count());
        player.Click(player.Find<ButtonHeroHall>(tile => tile.heroVoidImage.Object.Active).button);
        player.Shot("hall-totem");
        player.Click("Grade S");
        // A second click on the same grade lifts the filter, and a tile for each hero model is
        // back.
        player.ExpectEqual(HeroModels.All.Count(), Stage.FindAll<ButtonHeroHall>().Count());
        player.Hit(Key.Escape);
    }

    /// <summary>
    /// Fills the four posts at the wall, then moves a hero from the wall to a tower and off it
    /// again. Leif has to keep his post, because Fight looks for him among the defenders.
    /// </summary>
    private static void PostHeroes(Player player)
    {
        player.Click(player.OpenMenu<WallSelectionUI>(player.Battle.WaveWall).heroSelectionButtons[0]);
        var posts = player.Find<DefenderUI>();
        // Slot 0 is given out twice: he_c_2 comes down from the side tower and pushes out he_a_3,
        // who must then be available.
        foreach (var (slot, hero) in new[] { (1, Veteran), (2, Archer), (3, Leif), (0, "he_a_3"), (0, "he_c_2") })
        {
            player.Click(posts.HeroSlots[slot].SlotButton);
            // Read before the pick, which changes the state; a hero who stands on a tower has to
            // be confirmed before he leaves it.
            bool isOnTower = Player.Hero(hero).HeroProgress.State == HeroState.onTower;
            player.PickHero(hero);
            if (isOnTower)
                player.Click(player.Find<AcceptCancelUI>().acceptButton);
            player.ExpectAgreement();
        }
        player.ExpectEqual(HeroState.available, Player.Hero("he_a_3").HeroProgress.State);
        player.Wait(1);
        player.Shot("defenders");
        player.Click(posts.HeroSlots[1].UnassignButton);
        player.Click(posts.BackButton);
        player.WaitForCamera();

        player.Click(player.OpenMenu<SideTowerSelectionUI>(player.Battle.GetSideTowers()[0]!).selectHeroButtons[0]);
        var towers = player.Find<SideTowerHeroSelectionUI>();
        player.Click(towers.leftTowerButton.SlotButton);
        player.PickHero(Archer);
        player.Wait(0.3f);
        player.Shot("leave-post");
        // The archer still holds slot 2 at the wall, so taking him for the tower asks for consent
        // first.
        player.Click(player.Find<AcceptCancelUI>().acceptButton);
        player.ExpectEqual(HeroState.onTower, Player.Hero(Archer).HeroProgress.State);
        player.ExpectAgreement();
        player.Click(towers.leftTowerButton.UnassignButton);
        player.ExpectEqual(HeroState.available, Player.Hero(Archer).HeroProgress.State);
        player.Click(towers.backTowerButton);
        player.WaitForCamera();
        player.CloseMenu();
        player.ExpectAgreement();
    }

    /// <summary>What is bought for a hero who already stands at the wall must count too.</summary>
    private static void Fight(Player player)
    {
        var window = player.OpenHero(Leif);
        Wear(player, OpenSlot(player, window, SlotType.necklace), "itac_139");
        player.Hit(Key.Escape);
        player.Click(window.levelUpButton);
        // Health and attack as the window shows them, read after the necklace and the level-up, to
        // be compared with the unit that fights.
        var shown = (window.statValues[0].Text, window.statValues[1].Text);
        player.CloseHero();

        player.StartWave();
        // Single throws unless exactly one defender is Leif, so a lost or doubled post fails here.
        var fighter = player.Defenders.Single(unit => unit.HeroData.HeroDataId == Leif).combatUnit;
        player.ExpectEqual(shown, ($"{fighter.Health}", $"{fighter.stats.Attack}"));
        player.FightToTheEnd();
        player.LeaveResult();
    }

    /// <summary>
    /// Must stay the last stretch of Play, as it closes the game with the hero window still open
    /// and no wait after the second level-up. The notes are what the restart has to find again.
    /// </summary>
    private static void QuitWhileLevelling(Player player)
    {
        var window = player.OpenHero(Leif);
        player.Click(window.levelUpButton);
        player.Click(window.levelUpButton);
        player.Notes["level"] = Player.Hero(Leif).HeroProgress.Level;
        player.Notes["attack"] = Player.Hero(Leif).CombatStats.Attack;
        player.CloseWindow();
    }

    /// <summary>
    /// Leif was left with the fine sword in his hand, so he takes the plain one and then the fine
    /// one back, with the agreement checked after both.
    /// </summary>
    private static void SwapAfterLoading(Player player)
    {
        var picker = OpenSlot(player, player.OpenHero(Leif), SlotType.mainWeapon);
        Wear(player, picker, PlainSword);
        Wear(player, picker, FineSword);
    }
}
