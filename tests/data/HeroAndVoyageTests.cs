/*
 * Loads the embedded design files into one DataBible, shared by the tests, and hands it to
 * DataManager before heroes, powers and raid odds are built. Some tests read rows straight from
 * the tables through Rows and check sums, order or format. Others build game objects from ids and
 * check what the rules compute from them, such as a raid's chance of success.
 */
using System.Globalization;
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>What the screens and rules of heroes, rewards and raids take for granted in the real data.</summary>
public class HeroAndVoyageTests
{
    // Built from the files that the lints can read, so that a refused file fails only the lint that names it.
    private static readonly DataBible Package = new(
        new MemoryStream(DesignPackage.Build(new DesignData(DesignFile.ReadEmbedded()).Files))
    );

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the data is set again before every
    /// one of them.
    /// </summary>
    public HeroAndVoyageTests() => DataManager.SetDataBible(Package);

    [Fact]
    public void EveryPowerIsCarriedByAHeroWhoCanCastItAndGrowsWithEachLevel()
    {
        var carried = new HashSet<string>();
        foreach (var hero in Rows(TN_HERO))
        {
            // The hero's grade decides how many power columns count. They are read by position
            // from POWER_0 onwards, so the power columns must stay side by side.
            var amount = Package
                .GetTable(TN_HERO_POWERS_AMOUNT_BY_GRADE, true)
                .GetInt(hero.GetValue(HERO.GRADE), HERO_POWERS_AMOUNT_BY_GRADE.AMOUNT);
            var powers = Enumerable.Range(HERO.POWER_0, amount).Select(hero.GetValue).ToList();
            // Only a hero with hp_head_splitter is held to the archer skill; the first half of the
            // condition lets the others through.
            Assert.True(!powers.Contains("hp_head_splitter") || hero.GetValue(HERO.COMBAT_SKILL) == "archer");
            carried.UnionWith(powers);
        }
        // The set counts a power shared by several heroes once. The test fails both for a power
        // that no hero carries and for a carried id that has no row.
        Assert.Equal(Rows(TN_HERO_POWER).Select(row => row.GetValue(0)).Order(), carried.Order());

        foreach (var id in carried)
        {
            var power = new HeroPower(new() { HeroPowerTypeDataId = id, Level = 1 }, HeroPowerSlot.A);
            // Compares the finished texts, not the raw values: a level that changes only a number
            // the description does not print still counts as a repeat.
            var descriptions = Enumerable.Range(1, 5).Select(level => Describe(id, power.GetLevelValues(level)));
            Assert.Distinct(descriptions);
        }
    }

    [Fact]
    public void SummonOddsAddUpUnderEveryLuck()
    {
        foreach (var horn in Enum.GetNames<HornType>())
        foreach (var luck in (string[])["High", "Higher", "Highest"])
        {
            // Luck rows hold changes to the plain chances, not chances of their own. If the plain
            // ones sum to 1, changes of -0.05, 0.03 and 0.02 pass because they cancel out. The
            // tolerance absorbs float rounding.
            var plain = Rows(TN_HORN_TYPE_CHANCE)
                .Where(row => row.GetValue(HORN_TYPE_CHANCE.HORN_TYPE) == horn)
                .Sum(row => row.GetFloat(HORN_TYPE_CHANCE.CHANCE));
            var change = Rows(TN_LUCK_CHANCE)
                .Where(row =>
                    row.GetValue(LUCK_CHANCE.HORN_TYPE) == horn && row.GetValue(LUCK_CHANCE.LUCK_TYPE) == luck
                )
                .Sum(row => row.GetFloat(LUCK_CHANCE.CHANCE));
            Assert.Equal(1, plain + change, 0.0001);
        }
    }

    [Fact]
    public void ChestOddsAreWrittenAsTheOddsWindowReadsThem()
    {
        foreach (
            var chest in Package.GetMultiKeyTable(TN_CHEST_SLOT_CHANCE).GetAllRows().GroupBy(row => row.GetValue(0))
        )
        {
            // The slots must stand in this very order within each chest, not merely be present.
            Assert.Equal(["weapon", "accessory", "horn"], chest.Select(row => row.GetValue(CHEST_SLOT_CHANCE.SLOT)));
            foreach (var slot in chest)
            {
                var cells = Enumerable.Range(CHEST_SLOT_CHANCE.C_CHANCE, 4).Select(slot.GetValue).ToList();
                // Two decimals and a leading digit are required: 0.25 passes, while .25, 0.250 and
                // 25 fail.
                Assert.All(cells, cell => Assert.Matches(@"^[01]\.\d\d$", cell));
                // Decimal adds such fractions exactly, so a full 1.00 cannot drift over the limit.
                // A sum below 1 is allowed.
                Assert.InRange(cells.Sum(cell => decimal.Parse(cell, CultureInfo.InvariantCulture)), 0, 1);
            }
        }
    }

    [Fact]
    public void EveryValkyriePoolFillsTheSameCards()
    {
        var pools = Rows(TN_VALKYRIES_CHOSEN)
            .GroupBy(
                row => row.GetInt(VALKYRIES_CHOSEN.POOl_NUMBER),
                row => new Hero(row.GetValue(VALKYRIES_CHOSEN.HERO_ID)).Grade
            );

        // Sorted by grade, each pool must come to six heroes: one S, one A, two B and two C.
        Assert.All(pools, pool => Assert.Equal("SABBCC", string.Concat(pool.Order())));
    }

    [Fact]
    public void EveryMissionDayCanBeDoneBeforeTheMapIsOpen()
    {
        var groups = Package.GetTable(TN_MISSIONS_GROUP, true);

        // A day passes if at least one of its groups, separated by semicolons, leaves out
        // daily_mission_1.
        Assert.All(
            Rows(TN_MANDATE_OF_DUVE_EVENT),
            day =>
                Assert.Contains(
                    day.GetValue(MANDATE_OF_DUVE_EVENT.MISSIONS_NEEDED).Split(';'),
                    group => !groups.GetValue(group, MISSIONS_GROUP.MISSIONS_IDS).Contains("daily_mission_1")
                )
        );
    }

    [Fact]
    public void TheVoyageRunsWithoutGapsFromAnEasyRaidToOneThatStrongHeroesCanWin()
    {
        var cities = Rows(TN_PROGRESS_MAP_CITY);
        // Compared in row order, so the 114 cities must also be sorted in the file, from 0 to 113.
        // The checks by index below rely on that.
        Assert.Equal(Enumerable.Range(0, 114), cities.Select(row => row.GetInt(PROGRESS_MAP_CITY.ORDER)));
        Assert.Equal(RaidConstants.FIRST_CITY_KEY, cities[1].GetValue(0));
        // One hero, he_c_0, must have at least a 70 percent chance here; four veterans need only
        // 50 in the last city.
        Assert.InRange(RaidUtils.GetChanceOfSuccessNewRaids([new Hero("he_c_0")], cities[2].GetValue(0)), 70, 100);

        var veterans = Enumerable.Range(0, 4).Select(number => Veteran($"he_a_{number}")).ToList();
        Assert.InRange(RaidUtils.GetChanceOfSuccessNewRaids(veterans, cities[^1].GetValue(0)), 50, 100);
    }

    /// <summary>A hero of the top level in middling gear of grade A.</summary>
    private static Hero Veteran(string id)
    {
        var progress = new HeroProgress(id)
        {
            Level = Package.GetTable(TN_MAX_VALUES, true).GetInt("max_hero_level", 1),
        };
        progress.AssignItem(new ItemProgress("itwe_17"), SlotType.mainWeapon);
        progress.AssignItem(new ItemProgress("itac_44"), SlotType.leftRing);
        progress.AssignItem(new ItemProgress("itac_47"), SlotType.rightRing);
        progress.AssignItem(new ItemProgress("itac_116"), SlotType.necklace);
        return new Hero(progress);
    }

    /// <summary>
    /// The order of the arguments fixes what {0} to {5} mean in the descriptions. The invariant
    /// culture keeps decimal points the same on every machine.
    /// </summary>
    private static string Describe(string power, HeroPowerValues values) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Package.GetTable(TN_LOCALIZATIONS, true).GetValue($"description_{power}", 1),
            values.Range,
            values.Duration,
            values.EffectValue0,
            values.EffectValue1,
            values.EffectValue2,
            values.EffectValue3
        );

    private static DataRow[] Rows(string table) => [.. Package.GetTable(table, true).GetAllRows()];
}
