namespace Sondral.Playtest;

// Fighting waves.
public sealed partial class Player
{
    private const float LongestBattle = 420;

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
}
