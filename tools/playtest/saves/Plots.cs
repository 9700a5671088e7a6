/*
 * Picks the tile nearest the middle where a building's whole footprint lies on open ground that
 * nothing claims. Find gathers the claimed tiles from the town plan and the saved progress, then
 * tries pivots outward. It only reads the progress, so a building must be recorded there before
 * the next search, or its tiles still count as free.
 */
namespace Sondral.Playtest;

/// <summary>Finds room in the town that a progress describes, as a tidy player would: near the middle, with lanes between.</summary>
public static class Plots
{
    private const int Side = ValleyPlan.TownTiles;
    private static readonly Vector2 Middle = new(29.6f, 34);

    /// <summary>The tile for the pivot of one more building.</summary>
    public static (int X, int Y) Find(GameProgress progress, string dataId)
    {
        var taken = Taken(progress).ToHashSet();
        int size = SizeOf(dataId);
        // Equal distances keep the order of Square, lower x first, so results repeat. A null tile
        // rules its pivot out, and First throws if no pivot fits.
        return Square(0, 0, Side)
            .OrderBy(tile => Vector2.Distance(new Vector2(tile.X, tile.Y), Middle))
            .First(pivot => Footprint(pivot, size).All(tile => tile is { } on && IsUsable(on) && !taken.Contains(on)));
    }

    private static bool IsUsable((int X, int Y) tile) => TownGrid.GroundAt(tile.X, tile.Y) == TownGround.Open;

    private static IEnumerable<(int X, int Y)> Taken(GameProgress progress)
    {
        var mainStreet = Enumerable.Range(TownPlan.Hall.X, Side).SelectMany(x => Square(x, TownPlan.Hall.Y, 2));
        // An obstacle holds its ground until its clearing is idle. Slots count from 0 but Index
        // from 1, so slot 0 matches Index 1.
        var wild = TownPlan
            .Obstacles.Where(
                (_, slot) =>
                    !progress.ClearedTownObstacles.Exists(cleared =>
                        cleared.Index == slot + 1 && cleared.State == BuildingState.idle
                    )
            )
            .SelectMany(obstacle => Square(obstacle.X, obstacle.Y, obstacle.Kind.Size));
        // The 2 added to the size keeps a lane free: a building of size 3 claims a footprint of 5.
        // The newcomer's own footprint is not widened.
        var built = progress
            .Buildings.Where(building =>
                building.BaseProgress?.DataId is { } dataId
                && dataId is not (BuildingUtils.TownHallId or TownGameManager.WallId)
                && TownGameManager.GetBuildingData(dataId) is { IsFixed: false }
            )
            .SelectMany(building => Footprint(TileOf(building), SizeOf(building.BaseProgress.DataId) + 2));
        var hall = Footprint(TownPlan.Hall, SizeOf(BuildingUtils.TownHallId) + 2);
        return [.. mainStreet, .. wild, .. built.Concat(hall).OfType<(int X, int Y)>()];
    }

    private static (int X, int Y) TileOf(BuildingProgress building)
    {
        // The world's Z becomes the tile's Y.
        var place = (building.Position.toEngine() - ValleyPlan.GridOrigin) / ValleyPlan.TileSize;
        return (Maths.RoundToInt(place.X), Maths.RoundToInt(place.Z));
    }

    private static int SizeOf(string dataId) =>
        DataManager.GetTable(DataMap.TN_BUILDING).GetInt(dataId, DataMap.BUILDING.SIZE);

    private static IEnumerable<(int X, int Y)?> Footprint((int X, int Y) pivot, int size)
    {
        var place = TownPlan.Center(pivot.X, pivot.Y);
        return TownGrid.Footprint(place.X, place.Z, size);
    }

    private static IEnumerable<(int X, int Y)> Square(int west, int south, int size) =>
        from x in Enumerable.Range(west, size)
        from y in Enumerable.Range(south, size)
        select (x, y);
}
