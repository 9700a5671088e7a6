/*
 * Stores a tower's identity, level, kind, state and assigned hero; TowerState tells which job, if
 * any, EventTimeStamp belongs to.
 */
namespace Sondral;

public enum TowerState
{
    idle,
    levelingUp,
    construction,
    upgrading,
    readyLevelingUp,
    readyConstruction,
    readyUpgrading,
    fighting,
    towerbase,
    unavailable,
}

public sealed class TowerProgress
{
    public string DataId { get; set; } = null!;
    public string? TowerProgressId { get; set; }
    public string? GameProgressId { get; set; }
    public int Level { get; set; }
    public int TowerBaseId { get; set; }
    /// <summary>
    /// A new record starts as archer, not none, because archer has the value 0; set none
    /// explicitly. The same holds for UpgradingTo.
    /// </summary>
    public TowerType TowerType { get; set; }

    /// <summary>The kind that a running specialisation leads to.</summary>
    public TowerType UpgradingTo { get; set; }
    public TowerState TowerState { get; set; }

    /// <summary>The start of the running job.</summary>
    public long EventTimeStamp { get; set; }
    public SerializableVector3 RallyPoint { get; set; } = new();
    public HeroProgress? AssignedHero { get; set; }
}
