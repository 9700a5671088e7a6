/*
 * Looks rows up by name, unit type or level and turns them into settings, unit data and combat
 * stats, keeping nothing between calls.
 */
namespace Sondral.Client;

/// <summary>The design data that several parts of the battle read.</summary>
public static class BattleTables
{
    public static float Setting(string name) =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetFloat(name, DataMap.SYS_VARS.VALUE);

    public static DataRow[] TowerEffects(string towerId) =>
        DataManager.GetMultiKeyTable(DataMap.TN_TOWER_EFFECTS).GetRows(towerId);

    /// <summary>
    /// The key is the enum member's own name, so renaming a UnitType member means renaming its row
    /// too.
    /// </summary>
    public static UnitData EnemyClass(UnitType type)
    {
        var row = DataManager.GetTable(DataMap.TN_ENEMY_CLASS).RequireRow(type.ToString());
        return new UnitData
        {
            UnitType = type,
            AiName = row.GetValue(DataMap.ENEMY_CLASS.AI),
            AttackType = row.GetEnum<AttackType>(DataMap.ENEMY_CLASS.ATK_TYPE),
        };
    }

    /// <summary>A type's first row counts, whatever its culture.</summary>
    public static CombatStats EnemyStats(UnitType type)
    {
        var row = DataManager.GetMultiKeyTable(DataMap.TN_ENEMY).GetRows(type.ToString())[0];
        var stats = FoeColumns.Enemy.Read(row);
        // FoeColumns covers only what enemies and bosses share, so the armor has to be added here.
        stats.Armor = row.GetFloat(DataMap.ENEMY.ARMOR);
        return stats;
    }

    /// <summary>A level that the kind's table lacks takes the nearest that it has.</summary>
    public static CombatStats GuardStats(TowerType type, int level)
    {
        // With rows 1, 2 and 3, level 5 is 4, 3 and 2 away and takes row 3. Of two rows equally
        // near, the one listed first wins. The table needs at least one row.
        var row = DataManager
            .GetTable(TowerKind.Of(type).GuardCrew.Table)
            .GetAllRows()
            .MinBy(row => Math.Abs(row.GetInt(DataMap.TOWER_SOLDIERS_UNIT.ID) - level))!;
        return new CombatStats(
            new BaseStats(
                row.GetInt(DataMap.TOWER_SOLDIERS_UNIT.ATTACK),
                row.GetInt(DataMap.TOWER_SOLDIERS_UNIT.DEFENSE),
                magic: 1,
                row.GetInt(DataMap.TOWER_SOLDIERS_UNIT.HEALTH),
                critic: 0,
                row.GetFloat(DataMap.TOWER_SOLDIERS_UNIT.SPEED)
            )
        );
    }
}
