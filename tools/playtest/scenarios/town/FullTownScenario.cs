/*
 * Builds a rich late town and tours it with the camera, after checking its roads and the heroes
 * who walk them. The two static methods prepare the same town with or without a defended
 * battlefield, so that other scenarios can start from it. Play measures the walkers first and then
 * moves from view to view, each camera move starting where the last one ended. Adding or dropping
 * a move therefore shifts the pictures after it.
 */
namespace Sondral.Playtest;

public sealed class FullTownScenario : Scenario
{
    public override string Summary => "A late town, with its idle heroes walking the streets";

    /// <summary>The waves that the late town has won, and the level of its player.</summary>
    public const int LateTownWins = 90,
        LateTownLevel = 40;

    public static void PrepareLateTown(GameHost game) =>
        game.Prepare(save =>
        {
            save.PastTutorials()
                .PlayerLevel(LateTownLevel)
                .WavesWon(LateTownWins)
                .Rich(24_380)
                .Has(ResourceType.food, 2140)
                .Has(ResourceType.gems, 315)
                .Has(ResourceType.wood, 18_905)
                .Has(ResourceType.stone, 11_270)
                .Wall(60)
                .FullTown(level: 15)
                .With(stored => stored.User.RateReward.RateRewardState = RateRewardState.ACCEPT);
            // Takes the first 14 rows in table order, so reordering the hero table changes who
            // lives in the town.
            foreach (var hero in DataManager.GetTable(DataMap.TN_HERO).GetAllRows().Take(14))
                save.Hero(hero.GetValue(DataMap.HERO.ID));
        });

    /// <summary>The late town, its battlefield defended as its next wave asks: every slot, both side towers, four heroes.</summary>
    public static void PrepareDefendedLateTown(GameHost game)
    {
        // The town comes first, since the garrison is added to the save that it leaves.
        PrepareLateTown(game);
        // With 90 waves won the next is wave 91, and the garrison's level is chosen for that one.
        int level = Garrisons.SteadyLevel(LateTownWins + 1);
        game.Prepare(save => save.Garrison(level).SideTowers(level).FourDefenders(LateTownLevel));
    }

    public override void Prepare(GameHost game) => PrepareLateTown(game);

    public override void Play(Player player)
    {
        player.EnterTown();
        player.ExpectRoadsJoined();
        var walkers = player.Town.walkerManager.Walkers;
        // Only available heroes stroll, so heroes in any other state must have no walker.
        player.ExpectEqual(player.Progress.Heroes.Count(hero => hero.State == HeroState.available), walkers.Count);
        ExpectStrolling(player, walkers);
        player.Shot("town");
        // The whole town in one picture, for the top of a page.
        player.Centre(TownCentre(player));
        player.Wheel(-4);
        player.Wait(1);
        player.Shot("overview");
        // Undoes the zoom of the overview, so that the later pictures start from the usual
        // distance.
        player.Wheel(4);

        player.Click(player.Find<MainUI>().buildButton);
        var catalogue = player.Find<BuilderHutUI>();
        // With everything built, the catalogue must show its notice and offer nothing to buy.
        player.Expect(catalogue.noBuildings.Active && !catalogue.buildingButton.Interactable);
        player.Wait(0.3f);
        player.Shot("all-built");
        player.Click(catalogue.closeButton);

        player.Wheel(3);
        // The pan is a share of the screen, so it covers the same part of the view at any size:
        // 130 pixels on a screen 1000 high.
        player.Pan(new Vector2(0, -0.13f) * Screen.Size);
        player.Wait(2);
        player.Shot("near");
        player.BringIntoView(player.Building(BuildingUtils.MilitaryDockId).Object.Position + new Vector3(4, 0, 8));
        player.Wait(1);
        player.Shot("harbour");
        player.BringIntoView(player.Town.Wall.Object);
        player.Wait(1);
        player.Shot("gate");
        player.BringIntoView(player.Town.TownHall!.Object.Position + new Vector3(30, 0, 0));
        player.Wheel(-10);
        player.Wait(2);
        player.Shot("far");
    }

    /// <summary>The middle of the ground that the buildings on the green cover, without the docks on the shore.</summary>
    private static Vector3 TownCentre(Player player)
    {
        // Uses the middle of the box around the buildings, not their average, so a crowded corner
        // does not pull the view: places at 0, 2 and 10 give 5, not 4.
        var green = player
            .Town.Buildings.Where(building => !building.IsFixed)
            .Select(building => building.Object.Position);
        // The corners start at the opposite extremes, so the first building replaces both.
        var (low, high) = green.Aggregate(
            (Low: new Vector3(float.MaxValue), High: new Vector3(float.MinValue)),
            (box, place) => (Vector3.Min(box.Low, place), Vector3.Max(box.High, place))
        );
        return (low + high) / 2;
    }

    /// <summary>
    /// Samples each walker once a second for 30 seconds. A step of 4 or more counts as a jump, and
    /// each sampled place must be on a road. A walker may pause, but must cover more than 30 in
    /// all: 1.2 a second gives 36 and passes, 0.9 gives 27 and fails. At least one walker is
    /// needed, as Min throws on an empty array.
    /// </summary>
    private static void ExpectStrolling(Player player, List<HeroWalker> walkers)
    {
        const int seconds = 30;
        var walked = new float[walkers.Count];
        for (int second = 0; second < seconds; second++)
        {
            // The distances are matched to walkers by index, so the list must keep its order and
            // length throughout.
            var before = walkers.ConvertAll(walker => walker.Object.Position);
            player.Wait(1);
            foreach (var (i, walker) in walkers.Index())
            {
                float stride = Vector3.Distance(before[i], walker.Object.Position);
                player.Expect(
                    stride < 4 && player.Town.TileManager.GetTile(walker.Object.Position)!.IsRoadLike,
                    "walkers to keep to the roads"
                );
                walked[i] += stride;
            }
        }
        player.Expect(walked.Min() > seconds, $"no walker to get stuck, but one came only {walked.Min()} far");
    }
}
