/*
 * Sets new buildings down as a player would, by choosing, dragging and clicking, and checks both
 * how Accept looks and whether the building ends up standing. The hut's stretch receives a
 * building already being placed and its panel, while the house's stretch enters the town and
 * chooses from the catalogue itself. Both judge the starting ground before anything is dragged,
 * and end by placing the building.
 */
namespace Sondral.Playtest;

// Setting buildings down: a new one starts on free ground, every taken square shows, and Accept says when it cannot.
public sealed partial class FirstHourScenario
{
    private static void PlacesTheHutOnFreeGround(Player player, AcceptCancelUI placing)
    {
        var hut = Player.Unplaced()!;
        player.Expect(hut.IsOnFreeGround, "the hut to start on free ground");
        player.Expect(placing.acceptButton.Interactable, "Accept to be ready on free ground");
        player.Shot("placement-free");
        RefusesTakenGround(player, hut, placing, player.Town.TownScenary.ObstaclesTransforms[0].Position, "rock");
        RefusesTakenGround(
            player,
            hut,
            placing,
            player.Town.TownHall!.Object.Position + new Vector3(7.5f, 0, 7.5f),
            "hall"
        );
        player.Place(hut);
    }

    /// <summary>A house from the catalogue, after the lessons, starts where it can stand.</summary>
    private static void PlacesAHouse(Player player)
    {
        player.EnterTown();
        // The condition does the work, so the body is empty; the loop ends at the first call that
        // returns false.
        while (player.FinishesWhatIsReady()) { }
        var house = player.Choose(BuildingUtils.HouseId);
        player.Expect(house.IsOnFreeGround, "a new house to start on free ground");
        // Except drops the house's own tiles, leaving the ring around it; OfType skips neighbours
        // that are null.
        var besides = house.TownTiles.SelectMany(tile => tile.DirectNeighbors).OfType<Tile>().Except(house.TownTiles);
        player.Expect(
            besides.All(tile => tile.IsUsableForBuilding(house)),
            "a new house to start clear of the others, where no taller one hides it"
        );
        player.Place(house);
    }

    private static void RefusesTakenGround(
        Player player,
        GridBuilding building,
        AcceptCancelUI placing,
        Vector3 taken,
        string what
    )
    {
        // The offset adds to the caller's: the hall is tried 7.5 + 1.5 = 9 from its position on x
        // and z.
        player.DragTo(building, taken + new Vector3(1.5f, 0, 1.5f));
        player.WaitFrames(2);
        player.Expect(!placing.acceptButton.Interactable, $"Accept to look disabled on the {what}");
        player.Click(placing.acceptButton.Rect.ScreenBounds.Center);
        player.Read(VantorLocalization.Instance.GetText("town_spot_taken"));
        player.Shot($"placement-{what}");
        player.Expect(!building.IsPlaced, $"the building not to stand on the {what}");
    }
}
