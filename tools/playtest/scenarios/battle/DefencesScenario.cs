/*
 * Walks every sort of defence through its jobs in one session and leaves four jobs running for two
 * later sessions. Play's steps share one battlefield and build on each other: the barracks must
 * stand before it is levelled and moved, the side towers before an archer is posted, and each job
 * must be collected before ExpectNothingLeftOver counts the builders. ComeBack then finds a job
 * still running, and FinishAll finds them done. Jobs are ended by rushing, by skipping time or by
 * a video, so each way is tried on some defence. Many checks compare the game's progress with the
 * saved one.
 */
namespace Sondral.Playtest;

public sealed class DefencesScenario : Scenario
{
    /// <summary>
    /// Starts at level 24, so that its next step is the choice of a specialisation at 25.
    /// </summary>
    private const int Veteran = 1;
    private const int Barracks = 2;
    private const int Catapult = 3;
    private const int Ballista = 4;
    private const int Spare = 5;
    /// <summary>
    /// Starts at level 100, the top, where only a change of path is left to it.
    /// </summary>
    private const int Master = 6;
    private const int Site = 8;
    /// <summary>
    /// The hero's data id, matched against assignedHero after posting and again after the restarts.
    /// </summary>
    private const string Archer = "he_b_2";
    private const string Road = "land_1";
    private const string Beach = "beach_1";

    public override string Summary =>
        "Build, level, rush, move and specialise every defence, and come back to their jobs";

    /// <summary>
    /// One second away leaves the jobs running for ComeBack, and nine days are enough to end them
    /// all before FinishAll.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [new(ComeBack) { Away = TimeSpan.FromSeconds(1) }, new(FinishAll) { Away = TimeSpan.FromDays(9) }];

    /// <summary>
    /// The three huts go with the four builders, the number that LeaveJobsRunning uses up and
    /// ExpectNothingLeftOver wants back.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(30)
                .WavesWon(50)
                .Rich(900_000)
                .Building(BuildingUtils.BuilderHutB)
                .Building(BuildingUtils.BuilderHutC)
                .Building(BuildingUtils.BuilderHutD)
                .Builders(4)
                .Wall(24)
                .Hero(Archer)
                .Tower(Veteran, TowerType.archer, 24)
                .Tower(Master, TowerType.berserkers, 100)
        );

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        player.Shot("field");
        TryKindsWithoutBuying(player);
        BuildEachKind(player);
        LevelGuardsAndRally(player);
        MoveAndSwap(player);
        Specialise(player);
        BuildSideTowers(player);
        PostArcher(player);
        LevelWall(player);
        BuildObstacle(player);
        ExpectNothingLeftOver(player);
        LeaveJobsRunning(player);
    }

    private static WaveObstacle Obstacle(Player player, string id) =>
        player.Battle.WaveBattlefield.GetWaveObstacle(id)!;

    /// <summary>
    /// The cast throws if the slot holds a tower of another sort.
    /// </summary>
    private static HeroTower SideTower(Player player, int slot) => (HeroTower)player.TowerOn(slot);

    private static void TryKindsWithoutBuying(Player player)
    {
        // Counted beforehand, because each kind that is tried puts a preview on the field. However
        // many are clicked, only one may stand at a time, and closing the menu must take it away.
        int towers = Stage.FindAll<Tower>().Count();
        var menu = player.OpenMenu<TowerBuildUI>(player.Slot(Catapult));
        foreach (var kind in menu.towerButtons)
            player.Click(kind.Button);
        player.Shot("build menu");
        player.ExpectEqual(towers + 1, Stage.FindAll<Tower>().Count());
        player.Click("Close kinds");
        player.WaitUntil(() => Stage.FindAll<Tower>().Count() == towers);
        player.Expect(player.Find<MainUI>().townButton.IsRunning, "the way to the town to be back");

        // Slot 9 is still locked at 50 waves won and must name the wave that opens it.
        player.BringIntoView(player.Slot(9).Object);
        player.Click(player.Slot(9).lockedImageButton);
        player.Read("Wave 65");
        player.Shot("locked slot");
    }

    private static void BuildEachKind(Player player)
    {
        var catapult = player.BuyTower(Catapult, TowerType.rocks);
        player.Wait(2);
        player.Shot("building site");
        player.RushMenu();
        player.Collect(catapult);

        foreach (
            var (slot, type) in new[]
            {
                (Barracks, TowerType.soldiers),
                (Ballista, TowerType.ballista),
                (Spare, TowerType.archer),
            }
        )
        {
            var tower = player.BuyTower(slot, type);
            // One second beyond the job's length, so that rounding cannot leave it just short of
            // its end.
            player.Skip(TimeSpan.FromSeconds(tower.JobSeconds + 1));
            // The menu must close by itself when the job ends, as an open one would stand in the
            // way of collecting.
            player.WaitUntil(() => tower.State == TowerState.readyConstruction && Stage.Find<DefenceMenu>() is null);
            player.Collect(tower);
        }
    }

    private static void LevelGuardsAndRally(Player player)
    {
        var tower = (GuardTower)player.TowerOn(Barracks);
        // Guards arrive after the tower is collected, so the full number is awaited before they
        // are sent anywhere.
        player.WaitUntil(() => tower.Guards.Count == GuardTower.MAX_UNIT_COUNT, 20);
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        player.Wait(2);
        player.Shot("barracks");
        var point = tower.Object.ToWorldPoint(new Vector3(4.5f, 0, 5.5f));
        player.Click(menu.setRallyPointButton);
        player.Click(point);
        player.WaitUntil(() => tower.Guards.All(guard => Vector3.Distance(guard.Object.Position, point) < 2.5f));

        // Keeps the guard himself and his old health, so that the check after the level can tell a
        // strengthened guard from a new one in his place.
        var (veteran, health) = (tower.Guards[0], tower.Guards[0].combatUnit.MaxHealth);
        player.Click(player.OpenMenu<TowerSelectionUI>(tower).startButton);
        player.RushMenu();
        player.Collect(tower);
        player.Expect(
            tower.Level == 2 && tower.Guards.Contains(veteran) && veteran.combatUnit.MaxHealth > health,
            "the same guards to have grown stronger"
        );
        // The attack holds its own reference to a combat unit. If levelling replaced the unit and
        // left this one behind, he would show more health but strike as before.
        player.Expect(
            veteran.Get<AttackBehaviour>()!.parentCombatUnit == veteran.combatUnit,
            "the veteran to strike with his new strength"
        );
        ExpectRallyStored(player, tower);
    }

    private static void ExpectRallyStored(Player player, GuardTower tower)
    {
        // The rally point must be the same in the running game's progress and in the saved one. It
        // is stored in the tower's local space, hence the comparison with LocalPosition.
        foreach (var progress in (GameProgress[])[player.Progress, player.Save.Progress])
        {
            var stored = progress.TowerProgreses.Single(record => record.TowerBaseId == tower.TowerBaseId).RallyPoint;
            player.ExpectEqual(tower.RendezvousPoint.LocalPosition, stored.toEngine());
        }
    }

    private static void MoveAndSwap(Player player)
    {
        // No earlier step builds on this slot, so the first visit is a plain move and not a swap.
        const int Free = 7;
        var (guards, ballista) = ((GuardTower)player.TowerOn(Barracks), player.TowerOn(Ballista));
        var menu = player.OpenMenu<TowerSelectionUI>(guards);
        player.Click(menu.moveTowerButton);
        player.Hit(Key.Escape);
        // The menu has to survive Escape, because the same one starts the real move next.
        player.Expect(menu is { moving: false, IsClosed: false }, "Escape to call off the move and keep the menu");

        player.Click(menu.moveTowerButton);
        player.Shot("moving");
        player.Visit(player.Slot(Free));
        player.Expect(
            player.TowerOn(Free) == guards && player.Slot(Barracks).TowerBuilt is null,
            "the barracks to have moved"
        );
        player.ExpectAgreement();
        // A move drops the rally point chosen in LevelGuardsAndRally and returns to the default,
        // and the stored records must follow.
        player.ExpectEqual(Tower.DefaultRallyPoint, guards.RallyPoint);
        ExpectRallyStored(player, guards);

        // The barracks now stands on 7 and the ballista on 4. Visiting an occupied slot exchanges
        // them, so slot 2 stays empty.
        player.Click(menu.moveTowerButton);
        player.Visit(ballista);
        player.Expect(
            player.TowerOn(Ballista) == guards && player.TowerOn(Free) == ballista,
            "the two to have swapped"
        );
        player.ExpectAgreement();
    }

    private static void Specialise(Player player)
    {
        var tower = player.TowerOn(Veteran);
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        // At level 24 this button opens the chooser instead of starting a job at once.
        player.Click(menu.startButton);
        player.Hit(Key.Escape);
        player.Expect(
            Stage.Find<UITowerUpgradeSelection>() is null && menu.Exists(),
            "Escape to close only the chooser"
        );

        player.Click(menu.startButton);
        var chooser = player.Find<UITowerUpgradeSelection>();
        player.Click(chooser.towerCards[1].selectButton);
        player.Shot("specialisations");
        // Read just before accepting, so that the difference is what this one purchase took. It is
        // compared as text with the price shown.
        int gold = CurrencyManager.Instance.Gold.Amount;
        player.Click(chooser.acceptUpgradeButton);
        player.ExpectEqual(chooser.goldCost.Text, $"{gold - CurrencyManager.Instance.Gold.Amount}");
        player.Shot("specialising");
        player.RushMenu();
        player.Collect(tower);
        // Specialising is itself the step from 24 to 25, and the second card is the fire tower.
        player.ExpectEqual((TowerType.fireTower, 25), (tower.TowerType, tower.Level));

        menu = player.OpenMenu<TowerSelectionUI>(tower);
        player.Shot("specialised");
        player.Click(menu.changeClassButton);
        // Accepts the card that the chooser has selected on opening. Changing the path gives
        // doubleShot and keeps level 25.
        player.Click(player.Find<UITowerUpgradeSelection>().acceptUpgradeButton);
        player.RushMenu();
        player.Collect(tower);
        player.ExpectEqual((TowerType.doubleShot, 25), (tower.TowerType, tower.Level));
    }

    private static void BuildSideTowers(Player player)
    {
        // Only the front tower is ordered and collected here, but the two sides are one defence:
        // the back tower must reach level 2 with it.
        var slot = player.Slot(Tower.FrontSideTowerBase);
        var menu = player.OpenMenu<SideTowerSelectionUI>(slot);
        player.Shot("side towers offered");
        player.Click(menu.startButton);
        player.RushMenu();
        var front = slot.TowerBuilt!;
        player.Collect(front);

        player.Click(player.OpenMenu<SideTowerSelectionUI>(front).startButton);
        player.RushMenu();
        player.Collect(front);
        player.ExpectEqual((2, 2), (front.Level, front.GetOtherSideTower()!.Level));
    }

    private static void PostArcher(Player player)
    {
        var (front, back) = (SideTower(player, Tower.FrontSideTowerBase), SideTower(player, Tower.BackSideTowerBase));
        var menu = player.OpenMenu<SideTowerSelectionUI>(front);
        var screen = menu.sideTowerHeroSelectionUI;
        player.Click(menu.selectHeroButtons[0]);
        player.Click(screen.leftTowerButton.SlotButton);
        player.Hit(Key.Escape);
        // Three layers are open, the picker over the hero screen over the tower's menu, and Escape
        // may take only the top one.
        player.Expect(Stage.Find<HeroSelectorUI>() is null && screen.IsRunning, "Escape to close only the picker");

        Post(screen.rightTowerButton, back);
        player.Click(screen.rightTowerButton.UnassignButton);
        // Unassigning must remove the archer's figure from the field as well as the assignment.
        player.ExpectEqual(0, Stage.FindAll<HeroTowerUnit>().Count());
        player.ExpectAgreement();
        Post(screen.rightTowerButton, back);
        Post(screen.leftTowerButton, front);
        // There is one archer, so posting him in front must clear the back tower and its unassign
        // button without a separate step.
        player.Expect(
            back.assignedHero is null && !screen.rightTowerButton.UnassignButton.IsRunning,
            "the archer to have left the other tower"
        );
        player.Wait(1);
        player.Shot("archers");
        // This Escape closes the hero screen but leaves the menu below, whose start button is
        // clicked next.
        player.Hit(Key.Escape);
        player.WaitForCamera();
        player.Shot("side towers");

        // A job that ends up here must not take the way back with it.
        player.Click(menu.startButton);
        player.Click(menu.selectHeroButtons[1]);
        // Ends the job while the hero screen covers the menu. The back button must still work, and
        // the menu must then go by itself. Both towers are at level 3 after the collection.
        player.Skip(TimeSpan.FromSeconds(front.JobSeconds + 1));
        player.Click(screen.backTowerButton);
        player.WaitUntil(() => !menu.Exists());
        player.Collect(front);

        // Opens the picker from the given slot, takes an avatar and waits until the tower holds
        // the archer. While nobody is assigned the comparison is false, so the wait goes on.
        void Post(HeroSlotDefenderSelectorUI slot, HeroTower tower)
        {
            player.Click(slot.SlotButton);
            player.Click(player.Find<HeroAvatarUI>());
            player.WaitUntil(() => tower.assignedHero?.HeroDataId == Archer);
            player.ExpectAgreement();
        }
    }

    private static void LevelWall(Player player)
    {
        var wall = player.Battle.WaveWall;
        // Noted before the job, as the wall is expected to gain exactly one level and some health.
        var (level, health) = (wall.Level, wall.combatUnit.Health);
        var menu = player.OpenMenu<WallSelectionUI>(wall);
        player.Shot("wall");
        player.Click(menu.startButton);
        player.Shot("wall rising");
        // Has to come before the video and the rush, since it needs a timer that runs undisturbed.
        ReadsAsItsIcon(player, menu, wall.IconContainer.Timer!);
        ShortenByVideo(player, menu, wall.IconContainer, progress => progress.WallProgress.EventTimeStamp);
        player.RushMenu();
        player.Collect(wall);
        player.Expect(wall.Level == level + 1 && wall.combatUnit.Health > health, "a higher and stronger wall");
    }

    /// <summary>
    /// A job's panel reads the time that the icon over the defence reads, but for a frame where one turns to the next
    /// second before the other.
    /// </summary>
    private static void ReadsAsItsIcon(Player player, DefenceMenu menu, TimerIcon icon)
    {
        var (changes, apart) = (0, new List<string>());
        string last = menu.rushTime.Text;
        for (int frame = 0; frame < 150; frame++)
        {
            player.WaitFrames(1);
            var (panel, over) = (menu.rushTime.Text, icon.TimerText!.Text);
            // Each change of the panel's text excuses one frame in which the two differ. With 3
            // changes in the 150 frames, up to 3 frames may disagree.
            changes += panel == last ? 0 : 1;
            last = panel;
            if (panel != over)
                apart.Add($"{panel} in the panel, {over} over the wall");
        }
        // Without this, a panel and an icon that both stood still would agree in every frame and
        // pass.
        player.Expect(changes > 0, "the panel to count down");
        player.Expect(
            apart.Count <= changes,
            $"the panel and the icon to read one time, but {apart.Count} frames read {string.Join("; ", apart.Distinct())}"
        );
    }

    private static void ShortenByVideo(
        Player player,
        DefenceMenu menu,
        IconContainerUI icon,
        Func<GameProgress, long> startOfJob
    )
    {
        // A video shortens a job by moving its start back. If the start goes from 1000 to 700, 300
        // is saved, and the timer must read less than the old value minus 300, because time has
        // also passed while watching.
        var (start, left) = (startOfJob(player.Progress), icon.Timer!.Timer.Value);
        player.WatchVideo(menu);
        // The saved progress is compared below, so the server must have answered first.
        player.WaitForServer();
        long saved = start - startOfJob(player.Progress);
        player.Expect(
            saved > 0 && icon.Timer.Timer.Value < left - saved && !menu.IsClosed,
            "the video to shorten the job"
        );
        // The two sides may round the moment differently, so a difference of 1 is allowed.
        player.Expect(
            Math.Abs(startOfJob(player.Save.Progress) - startOfJob(player.Progress)) <= 1,
            "the server to take off as much"
        );
    }

    private static void BuildObstacle(Player player)
    {
        // Raises the barricade three times, each by another way: skipped time for level 1, a rush
        // for level 2 and a video for level 3.
        var obstacle = Obstacle(player, Road);
        var menu = player.OpenMenu<WaveObstacleUI>(obstacle);
        player.Shot("barricade offered");
        player.Click(menu.startButton);
        player.Skip(TimeSpan.FromSeconds(obstacle.JobSeconds + 1));
        player.Collect(obstacle);

        player.Click(player.OpenMenu<WaveObstacleUI>(obstacle).startButton);
        player.RushMenu();
        player.Collect(obstacle);

        menu = player.OpenMenu<WaveObstacleUI>(obstacle);
        player.Click(menu.startButton);
        player.WatchVideo(menu);
        // No rush comes before this, so the video alone must have brought the job to its end.
        player.Collect(obstacle);
        player.Expect(
            obstacle is { progress.Level: 3, obstacleStopper.Active: true },
            "the barricade to close its lane"
        );
    }

    private static void ExpectNothingLeftOver(Player player)
    {
        // Gives finished jobs time to clear away. A builder still busy, a scaffolding still
        // standing or a ticket still queued would each betray a job that ended only in part.
        player.Wait(2);
        player.ExpectEqual(4, BuildersManager.Instance.FreeBuildersAmount);
        player.ExpectEqual(0, Stage.FindAll<ConstructionScaffolding>().Count());
        foreach (
            var type in (TicketType[])
                [TicketType.TOWER_CONSTRUCTION, TicketType.WALL_CONSTRUCTION, TicketType.WAVE_OBSTACLE_CONSTRUCTION]
        )
            player.ExpectEqual(0, TicketManager.Instance.CountTicketOfType(type));
    }

    private static void LeaveJobsRunning(Player player)
    {
        // At the top level there is no next row to take the time from.
        var menu = player.OpenMenu<TowerSelectionUI>(player.TowerOn(Master));
        // Reaching the top blocks only the level. The change of path beside it must still be open.
        player.Expect(!menu.startButton.Interactable, "no level beyond the top");
        player.Click(menu.changeClassButton);
        var chooser = player.Find<UITowerUpgradeSelection>();
        player.Shot("change of path");
        player.Click(chooser.acceptUpgradeButton);
        // The callback looks the record up anew on each call, so it can read the start from either
        // copy of the progress, before and after the video.
        ShortenByVideo(
            player,
            menu,
            menu.SelectedTower.IconContainer,
            progress => progress.TowerProgreses.Single(tower => tower.TowerBaseId == Master).EventTimeStamp
        );

        // With the change of path already running, the wall, the beach obstacle and the side
        // towers take the other three of the four builders.
        player.Click(player.OpenMenu<WallSelectionUI>(player.Battle.WaveWall).startButton);
        player.Click(player.OpenMenu<WaveObstacleUI>(Obstacle(player, Beach)).startButton);
        player.Click(player.OpenMenu<SideTowerSelectionUI>(player.TowerOn(Tower.FrontSideTowerBase)).startButton);

        var build = player.OpenMenu<TowerBuildUI>(player.Slot(Site));
        player.Click(build.towerButtons[0].Button);
        player.Read("Builders Busy");
        // A fifth job must be refused, so nothing is built on the site and FinishAll has only four
        // jobs to collect.
        player.Expect(!build.startButton.Interactable, "no tower without a builder");
    }

    private static void ComeBack(Player player)
    {
        player.EnterBattlefield();
        var tower = player.TowerOn(Master);
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        // The state and the offered rush must both show the job after loading, while its time is
        // not yet up.
        player.Expect(menu.rushButton.IsRunning && tower.State == TowerState.upgrading, "the change of path to go on");
        player.CloseMenu();
        player.BringIntoView(player.Battle.WaveWall.Object);
        player.Shot("back");
    }

    private static void FinishAll(Player player)
    {
        player.EnterBattlefield();
        var wall = player.Battle.WaveWall;
        // Read before the collection below, so it is still the level from before the job.
        int level = wall.Level;

        // What the game does when the server's progress replaces its own.
        player.Battle.AreaManager.LoadFromProgress(player.Progress);
        player.Wait(1);
        player.Shot("ready");
        foreach (
            var defence in (Component[])
                [player.TowerOn(Tower.FrontSideTowerBase), wall, player.TowerOn(Master), Obstacle(player, Beach)]
        )
            player.Collect(defence);
        // The path accepted in LeaveJobsRunning has taken effect, and the level has stayed at 100.
        player.ExpectEqual(
            (TowerType.shieldmen, 100),
            (player.TowerOn(Master).TowerType, player.TowerOn(Master).Level)
        );
        // Built at 1, then raised to 2, 3 and now 4, though only the front tower was ever
        // collected.
        player.ExpectEqual(4, player.TowerOn(Tower.BackSideTowerBase).Level);
        player.ExpectEqual(Archer, SideTower(player, Tower.FrontSideTowerBase).assignedHero?.HeroDataId);
        // The archer must be back on the front tower alone, with a single figure on the field
        // after both loads.
        player.ExpectEqual(1, Stage.FindAll<HeroTowerUnit>().Count());
        ExpectNothingLeftOver(player);

        player.OpenMenu<WallSelectionUI>(wall);
        player.ExpectEqual(level + 1, wall.Level);
    }
}
