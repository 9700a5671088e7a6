/*
 * Checks that ids in the design tables lead to existing rows. Rules pairs column patterns with a
 * target table, and DanglingIds looks up the ids of each rule's cells among that table's keys.
 * UnusableTables does the same for cells that name a whole table, and BosslessFactions for boss
 * rows whose key is built from a faction's id. Columns hands the patterns to CheckNumbers, which
 * leaves those columns out of its number checks.
 */
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>An id in a cell is a key of the table that it points to.</summary>
public static class CheckReferences
{
    private const string TableNames = "building.TABLE tower.TABLE active_gifts_events.TABLE_NAME";

    /// <summary>
    /// Links that must hold both ways need two rules: hero.ID is looked up in TN_HERO_SUMMON and
    /// hero_summon.ID in TN_HERO.
    /// </summary>
    private static readonly Rule[] Rules =
    [
        new("building_preview.ID", TN_BUILDING),
        new("tower_unlocks.TOWER_TYPE tower_effects.ID", TN_TOWER),
        new("tower.EVOLUTION_? tower.EVOLVED_FROM", TN_TOWER, Optional: true),
        new("slot_wave_obstacle.ID", TN_BASE_WAVE_OBSTACLE),
        new("base_wave_obstacle.ID", TN_SLOT_WAVE_OBSTACLE),
        new("*.CULTURE", TN_CULTURE),
        new("boss.FACTION_ID *map_city.FACTION", TN_FACTION),
        new("enemy.ID boss.TYPE squad.ENEMY_0", TN_ENEMY_CLASS),
        new("squad.ENEMY_1 squad.ENEMY_2 squad.ENEMY_3 squad.ENEMY_4", TN_ENEMY, Optional: true),
        new("squad.ENEMY_5 squad.ENEMY_6 squad.ENEMY_7", TN_ENEMY, Optional: true),
        new("enemy_to_power.ID", TN_ENEMY),
        new("enemy_to_power.POWER_ID", TN_ENEMY_POWERS),
        new("waves_*.SQUAD_*", TN_SQUAD, Optional: true),
        new("waves_*.BOSS", TN_BOSS, Optional: true),
        new("hero.CHARACTER_INDEX boss.CHARACTER_ID", TN_CHARACTER_ASSETS),
        new("hero_summon.ID hero_preview.ID valkyries_chosen.HERO_ID", TN_HERO),
        new("hero.ID", TN_HERO_SUMMON),
        new("hero.POWER_0 character_assets.POWER_0 hero_power_levels.ID", TN_HERO_POWER),
        new("*.POWER_1 *.POWER_2", TN_HERO_POWER, Optional: true),
        new("hero_power.ID", TN_HERO_POWER_LEVELS),
        new("status_effect_interactions.ID status_effect_interactions.TARGET", TN_STATUS_EFFECTS),
        new("skill_type_weapon_default_relation.WEAPON", TN_DEFAULT_WEAPON, Optional: true),
        new("*weapon.TIER accessory.TIER", TN_ACCESORY_PRICE_MULTIPLIER),
        new("*map_city.KINGDOM", TN_MAP_KINGDOM),
        new("*map_city.AREA", TN_ZONE_UNLOCK_VALUES),
        new("progress_map_city.ID", TN_MAP_POSITIONS),
        new("raid_conditions.TYPE_ID", TN_CONDITIONS_TYPE),
        new("*.MISSIONS_NEEDED", TN_MISSIONS_GROUP),
    ];

    /// <summary>
    /// Static initializers run in textual order, so this has to stay below Rules. The blank is the
    /// separator that DesignData.Matches splits on.
    /// </summary>
    public static string Columns { get; } = string.Join(' ', Rules.Select(rule => rule.Columns).Append(TableNames));

    public static IEnumerable<Fault> Run(DesignData data) =>
        [.. Rules.SelectMany(rule => DanglingIds(data, rule)), .. UnusableTables(data), .. BosslessFactions(data)];

    /// <summary>
    /// An empty cell passes only under an optional rule; otherwise it is looked up as the id "". In
    /// a list column such as MISSIONS_NEEDED, "a;b" is looked up as two ids, and each missing one
    /// gets its own fault.
    /// </summary>
    private static IEnumerable<Fault> DanglingIds(DesignData data, Rule rule)
    {
        var keys = data[rule.Target].Keys.ToHashSet();
        return from cell in data.Cells(rule.Columns)
            where cell.Text != "" || !rule.Optional
            from id in cell.Names
            where !keys.Contains(id)
            select cell.Fault($"\"{rule.Target}\" has no row \"{id}\"");
    }

    /// <summary>
    /// The pattern fails for an unknown name, where the lookup gives null, as well as for a table
    /// without rows.
    /// </summary>
    private static IEnumerable<Fault> UnusableTables(DesignData data) =>
        from cell in data.Cells(TableNames)
        where data.Tables.GetValueOrDefault(cell.Text) is not { Rows.Count: > 0 }
        select cell.Fault($"there is no table \"{cell.Text}\" with rows");

    /// <summary>The battle finds a wave's boss by its faction's id.</summary>
    private static IEnumerable<Fault> BosslessFactions(DesignData data) =>
        from faction in data[TN_FACTION].Keys
        where faction != "player" && data[TN_BOSS].Find($"boss_{faction}")?["FACTION_ID"].Text != faction
        select data[TN_BOSS].Lacks($"boss_{faction}");

    /// <summary>
    /// Columns holds blank-separated patterns, and Target is the name of one table.
    /// </summary>
    private sealed record Rule(string Columns, string Target, bool Optional = false);
}
