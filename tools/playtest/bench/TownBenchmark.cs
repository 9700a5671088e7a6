/*
 * Measures the frames of a late town at rest, then times 20 settings down of one house. SetDown
 * picks the house up and moves it before the clock starts, so the figure holds only the release
 * and the navmesh refresh.
 */
using System.Diagnostics;

namespace Sondral.Playtest;

public sealed class TownBenchmark : Benchmark
{
    private const int Placings = 20;

    public override string Summary => "a full town at rest, and setting a building down in it";

    public override void Prepare(GameHost game) => FullTownScenario.PrepareLateTown(game);

    public override void Play(Player player)
    {
        player.EnterTown();
        MeasureFrames(player, "Full town");

        var town = player.Town;
        var house = player.Building(BuildingUtils.HouseId).Object.Require<GridBuilding>();
        var (x, y) = Plots.Find(player.Progress, BuildingUtils.HouseId);
        // The house's own place is read before it first moves. Even turns go to the plot and odd
        // ones back, so the twentieth leaves it where it began.
        Vector3[] places = [TownPlan.Center(x, y), house.Object.Position];
        Report(
            "setting a building down, with its roads and streets",
            [.. Enumerable.Range(0, Placings).Select(SetDown)]
        );

        double SetDown(int turn)
        {
            town.ActivateBuildingMovement(house);
            house.Move(places[turn % 2], town.AcceptMovingPlacedBuilding);
            long start = Stopwatch.GetTimestamp();
            house.OnUnpressed();
            town.RefreshNavmesh();
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            player.Wait(0.5f);
            return milliseconds;
        }
    }
}
