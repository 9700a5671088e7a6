/*
 * Checks the valley's plan against its land: the town grid, the lanes, towers, obstacles and ships
 * must all fit the ground that Valley computes. Legs turns the lanes' waypoint names into
 * stretches, Along samples points on a stretch, and Ahead turns a site's local offset into a point
 * on the map. The land's area functions are negative inside their area and positive outside, which
 * gives the comparisons their direction.
 */
using static Sondral.Content.ValleyPlan;

namespace Sondral.Content.Tests;

public class ValleyPlanTests
{
    private static readonly Valley Land = Valley.Land;

    /// <summary>
    /// Pairs each waypoint of a lane with the next. Lanes may share a stretch, which is then
    /// checked once.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Legs =>
        Lanes.SelectMany(lane => lane.Zip(lane.Skip(1), (from, to) => (Waypoints[from], Waypoints[to]))).Distinct();

    [Fact]
    public void TheWholeGridIsLevelAndItsEntrancesAreOpen()
    {
        // One index walks the grid row by row: the remainder gives the column, the quotient the
        // row.
        for (int tile = 0; tile < TownTiles * TownTiles; tile++)
            Assert.Equal(
                TownHeight,
                Land.HeightAt(GridOrigin.XZ() + new Vector2(tile % TownTiles, tile / TownTiles) * TileSize),
                0.001f
            );
        Assert.All(
            [.. TownEntrances, new Vector2(-15, -60), new Vector2(-39, -60)],
            point => Assert.True(Valley.TownAt(point) < 0)
        );
    }

    /// <summary>
    /// The grid's ground is the clearing: wild where the woods begin, border within half a tile of them and on the
    /// rim, and open elsewhere. The roads lie in the clearing.
    /// </summary>
    [Fact]
    public void TheTownsGroundFollowsTheClearing()
    {
        var astray = new List<(int X, int Y, TownGround Ground)>();
        for (int x = 0; x < TownTiles; x++)
        for (int y = 0; y < TownTiles; y++)
        {
            // TownAt is negative in the clearing, so the sign is turned to give a distance that is
            // positive there.
            float toWoods = -Valley.TownAt(TownPlan.Center(x, y).XZ());
            bool isRim = x is 0 or TownTiles - 1 || y is 0 or TownTiles - 1;
            var ground = TownGrid.GroundAt(x, y);
            // The order decides. Wild comes first, so a road among the woods is reported; the road
            // comes before the rim, so a road may cross the border.
            var clearing =
                toWoods <= 0 ? TownGround.Wild
                : ground == TownGround.Road ? TownGround.Road
                : isRim || toWoods < TileSize / 2 ? TownGround.Border
                : TownGround.Open;
            if (ground != clearing)
                astray.Add((x, y, ground));
        }
        Assert.Empty(astray);
    }

    [Fact]
    public void EveryLaneCanBeWalkedStraightFromWaypointToWaypoint()
    {
        Assert.All(Legs, leg => Assert.True(Vector2.Distance(leg.From, leg.To) >= 5));
        // The last stretch, from the lanes' end to the first town entrance, is in no lane and is
        // added here.
        Assert.All(
            Legs.Append((Waypoints["End"], TownEntrances[0])).SelectMany(Along),
            point =>
            {
                Assert.True(Land.WalkableAt(point) < -2);
                Assert.True(Land.SlopeAt(point).Length() < 0.3f);
                Assert.True(Land.HeightAt(point) > WaterLevel);
            }
        );
    }

    [Fact]
    public void TowersStandLevelAndApartBesideARoadThatTheirGuardsCanRallyOn() =>
        Assert.All(
            ValleyPlan.TowerSlots,
            slot =>
            {
                Assert.Equal(BattleHeight, Land.HeightAt(slot.Point), 0.05f);
                // The point lies 4.13 ahead of the tower, turned with its heading, and must be
                // more than 1 inside the walkable ground.
                Assert.True(Land.WalkableAt(Ahead(slot, new Vector3(-0.05f, 0, 4.13f))) < -1);
                Assert.All(
                    Legs,
                    leg => Assert.True(Regions.Strip(slot.Point, leg.From, leg.To, RoadWidth / 2) > TowerRadius)
                );
                // Each slot finds itself at distance 0, so a single match means that no other
                // tower is nearer than 2.5 radii.
                Assert.Single(
                    ValleyPlan.TowerSlots,
                    other => Vector2.Distance(other.Point, slot.Point) < 2.5f * TowerRadius
                );
                Assert.All(BossPresentations, name => Assert.True(Vector2.Distance(Waypoints[name], slot.Point) > 22));
            }
        );

    [Fact]
    public void ObstaclesSpanAllThatIsWalkableAndTouchNoTower() =>
        Assert.All(
            Obstacles.SelectMany(obstacle =>
                new[] { -1, 1 }.Select(side => Ahead(obstacle.Site, new Vector3(side * ObstacleWidth / 2, 0, 0)))
            ),
            end =>
            {
                // An end may lie at most 0.2 inside the walkable ground, or there would be a way
                // round the obstacle.
                Assert.True(Land.WalkableAt(end) > -0.2f);
                Assert.All(ValleyPlan.TowerSlots, slot => Assert.True(Vector2.Distance(slot.Point, end) > TowerRadius));
            }
        );

    [Fact]
    public void ShipsKeepToTheWaterAndLandWithinAStepOfTheSand()
    {
        Vector2[] course = [.. ShipApproach, Landing, ShipExit];
        // Each spawn is joined to the first point of the approach, so the ways in are checked as
        // well as the shared course.
        var legs = course.Zip(course.Skip(1)).Concat(ShipSpawns.Select(spawn => (spawn, course[0])));

        Assert.All(legs.SelectMany(Along), point => Assert.True(Land.HeightAt(point) < WaterLevel));
        // The landing is itself under water, by the check above, yet less than 1 from walkable
        // ground.
        Assert.True(Land.WalkableAt(Landing) < 1);
    }

    /// <summary>
    /// Only the sampled points are tested, so a longer leg is checked more coarsely.
    /// </summary>
    private static Vector2[] Along((Vector2 From, Vector2 To) leg) =>
        Paths.Sample(20, t => Vector2.Lerp(leg.From, leg.To, t));

    /// <summary>
    /// Local x points to the side and z ahead; the height is dropped after the turn.
    /// </summary>
    private static Vector2 Ahead(Site site, Vector3 local) =>
        site.Point + Rotations.FromAngles(0, site.Heading, 0).Rotate(local).XZ();
}
