/*
 * Pins the reckoning of raids: chance of success, food cost, order of cities, rewards and party
 * conditions. The constructor lays small raid tables over the hero tables, and the expected
 * figures can be read straight from those rows. Chance is tested with a die that gives a fixed
 * roll, so no result depends on luck.
 */
namespace Sondral.Model.Tests;

public sealed class RaidTests : ModelTest
{
    public RaidTests() =>
        UseTables([
            .. EquipmentTest.HeroTables,
            """
            raids_variables
            raid_difficulty_base|3
            raid_difficulty_modif|2
            raid_difficulty_increase|1.5
            raid_winchance_base|50
            raid_winchance_threshold|80
            """,
            """
            progress_map_city
            fortress||2|40||||Big||9000|A|900|80|7
            hamlet||1|15||||Small||168|S|100|20|3
            """,
            "map_city\nold||||||||Big||||6",
            "raids_big_rewards\nFavor|1|2|3\nGold|10|20|30\nChest|NONE|NONE|B",
            "user_xp_gain\nRAID_REWARD_EXCELENT|11\nRAID_BIG_REWARD_EXCELENT|33\nRAID_BIG_REWARD_VERY_GOOD|22",
            "raid_conditions\nany|||||",
        ]);

    [Fact]
    public void TenPointsOfPowerMoveTheChanceByOnePercent()
    {
        Hero?[] party = [new Hero("archer"), null];

        // The party's 43 points stand against the city's 168: 50 + (43 - 168) / 10 = 37.5, rounded
        // to 38. The null place in the party adds nothing.
        Assert.Equal(new RaidChanceData(38, 43, 168), RaidUtils.GetNewRaidChanceData(party, "hamlet"));
        Assert.Equal(new RaidChanceData(45, 43, 94), RaidUtils.GetRaidChanceData(party, userLevel: 7, timesRaided: 2));
        // So far below 9000 the formula turns negative, and the chance stops at 0.
        Assert.Equal(0, RaidUtils.GetChanceOfSuccessNewRaids(party, "fortress"));
        // An empty party gets 0 outright; the formula alone would still give it 33.
        Assert.Equal(0, RaidUtils.GetChanceOfSuccessNewRaids([], "hamlet"));
    }

    [Fact]
    public void ARaidCostsItsCitysFoodAndTheCitiesFallInTheirOrderUntilTheMapEnds()
    {
        Assert.Equal((15, 40), (RaidUtils.GetFoodCost("hamlet"), RaidUtils.GetFoodCost("fortress")));
        // The number in the city's row sets the order, not its place in the table, where fortress
        // comes first.
        Assert.Equal("fortress", RaidUtils.GetNextCityId("hamlet"));
        Assert.Equal(RaidConstants.END_MAP_KEY, RaidUtils.GetNextCityId("fortress"));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(99, false, 99)]
    [InlineData(100, false, 100)]
    [InlineData(0, true, 100)]
    public void OfAHundredRollsExactlyTheChanceWins(int chance, bool isTutorial, int wins)
    {
        // One die for each roll from 0 to 99, so the number of wins equals the chance in percent.
        var rolls = Enumerable.Range(0, 100).Select(roll => new LoadedDie(roll)).ToList();

        Assert.Equal(
            wins,
            rolls.Count(die => RaidUtils.GetDirectRaidRewardResult(chance, isTutorial, die) == DirectRaidRewardType.Win)
        );
        Assert.Equal(
            wins,
            rolls.Count(die => RaidUtils.GetRewardResult(chance, isTutorial, die) != RaidRewardType.Minor)
        );
    }

    [Fact]
    public void RewardsFollowTheCityAndUnderTheOlderRulesTheChance()
    {
        // A small city gives no chest, although its row names grade S; only the big one hands out
        // its grade.
        Assert.Equal(new RaidRewards(100, 11, 3, false, Grade.NONE, 0, 20), RaidUtils.GetWinRewards(1, "hamlet"));
        Assert.Equal(new RaidRewards(900, 33, 7, true, Grade.A, 0, 80), RaidUtils.GetWinRewards(1, "fortress"));
        // A chance of 80 still falls in the middle column, 20 x 2 = 40 gold; 81 moves to the last,
        // 30 x 2 = 60 gold and a chest.
        Assert.Equal(new RaidRewards(40, 22, 2, false, Grade.C, 6, 0), RaidUtils.GetMajorRewards(80, 2, "old"));
        Assert.Equal(new RaidRewards(60, 33, 3, true, Grade.B, 6, 0), RaidUtils.GetMajorRewards(81, 2, "old"));
    }

    /// <summary>
    /// In the numeric rows the two values are neighbours on either side of the limit. Type 3 is an
    /// upper limit, so there the smaller number fails.
    /// </summary>
    [Theory]
    [InlineData(1, "2", "3")]
    [InlineData(2, "2", "3")]
    [InlineData(3, "2", "1")]
    [InlineData(4, "1", "2")]
    [InlineData(5, "archer", "healer")]
    [InlineData(8, "50", "51")]
    [InlineData(9, "5", "6")]
    [InlineData(10, "1", "2")]
    public void ConditionsTurnAtTheirValue(int type, string passes, string fails)
    {
        Hero?[] party = [new Hero("archer"), null, new Hero(new HeroConfiguration("warrior", 5))];

        Assert.Equal((true, false), (Check(passes), Check(fails)));

        bool Check(string value)
        {
            var condition = new RaidCondition("any")
            {
                TypeConditionId = $"map_cond_{type}",
                Value0 = value,
                Value1 = "warrior",
            };
            return RaidConditionUtils.CheckCondition(
                condition,
                party,
                new GameResources { gold = 50 },
                SeasonType.summer
            );
        }
    }

    private sealed class LoadedDie(int roll) : Random
    {
        /// <summary>
        /// The remainder keeps the roll within the range asked for, as Random promises. Other
        /// overloads are not fixed.
        /// </summary>
        public override int Next(int maxValue) => roll % maxValue;
    }
}
