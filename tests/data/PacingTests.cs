/*
 * Reads costs, times and combat values from the embedded tables and recomputes what a new player
 * can afford, build and shoot down, then holds the results against fixed limits. The tests share
 * one DesignData and reach single numbers through Value and Start. These expect the row to exist,
 * so a missing one ends a test with an exception rather than a failed assertion.
 */
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>What the tutorials and the first hour count on, which retuning a curve could break unseen.</summary>
public class PacingTests
{
    private static readonly DesignData Data = new(DesignFile.ReadEmbedded());

    [Theory]
    [InlineData("GOLD")]
    [InlineData("WOOD")]
    [InlineData("STONE")]
    public void TheStartingFundsPayForTheTutorialsAndThenBothCamps(string resource)
    {
        string[] purchases = [TN_TOWER_ARCHER, TN_SEERS_HUT, TN_SHRINE_DUVE, TN_LUMBER_A, TN_QUARRY_A];
        var hall = Data[TN_RESOURCEBUILDINGS].Find("TownHall_1")!;
        // Only gold gets this extra: what the first hall yields by the time its production is
        // full. Wood and stone must come from the starting funds alone.
        var firstLoad = resource == "GOLD" ? hall["PRODUCTION"].Number * hall["PRODUCTION_MAX_TIME"].Number : 0;

        var afterHall = Start(resource) - Value(TN_TOWN_HALL, "1", resource);

        // The hall has to be paid before it can produce, so its cost is checked without the first
        // load. With 500 at the start, a hall at 200 and a load of 100, the purchases may cost
        // 400.
        Assert.True(afterHall >= 0);
        Assert.True(afterHall + firstLoad >= purchases.Sum(table => Value(table, "1", resource)));
    }

    [Fact]
    public void TheTutorialsUnlockWhatTheyAskFor()
    {
        Assert.Equal(30, Value(TN_TOWN_HALL, "1", "TIME"));
        Assert.Equal(0, Value(TN_SLOT_TOWERS, "10", "WAVE_ID"));
        Assert.Equal("to_0", Data[TN_TOWER_UNLOCKS].Find("1")!["TOWER_TYPE"].Text);
        Assert.Equal(1, Value(TN_HOUSE, "2", "USER_LEVEL"));
        // The whole list must match in table order, so one more building unlocked at this wave
        // fails too.
        Assert.Equal(["bu_9", "bu_11"], UnlockedByWave(1));
        Assert.Equal(["bu_25", "bu_26"], UnlockedByWave(15));
        Assert.True(Start("essence") >= Value(TN_HERO_BLOOD, "2", "BLOOD"));
        Assert.Equal("0;1", Data[TN_WAVES_STAND_CONFIG].Find("11")!["PATHS"].Text);
    }

    [Fact]
    public void OneNewArcherTowerFellsEachSquadOfTheFirstWaveAsItPasses()
    {
        var wave = Data[TN_WAVES_TUTO_CONFIG].Find("1")!;
        var archer = Data[TN_TOWER_ARCHER].Find("1")!;
        var squads = Enumerable.Range(0, 8).Select(place => wave[$"SQUAD_{place}"].Text).Where(id => id != "");

        foreach (var squad in squads.Select(id => Data[TN_SQUAD].Find(id)!))
        {
            // The first and last cells are cut off. Cells that name no enemy find no row, and
            // OfType drops those nulls.
            var enemies = squad.Texts[1..^1].Select(Data[TN_ENEMY].Find).OfType<Row>().ToList();
            var seconds = enemies.Sum(enemy => Arrows(archer, enemy, wave)) / archer["RATE_OF_FIRE"].Number;
            // The road passes beside the tower, so allow two thirds of the range's full width.
            var inRange = 2 * archer["RANGE"].Number * 2 / 3 / enemies.Max(enemy => enemy["SPD"].Number);

            // The squad must fall before its fastest enemy leaves the range and within the wave's
            // spacing, yet last at least a second. With range 9 and speed 2, the time in range is
            // 2 * 9 * 2 / 3 / 2 = 6 seconds.
            Assert.InRange(seconds, 1, Math.Min(inRange, wave["SPACING"].Number));
        }
    }

    [Fact]
    public void NoJobThatTheFirstHourCanPayForTakesOverFiveMinutes()
    {
        // The starting funds, an hour of a young town's takings and the first chests, all spent on one thing.
        const int firstHourGold = 4_000;
        var ladders = CheckLevels.LevelTables(Data, TN_BUILDING).Concat(CheckLevels.LevelTables(Data, TN_TOWER));

        foreach (var (kind, levels) in ladders.Where(ladder => IsOfferedEarly(ladder.Kind)))
        {
            var spent = 0.0;
            // The running sum lives outside the lambda, so this lazy sequence may be walked only
            // once. Costs of 1000, 2000 and 1500 let two levels through, as the third brings the
            // sum to 4500.
            var affordable = levels.Rows.TakeWhile(level => (spent += level["GOLD"].Number) <= firstHourGold);

            Assert.All(affordable, level => Assert.True(level["TIME"].Number <= 300, $"{kind.Key}, level {level.Key}"));
        }
    }

    [Fact]
    public void NoLevelMakesADefenceOrAStoreWorse()
    {
        var cells = Data.Cells("tower_*.ATTACK double_shot.ATTACK fire_tower.ATTACK wall.HEALTH *.MAX_STOCK");

        // Sorting must change nothing within a column of one table. Equal neighbours pass, a drop
        // fails.
        foreach (var column in cells.GroupBy(cell => (cell.Row.Table.Name, cell.Column), cell => cell.Number))
            Assert.True(column.SequenceEqual(column.Order()), $"{column.Key}");
    }

    private static bool IsOfferedEarly(Row kind) =>
        kind.Table.Name == TN_TOWER ? kind["EVOLVED_FROM"].Text == "" : kind["USER_LEVEL"].Number is <= 7 or >= 9999;

    /// <summary>
    /// Difficulty raises both defence and health. With attack 10, DEF_Reduc 2, DEF 5, HP 20 and
    /// difficulty 1, piercing is 20, damage is 10 * 20 / 25 = 8, and 2.5 arrows round up to 3.
    /// </summary>
    private static double Arrows(Row archer, Row enemy, Row wave)
    {
        var (attack, difficulty) = (archer["ATTACK"].Number, wave["DIFFICULTY"].Number);
        var piercing = Value(TN_FORMULA_VARIABLES, "DEF_Reduc", "VALUE") * attack;
        var damage = attack * piercing / (piercing + enemy["DEF"].Number * difficulty);
        return Math.Ceiling(enemy["HP"].Number * difficulty / damage);
    }

    private static IEnumerable<string> UnlockedByWave(int wave) =>
        Data[TN_BUILDING].Rows.Where(row => row["USER_WAVE"].Number == wave).Select(row => row.Key);

    private static double Start(string resource) => Value(TN_SYS_VARS, $"start_{resource.ToLowerInvariant()}", "VALUE");

    private static double Value(string table, string row, string column) => Data[table].Find(row)![column].Number;
}
