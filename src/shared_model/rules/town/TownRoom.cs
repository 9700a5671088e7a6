namespace Sondral;

/// <summary>
/// What stands on the town's grid in a progress, as the town raises it: the obstacles not yet cleared, then the
/// buildings in the order of their records, each where it has room; one without room is left out. The hall stands
/// at its own place, which is kept for it until it is built. The wall and the kinds with a place of their own take
/// none of the open ground.
/// </summary>
public sealed class TownRoom
{
    private const string WallId = "bu_24";

    private readonly Holder[] holders = new Holder[TownGrid.Side * TownGrid.Side];
    private readonly List<BuildingProgress> leftOut = [];

    /// <param name="moving">A building that is being placed anew, which leaves its old place and stands nowhere.</param>
    public TownRoom(GameProgress progress, BuildingProgress? moving = null)
    {
        foreach (var (index, obstacle) in TownGrid.Obstacles.Index())
        {
            if (IsStanding(progress.ClearedTownObstacles, index + 1))
                Take(Square(obstacle.X, obstacle.Y, obstacle.Size), Holder.Obstacle);
        }
        foreach (var building in progress.Buildings.Where(building => building != moving))
        {
            if (PlaceOf(building) is not { } tiles)
                continue;
            if (Conflict(tiles) is null)
                Take(tiles, Holder.Building);
            else
                leftOut.Add(building);
        }
        if (!progress.Buildings.Exists(building => building.BaseProgress?.DataId == BuildingUtils.TownHallId))
            Take(TownGrid.HallFootprint(), Holder.HallToBe);
    }

    private enum Holder
    {
        None,
        Obstacle,
        Building,
        HallToBe,
    }

    /// <summary>The buildings that find no room, in the order of their records.</summary>
    public IReadOnlyList<BuildingProgress> LeftOut => leftOut;

    /// <summary>The kinds that the player never drags: the wall, the hall and those with a fixed place.</summary>
    public static bool KeepsItsPlace(string dataId) =>
        dataId == WallId || dataId == BuildingUtils.TownHallId || TownGrid.FixedPlace(dataId) >= 0;

    /// <summary>Why a building of that kind may not be put down with its pivot there; null when it may.</summary>
    /// <param name="isMove">The building is dragged, which only those that the player places can be.</param>
    public string? WhyNot(string dataId, SerializableVector3 position, bool isMove)
    {
        if (dataId == WallId || TownGrid.FixedPlace(dataId) >= 0)
            return isMove ? "the building keeps a place of its own" : null;
        if (dataId == BuildingUtils.TownHallId)
            return isMove ? "the town hall is never moved" : Conflict(TownGrid.HallFootprint(), isHall: true);
        if (!TownGrid.IsOnTileCentre(position.x, position.z))
            return "it stands between the tiles";
        return Conflict(TownGrid.Footprint(position.x, position.z, TownGrid.FootprintSize(dataId)));
    }

    private static bool IsStanding(List<TownObstacleProgress> cleared, int number) =>
        cleared.FindLast(record => record.Index == number)?.State
            is null
                or BuildingState.construction
                or BuildingState.readyConstruction;

    /// <summary>Where a stored building would stand; null for one that takes no open ground.</summary>
    private static (int X, int Y)?[]? PlaceOf(BuildingProgress building)
    {
        if (building.BaseProgress?.DataId is not { } dataId || dataId == WallId || TownGrid.FixedPlace(dataId) >= 0)
            return null;
        if (dataId == BuildingUtils.TownHallId)
            return TownGrid.HallFootprint();
        if (!DataManager.GetTable(DataMap.TN_BUILDING).HasKey(dataId))
            return null;
        var (x, z) = building.Position is { } position ? (position.x, position.z) : (float.NaN, float.NaN);
        return TownGrid.Footprint(x, z, TownGrid.FootprintSize(dataId));
    }

    private static IEnumerable<(int X, int Y)?> Square(int west, int south, int size) =>
        from x in Enumerable.Range(west, size)
        from y in Enumerable.Range(south, size)
        select ((int, int)?)(x, y);

    /// <param name="isHall">The place kept for the hall is its own.</param>
    private string? Conflict(IEnumerable<(int X, int Y)?> tiles, bool isHall = false)
    {
        foreach (var tile in tiles)
        {
            if (tile is not var (x, y) || TownGrid.GroundAt(x, y) != TownGround.Open)
                return "part of it is off the open ground";
            switch (holders[TownGrid.IndexOf(x, y)])
            {
                case Holder.Obstacle:
                    return "an obstacle stands there";
                case Holder.Building:
                    return "another building stands there";
                case Holder.HallToBe when !isHall:
                    return "the town hall's place is there";
            }
        }
        return null;
    }

    private void Take(IEnumerable<(int X, int Y)?> tiles, Holder holder)
    {
        foreach (var (x, y) in tiles.OfType<(int X, int Y)>())
            holders[TownGrid.IndexOf(x, y)] = holder;
    }
}
