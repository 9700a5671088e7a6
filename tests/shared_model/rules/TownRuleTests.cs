/*
 * Pins the town's rules: when a building unlocks, what it costs, how much it yields, and what a
 * rush costs in gems. The constructor supplies tables of a few rows, from which the expected
 * numbers follow. Most rules are static and take times, levels and stocks as arguments, so the
 * tests need neither a clock nor a saved game.
 */
namespace Sondral.Model.Tests;

public sealed class TownRuleTests : ModelTest
{
    public TownRuleTests() =>
        UseTables(
            """
            building
            bu_3|quarry_a|||||QuarryA|||||||Stone|4|10|1
            bu_26|farm_a|||||FarmA|||||||food|9|5|1
            """,
            "quarry_a\n1|10|20||5\n2|30|40|50|7.5",
            "house\n1||||||1\n2||||||6",
            "resourcebuildings\na|1|QuarryA|1|10\nb|1|QuarryA|2.5|60\nc|2|QuarryA|9|90\nd|1|FarmA|7|70",
            "wood_stockpile\n1||||||250",
            "sys_vars\ninitial_food_stockpile|500\nequivalence_gem|2"
        );

    /// <summary>
    /// The quarry opens at level 4 or wave 10, whichever comes first, up to its limit of one. The
    /// early food flag helps the farm but not the quarry. Houses (bu_23) take their level from the
    /// row after the last one built: the second needs level 6, waves do not count, and a third has
    /// no row.
    /// </summary>
    [Theory]
    [InlineData("bu_3", 4, 0, "", false, true)]
    [InlineData("bu_3", 3, 10, "", false, true)]
    [InlineData("bu_3", 3, 9, "", true, false)]
    [InlineData("bu_3", 99, 99, "bu_3", false, false)]
    [InlineData("bu_26", 1, 2, "", true, true)]
    [InlineData("bu_26", 1, 2, "", false, false)]
    [InlineData("bu_23", 5, 99, "bu_23", false, false)]
    [InlineData("bu_23", 6, 0, "bu_23 bu_3", false, true)]
    [InlineData("bu_23", 99, 99, "bu_23 bu_23", false, false)]
    public void ABuildingUnlocksByLevelOrWaveAndHousesEndWithTheirTable(
        string id,
        int level,
        int wave,
        string built,
        bool earlyFood,
        bool available
    )
    {
        var town = built.Split(' ').Select(dataId => new Building(dataId).BuildingProgress);

        Assert.Equal(available, BuildingUtils.CheckBuildingAvailable(id, level, wave, town, fixMapVersion: earlyFood));
        // Asking for a house beyond the table must not show up as a failed lookup.
        Assert.Empty(Logged);
    }

    [Fact]
    public void CostsComeFromTheLevelRowAndAreNeverMadeUp()
    {
        var quarry = new Building("bu_3");

        // Without an argument the cost is that of level 1, and its empty stone cell counts as 0.
        Assert.Equivalent(new GameResources { gold = 10, wood = 20 }, quarry.GetBuildingCost());
        // The operators work on each resource separately: 2 x 30 - 10 = 50 gold, 2 x 40 - 20 = 60
        // wood.
        Assert.Equivalent(
            new GameResources
            {
                gold = 50,
                wood = 60,
                stone = 100,
            },
            quarry.GetBuildingCost(2) * 2 - quarry.GetBuildingCost(1)
        );
        Assert.Equal(7.5f, Building.GetBuildingTimeCost(quarry.BuildingProgress, 2));
        // A level without a row throws, so that a missing price can't pass for a free or negative
        // one.
        Assert.Throws<KeyNotFoundException>(() => quarry.GetBuildingCost(3));
    }

    [Fact]
    public void EachResourceFallsShortByItself()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            var cost = new GameResources();
            cost.ModifyResource(type, 20);

            // Having exactly the price is enough.
            Assert.True(cost.ValidateCosts(cost).validated);
            var check = new GameResources().ValidateCosts(cost);
            // The flags must stand in the numeric order of ResourceType, as the index of the
            // missing one is compared with the enum's value. A new resource needs its flag here.
            bool[] missing =
            [
                check.missingGems,
                check.missingGold,
                check.missingStone,
                check.missingWood,
                check.missingClassPoints,
                check.missingFood,
            ];
            Assert.Equal(
                (false, (int)type, 1),
                (check.validated, Array.IndexOf(missing, true), missing.Count(flag => flag))
            );
        }
    }

    [Fact]
    public void ProductionStopsAtItsTimeLimitAndAtTheStorage()
    {
        var quarry = new ResourceBuilding(new Building("bu_3").BuildingProgress);

        // Rows a and b both fit a quarry of level 1, and b supplies the values; c is for another
        // level and d for another building.
        Assert.Equal((ResourceType.stone, 2.5f, 60L), (quarry.resourceType, quarry.BaseProduction, quarry.MaxTime));
        // 7200 seconds are 120 minutes, but only 60 count: 60 x 10 = 600. The next line shows the
        // storage cutting that to 500.
        Assert.Equal(600, ResourceBuilding.GetCollectedResources(7200, 10, 60, 9999));
        Assert.Equal(500, ResourceBuilding.GetCollectedResources(7200, 10, 60, 500));
        Assert.Equal(5, ResourceBuilding.GetCollectedGold(90, 2, 3, 0.5f, 60));
        Assert.Equal(500, ResourceBuilding.GetMaxStock(ResourceType.wood, 0));
        // The stockpile's 250 comes on top of the initial 500. Gold has no such limit.
        Assert.Equal(750, ResourceBuilding.GetMaxStock(ResourceType.wood, 1));
        Assert.Equal(int.MaxValue, ResourceBuilding.GetMaxStock(ResourceType.gold, 1));
    }

    /// <summary>
    /// The time now is chosen so that 1000 - (now - 5000) equals secondsLeft. Dividing by two
    /// minutes and rounding up makes 121 seconds cost 2 gems; a job already over still costs 1.
    /// </summary>
    [Theory]
    [InlineData(-500, 1)]
    [InlineData(120, 1)]
    [InlineData(121, 2)]
    [InlineData(300, 3)]
    [InlineData(2147483580, 17895696)] // in single precision the seconds round down to a whole minute
    public void ARushCostsAGemPerStartedTwoMinutes(int secondsLeft, int gems) =>
        Assert.Equal(gems, GameResources.GetRushCost(1000, startTimeStamp: 5000, now: 6000 - secondsLeft));

    /// <summary>300 s cost 3 gems, so a wallet of 2 is one gem short: at the edge of a minute the client showed 2.</summary>
    [Theory]
    [InlineData(3, false, null, 3)]
    [InlineData(2, true, null, 2)]
    [InlineData(2, false, Hindrance.CannotPay, 3)]
    [InlineData(1, true, Hindrance.CannotPay, 3)]
    public void TheServerForgivesTheGemThatTheClocksDriftMayCost(
        int gems,
        bool reckonedLater,
        Hindrance? refused,
        int charged
    )
    {
        // One gem too few is forgiven only when the cost is reckoned later, and two too few never.
        Assert.Equal(refused, GemRush.WhyNot(gems, 300, isLesson: false, reckonedLater)?.Why);
        // Charge takes the forgiven price of 2 only from the wallet that is one short; otherwise
        // it names the full 3, even where the rush is refused.
        Assert.Equal(charged, GemRush.Charge(300, gems, reckonedLater));
        Assert.Null(GemRush.WhyNot(0, 300, isLesson: true, reckonedLater));
    }

    /// <summary>The client's countdown ends the rush; the server forgives the seconds that the clocks may part.</summary>
    [Theory]
    [InlineData(-1, 0, null)]
    [InlineData(0, 0, Hindrance.TimeIsOver)]
    [InlineData(5, 6, null)]
    [InlineData(6, 6, Hindrance.TimeIsOver)]
    public void AJobPastItsTimeHasNothingLeftToRush(long secondsOver, int forgiven, Hindrance? refused) =>
        Assert.Equal(refused, GemRush.WhyNotOver(secondsOver, forgiven)?.Why);

    [Fact]
    public void TheTimeLeftIsCutTo32BitsAndWithoutARateARushCostsOneGem()
    {
        // The time left is 300 + 2^32 seconds, of which the low 32 bits leave 300, hence 3 gems.
        Assert.Equal(3, GameResources.GetRushCost(300, startTimeStamp: 1L << 32, now: 0));

        // These tables replace the constructor's, so the rate has no row. The lookup logs twice
        // and does not throw, and the price drops to its minimum of 1 instead of 25.
        UseTables("sys_vars\ninitial_food_stockpile|500");
        Assert.Equal(1, GameResources.GetRushCost(3000));
        Assert.Equal(
            ["no row for element: equivalence_gem", "incorrectly formatted float:  at [equivalence_gem,1]"],
            Logged
        );
    }
}
