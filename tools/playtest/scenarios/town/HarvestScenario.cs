/*
 * Starts with no gold and with stores that are nearly full, lets time pass and collects first by
 * clicking the buildings, then through the hall's window. The steps build on each other: the
 * second gold check counts from the first, and the last check needs the stores that the first
 * round filled.
 */
namespace Sondral.Playtest;

public sealed class HarvestScenario : Scenario
{
    private const int Room = 20;

    private static readonly (string Producer, ResourceType Resource)[] Trades =
    [
        (BuildingUtils.LumberCampA, ResourceType.wood),
        (BuildingUtils.QuarryAId, ResourceType.stone),
        (BuildingUtils.FarmA, ResourceType.food),
    ];

    public override string Summary => "Collect gold, and wood, stone and food up to what the stores hold";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
        {
            save.PastTutorials().Building(BuildingUtils.HouseId).Has(ResourceType.gold, 0);
            // Leaves room for 20 in each store, so a store that holds 500 starts at 480. An hour's
            // yield has to be cut off at the limit for the later check to hold.
            foreach (var (producer, resource) in Trades)
                save.Building(producer).Has(resource, ResourceBuilding.GetMaxStock(resource, 0) - Room);
        });

    public override void Play(Player player)
    {
        player.EnterTown();
        var wallet = player.Progress.Resources;
        var hall = (TownHall)player.Building(BuildingUtils.TownHallId);
        player.Expect(!hall.showingIcon);
        player.Skip(TimeSpan.FromHours(1));
        player.Wait(1);
        player.Shot("ripe");

        player.BringIntoView(hall.Object);
        player.Click(hall.Object.Position);
        // The wallet began at 0, so the hour's gold is all it holds: 45 times 10, or 450.
        player.ExpectEqual((40 + 5) * 10, wallet.gold);
        foreach (var (producer, resource) in Trades)
        {
            var building = player.Building(producer);
            player.BringIntoView(building.Object);
            player.Click(building.Object.Position);
            player.ExpectEqual(ResourceBuilding.GetMaxStock(resource, 0), wallet.GetResourceAmountByType(resource));
        }

        // The window's button takes a part load.
        player.Skip(TimeSpan.FromMinutes(2));
        player.Click(player.Open(hall).Object.Require<BuildingResourcesUI>().collectButton);
        // On top of the 450 already taken, the two minutes must bring at least 90 and less than
        // 130. A range is used because the clock also runs while the window opens.
        player.Expect(wallet.gold is >= 540 and < 580, $"two minutes' gold, not {wallet.gold - 450}");
        player.CloseCard();

        player.Skip(TimeSpan.FromHours(1));
        player.Wait(1);
        // The hall has gold to give again, while the producers must show nothing, as no wood,
        // stone or food has been spent since their stores were filled.
        player.Expect(hall.showingIcon);
        player.Expect(
            Trades.All(trade => !player.Building(trade.Producer).showingIcon),
            "no icons while the stores are full"
        );
    }
}
