/*
 * Prepares a town in which the Seer's Hut is the only building on offer, then chooses, buys and
 * places it. The catalogue must open with nothing to buy, because its first row is locked, and
 * must make the offer once the second row is clicked.
 */
namespace Sondral.Playtest;

/// <summary>
/// The catalogue moves the Seer's Hut to its second row for the lesson, and opens at the locked row that comes first.
/// Outside the lesson the player must still be able to choose it.
/// </summary>
public sealed class LoneOfferScenario : Scenario
{
    public override string Summary =>
        "The only building on offer can be chosen, though the catalogue opens at a locked one";

    /// <summary>
    /// These buildings, the single wave and the money together leave just one row available.
    /// Changing any of them may open or lock a row and break the first check.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.AllLessonsDone()
                .Building(BuildingUtils.TownHallId)
                .Building(BuildingUtils.ShrineDuve)
                .Building(BuildingUtils.HouseId, 1)
                .Building(BuildingUtils.HouseId, 2)
                .WavesWon(1)
                .Rich(500)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Click(player.Find<MainUI>().buildButton);
        var catalogue = player.Find<BuilderHutUI>();
        var rows = Stage.FindAll<BuildingElementUI>().ToList();
        // Joining the ids checks the count as well as the choice: a second available row would add
        // its id to the text.
        player.ExpectEqual(
            BuildingUtils.SeersHut,
            string.Join(' ', rows.Where(row => row.Available).Select(row => row.Building.DataId))
        );
        player.Expect(!rows[0].Available && rows[1].Building.DataId == BuildingUtils.SeersHut, "the lesson's order");
        player.Expect(!catalogue.buildingButton.Interactable, "a locked row to offer nothing");
        player.Shot("locked-first");

        player.Click(rows[1].buildingButton);
        player.Expect(catalogue.buildingButton.Interactable, "the Seer's Hut to be offered once chosen");
        player.Shot("chosen");
        // The list is fixed before the purchase, so the new building is the one it lacks. Without
        // ToList the search could run afresh and include the new one.
        var standing = Stage.FindAll<GridBuilding>().ToList();
        player.Click(catalogue.buildingButton);
        player.Place(player.Find<GridBuilding>(building => !standing.Contains(building)));
        player.Expect(player.Progress.GetBuildingProgress(BuildingUtils.SeersHut) is not null, "the hut to be bought");
    }
}
