namespace Sondral.Client;

/// <summary>Which road piece a tile shows, and by how many quarter turns from north towards east.</summary>
public readonly record struct RoadShape(int Piece, int Rotation)
{
    public const int Straight = 2;

    /// <summary>A tile with no road beside it.</summary>
    public static readonly RoadShape Lone = new(-1, 0);
    private static readonly RoadShape DeadEnd = new(1, 0);

    /// <summary>
    /// The neighbours that pieces 1 to 15 join when not turned:
    /// N 1, E 2, S 4, W 8, and paved corners NE 16, SE 32, SW 64, NW 128.
    /// </summary>
    private static readonly int[] Masks = [1, 10, 3, 7, 15, 255, 23, 39, 55, 127, 31, 95, 19, 63, 16];

    private static readonly Dictionary<int, RoadShape> ByMask = TurnEveryPiece();

    public static RoadShape ForMask(int mask) => ByMask.GetValueOrDefault(mask, Lone);

    /// <summary>The piece that joins a tile to the roads and entrances around it.</summary>
    public static RoadShape Of(Tile tile)
    {
        int mask = 0;
        for (int side = 0; side < 4; side++)
        {
            if (tile.DirectNeighbors[side] is { } next && (next.IsRoadLike || tile.EntranceTileList.Contains(next)))
                mask |= 1 << side;
            if (IsCornerPaved(tile, side))
                mask |= 16 << side;
        }
        return ForMask(mask);
    }

    /// <summary>A dead end that opens towards the road.</summary>
    public static RoadShape OfEntrance(Tile entrance, Tile road) =>
        road.IsRoadLike ? ForMask(1 << Array.IndexOf(entrance.DirectNeighbors, road)) : DeadEnd;

    private static bool IsCornerPaved(Tile tile, int corner)
    {
        if (tile.DiagonalNeighbors[corner] is not { IsRoadLike: true } diagonal)
            return false;
        if (
            tile.DirectNeighbors[corner]?.IsRoadLike != true
            || tile.DirectNeighbors[(corner + 1) % 4]?.IsRoadLike != true
        )
            return false;
        foreach (var entrance in tile.EntranceTileList)
        {
            if (entrance.HasNeighbor(diagonal))
                return false;
        }
        return true;
    }

    private static Dictionary<int, RoadShape> TurnEveryPiece()
    {
        var shapes = new Dictionary<int, RoadShape>();
        for (int piece = 0; piece < Masks.Length; piece++)
        {
            for (int turns = 0, mask = Masks[piece]; turns < 4; turns++, mask = QuarterTurn(mask))
                shapes.TryAdd(mask, new RoadShape(piece + 1, turns));
        }
        return shapes;
    }

    private static int QuarterTurn(int mask) => ((mask << 1) & 0b1110_1110) | ((mask >> 3) & 0b0001_0001);
}
