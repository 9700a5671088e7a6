/*
 * Takes a tower's job from its start, through a ready state, back to idle. StartJob books the
 * ticket, stamps the time and calls RunJob, which puts up the scaffold and starts the timer;
 * OnTimeOver then picks the Done method for the kind of job. That method leaves a finishing step
 * with the icon through AwaitClick, and the step ends in FinishJob. A tower with a Twin runs the
 * timer for both and copies scaffold, level and state to it, so the Twin never starts a timer of
 * its own here.
 */
namespace Sondral.Client;

// Building, levelling and specialising. Each job runs on the icon's timer, then waits for the player's click.
// Whoever starts one has paid for it.
public abstract partial class Tower
{
    public const string VFX_FOLDER = "Particles/tower/";
    public const string ConstructionScaffoldPath = "Wave/Towers/tower_scaffolding_construction";
    public const string LevelingScaffoldPath = "Wave/Towers/tower_scaffolding_leveling";

    private const float EffectSeconds = 1.5f;

    private SceneObject? scaffolding;

    /// <summary>The identity of the running job's ticket. It outlasts a move or a change of kind.</summary>
    public EntityId EntityId { get; private set; } = new();

    /// <summary>The id of the kind that a running specialisation leads to; otherwise empty.</summary>
    public string UpgradingTo { get; private set; } = "";

    public bool CanBeUpgraded => TowerSpecialisation.MayStillSpecialise(Level, IsSideTower());

    /// <summary>When the running job began, on the server's clock.</summary>
    public long TimerTimeStamp
    {
        get => Record.EventTimeStamp;
        set
        {
            Record.EventTimeStamp = value;
            // Goes through the twin's own setter, so the value travels on until it reaches a tower
            // without a Twin.
            Twin?.TimerTimeStamp = value;
        }
    }

    /// <summary>The whole time of the job that was last started or resumed.</summary>
    public int JobSeconds { get; private set; }

    private static NetworkManager Network => NetworkManager.Instance;

    /// <summary>The builder is the buyer's to take.</summary>
    public void StartBuilding(TowerBase towerBase)
    {
        // Must be set first, since StartJob uses it for the index and for saving the progress.
        TowerBaseId = towerBase.Id;
        Record.UpgradingTo = TowerType.none;
        StartJob(JobKind.Construction, TowerState.construction);
    }

    /// <summary>Makes the back side tower a building site. The front tower's job finishes it.</summary>
    public void StartDummyBuilding(TowerBase backTowerBase)
    {
        TowerBaseId = backTowerBase.Id;
        Record.UpgradingTo = TowerType.none;
        int seconds = SecondsOf(JobKind.Construction);
        // The whole time is also the time remaining, so the scaffold starts from nothing. No
        // ticket or timer is made here.
        ShowWork(JobKind.Construction, seconds, seconds);
        SaveTowerState(TowerState.construction);
    }

    public void StartLevelUp()
    {
        if (IsSideTower())
            Network.SideTowersLevelUp();
        else
            Network.TowerLevelUp(TowerBaseId);
        // Held until FinishJob frees it, so it stays taken while the finished job waits for the
        // click.
        BuildersManager.Instance.UseBuilder();
        StartJob(JobKind.LevelUp, TowerState.levelingUp);
    }

    public Tower StartUpgrade(string upgradeId)
    {
        Network.TowerUpgrade(TowerBaseId, upgradeId);
        // Must come before StartJob, because SecondsOf looks up a specialisation's time under this
        // id.
        UpgradingTo = upgradeId;
        Record.UpgradingTo = TowerUtils.GetTowerTypeForId(upgradeId);
        BuildersManager.Instance.UseBuilder();
        StartJob(JobKind.Specialization, TowerState.upgrading);
        return this;
    }

    /// <summary>Ends the running job's time at once. The caller has told the server how it was paid for.</summary>
    public void OnRushCompleted()
    {
        TimerTimeStamp = 0;
        TicketManager.Instance.RushTicket(EntityId);
        if (Jobs.KindOf(Record.TowerState) is not { } kind)
            return;
        // Only the waiting is skipped: the player still has to click. Showing the action icon also
        // stops the timer.
        OnTimeOver(kind);
        if (kind == JobKind.Construction)
            RushScafoldingAniamtion();
        Twin?.RushScafoldingAniamtion();
    }

    /// <summary>
    /// Does nothing if the scaffold is missing, already destroyed or made without stages.
    /// </summary>
    public void RushScafoldingAniamtion() => scaffolding.OrNull()?.Get<ConstructionScaffolding>()?.RushAnimation();

    public void LoadFromProgress(TowerProgress towerProgress, SceneObject location)
    {
        StandOn(location);
        (TowerId, TowerBaseId, State) = (towerProgress.DataId, towerProgress.TowerBaseId, towerProgress.TowerState);
        int maxLevel = TowerTables.MaxLevel(TowerId);
        if (towerProgress.Level > maxLevel)
            Log.Error($"Se intento asignar un level mas grande al maxLevel de la torre: {Object}");
        // A stored level of 0 becomes 1, and with a maximum of 20 a stored 25 becomes 20.
        Level = Math.Clamp(towerProgress.Level, 1, maxLevel);
        UpdateProgression(isUpgrade: false);
        RallyPoint = towerProgress.RallyPoint.toEngine();
        SetIndex(TowerBaseId);

        // The back side tower starts no job of its own, as the front tower's RunJob draws the work
        // on it too.
        if (TowerBaseId != BackSideTowerBase && Jobs.KindOf(State) is { } kind)
            RunJob(kind, TimeManager.GetRemainingSeconds(SecondsOf(kind), towerProgress.EventTimeStamp));
    }

    protected virtual void DoneBuilding() => AwaitClick(TowerState.readyConstruction, ConfirmDoneBuilding);

    protected virtual void DoneLevelingUp() =>
        AwaitClick(
            TowerState.readyLevelingUp,
            () =>
            {
                icon.Announce(Deed.TOWER_UPGRADED);
                LevelUp();
            }
        );

    protected virtual void ConfirmDoneBuilding()
    {
        Unveil();
        Twin?.Unveil();
        if (IsSideTower())
            SendAnalytics();
        // A record holds zero until now. FinishJob sends this same point to the server for a tower
        // that is not at the side.
        Record.RallyPoint = RallyPoint.fromEngine();
        icon.Announce(Deed.TOWER_CREATED);
        FinishJob();
    }

    /// <summary>
    /// The id is passed in and kept by the finishing step, because UpgradeTo empties UpgradingTo.
    /// </summary>
    private void DoneUpgrading(string upgradeId) =>
        AwaitClick(
            TowerState.readyUpgrading,
            () =>
            {
                icon.Announce(Deed.TOWER_SPECIALIZE);
                UpgradeTo(upgradeId);
            }
        );

    private void LevelUp()
    {
        if (!IsSideTower())
            PlayEffect("PS_tower_LvlUp");
        // Both towers are raised before the analytics go out, so the report carries the new level.
        RaiseLevel();
        Twin?.RaiseLevel();
        SendAnalytics();
        FinishJob();
    }

    private void UpgradeTo(string towerId)
    {
        (TowerId, TowerType) = (towerId, TowerUtils.GetTowerTypeForId(towerId));
        (UpgradingTo, Record.UpgradingTo) = ("", TowerType.none);
        // Id, kind and level all change before EndWork refreshes the tower and the analytics
        // report it.
        Level = TowerTables.SpecializedLevel(Level);
        PlayEffect("PS_tower_upgrade");
        EndWork(isUpgrade: true);
        SendAnalytics();
        FinishJob();
    }

    /// <summary>
    /// Reads the time of the level that the job leads to, so it holds only until Level is raised.
    /// Levelling up from 4 asks for level 5, construction asks for level 1, and a specialisation
    /// looks in the new kind's table.
    /// </summary>
    private int SecondsOf(JobKind kind) =>
        TowerTables.JobSeconds(
            kind == JobKind.Specialization ? UpgradingTo : TowerId,
            kind == JobKind.Construction ? 1 : Level + 1
        );

    private void StartJob(JobKind kind, TowerState state)
    {
        int seconds = SecondsOf(kind);
        SetIndex(TowerBaseId);
        TicketManager.Instance.ScheduleTicket(new Ticket(EntityId, TicketType.TOWER_CONSTRUCTION, 0), seconds);
        // Stamped before SaveTowerState, so that the saved progress already has the start of this
        // job.
        TimerTimeStamp = TimeManager.GetTime();
        RunJob(kind, seconds);
        SaveTowerState(state);
    }

    /// <summary>
    /// A new job passes its whole time as the remaining time, a resumed one less. With 300 seconds
    /// in all and 120 left, the scaffold starts at 180, which falls in the second of its 100-second
    /// stages.
    /// </summary>
    private void RunJob(JobKind kind, float remaining)
    {
        JobSeconds = SecondsOf(kind);
        ShowWork(kind, JobSeconds, remaining);
        Twin?.ShowWork(kind, JobSeconds, remaining);
        icon.StartTimer(kind, remaining, () => OnTimeOver(kind));
    }

    private void OnTimeOver(JobKind kind)
    {
        if (kind == JobKind.Construction)
            DoneBuilding();
        else if (kind == JobKind.LevelUp)
            DoneLevelingUp();
        else
            DoneUpgrading(UpgradingTo);
    }

    /// <summary>
    /// Stores the ready state and leaves the finishing step with the icon. The record is compared
    /// before SaveTowerState runs, so that the server hears of the change once. Ticket and builder
    /// stay held until the step reaches FinishJob.
    /// </summary>
    private void AwaitClick(TowerState readyState, Action finish)
    {
        // A job that was stored as ready has been reported before.
        if (Record.TowerState != readyState)
        {
            if (IsSideTower())
                Network.ReadyUpSideTowers();
            else
                Network.ReadyUpTower(TowerBaseId);
        }
        hideUiEvent?.Invoke();
        SaveTowerState(readyState);
        icon.ShowActionIcon(finish);
    }

    /// <summary>
    /// The shared end of all three kinds of job. It gives back the builder whether the buyer took
    /// it for a construction or a start method took it here.
    /// </summary>
    private void FinishJob()
    {
        if (IsSideTower())
            Network.FinishUpSideTowers();
        else
            Network.FinishUpTower(TowerBaseId, RallyPoint);
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.buildImprove);
        TicketManager.Instance.ResolveTicket(EntityId);
        BuildersManager.Instance.FreeBuilder();
        SaveTowerState(TowerState.idle);
    }

    /// <summary>During a wave the new state is held back until the wave ends.</summary>
    private void SaveTowerState(TowerState state)
    {
        Store(this);
        if (Twin is { } twin)
            Store(twin);
        VantorNotification.Current.SendWaveNotification();

        void Store(Tower tower)
        {
            // A tower that becomes ready in mid-fight stays in the fighting state, and
            // readyLevelingUp, for example, waits in lastTowerState.
            if (tower.State == TowerState.fighting)
                tower.lastTowerState = state;
            else
                tower.State = state;
            areaManager.ProgressManager.SaveTowerProgress(tower.TowerBaseId, tower);
        }
    }

    /// <summary>Puts up the scaffold. A tower that is only being improved goes on fighting inside it.</summary>
    private void ShowWork(JobKind kind, float seconds, float remaining)
    {
        bool isNew = kind == JobKind.Construction;
        // Removes any earlier scaffold, so that there is never more than one to take down later.
        scaffolding.OrNull()?.Destroy();
        scaffolding = Assets.Require<Template>(isNew ? ConstructionScaffoldPath : LevelingScaffoldPath).Create(Object);
        if (scaffolding.Get<ConstructionScaffolding>() is { } stages)
        {
            // Initialize hides the stages and sets their times, so it must come before the first
            // animation.
            stages.Initialize(seconds, remaining);
            stages.StartFirstAnimation();
        }
        if (!isNew)
            return;
        models.Active = false;
        SetTowerActive(false);
    }

    private void Unveil()
    {
        // Comes before EndWork switches the tower on, because a GuardTower sends out guards only
        // while its models are active.
        models.Active = true;
        PlayEffect("PS_tower_build");
        EndWork(isUpgrade: false);
    }

    /// <summary>
    /// Raises this one tower and saves it under its own base id, which is why LevelUp calls it for
    /// the twin as well.
    /// </summary>
    private void RaiseLevel()
    {
        Level++;
        EndWork(isUpgrade: false);
        areaManager.ProgressManager.LevelUpTowerProgress(TowerBaseId);
    }

    private void EndWork(bool isUpgrade)
    {
        scaffolding.OrNull()?.Destroy();
        UpdateProgression(isUpgrade);
        SetTowerActive(true);
    }

    /// <summary>
    /// An effect that cannot be loaded is skipped; one that is found is removed after 1.5 seconds.
    /// </summary>
    private void PlayEffect(string name) =>
        Assets.Load<Template>(VFX_FOLDER + name)?.Create(Object).Destroy(EffectSeconds);

    private void SendAnalytics()
    {
        // The side towers are reported as a pair, in one event with both heroes.
        if (IsSideTower())
        {
            Analytics.Send(
                "SideTowersStatus",
                ("CurrentLevel", $"{Level}"),
                ("AssignedHeroA", HeroOn(this)),
                ("AssignedHeroB", HeroOn(Twin))
            );
            return;
        }
        // A tower type without a case here is counted among the archer towers.
        string family = this switch
        {
            GuardTower => "SoldiersTowerStatus",
            BallistaTower => "BallistaTowerStatus",
            RockTower => "RocksTowerStatus",
            _ => "ArrowsTowerStatus",
        };
        Analytics.Send(
            family,
            ("CurrentSpecialization", $"{TowerType}"),
            ("CurrentLevel", $"{Level}"),
            ("CurrentSlot", $"{TowerBaseId}")
        );

        // Gives "Null" when there is no twin, or when no hero stands on the tower.
        static string HeroOn(Tower? tower) => (tower as HeroTower)?.assignedHero?.HeroName ?? "Null";
    }
}
