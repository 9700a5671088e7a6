/*
 * Checks rules of battle data: how a squad's essence is shared out, how tower ids and kinds map to
 * each other, and how campaigns and battles are read from table rows. The base class installs the
 * hero tables, and one test replaces them with a larger package.
 */
namespace Sondral.Model.Tests;

public sealed class BattleRuleTests : EquipmentTest
{
    [Theory]
    [InlineData(10, new[] { 4, 3, 3 })]
    [InlineData(2, new[] { 1, 1, 0, 0, 0 })]
    public void TheFirstUnitsCarryTheOddEssence(int essence, int[] drops)
    {
        // Ten over three units is 3 each with 1 left, so the first gets 4. Two over five is 0 each
        // with 2 left, so the first two get 1.
        var squad = new SquadModel { EssenceDrop = essence };
        squad.SetUnitCount(drops.Length);

        Assert.Equal(drops, Enumerable.Range(0, drops.Length).Select(squad.GetUnitEssence));
    }

    [Fact]
    public void TowerIdsFollowTheKindsAndAnUnknownOneIsAnArcher()
    {
        var ids = Enum.GetValues<TowerType>().Select(TowerUtils.GetTowerIdForType);

        Assert.Equal(
            "to_1 to_2 to_4 to_5 to_7 to_8 to_10 to_11",
            string.Join(' ', ids.Where(TowerUtils.isSpecializedTower))
        );
        Assert.Equal(TowerType.side_a, TowerUtils.GetTowerTypeForId("to_12"));
        // Even "to_01" falls back to the archer, so ids must match exactly.
        Assert.All(
            [null, "", "to_14", "to_01"],
            id => Assert.Equal(TowerType.archer, TowerUtils.GetTowerTypeForId(id))
        );
    }

    [Fact]
    public void CampaignsAndBattlesAreBuiltFromTheirRows()
    {
        // Installs a whole package again, so the hero tables have to be repeated beside the new
        // ones.
        UseTables([
            .. HeroTables,
            "missions\nm1|north|a;b;|fjord|5|1\nm2|south||||\nm3|north||||2",
            "enemies\nb1|2|warrior|4|itwe_sword||itac_ring||\nb1|3|||||||",
        ]);

        var missions = new Campaign(new DataRow(["north", "North", "red"])).missions;
        // The second enemy row names no hero and yields no enemy, which leaves a single one.
        var (position, enemy) = Assert.Single(new Battle(new DataRow(["b1", "m1", "C", "shore"])).enemies);

        Assert.Equal(
            [("m1", 5, true, "red"), ("m3", 0, false, "red")],
            missions.Select(m => (m.Id, m.FoodCost, m.Boss, m.ColorString))
        );
        // The trailing semicolon in "a;b;" gives an empty last entry.
        Assert.Equal(["a", "b", ""], missions[0].MissionBlockId);
        Assert.Equal((2, 46, "Band"), (position, enemy.CombatStats.Attack, enemy.rightRing?.ItemName));
    }
}
