/*
 * Lists the squads, prices them and writes them to a table with a fixed number of member cells.
 * Waves draws on the same list: it lets a new squad lead the wave that brings it in, and fills
 * later places from a pool of recent ones. Its lessons name squads by id without the "sq_", so
 * renaming one means changing the lessons too.
 */
using static Sondral.TableGen.Enemies;

namespace Sondral.TableGen;

/// <param name="FirstWave">The wave that brings it in.</param>
public sealed record Squad(string Id, int FirstWave, EnemyKind[] Units)
{
    /// <summary>
    /// Summed once, when the squad is constructed: two warriors and an archer cost 10 + 10 + 9 =
    /// 29. A copy made by "with" and given other units would keep the old sum.
    /// </summary>
    public int Cost { get; } = Units.Sum(unit => unit.Cost);
}

/// <summary>The bands that enemies march in. New types come one at a time, and bands grow as the waves do.</summary>
public static class Squads
{
    /// <summary>
    /// Padded fills up to this many cells, and the wave tables' SQUAD_0 to SQUAD_7 depend on it as
    /// well. Eight ids get no padding; a ninth makes the count for Repeat negative, which throws.
    /// The ids are counted and then read again, so they must be a sequence that can be enumerated
    /// twice.
    /// </summary>
    private const int Places = 8;

    /// <summary>
    /// Keep this in ascending order of FirstWave, because Waves takes the last twelve entries that
    /// are open as the latest. After wave 10 no two squads should share a FirstWave: only the first
    /// of them would lead that wave. A squad of one, such as sq_scout, is never put in a pool.
    /// </summary>
    public static IReadOnlyList<Squad> All { get; } =
    [
        new("sq_scout", 1, [Warrior]),
        new("sq_pair", 1, Warrior.Times(2)),
        new("sq_raiders", 3, Warrior.Times(3)),
        new("sq_skirmishers", 4, [Warrior, Warrior, Archer]),
        new("sq_runners", 5, Runner.Times(2)),
        new("sq_bowmen", 6, [Warrior, .. Archer.Times(3)]),
        new("sq_bear_shirts", 7, Berserker.Times(2)),
        new("sq_giant_and_friend", 9, [Tank, Warrior]),
        new("sq_warband", 11, Warrior.Times(5)),
        new("sq_hares", 13, Runner.Times(4)),
        new("sq_shield_sisters", 14, Shieldmaiden.Times(2)),
        new("sq_wolf_pack", 16, [Berserker, Berserker, Runner, Runner]),
        new("sq_covered_bows", 17, [Tank, .. Archer.Times(3)]),
        new("sq_torch_bearers", 19, [Warrior, Warrior, FireBowman, FireBowman]),
        new("sq_tended_band", 22, [.. Warrior.Times(4), Healer]),
        new("sq_gate_breakers", 25, [Bonecrusher, .. Warrior.Times(3)]),
        new("sq_shield_wall", 27, [.. Shieldmaiden.Times(3), Archer]),
        new("sq_mailed_men", 31, [ArmoredWarrior, ArmoredWarrior, Archer]),
        new("sq_levy", 33, Warrior.Times(8)),
        new("sq_blood_hunt", 36, [.. Bloodrusher.Times(3), Berserker]),
        new("sq_stampede", 39, Runner.Times(8)),
        new("sq_banner_guard", 42, [StandardBearer, .. Warrior.Times(4), Archer, Archer]),
        new("sq_giants", 46, Tank.Times(3)),
        new("sq_captains_guard", 51, [Commander, .. Warrior.Times(4)]),
        new("sq_fire_line", 56, [Shieldmaiden, Shieldmaiden, .. FireBowman.Times(4)]),
        new("sq_howling_host", 62, Berserker.Times(7)),
        new("sq_siege_train", 68, [Bonecrusher, Bonecrusher, Tank, Healer]),
        new("sq_arrow_storm", 75, [Tank, Tank, .. Archer.Times(6)]),
        new("sq_iron_column", 83, [.. ArmoredWarrior.Times(4), Healer]),
        new("sq_red_tide", 92, [.. Bloodrusher.Times(4), .. Berserker.Times(3)]),
        new("sq_maiden_host", 103, [.. Shieldmaiden.Times(5), StandardBearer, Healer]),
        new("sq_house_guard", 116, [Commander, .. ArmoredWarrior.Times(3), FireBowman, FireBowman]),
        new("sq_wall_eaters", 131, [.. Bonecrusher.Times(5), Healer]),
        new("sq_mountain", 148, [.. Tank.Times(4), StandardBearer, Healer, Healer]),
        new("sq_hall_burners", 167, [Commander, Tank, .. FireBowman.Times(6)]),
        new("sq_wild_hunt", 188, [Commander, .. Bloodrusher.Times(5), Runner, Runner]),
        new("sq_kings_guard", 212, [Commander, StandardBearer, .. ArmoredWarrior.Times(4), Healer]),
        new("sq_doom_march", 245, [Commander, .. Bonecrusher.Times(3), .. Tank.Times(2), StandardBearer, Healer]),
    ];

    /// <summary>
    /// Each row has ten cells: the id, eight members and the cost. The type is written
    /// TableGen.Sheet inside because this method takes the short name.
    /// </summary>
    public static Sheet Sheet()
    {
        var places = Enumerable.Range(0, Places).Select(place => $"ENEMY_{place}");
        var sheet = TableGen.Sheet.Table(DataMap.TN_SQUAD, $"ID {string.Join(' ', places)} COST");
        foreach (var squad in All)
            sheet.Add([squad.Id, .. Padded(squad.Units.Select(unit => unit.Id)), squad.Cost]);
        // The battle makes the faction's boss whatever its squad lists; the row only gives that squad an id.
        return sheet.Add(["sq_boss", .. Padded(["boss"]), 0]);
    }

    /// <summary>The eight cells that both a squad and a wave have for their members.</summary>
    public static IEnumerable<object> Padded(IEnumerable<string> ids) =>
        ids.Concat(Enumerable.Repeat("", Places - ids.Count()));
}
