/*
 * Runs the wall's two lives, as a building that levels up and as a fortification that can break. A
 * level-up goes from idle to levelingUp, then to readyLevelingUp when the timer ends or is rushed,
 * and back to idle once the player clicks the icon, which is when the level rises. Each step is
 * written to the progress record, from which LoadFromProgress can resume it. A wave lays the
 * fighting state over this cycle, and OnUpdate watches the combat unit to break the wall when it
 * dies.
 */
namespace Sondral.Client;

/// <summary>The wall that the enemies come for. When it breaks, the wave is lost.</summary>
public sealed class Wall : Fortification
{
    public const string MESHES_ROSOURCE_PATH = "Wave/Walls/models/";

    private const float uiYPadding = 120;
    private const int BreakSound = 0;
    private const int SelectWallStep = 5;

    public required Template wallScaffoldingPrefab;
    public required SceneObject wallModelParent;
    public required TutorialStepGroup tutorialStepGroup;
    public List<Collider> colliders = [];
    public bool CanUpdateSkillTimers;

    /// <summary>Closes the wall's menu.</summary>
    public Action hideUIEvent = static () => Log.Warning("Delegate not implemented");

    private AreaManager areaManager = null!;
    private WallReferences wallReferences = null!;
    private SceneObject? wallScaffolding;
    /// <summary>
    /// The building state hidden behind fighting, to which RemoveFromCombat returns.
    /// </summary>
    private WallState lastWallState;

    /// <summary>Where the defending heroes wait, by their slot.</summary>
    public List<SceneObject> HeroesPositions { get; set; } = [];
    public int Level { get; private set; } = 1;
    public WallState State { get; private set; }
    public bool CanInteract { get; private set; }
    public bool isDestroyed { get; private set; }

    public static DataTable Levels => WallLevels.Table;

    /// <summary>The whole time of the next level-up.</summary>
    public int JobSeconds => WallLevels.JobSeconds(Level);

    public WallProgress Record => areaManager.ProgressManager.Progress.WallProgress;

    public static Sprite? Preview(int level) =>
        LevelModels.Preview(Levels.RequireRow(level).GetValue(DataMap.WALL.MODEL));

    /// <summary>
    /// The icon and areaManager must be set before LoadFromProgress, which clears the one and
    /// passes the level to the other.
    /// </summary>
    public void Initialize(AreaManager areaGameManager)
    {
        areaManager = areaGameManager;
        EntityId = new EntityId(TicketConstants.WALL_TICKET, 0, EntityType.wall);
        icon = new JobIcon(areaManager, Object, containerUIPrefab, uiYPadding, OnIconClick);
        LoadFromProgress(areaManager.ProgressManager.Progress);
        HookHeroTutorial();
    }

    /// <summary>The wall outlives a reload of the progress, so whatever the last one showed goes first.</summary>
    public void LoadFromProgress(GameProgress progress)
    {
        var record = progress.WallProgress ??= new WallProgress();
        icon.Clear();
        wallScaffolding.OrNull()?.Destroy();
        (CanInteract, State) = (!record.Upgrading, record.state);
        // The level comes before the timer, because JobSeconds is worked out from Level.
        TakeLevel(record.Level);

        if (record.state == WallState.levelingUp)
            ResumeUpgrade(TimeManager.GetRemainingSeconds(JobSeconds, record.EventTimeStamp));
        else if (record.state == WallState.readyLevelingUp)
        {
            // The job was already reported as done, so only its looks and its click are restored.
            // Going through DoneLevelingUp would tell the server again.
            SpawnScaffolding();
            icon.ShowActionIcon(LevelUp);
        }
    }

    /// <summary>The caller has paid for it.</summary>
    public void StartLevelingUp()
    {
        // The builder stays taken until LevelUp frees it, so a finished job that waits for its
        // click still occupies one.
        BuildersManager.Instance.UseBuilder();
        TicketManager.Instance.ScheduleTicket(new Ticket(EntityId, TicketType.WALL_CONSTRUCTION, 0), JobSeconds);
        NetworkManager.Instance.LevelUpWall();
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.LEVEL_UP_BUILDING);
        Record.EventTimeStamp = TimeManager.GetTime();
        SaveState(WallState.levelingUp);
        ResumeUpgrade(JobSeconds);
        VantorNotification.Current.SendWaveNotification();
    }

    /// <summary>
    /// Ends the timer's part only. The level still waits for the click on the icon, as after a
    /// timer that ran out.
    /// </summary>
    public void OnRushCompleted()
    {
        DoneLevelingUp();
        TicketManager.Instance.RushTicket(EntityId);
        Record.EventTimeStamp = 0;
    }

    /// <summary>True if the click had no job to finish, so that it may open the wall's menu.</summary>
    public bool OnTouched() => !icon.RunPendingAction();

    public void OnIconClick() => OnTouched();

    public void OnSelected() => wallModelParent.SetOutline(true);

    public void OnUnselected() => wallModelParent.SetOutline(false);

    /// <summary>
    /// Call it once per wave: a second call would store fighting as the state to return to.
    /// </summary>
    public void StartCombat()
    {
        icon.View.EnterCombat();
        (lastWallState, State) = (State, WallState.fighting);
    }

    public void RemoveFromCombat()
    {
        icon.View.ExitCombat();
        if (State == WallState.fighting)
            State = lastWallState;
    }

    public void Reset()
    {
        // The unit is reset together with isDestroyed, since OnUpdate breaks the wall as soon as
        // it finds a dead unit in a standing wall.
        combatUnit.Reset();
        CanUpdateSkillTimers = false;
        SetStanding(true);
        wallReferences.breakableDoor.ResetBreakable();
    }

    public bool ContainsHittingPoint(Vector3 position)
    {
        foreach (var place in obstacleHittingPositions)
        {
            // Compares squares, so 1e-10 means a distance under 0.00001: the same point but for
            // rounding.
            if (Vector3.DistanceSquared(place.Position, position) < 1e-10f)
                return true;
        }
        return false;
    }

    /// <summary>
    /// False while there is no combat unit yet, so OnUpdate does no harm before Initialize.
    /// </summary>
    public override bool IsDead() => combatUnit is { IsAlive: false };

    public override void DeathEvent()
    {
        // This runs every frame, and isDestroyed keeps the sound and the breaking to one time per
        // fall.
        if (IsDead() && !isDestroyed)
            Break();
    }

    protected override void OnUpdate() => DeathEvent();

    private void Break()
    {
        AudioController.Instance.PlayAreaSound(BreakSound);
        SetStanding(false);
        wallReferences.breakableDoor.Break();
    }

    /// <summary>
    /// The blocker, the door and the colliders change together. If one stayed behind, units could
    /// be stopped by a wall that is gone, or walk through one that stands.
    /// </summary>
    private void SetStanding(bool stands)
    {
        isDestroyed = !stands;
        Object.Require<NavBlocker>().Enabled = wallReferences.door.Active = stands;
        colliders.ForEach(collider => collider.Enabled = stands);
    }

    private void TakeLevel(int level)
    {
        // The order matters: the model brings the WallReferences and the row's health goes to the
        // combat unit, and Reset then works on both. A broken wall therefore stands again after
        // taking a level.
        Level = level;
        SetupVisualLevel(level);
        SetUpCombatUnit(Levels.RequireRow(level).GetInt(DataMap.WALL.HEALTH));
        Reset();
    }

    private void SetupVisualLevel(int level)
    {
        string name = Levels.RequireRow(level).GetValue(DataMap.WALL.MODEL);
        wallReferences = wallModelParent.ShowModel(MESHES_ROSOURCE_PATH, name).Require<WallReferences>();
        wallReferences.breakableDoor.Initialize();
        areaManager.UpdateDefenderBuildingVisual(level);
    }

    private void ResumeUpgrade(float remaining)
    {
        SpawnScaffolding();
        icon.StartTimer(JobKind.LevelUp, remaining, DoneLevelingUp);
    }

    private void DoneLevelingUp()
    {
        // Saved with the old level, which rises only in LevelUp.
        SaveState(WallState.readyLevelingUp);
        NetworkManager.Instance.ReadyUpWall();
        hideUIEvent();
        icon.ShowActionIcon(LevelUp);
    }

    private void LevelUp()
    {
        // The level must rise before SaveState, which writes Level into the record. From level 4,
        // this takes 5 and the record then becomes level 5, idle.
        TakeLevel(Level + 1);
        wallScaffolding.OrNull()?.Destroy();
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.buildImprove);
        TicketManager.Instance.ResolveTicket(EntityId);
        BuildersManager.Instance.FreeBuilder();
        CanInteract = true;
        Record.EventTimeStamp = TimeManager.GetTime();
        SaveState(WallState.idle);
        NetworkManager.Instance.FinishUpWall();
        icon.Announce(Deed.BUILDING_UPGRADED);
        VantorNotification.Current.SendWaveNotification();
    }

    private void SaveState(WallState state)
    {
        // A job may end during a wave. If the wall was levelingUp when the wave began,
        // lastWallState becomes readyLevelingUp here while State stays fighting, and
        // RemoveFromCombat then brings the new state out. The record gets the new state at once in
        // either case.
        if (State == WallState.fighting)
            lastWallState = state;
        else
            State = state;
        (Record.Level, Record.state) = (Level, state);
    }

    private void SpawnScaffolding()
    {
        wallScaffolding.OrNull()?.Destroy();
        wallScaffolding = wallScaffoldingPrefab.Create(Object);
    }

    private void HookHeroTutorial()
    {
        const TutorialType type = TutorialType.HERO_TUTORIAL;
        if (tutorialStepGroup.Find(SelectWallStep, type) is not { } step)
            return;
        var saved = areaManager.ProgressManager.Progress.Tutorial;
        // Picks up an unfinished tutorial that was left at step 4 or later, if the player is on
        // the battlefield.
        if (
            saved is { TutorialType: type, TutorialStep: >= SelectWallStep - 1 }
            && !TutorialManager.IsCompletedTutorial(type)
            && areaManager.ActiveArea == AreaManager.Areas.wave
        )
        {
            var tutorials = areaManager.ProgressManager.TutorialManager;
            tutorials.Initialize();
            tutorials.StartTutorial(type);
            // Left exactly at step 4, the player is already where that step leads, so it is ended
            // and step 5 made ready. From step 5 on, restarting is enough.
            if (saved.TutorialStep == SelectWallStep - 1)
            {
                areaManager.MainUiManager.MainUI.tutorialStepGroup.Find(SelectWallStep - 1, type)?.EndStep(true);
                step.state = TutorialStep.TutorialStepState.Ready;
            }
        }
        // Set even when nothing is resumed, so that the step can select the wall whenever it is
        // reached.
        step.SetButtonMaskCallback(() => areaManager.TouchController.SelectWall(Object));
    }
}
