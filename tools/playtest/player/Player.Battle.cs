namespace Sondral.Playtest;

// Fighting waves.
public sealed partial class Player
{
    private const float LongestBattle = 420;

    /// <summary>Ten seconds of looking for what keeps the next wave back.</summary>
    private const int NewsRounds = 25;

    public WaveGameManager Battle => ((AreaManager)TouchController.Gm).WaveManager;

    /// <summary>The attackers who are alive, those at sea included.</summary>
    public IEnumerable<EnemyUnit> Attackers =>
        WaveGameManager.GetAllUnits(Battle.Squads).Where(enemy => !enemy.IsDead());

    public IEnumerable<HeroInstance> Defenders =>
        Battle.AreaManager.DefenderManager.HeroSquads.OfType<HeroSquad>().Select(squad => squad.Hero);

    public bool IsBattleOver => Battle.gamePhase == WaveGameManager.GamePhase.winLose;

    /// <summary>Goes from the start-up to the battlefield, wherever the scene opens.</summary>
    public void EnterBattlefield()
    {
        EnterGame();
        WaitForCamera();
        if (Battle.AreaManager.ActiveArea != AreaManager.Areas.wave)
            Click(Find<MainUI>().waveButton);
        WaitUntil(() => Battle.AreaManager.ActiveArea == AreaManager.Areas.wave);
        WaitForCamera();
    }

    /// <summary>Changes the stored towers, wall and wins between two battles, as if the player had come that far.</summary>
    public void SkipToWave(int wave, Action<PreparedSave>? defences = null)
    {
        WaitForServer();
        Game.Prepare(save => (defences ?? (_ => { }))(save.WavesWon(wave - 1)));
        var stored = Save.Progress;
        (Progress.WinWaveCount, Progress.WallProgress, Progress.TowerProgreses) = (
            stored.WinWaveCount,
            stored.WallProgress,
            stored.TowerProgreses
        );
        foreach (var slot in Battle.WaveBattlefield.TowerBases)
            slot.DeleteTower();
        Battle.AreaManager.LoadFromProgress(Progress);
        // Asked as after a battle, since the scene is not loaded again and its streak goes on.
        Battle.GenerateWave(wave, wavePlayed: true);
        WaitUntil(() => WaveGameManager.nextWave?.WaveId == wave);
    }

    public WaveModel StartWave()
    {
        Click(Find<MainUI>().nextWaveButton);
        WaitUntil(Battle.IsOnPlayingWavePhase);
        return Battle.CurrentWave!;
    }

    /// <summary>Lets the battle run, and fails if it ends first or an attacker gets stuck.</summary>
    public void FightUntil(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var watch = new StuckWatch();
        WaitUntil(() => watch.Check(this) && (condition() || IsBattleOver), LongestBattle, what);
        Expect(condition(), $"{what} before the battle ends");
    }

    public WaveReport FightToTheEnd()
    {
        FightUntil(() => IsBattleOver);
        WaitFrames(3);
        return WaveMonitor.currentWaveReport;
    }

    /// <summary>One line on the battle that has just ended.</summary>
    public string Describe(WaveReport report) =>
        $"wave {report.waveId}: {(report.isVictory ? "won" : "lost")} after {report.finishedWaveTimer:0} s, "
        + $"{report.unitsKilled.Count} slain, wall at {Battle.WaveWall.combatUnit.HealthPercent:0%}";

    /// <summary>Clicks the result away, and checks that nothing of the battle is left and that the next can begin.</summary>
    public void LeaveResult(string? shot = null)
    {
        var result = Find<PopUp>();
        var onward = PointOn(
            ((result as VictoryPopUp)?.tapToContinueBtn ?? ((DefeatPopUp)result).tapToContinueBtn).Object
        );
        if (shot is not null)
            Shot(shot);
        Click(onward);
        // A victory can bring more news, such as the buildings that the player's new level opens.
        for (int round = 0; !(Battle.IsOnPreparationPhase() && Battle.NextWaveReadyToGo); round++)
        {
            Expect(round < NewsRounds, "the preparation of the next wave to follow the news of the battle");
            if (Stage.Find<PopUp>() is not null)
                Click(Screen.Size * new Vector2(0.5f, 0.98f));
            Wait(0.4f);
        }
        WaitFrames(2);
        if (Stage.Find<ResourcePackPopUp>() is not null)
            Hit(Key.Escape);
        Expect(Battle.Squads.Count == 0 && !Stage.FindAll<EnemyUnit>().Any(), "no enemy or ship to be left");
        ExpectEqual(0, WaveGameManager.statusEffectManager.allStatusEffects.Count);
        ExpectEqual(1f, Battle.WaveWall.combatUnit.HealthPercent);
        Expect(
            !Battle.WaveBattlefield.waveObstacles.Any(obstacle => obstacle.IsDead()),
            "the obstacles to stand again"
        );
        Expect(Defenders.All(hero => !hero.Deployed && !hero.IsDead()), "the heroes to be back in the yard");
        ExpectAgreement();
    }
}
