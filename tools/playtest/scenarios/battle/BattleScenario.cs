/*
 * Plays three battles in a row on one save that starts with 29 waves won: wave 30 is won, wave 31
 * is surrendered and wave 130 is lost. Each battle ends by comparing the stored count of wins and
 * the streak with fixed numbers, and these carry on from the battle before, so the order in Play
 * matters. The streak goes from 1 to -1 and then to -2. The private helpers wait on the state of
 * the battle rather than on fixed times wherever a fight may take longer or shorter.
 */
namespace Sondral.Playtest;

public sealed class BattleScenario : Scenario
{
    /// <summary>Its boss comes by ship.</summary>
    private const int SeaWave = 30;
    /// <summary>
    /// Jumping here counts the waves before it as won, so the record must read 129 wins after the
    /// defeat.
    /// </summary>
    private const int HopelessWave = 130;
    /// <summary>
    /// The garrison must put a guard tower on this slot, because MoveRallyPoint casts what stands
    /// there to GuardTower.
    /// </summary>
    private const int Barracks = 4;

    public override string Summary =>
        "wins a wave with a landing and a boss, surrenders the next, and loses a late one";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .WavesWon(SeaWave - 1)
                .PlayerLevel(60)
                .Garrison(9)
                .Tower(11, TowerType.soldiers)
                .FourDefenders(12)
                .SideTowers(9)
                // A record may leave the main hand empty, and the sentry then shoots with the plain bow.
                .With(stored =>
                {
                    // Single throws unless exactly one hero in the save is posted on a tower.
                    var hand = stored.Progress.Heroes.Single(hero => hero.State == HeroState.onTower).MainWeapon;
                    (hand.ItemProgressId, hand.ItemProgress) = (null, null);
                })
                .Obstacle("beach_1")
                .Obstacle("land_1", 3)
        );

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        MoveRallyPoint(player);
        Win(player);
        Surrender(player);
        Lose(player);
    }

    private static void MoveRallyPoint(Player player)
    {
        var tower = (GuardTower)player.TowerOn(Barracks);
        // The offset is in the tower's own space, so the point turns and moves with the tower.
        var point = tower.Object.ToWorldPoint(new Vector3(-4, 0, 5.5f));
        player.Click(player.OpenMenu<TowerSelectionUI>(tower).setRallyPointButton);
        player.Click(point);
        // The count comes first because All is true for an empty list, which would let the wait
        // end before a guard exists.
        player.WaitUntil(() => tower.Guards.Count == 3 && tower.Guards.All(guard => IsNear(guard, point)));
        player.CloseMenu();
    }

    private static void Win(Player player)
    {
        var wave = player.StartWave();
        player.FightUntil(() => player.Defenders.All(hero => hero.InBattle));
        OrderHeroesAbout(player);
        player.FightUntil(() => player.Attackers.Count(enemy => enemy.stateController.IsIn(State.Attack)) >= 3);
        player.Shot("fight");
        // The argument is evaluated first, so the whole presentation has been checked before the
        // landing is watched.
        WatchLanding(player, PresentedBoss(player, "sea-boss"));

        var report = player.FightToTheEnd();
        player.Expect(report.isVictory, "a victory");
        // The boss is left out on both sides. The sums agree only if the essence that the squads
        // promise is what the kills paid, so an enemy left unpaid would show here.
        player.ExpectEqual(
            wave.Squads.Sum(squad => squad.isBoss ? 0 : squad.EssenceDrop),
            report.unitsKilled.Where(kill => kill.type != UnitType.boss).Sum(kill => kill.essenceReward)
        );
        player.LeaveResult("victory");
        // 29 waves from the save and this one make 30.
        ExpectRecord(player, wins: SeaWave, streak: 1);
    }

    private static void OrderHeroesAbout(Player player)
    {
        var hero = player.Defenders.Single(candidate => candidate.isControlledByPlayer);
        var crossing = player.Battle.WaveBattlefield.GetWaypoint(Waypoint.WaypointNames.G)!.Object.Position;
        player.Click(crossing);
        player.FightUntil(() => IsNear(hero, crossing));
        // Recall must bring him back to where he was deployed, which is a different place from the
        // crossing he has just reached.
        player.Click(player.Find<WavePlayUI>().recallButton);
        player.FightUntil(() => IsNear(hero, hero.deployPosition));
    }

    private static Boss PresentedBoss(Player player, string shot)
    {
        player.FightUntil(() => player.Battle.gamePhase == WaveGameManager.GamePhase.presentation);
        // The camera's focus and the wave's clock are noted as soon as the presentation begins, to
        // be compared with later values.
        var (boss, view, clock) = (
            player.Attackers.OfType<Boss>().Single(),
            player.Focus,
            player.Battle.WaveTime.Value
        );
        player.Find<BossPresentationUI>();
        player.Wait(1.5f);
        player.Shot(shot);
        player.Expect(boss.Object.GetInChildren<Renderer>()!.IsVisible, "the boss to be in the picture");
        player.Expect(player.Attackers.All(enemy => enemy == boss || !enemy.IsRunning), "the boss to have the stage");
        // A second and a half has been waited since the clock was read, so equal values mean that
        // the wave's time stands still meanwhile.
        player.ExpectEqual(clock, player.Battle.WaveTime.Value);

        player.FightUntil(() => boss.BossPresented);
        player.Expect(Vector3.Distance(view, player.Focus) < 0.5f, "the camera to have come back");
        player.Expect(player.Attackers.All(enemy => enemy.IsRunning), "the battle to go on");
        return boss;
    }

    private static void WatchLanding(Player player, Boss boss)
    {
        player.BringIntoView(ValleyPlan.Beach.AtHeight(0));
        // The boss's object has a parent while he is carried; losing it marks the moment he comes
        // off.
        player.FightUntil(() => boss.Object.Parent is null);
        player.Shot("landing");
        var stakes = player.Battle.WaveBattlefield.GetWaveObstacle("beach_1")!;
        player.FightUntil(() => !boss.Embarked && stakes.IsDead());
        player.Shot("beach");
    }

    private static void Surrender(Player player)
    {
        player.ExpectEqual(SeaWave + 1, player.StartWave().WaveId);
        // Given up while something still works on a fighter, which the clean-up must take away.
        player.FightUntil(() =>
            player.Attackers.Count() >= 10 && WaveGameManager.statusEffectManager.allStatusEffects.Count > 0
        );
        // Surrender is reached through three menus, each opened by the click before. FightToTheEnd
        // then only fetches the report.
        player.Click(player.Find<WavePlayUI>().pauseButton);
        player.Click(player.Find<WavePauseUI>().surrenderButton);
        player.Click(player.Find<SurrenderConfirmUI>().confirm);
        player.Expect(!player.FightToTheEnd().isVictory, "a defeat");
        player.LeaveResult();
        // Wins stay at 30, and the streak drops from 1 straight to -1, not to 0.
        ExpectRecord(player, wins: SeaWave, streak: -1);
    }

    private static void Lose(Player player)
    {
        player.SkipToWave(HopelessWave, save => save.Wall(100));
        player.StartWave();
        player.BringIntoView(ValleyPlan.Wall.Point.AtHeight(0));
        var hero = player.Defenders.First();
        // The same hero must first fall and then stand again within this battle, so both waits use
        // one reference.
        player.FightUntil(hero.IsDead);
        player.FightUntil(() => !hero.IsDead());
        var sentry = player.Find<HeroTowerUnit>();
        // Waits for a target that has already lost health while the sentry's attack animation
        // plays, so that the shots are known to hurt.
        player.FightUntil(() =>
            sentry.AttackTarget is EnemyUnit { combatUnit.HealthPercent: < 1 }
            && sentry.Object.GetInChildren<Animator>()!.StateName.StartsWith("Attack")
        );
        player.Wheel(8);
        player.FightUntil(() => player.Battle.WaveWall.combatUnit.HealthPercent < 0.8f);
        player.Shot("siege");

        player.Expect(!player.FightToTheEnd().isVictory, "a defeat");
        player.LeaveResult("defeat");
        // The streak goes on from the surrender, -1 to -2, so the jump to this wave must leave it
        // alone.
        ExpectRecord(player, wins: HopelessWave - 1, streak: -2);
    }

    private static void ExpectRecord(Player player, int wins, int streak)
    {
        // The first check reads the stored record and the second the running game, which must
        // offer the wave after the last one won.
        player.ExpectEqual((wins, streak), (player.Save.Progress.WinWaveCount, player.Save.Progress.WavesStreakCount));
        player.ExpectEqual(wins + 1, WaveGameManager.nextWave!.WaveId);
    }

    private static bool IsNear(Unit unit, Vector3 point) => Vector3.Distance(unit.Object.Position, point) < 2.5f;
}
