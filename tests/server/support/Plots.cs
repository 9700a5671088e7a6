/*
 * Finds building places by trying one building type on each tile of the town grid against the
 * game's own room rule. The search runs once, on first use, and Town then serves the same array,
 * so an index means the same place throughout a run.
 */
namespace Sondral.Tests;

/// <summary>Places in a new player's town, each with room for any building but the hall and apart from the others.</summary>
internal static class Plots
{
    private const string Widest = BuildingUtils.LumberCampA;

    private static readonly Lazy<SerializableVector3[]> Found = new(Find);

    public static SerializableVector3[] Town => Found.Value;

    public static SerializableVector3 Center(int x, int y) =>
        new(TownGrid.OriginX + TownGrid.TileSize * x, 3, TownGrid.OriginZ + TownGrid.TileSize * y);

    private static SerializableVector3[] Find()
    {
        var progress = new GameProgress();
        var (hutX, hutZ) = (
            Tables.Float(DataMap.TN_SYS_VARS, "start_hut_x"),
            Tables.Float(DataMap.TN_SYS_VARS, "start_hut_z")
        );
        // Occupies the hut's ground, so that no place found overlaps it.
        progress.Buildings.Add(new BuildingProgress(BuildingUtils.BuilderHutA, new(hutX, 3, hutZ), 0));
        foreach (int y in Enumerable.Range(0, TownGrid.Side))
        foreach (int x in Enumerable.Range(0, TownGrid.Side))
        {
            var place = Center(x, y);
            // Each accepted place joins the progress, so later tiles are checked against it too.
            if (new TownRoom(progress).WhyNot(Widest, place, isMove: false) is null)
                progress.Buildings.Add(new BuildingProgress(Widest, place, 0));
        }
        // Skips the hut, which was added first.
        return [.. progress.Buildings.Skip(1).Select(building => building.Position)];
    }
}
