/*
 * Checks battle rules against the installed design data and the real assets, using the setup that
 * ClientTest runs before each test. The streak test needs only a counter, the next two walk the
 * boss, enemy and hero tables and load what the rows call for, and the last two examine the
 * waypoints of the battlefield template. A change to data or assets alone can therefore make these
 * tests fail.
 */
using Sondral.Content;
using Name = Sondral.Client.Waypoint.WaypointNames;

namespace Sondral.Client.Tests;

public class BattleRuleTests : ClientTest
{
    /// <summary>
    /// A change of direction restarts the count instead of stepping through zero: "wll" goes 1, -1,
    /// -2. A surrender turns a winning streak into -1, as in "wws", but leaves zero or a losing
    /// streak alone, so "lls" stays at -2 where a third loss would give -3.
    /// </summary>
    [Theory]
    [InlineData("wwllw", 1)]
    [InlineData("ww", 2)]
    [InlineData("wll", -2)]
    [InlineData("wws", -1)]
    [InlineData("lls", -2)]
    [InlineData("s", 0)]
    public void AStreakCountsWinsUpAndLossesDown(string battles, int expected)
    {
        var streak = new StreakCounter(0);
        foreach (char outcome in battles)
        {
            if (outcome == 's')
                streak.Surrender();
            else
                streak.UpdateStreak(outcome == 'w');
        }
        Assert.Equal(expected, streak.Streak);
    }

    [Fact]
    public void EveryFactionHasItsBossAndEveryTypeOfEnemyWithItsGraph()
    {
        var types = DataManager.GetTable(DataMap.TN_ENEMY_CLASS).GetAllRows().Select(row => row.GetEnum<UnitType>(0));
        foreach (var row in DataManager.GetTable(DataMap.TN_BOSS).GetAllRows())
        foreach (var type in types)
        {
            string culture = new Faction(row.GetValue(DataMap.BOSS.FACTION_ID)).Culture;
            // A boss has a template of its own, found by its row's ID, while other enemies share
            // one per culture and type. Bosses of the same culture thus check the same shared
            // templates again.
            string path =
                type == UnitType.boss
                    ? EnemyUnitPool.BossFolder + row.GetValue(0)
                    : $"{EnemyUnitPool.Folder}{culture}_{type}";
            var enemy = Assets.Require<Template>(path).Prototype.Require<EnemyUnit>();
            var data = BattleTables.EnemyClass(type);
            // The result is dropped because loading is the check: the test relies on Require to
            // throw if the graph is missing.
            Assets.Require<AI>(StateController.Folder + data.AiName);
            // Works both ways: a ranged enemy must have a projectile, and any other must have
            // none.
            Assert.Equal(data.AttackType == AttackType.ranged, enemy.ProjectilePrefab is not null);
        }
    }

    /// <summary>
    /// Nothing is compared, so a failure comes only from Require throwing. Assert.All collects the
    /// failures of all items before reporting, so one run lists each hero with a missing template.
    /// </summary>
    [Fact]
    public void EveryHeroHasAFighterAndAModel() =>
        Assert.All(
            DataManager.GetTable(DataMap.TN_HERO).GetAllRows().Select(row => row.GetValue(0)),
            id =>
                Assert.All(
                    [HeroFactory.FighterPath(id), HeroFactory.ModelPath(id)],
                    path => Assets.Require<Template>(path)
                )
        );

    [Fact]
    public void AnObstacleHoldsUpOnlyThoseWhoseLaneItCrosses()
    {
        var field = Assets.Require<Template>(WaveGameManager.WaveAreaPath).Prototype.Require<Battlefield>();
        foreach (var route in field.Lanes.Select(lane => field.GetWaypoints(lane.Waypoints)))
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            // No match gives null, and the next line then demands that the waypoint has no
            // obstacle. Two matches on one leg make SingleOrDefault throw. The obstacle is
            // expected on the waypoint that ends the leg, so a route's first waypoint is not
            // checked.
            var crossing = field.waveObstacles.SingleOrDefault(obstacle => Detour(from, obstacle, to) < 0.1f);
            Assert.Same(crossing, to.obstacle);
        }

        // Measures on the ground plane, so a difference in height does not count.
        static float Between(Component a, Component b) =>
            Vector2.Distance(a.Object.Position.XZ(), b.Object.Position.XZ());
        // The extra length of going through via, which is zero when it lies on the straight leg.
        // On a leg of 10, an obstacle 0.5 beside the middle adds about 0.05 and counts as
        // crossing, while one 1 beside it adds about 0.2 and does not.
        static float Detour(Component from, Component via, Component to) =>
            Between(from, via) + Between(via, to) - Between(from, to);
    }

    [Fact]
    public void AStrayEnemyTakesTheShortestWayBackToItsLane()
    {
        var field = Assets.Require<Template>(WaveGameManager.WaveAreaPath).Prototype.Require<Battlefield>();
        field.CalculateWaypointRelations();
        var ways = Battlefield.GetPossiblePaths(field.GetWaypoint(Name.B)!, field.GetWaypoint(Name.C)!, []);

        // Picks by totalDistance, so the order in which the paths are returned does not matter.
        Assert.Equal(
            [Name.B, Name.A2, Name.C],
            ways.MinBy(way => way.totalDistance)!.waypoints.Select(point => point.WaypointName)
        );
        // No path may pass a waypoint twice, which rules out loops. The check after it covers a
        // start that is also the goal: exactly one path, of length 0.
        Assert.All(ways, way => Assert.Distinct(way.waypoints));
        Assert.Equal(
            0,
            Assert.Single(Battlefield.GetPossiblePaths(ways[0].waypoints[0], ways[0].waypoints[0], [])).totalDistance
        );
    }
}
