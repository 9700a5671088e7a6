/*
 * Drives a battle through its phases, one step a frame, from OnLateUpdate. In the wave phase it
 * ticks the clocks, takes squads out of the queue as their time comes, and then looks for defeat
 * in the wall and for victory in the squads. Both outcomes, and a surrender, go through EndBattle,
 * which stores the result and moves on to winLose, where StepResult starts the closing routine.
 * Kills reach EnemyDied through the event manager and are paid at once. Initialize must come
 * before the first wave frame, since it makes the squad factory and status effect manager.
 */
namespace Sondral.Client;

/// <summary>Runs the battle side of the valley: the defences between waves, and each wave from its start to its result.</summary>
public sealed partial class WaveGameManager : Area
{
    public const int SIDETOWER_ID = 99;
    public const int BACK_SIDETOWER_ID = 98;
    public const int MAX_WAVE_ID = WaveResults.LastWave;
    public const string WaveAreaPath = "Areas/Wave Area";

    /// <summary>The wave that the server has sent for the next battle.</summary>
    public static WaveModel? nextWave;
    public static StatusEffectManager statusEffectManager = null!;

    public required Template combatAudioPrefab;

    /// <summary>How much further the camera may go, to the top and to the right, while a wave is fought.</summary>
    public Vector2 waveCameraPadding;

    public Battlefield WaveBattlefield = null!;
    public GamePhase gamePhase;

    /// <summary>The wave being fought, or the last one.</summary>
    public WaveModel? CurrentWave;
    public Timer HeroSpawnTimer = null!;
    public Timer WaveTime = new(1, 1);
    public int goldReward;
    public int bloodReward;

    /// <summary>Run once, when the battle has ended.</summary>
    public Action? HideSelectedHeroMark;

    /// <summary>
    /// StepWave looks only at the head, so squads must be queued by rising Time; a late one in
    /// front would hold back those behind it.
    /// </summary>
    private readonly Queue<SquadModel> toSpawn = [];
    private SquadFactory squadFactory = null!;
    private bool win;
    private bool isSurrender;
    private bool enteredPrepPhase;
    /// <summary>
    /// StepResult clears it before it starts the closing routine, so that later frames in winLose
    /// don't start a second one.
    /// </summary>
    private bool canContinueToPreparation = true;

    /// <summary>From the result until the clean-up, deaths pay nothing.</summary>
    private bool waveFinished;

    public enum GamePhase
    {
        preparation,
        presentation,
        wave,
        mapPiece,
        winLose,
    }

    public AreaManager AreaManager { get; set; } = null!;
    public SceneObject WaveArea { get; set; } = null!;
    public Wall WaveWall { get; set; } = null!;

    /// <summary>The enemy squads of this wave, in the order of their coming.</summary>
    public List<Squad> Squads { get; } = [];

    public bool NextWaveReadyToGo => nextWave is not null;

    private GameProgress Progress => AreaManager.ProgressManager.Progress;
    private MainAreaUIManager Interface => AreaManager.MainAreaUiManager;

    public static List<EnemyUnit> GetAllUnits(List<Squad> squadsList) =>
        [.. squadsList.SelectMany(squad => squad.Units).Cast<EnemyUnit>()];

    public void Initialize(AreaManager areaManager)
    {
        LogManager
            .GetInstance()
            .Log(SessionManager.Instance.GetCurrentTimeStamp(), "Initialize Game Area: Wave Manager");
        AreaManager = areaManager;
        statusEffectManager = new StatusEffectManager();
        squadFactory = Object.Add<SquadFactory>();
        HeroSpawnTimer = new Timer(BattleTables.Setting("hero_spawn_timer"), -1);
        areaManager.TouchController.SetWaveLayerMask();
        areaManager.EventManager.ListenToEnemyDeaths(EnemyDied);
    }

    public bool IsOnPreparationPhase() => gamePhase == GamePhase.preparation;

    public bool IsOnPlayingWavePhase() => gamePhase == GamePhase.wave;

    public Lane[] GetLanes() => WaveBattlefield.Lanes;

    public void ResetWin() => win = false;

    public void PauseWave() => Clock.Scale = 0;

    public void OnResume() => Clock.Scale = 1;

    public void PlayAreaMusic() => PlayMusic(DynamicMusicTrack.preWave, fadeOut: 3, fadeIn: 0);

    /// <summary>Every change of phase brings the plain guards back to full health.</summary>
    public void SelectGamePhase(GamePhase newPhase)
    {
        // A repeated phase heals nobody. If the wall and the last enemy fall in one frame, the
        // second EndBattle ends here and changes only the stored result.
        if (gamePhase == newPhase)
            return;
        gamePhase = newPhase;
        foreach (var tower in towers)
        {
            if (tower is GuardTower { TowerType: TowerType.soldiers } barracks)
                barracks.Reset();
        }
    }

    public void OnSurrender()
    {
        isSurrender = true;
        OnResume();
        EndBattle(won: false);
    }

    public void EnemyDied(EnemyUnit enemy, int gold, int essence)
    {
        if (waveFinished)
            return;
        goldReward += gold;
        bloodReward += essence;
        WaveMonitor.LogEnemyDeath(enemy.UnitData.UnitType, essence, gold);
        CurrencyManager.Instance.AddAmountClient(ResourceType.gold, gold, "VRWaves");
        CurrencyManager.Instance.AddAmountClient(ResourceType.classPoint, essence, "VRWaves");
    }

    public void DEBUG_EndCurrentWave()
    {
        if (IsOnPlayingWavePhase())
            WaveWall.combatUnit.SetHealth(0);
    }

    public void DEBUG_KillAllEnemies()
    {
        // Without clearing the queue more squads would follow. The victory still waits for
        // WaveTime to reach the wave's length, because CheckWin asks for that too.
        toSpawn.Clear();
        Squads.ForEach(squad => squad.DEBUG_KillAllUnits());
    }

    protected override void OnLateUpdate()
    {
        // The phases presentation and mapPiece have no step here, so this method then ticks no
        // timer and spawns no squad.
        if (gamePhase == GamePhase.wave)
            StepWave();
        else if (gamePhase == GamePhase.winLose)
            StepResult();
        else if (gamePhase == GamePhase.preparation && !enteredPrepPhase)
        {
            enteredPrepPhase = true;
            Interface.CloseWavePlayUI();
            Interface.ShowAreaManagerUI();
        }
    }

    private static void PlayMusic(DynamicMusicTrack track, float fadeOut, float fadeIn) =>
        AudioController.Instance.Music.SwitchToDynamic(track, fadeOut, Ease.Linear, fadeIn, Ease.Linear);

    private void StepWave()
    {
        HeroSpawnTimer.TickUnscaled();
        WaveTime.Tick();
        statusEffectManager.Update(Clock.Delta);
        // At most one squad comes per frame, and only once WaveTime has gone past its Time: two
        // squads with Time 5 come in two successive frames after 5.
        if (toSpawn.TryPeek(out var next) && next.Time < WaveTime.Value)
            SpawnSquad(toSpawn.Dequeue(), new Faction(CurrentWave!.FactionId));
        if (WaveWall.IsDead())
            EndBattle(won: false);
        CheckWin();
    }

    private void SpawnSquad(SquadModel squad, Faction faction) =>
        Squads.Add(
            squad.Path == Battlefield.SeaLane
                ? squadFactory.InstantiateShip(squad, faction, this)
                : squadFactory.InstantiateEnemySquad(squad, faction, this)
        );

    /// <summary>A victory in the frame in which the wall falls takes the defeat's place.</summary>
    private void CheckWin()
    {
        // Killing everything early doesn't win early: with a WaveTime of 90 and the last enemy
        // dead at 75, the victory comes at 90. With no CurrentWave the comparison with null is
        // false, so nothing is won.
        bool allCame = toSpawn.Count == 0 && WaveTime.Value >= CurrentWave?.WaveTime;
        // TrueForAll is true for an empty list, so a wave without squads is won when its time is
        // up. A dead unit still holds the victory back until IsDown is true as well.
        if (
            allCame
            && Squads.TrueForAll(static squad =>
                squad.Units.TrueForAll(static unit => unit.IsDead() && ((EnemyUnit)unit).IsDown())
            )
        )
            EndBattle(won: true);
    }

    private void EndBattle(bool won)
    {
        (win, enteredPrepPhase) = (won, false);
        SelectGamePhase(GamePhase.winLose);
    }

    private void StepResult()
    {
        HideSelectedHeroMark?.Invoke();
        HideSelectedHeroMark = null;
        if (!canContinueToPreparation)
            return;
        canContinueToPreparation = false;
        Run(EndWinLosePhase());
    }
}
