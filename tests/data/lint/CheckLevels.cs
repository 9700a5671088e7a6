/*
 * Checks that level numbers follow each other without gaps and stop where the rest of the data or
 * the constants say. Run gathers the faults of town, defences and progress. They all come down to
 * FirstGap, reached through Keyed when the level is the row's ID, or through Group when many rows
 * share a key and the level stands in LEVEL.
 */
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>Levels run in order and without gaps, over the span that the code counts on.</summary>
public static class CheckLevels
{
    /// <summary>
    /// Evolved towers and their units carry on from the level after this one, so moving it shifts
    /// both spans.
    /// </summary>
    private const int TopBaseTowerLevel = 24;
    private const int TopDefenceLevel = 100;
    private const int TopPowerLevel = 5;
    private const int LastWave = 300;

    public static IEnumerable<Fault> Run(DesignData data) => [.. Town(data), .. Defences(data), .. Progress(data)];

    private static IEnumerable<Fault> Town(DesignData data)
    {
        // With no last level given, the row count sets the end, so only the order from 1 is
        // checked.
        var faults = Keyed(data[TN_TOWN_OBSTACLE], 1).ToList();
        var production = data[TN_RESOURCEBUILDINGS];
        foreach (var (building, levels) in LevelTables(data, TN_BUILDING))
        {
            // A job in progress also looks up the level after its own.
            faults.AddRange(Keyed(levels, 1, Math.Max(2, levels.Rows.Count)));
            // These kinds also need a production row for each of their levels: a building with 12
            // levels needs production levels 1 to 12.
            if (building["TYPE"].Text is "resources" or "townhall")
                faults.AddRange(Group(production, "BUILDING_TYPE", building["BUILDINGTYPE"].Text, levels.Rows.Count));
        }
        return faults;
    }

    private static IEnumerable<Fault> Defences(DesignData data)
    {
        var obstacles = data[TN_WAVE_OBSTACLE];
        // The last row sets the top level for every obstacle type, so all types must reach the
        // same level.
        var topObstacleLevel = (int)obstacles.Rows[^1]["LEVEL"].Number;
        // Soldiers run one level past the base towers, to 25. The standing waves continue where
        // the tutorial waves stop: after 10 of those they must run from 11 to 300.
        return
        [
            .. LevelTables(data, TN_TOWER).SelectMany(tower => TowerLevels(tower.Kind, tower.Levels)),
            .. Keyed(data[TN_TOWER_SOLDIERS_UNIT], 1, TopBaseTowerLevel + 1),
            .. Keyed(data[TN_TOWER_BERSERKERS_UNIT], TopBaseTowerLevel + 1, TopDefenceLevel),
            .. Keyed(data[TN_TOWER_SHIELDMEN_UNIT], TopBaseTowerLevel + 1, TopDefenceLevel),
            .. Enum.GetNames<WaveObstacleType>()
                .SelectMany(type => Group(obstacles, "WAVE_OBSTACLE_TYPE", type, topObstacleLevel)),
            .. Keyed(data[TN_WAVES_TUTO_CONFIG], 1),
            .. Keyed(data[TN_WAVES_STAND_CONFIG], data[TN_WAVES_TUTO_CONFIG].Rows.Count + 1, LastWave),
        ];
    }

    /// <summary>
    /// The first match wins. A tower that can evolve has levels 1 to 24, an evolved one 25 to 100,
    /// and one that does neither may end at any level.
    /// </summary>
    private static IEnumerable<Fault> TowerLevels(Row tower, Table levels) =>
        tower["EVOLUTION_A"].Text != "" ? Keyed(levels, 1, TopBaseTowerLevel)
        : tower["EVOLVED_FROM"].Text != "" ? Keyed(levels, TopBaseTowerLevel + 1, TopDefenceLevel)
        : Keyed(levels, 1);

    private static IEnumerable<Fault> Progress(DesignData data)
    {
        // Falls back to 1 when the row is missing, so the remaining checks still run;
        // CheckNamedRows reports the row itself.
        var topHeroLevel = (int)(data[TN_MAX_VALUES].Find("max_hero_level")?["VALUE"].Number ?? 1);
        Table[] powerTables = [data[TN_HERO_POWER_LEVELS], data[TN_HERO_POWER_COST]];
        return
        [
            .. Keyed(data[TN_USER_LEVEL], 1),
            .. UnorderedExperience(data[TN_USER_LEVEL].Rows),
            .. Keyed(data[TN_GIFT_LEVEL_TO_INDEX], 1, data[TN_USER_LEVEL].Rows.Count),
            .. Keyed(data[TN_HERO_BLOOD], 2, topHeroLevel + 1),
            .. powerTables.SelectMany(table =>
                table.Keys.Distinct().SelectMany(key => Group(table, "ID", key, TopPowerLevel))
            ),
        ];
    }

    /// <summary>
    /// The first level must need exactly 0 and each later one more than the level before. With 0,
    /// 50, 50 the third is a fault.
    /// </summary>
    private static IEnumerable<Fault> UnorderedExperience(List<Row> levels) =>
        levels
            .Where(
                (row, index) => index == 0 ? row["XP"].Number != 0 : row["XP"].Number <= levels[index - 1]["XP"].Number
            )
            .Select(row => row["XP"].Fault("experience must rise from 0"));

    /// <summary>The rows of "building" or "tower" with the level table that each names.</summary>
    public static IEnumerable<(Row Kind, Table Levels)> LevelTables(DesignData data, string kinds) =>
        from kind in data[kinds].Rows
        let levels = data.Tables.GetValueOrDefault(kind["TABLE"].Text)
        where levels is not null
        select (kind, levels);

    /// <summary>
    /// Without a last level, three rows from 11 must be 11, 12 and 13, and an empty table gives no
    /// fault.
    /// </summary>
    private static IEnumerable<Fault> Keyed(Table table, int first, int? last = null) =>
        FirstGap(
            [.. table.Rows.Select(row => row["ID"])],
            first,
            last ?? first + table.Rows.Count - 1,
            level => table.Lacks($"{level}")
        );

    /// <summary>The LEVEL cells of the rows that share a value in one column.</summary>
    private static IEnumerable<Fault> Group(Table table, string column, string value, int last) =>
        FirstGap(
            [.. table.Rows.Where(row => row[column].Text == value).Select(row => row["LEVEL"])],
            1,
            last,
            level => new(table.Name, value, "LEVEL", $"level {level} is missing")
        );

    /// <summary>
    /// Reports one fault at most, because after a gap all later levels are out of place. Levels 1,
    /// 2, 4 up to 4 give only "3 is missing"; levels 1, 2, 3 up to 2 give a fault on the cell with
    /// 3.
    /// </summary>
    private static IEnumerable<Fault> FirstGap(Cell[] levels, int first, int last, Func<int, Fault> missing)
    {
        for (var level = first; level <= last; level++)
        {
            // Compares text by position, so "01" does not count as level 1, and a list that is too
            // short yields null and thus a gap.
            if (levels.ElementAtOrDefault(level - first)?.Text != $"{level}")
                return [missing(level)];
        }
        return levels.Skip(last - first + 1).Take(1).Select(cell => cell.Fault($"the levels must end at {last}"));
    }
}
