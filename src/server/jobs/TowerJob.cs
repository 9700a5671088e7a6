/*
 * Carries the construction, level-up or specialisation of a tower through the phases of Job. The
 * first tower passed in is the lead, so at least one is needed: state, level, price and duration
 * are read from it, while state and stamp are written to all towers to keep a pair in step. Each
 * start method asks its rule, pays through Start, which demands an idle state, and sets the
 * running state last. MarkReady and Complete tell the kind of job from that state.
 */
namespace Sondral.Server;

/// <summary>Work on one tower, or on the two side towers, which move as one and are priced by the front one.</summary>
internal sealed class TowerJob(Turn turn, params TowerProgress[] towers) : Job(turn)
{
    public const int FrontSideBase = 99;
    public const int BackSideBase = Builders.BackSideBase;

    /// <summary>A construction being started: until it is paid for, the record reads as idle.</summary>
    private bool isNew;

    public bool IsConstruction => State is TowerState.construction or TowerState.readyConstruction;

    protected override JobPhase Phase =>
        State switch
        {
            TowerState.construction or TowerState.levelingUp or TowerState.upgrading => JobPhase.Running,
            TowerState.readyConstruction or TowerState.readyLevelingUp or TowerState.readyUpgrading => JobPhase.Ready,
            _ => JobPhase.Idle,
        };

    protected override long Stamp
    {
        get => Lead.EventTimeStamp;
        // The lead's value overwrites the others' too: when a video saves 300 seconds on a stamp
        // of 1000, each tower ends up with 700.
        set => Array.ForEach(towers, tower => tower.EventTimeStamp = value);
    }

    /// <summary>
    /// A construction is timed as level 1, and a level-up from 3 as level 4. A specialisation is
    /// timed by the tower it leads to, so UpgradingTo must hold until the job is finished.
    /// </summary>
    protected override int Duration =>
        TowerTables.JobSeconds(
            IsSpecialisation ? TowerUtils.GetTowerIdForType(Lead.UpgradingTo) : Lead.DataId,
            IsConstruction ? 1 : Lead.Level + 1
        );

    protected override bool IsLesson =>
        (isNew || IsConstruction) && TutorialLessons.TeachesTower(Turn.Progress.Tutorial, Lead.TowerType);

    private TowerProgress Lead => towers[0];
    private bool IsSpecialisation => State is TowerState.upgrading or TowerState.readyUpgrading;

    private TowerState State
    {
        get => Lead.TowerState;
        set => Array.ForEach(towers, tower => tower.TowerState = value);
    }

    public static bool IsSideBase(int baseId) => baseId is FrontSideBase or BackSideBase;

    public void StartConstruction()
    {
        isNew = true;
        Refusal.Unless(TowerConstruction.WhyNot(Turn.Progress, Turn.FreeBuilders, Lead.TowerType));
        Start(TowerTables.GoldPrice(Lead.DataId, 1));
        State = TowerState.construction;
    }

    public void StartLevelUp()
    {
        Refusal.Unless(TowerLevelUp.WhyNot(Turn.Progress, Turn.FreeBuilders, Lead.DataId, Lead.Level, Lead.TowerState));
        Start(TowerTables.LevelUpPrice(Lead.DataId, Lead.Level + 1));
        State = TowerState.levelingUp;
    }

    /// <summary>Turns a base kind at its top level into one of its evolutions, or one evolution into the other.</summary>
    public void StartSpecialisation(string? targetId)
    {
        Refusal.Unless(TowerSpecialisation.WhyNot(Turn.Progress, Turn.FreeBuilders, Lead.DataId, Lead.Level, targetId));
        Start(TowerSpecialisation.Price(Lead.Level, targetId));
        // Written only after Start has taken the price, so a refusal leaves the record as it was.
        Lead.UpgradingTo = TowerUtils.GetTowerTypeForId(targetId);
        State = TowerState.upgrading;
    }

    protected override void MarkReady() =>
        State =
            IsConstruction ? TowerState.readyConstruction
            : IsSpecialisation ? TowerState.readyUpgrading
            : TowerState.readyLevelingUp;

    protected override Deed Complete()
    {
        // Worked out while the state still names the kind of job; were it set to idle first, every
        // job would finish as a level-up.
        var deed =
            IsConstruction ? Deed.TOWER_CREATED
            : IsSpecialisation ? Specialise()
            : LevelUp();
        State = TowerState.idle;
        return deed;
    }

    private int SpecialisedLevel => TowerTables.SpecializedLevel(Lead.Level);

    private Deed LevelUp()
    {
        Array.ForEach(towers, tower => tower.Level++);
        return Deed.TOWER_UPGRADED;
    }

    private Deed Specialise()
    {
        Lead.Level = SpecialisedLevel;
        // The type is taken over before UpgradingTo is cleared, and the id is then looked up from
        // the new type.
        Lead.TowerType = Lead.UpgradingTo;
        Lead.DataId = TowerUtils.GetTowerIdForType(Lead.TowerType);
        Lead.UpgradingTo = TowerType.none;
        return Deed.TOWER_SPECIALIZE;
    }
}
