/*
 * Carries a barricade from an empty place through building and level-ups, and through its fall and
 * return in a wave. A job starts in StartJob, becomes ready in OnTimeOver and is completed by
 * FinishJob when the player clicks the icon. The level in progress ties it together: level 0 means
 * an empty place, and IsBuilt decides the kind of job, the looks and whether it can fall. In
 * combat DeathEvent opens the lane once the unit is dead, and ResetAfterCombat sets everything up
 * again.
 */
namespace Sondral.Client;

/// <summary>A barricade across a lane. Enemies must break it to pass, and it stands again after the wave.</summary>
public sealed class WaveObstacle : Fortification
{
    public const string ModelFolder = "Wave/Obstacles/";

    private const float IconPadding = 40;
    private const float HealthBarPadding = 100;
    private static readonly Color HealthColor = new(0.04f, 0.945f, 0.14f);

    public required string BaseId;
    public required SceneObject modelParent;

    /// <summary>Marks the place until something is built on it.</summary>
    public required SceneObject baseMesh;

    /// <summary>Closes the lane while the obstacle stands.</summary>
    public required SceneObject obstacleStopper;

    /// <summary>The way over it, for those who can jump.</summary>
    public required NavLink link;

    /// <summary>Level 0 until it is first built, and only then part of the player's progress.</summary>
    public WaveObstacleProgress progress = null!;

    /// <summary>Closes the obstacle's menu.</summary>
    public Action? hideUIEvent;

    private ProgressManager progressManager = null!;
    private Action OnDestroyCallback = null!;
    private HealthBarUI healthbar = null!;
    /// <summary>
    /// Null on an empty place, and for a model that has no breakable part.
    /// </summary>
    private Breakable? currentBreakable;
    private bool isDestroyed;

    public static int MaxLevel => WaveObstacleLevels.MaxLevel;

    public bool IsBuilt => progress is { Level: > 0 };

    /// <summary>The whole time of the job that reaches the next level.</summary>
    public int JobSeconds => Row(progress.Level + 1).GetInt(DataMap.WAVE_OBSTACLE.TIME);

    /// <summary>A picture of it as it stands, or would stand once built.</summary>
    public Sprite? Preview =>
        LevelModels.Preview(Row(Math.Max(progress.Level, 1)).GetValue(DataMap.WAVE_OBSTACLE.MODEL));

    public static DataRow? GetRowForLevel(string baseId, string level)
    {
        string type = WaveObstacleLevels.TypeAt(baseId);
        var found = WaveObstacleLevels.Find(type, level);
        if (found is null)
            Log.Info($"No row for: {baseId} of type {type} at level {level}");
        return found;
    }

    /// <summary>
    /// Throws for a missing level, where GetRowForLevel gives null. JobSeconds asks for the level
    /// after the present one, so it must not be read when there is none.
    /// </summary>
    public DataRow Row(int level) =>
        GetRowForLevel(BaseId, $"{level}") ?? throw new KeyNotFoundException($"{BaseId} has no level {level}.");

    /// <param name="rebuildNavigation">Works out the ways anew, once the obstacle has fallen.</param>
    public void Initialize(
        WaveGameManager waveGameManager,
        WaveObstacleProgress? obstacleProgress,
        Action rebuildNavigation
    )
    {
        var area = waveGameManager.AreaManager;
        (progressManager, OnDestroyCallback) = (area.ProgressManager, rebuildNavigation);
        // A place without a record gets a fresh one at level 0, which the progress manager does
        // not know until StartBuilding adds it.
        progress =
            obstacleProgress
            ?? new WaveObstacleProgress
            {
                BaseId = BaseId,
                WaveObstacleType = Enum.Parse<WaveObstacleType>(WaveObstacleLevels.TypeAt(BaseId)),
            };
        EntityId = new EntityId(progress.BaseId, progress.WaveObstacleId, EntityType.waveObstacle);
        icon = new JobIcon(area, Object, containerUIPrefab, IconPadding, OnIconClick);
        healthbar = CreateHealthbar(area.MainAreaUiManager.IconsUI);
        // Comes after the health bar is made, because it ends in ResetAfterCombat, which
        // initializes the bar.
        TakeLevel();

        // The time spent away counts: a job of 300 seconds begun 200 seconds ago resumes with 100,
        // and one begun 360 seconds ago with 0 instead of -60. A job that was already ready goes
        // through OnTimeOver again, which only restores the same state and the icon.
        if (progress.State is BuildingState.construction or BuildingState.levelingUp)
            StartTimer(Math.Max(JobSeconds - TimeManager.GetElapsedSeconds(progress.EventTimestamp), 0));
        else if (progress.State is BuildingState.readyConstruction or BuildingState.readyLevelingUp)
            OnTimeOver();
    }

    public void OnStartWave()
    {
        if (progress is null || icon is null)
        {
            Log.Error($"WaveObstacle {Object.Name} not initialized");
            return;
        }
        // An empty place has no collider during the wave. ResetAfterCombat gives it back, so that
        // the place can be clicked and built on.
        Object.Require<Collider>().Enabled = IsBuilt;
        icon.View.EnterCombat();
    }

    public void OnEndWave()
    {
        icon.View.ExitCombat();
        ResetAfterCombat();
    }

    /// <summary>The caller has paid for it.</summary>
    public void StartBuilding()
    {
        // The record must be among the player's progress before StartJob saves it.
        progressManager.AddWaveObstacleProgress(progress);
        Services.wave.BuyWaveObstacle(BaseId);
        StartJob(BuildingState.construction);
    }

    /// <summary>The caller has paid for it.</summary>
    public void StartLevelingUp()
    {
        Services.wave.UpgradeWaveObstacle(BaseId);
        StartJob(BuildingState.levelingUp);
    }

    /// <param name="rewarded">Whether a video paid for it, of which the caller has told the server.</param>
    public void RushUpgradeOrBuild(bool rewarded)
    {
        OnTimeOver();
        // OnTimeOver changes the record without saving it, so the rushed state is saved here.
        progressManager.SaveWaveObstacleProgress(progress);
        if (!rewarded)
            Services.wave.RushWaveObstacle(BaseId);
        TicketManager.Instance.RushTicket(EntityId);
    }

    /// <summary>True if the click finished a job. Otherwise the obstacle is outlined for its menu.</summary>
    public bool OnSelected()
    {
        if (icon.RunPendingAction())
            return true;
        Object.SetOutline(true);
        return false;
    }

    public void OnIconClick() => icon.RunPendingAction();

    public void OnUnpressed() => Object.SetOutline(false);

    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier)
    {
        // The damage comes first, so that the bar shows the health left after the blow.
        base.ReceiveAttack(enemyCombatUnit, damageMultiplier);
        healthbar.UpdateHealth(combatUnit.HealthPercent);
    }

    /// <summary>
    /// Goes by the fall itself and not by the unit's health, so an empty place, whose unit is set
    /// up with 0 health, does not count as dead.
    /// </summary>
    public override bool IsDead() => isDestroyed;

    public override void DeathEvent()
    {
        // IsBuilt keeps an empty place from falling, and isDestroyed keeps a fallen one from
        // falling twice.
        if (IsBuilt && !combatUnit.IsAlive && !isDestroyed)
            DestroyObstacle();
    }

    private void DestroyObstacle()
    {
        // The stopper must be gone before the callback works out the ways, or the lane would still
        // count as closed.
        obstacleStopper.Active = false;
        OnDestroyCallback();
        AudioController
            .Instance.CombatSound.OrNull()
            ?.RequestCombatEffect(Object, CombatSoundEffect.rock_impact, false);
        currentBreakable?.Break();
        // With nothing left to jump over, the link closes too.
        Object.Require<Collider>().Enabled = link.Enabled = false;
        isDestroyed = true;
    }

    /// <summary>
    /// Also runs from TakeLevel, so a new or improved obstacle starts whole. The link and the
    /// stopper come on only if it is built: an empty place leaves the lane open.
    /// </summary>
    private void ResetAfterCombat()
    {
        Object.Require<Collider>().Enabled = true;
        link.Enabled = obstacleStopper.Active = IsBuilt;
        combatUnit.Reset();
        currentBreakable?.Initialize();
        healthbar.Initialize();
        isDestroyed = false;
    }

    private void TakeLevel()
    {
        // At level 0 there is no row: the base mesh stays, no model is loaded and the unit gets 0
        // health.
        var row = IsBuilt ? Row(progress.Level) : null;
        if (row is not null)
        {
            baseMesh.Active = false;
            var model = modelParent.ShowModel(ModelFolder, row.GetValue(DataMap.WAVE_OBSTACLE.MODEL));
            // Inactive children are searched too, as the breakable part may be switched off while
            // the obstacle is whole.
            currentBreakable = model.GetInChildren<Breakable>(includeInactive: true);
        }
        SetUpCombatUnit(row?.GetInt(DataMap.WAVE_OBSTACLE.HEALTH) ?? 0);
        ResetAfterCombat();
    }

    /// <summary>Filed under an area whose icons no switch between town and battlefield shows or hides.</summary>
    private HealthBarUI CreateHealthbar(BuildingIconsUI icons)
    {
        var template = Assets.Require<Template>(HealthBarUI.TemplatePath);
        var bar = (HealthBarUI)
            icons.RegisterIcon(modelParent, template, HealthBarPadding, AreaManager.Areas.sideTowerHeroSelection);
        bar.SetBarColor(HealthColor);
        return bar;
    }

    /// <summary>
    /// JobSeconds stays the same throughout, since the level rises only in FinishJob. The time
    /// stamp saved here is what Initialize later counts from to resume the job.
    /// </summary>
    private void StartJob(BuildingState state)
    {
        TicketManager.Instance.ScheduleTicket(
            new Ticket(EntityId, TicketType.WAVE_OBSTACLE_CONSTRUCTION, 0),
            JobSeconds
        );
        (progress.State, progress.EventTimestamp) = (state, TimeManager.GetTime());
        progressManager.SaveWaveObstacleProgress(progress);
        BuildersManager.Instance.UseBuilder();
        StartTimer(JobSeconds);
    }

    /// <summary>
    /// The level has not risen yet, so level 0 means a first construction and anything above it a
    /// level-up.
    /// </summary>
    private void StartTimer(float seconds) =>
        icon.StartTimer(IsBuilt ? JobKind.LevelUp : JobKind.Construction, seconds, OnTimeOver);

    /// <summary>
    /// Reached from the timer, a rush or Initialize. The level and the builder wait for the
    /// player's click, which runs FinishJob.
    /// </summary>
    private void OnTimeOver()
    {
        progress.State = IsBuilt ? BuildingState.readyLevelingUp : BuildingState.readyConstruction;
        progress.EventTimestamp = 0;
        hideUIEvent?.Invoke();
        icon.ShowActionIcon(FinishJob);
    }

    private void FinishJob()
    {
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.buildImprove);
        // Must come before the level rises: at level 0 it announces a creation, but one step later
        // IsBuilt would be true and it would announce an upgrade.
        icon.Announce(IsBuilt ? Deed.BUILDING_UPGRADED : Deed.BUILDING_CREATED);
        TicketManager.Instance.ResolveTicket(EntityId);
        (progress.Level, progress.State) = (progress.Level + 1, BuildingState.idle);
        progressManager.SaveWaveObstacleProgress(progress);
        Services.wave.FinishUpWaveObstacle(BaseId);
        // Reads the new level, so it follows the raise. From level 0 this is where the model first
        // replaces the base mesh.
        TakeLevel();
        // Gives back the builder that StartJob took.
        BuildersManager.Instance.FreeBuilder();
    }
}
