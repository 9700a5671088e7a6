namespace Sondral.Client;

/// <summary>The troop that a guard tower sends out: its figures, the level from which they look seasoned, and its strength.</summary>
/// <param name="Unit">The middle of the crew's template names, "Units/TowerUnits/towerUnit_{Unit}_{0 or 1}".</param>
/// <param name="VeteranLevel">The tower level from which the crew wears its second look.</param>
/// <param name="Table">The table of the crew's strength by tower level.</param>
public sealed record GuardCrew(string Unit, int VeteranLevel, string Table)
{
    public static readonly GuardCrew Soldiers = new("generic", 10, DataMap.TN_TOWER_SOLDIERS_UNIT);
    public static readonly GuardCrew Berserkers = new("berserker", 73, DataMap.TN_TOWER_BERSERKERS_UNIT);
    public static readonly GuardCrew Shieldmen = new("shield", 73, DataMap.TN_TOWER_SHIELDMEN_UNIT);

    public string TemplatePath(int level) => $"Units/TowerUnits/towerUnit_{Unit}_{(level < VeteranLevel ? 0 : 1)}";
}
