/*
 * Takes a player without wood through four defence menus, then through a battle that breaks his
 * barricade and wall while a barracks is still being built. Afterwards both barriers must be whole
 * again and the barracks ready to collect. The design data is swapped for the menu checks and put
 * back before anything is bought. The tower on the site has to be ordered before the wave starts,
 * since the last steps depend on its job running through the battle.
 */
namespace Sondral.Playtest;

public sealed class DefenceHardshipsScenario : Scenario
{
    private const int Young = 10;
    private const int Site = 2;
    private const string Road = "land_1";

    public override string Summary =>
        "Run short of wood, lose barricade and gate, and find a job that ended in the battle";

    /// <summary>
    /// Gold and stone are plentiful and wood is at zero, so a locked button in the menus can be put
    /// down to wood alone.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(10)
                .WavesWon(20)
                .Has(ResourceType.gold, 2000)
                .Has(ResourceType.stone, 2000)
                .Has(ResourceType.wood, 0)
                .Tower(Young, TowerType.archer)
                .SideTowers(1)
                .Obstacle(Road)
        );

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        var (wall, barricade) = (player.Battle.WaveWall, player.Battle.WaveBattlefield.GetWaveObstacle(Road)!);
        // The game's side towers cost gold alone.
        UseData(Server.DesignPackage.WithRows("tower_sides", "2|6|1.3|1|145|50|0|15|tower_side_0_model|0|6"));
        // The cast gives the four unlike defences a common element type, so one loop can open a
        // menu for each.
        var defences = (Component[])[player.TowerOn(Young), player.Battle.GetSideTowers()[0]!, wall, barricade];
        foreach (var defence in defences)
        {
            var menu = player.OpenMenu<DefenceMenu>(defence);
            player.Expect(!menu.startButton.Interactable, $"no level for {defence.Object} without wood");
            // Wood must show the colour for lacking and gold the colour for having, which proves
            // that prices are judged one by one.
            player.ExpectEqual(
                (ColorConstants.LACK_RESOURCES_COLOR, ColorConstants.HAS_RESOURCES_COLOR),
                (menu.prices.Wood.Color, menu.prices.Gold.Color)
            );
        }
        // DataManager is static and keeps the altered row until it is replaced, so the installed
        // data returns before the barracks is bought.
        UseData(Server.DesignPackage.Installed);
        player.Shot("no wood");
        RefusesToPayInPart(player, barricade);
        player.CloseMenu();

        var barracks = (GuardTower)player.BuyTower(Site, TowerType.soldiers);
        player.CloseMenu();
        player.StartWave();
        player.Expect(barracks.IconContainer.Timer!.HasStarted, "the building to go on into the battle");
        player.Wheel(4);
        player.BringIntoView(barricade.Object);
        player.FightUntil(barricade.IsDead);
        player.Wait(0.4f);
        player.Shot("barricade breaks");
        // The tower is unfinished, so it must not have sent out guards even though the battle is
        // under way.
        player.ExpectEqual(0, barracks.Guards.Count);
        player.FightToTheEnd();
        player.Wait(0.3f);
        player.Shot("gate breaks");
        player.Expect(wall.isDestroyed, "the wall to have fallen");

        player.Click(player.Find<DefeatAnimation>().tapToContinueBtn);
        player.WaitUntil(() => player.Battle.gamePhase == WaveGameManager.GamePhase.preparation);
        // Leaves time for the barriers to be restored before ExpectWhole looks at them once,
        // without waiting.
        player.Wait(6);
        ExpectWhole(player, wall);
        ExpectWhole(player, barricade);

        // What the game does when the server's progress replaces its own.
        player.Battle.AreaManager.LoadFromProgress(player.Progress);
        player.Wait(1);
        // Collecting works only if the job that ran on through the battle has ended and survived
        // the reload.
        player.Collect(player.TowerOn(Site));
    }

    /// <summary>The button is greyed out, but a call that comes past it must not spend the gold and stop at the wood.</summary>
    private static void RefusesToPayInPart(Player player, WaveObstacle barricade)
    {
        // The wallet and record are live references, while the tuple below copies their values, so
        // the second reading shows any change.
        var (wallet, record) = (CurrencyManager.Instance, barricade.progress);
        var before = (wallet.Gold.Amount, wallet.Stone.Amount, record.Level, record.State);
        // The error is announced before the call that raises it.
        player.ExpectError("Failed to validate costs");
        player.OpenMenu<WaveObstacleUI>(barricade).StartLevelUp();
        player.ExpectEqual(before, (wallet.Gold.Amount, wallet.Stone.Amount, record.Level, record.State));
    }

    /// <summary>
    /// Replaces the data for the whole game, not for one menu, until the next call.
    /// </summary>
    private static void UseData(byte[] package) => DataManager.SetDataBible(new DataBible(new MemoryStream(package)));

    private static void ExpectWhole(Player player, Fortification barrier)
    {
        // Health, the dead flag and the broken model are separate states, and a barrier restored
        // in only one of them would fail.
        var wreck = barrier.Object.GetInChildren<Breakable>()!;
        player.Expect(
            barrier.combatUnit.HealthPercent == 1 && !barrier.IsDead() && !wreck.IsBroken,
            $"{barrier.Object} to stand again"
        );
        player.Expect(
            wreck.brokenContainer.Children.All(piece => piece.LocalScale == Vector3.One),
            "its pieces to be full-sized for the next time"
        );
    }
}
