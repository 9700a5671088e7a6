/*
 * Loads a town from a save with contradictory and unknown records, then builds in it to show that
 * it still works. The errors are announced first, the town is entered, and the record count taken
 * after loading is compared again once a lumber camp has been built.
 */
namespace Sondral.Playtest;

public sealed class TownRecordsScenario : Scenario
{
    private const string Overlapping = BuildingUtils.QuarryAId;
    private const string UnknownKind = "bu_99";

    public override string Summary => "A town loads around records that make no sense, and keeps them";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Rich()
                .Building(Overlapping, tile: TownPlan.Hall)
                .Building(BuildingUtils.MarketId)
                .With(stored =>
                {
                    stored.AddBuilding(TownGameManager.WallId, new SerializableVector3());
                    stored.AddBuilding(UnknownKind, new SerializableVector3());
                    stored.Progress.Buildings.Add(
                        new BuildingProgress { Level = 1, Position = new SerializableVector3() }
                    );
                    stored.Progress.ClearedTownObstacles.Add(new TownObstacleProgress { Index = 99 });
                    stored.Progress.ResourceBuildings.Add(new ResourceBuildingProgress(BuildingUtils.LumberCampA));
                })
        );

    public override void Play(Player player)
    {
        // Announced before the town is entered, because loading the records is what reports them.
        player.ExpectError($"No room for {Overlapping}");
        player.ExpectError("No town obstacle has the number 99");
        player.ExpectError($"No Building data for id: {UnknownKind}");
        player.ExpectError("No base at i:");
        player.EnterTown();
        int records = player.Progress.Buildings.Count;
        // The quarry was recorded on the hall's tile, so it must not stand, while the market below
        // must.
        player.Expect(Stage.FindAll<BuildingInstance>().All(building => building.DataId != Overlapping));
        player.Building(BuildingUtils.MarketId);
        player.ExpectRoadsJoined();

        // Its gathering record is there before it is built.
        var camp = (ResourceBuildingInstance)player.Build(BuildingUtils.LumberCampA);
        player.Finish(camp);
        // The camp has to use a record from the player's list, with its time starting near zero
        // and not from before it stood.
        player.Expect(
            camp.ElapsedSeconds < 10 && player.Progress.ResourceBuildings.Contains(camp.resourceBuildingProgress!)
        );
        // Exactly one more: the camp adds its own record, and none of those counted after loading
        // has gone.
        player.ExpectEqual(records + 1, player.Progress.Buildings.Count);
    }
}
