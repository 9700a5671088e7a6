/*
 * Answers, for any map point, how high the land is, how bare and how wooded. Distances to areas
 * are signed, negative inside, so Min unites areas and Max keeps their overlap; InlandAt turns
 * this round and is positive on land. SmoothStep makes heights and densities of the distances.
 * ClearingAt gathers the ground to keep free, and both HeightAt and WoodsAt fade out by it, so a
 * moved lane takes its level, treeless strip along. A point's Y is the map's z.
 */
using static Sondral.Content.ValleyPlan;

namespace Sondral.Content;

/// <summary>The land of the <see cref="ValleyPlan"/>: a plateau, a ridge with one gap, a valley floor and the fjord.</summary>
public sealed class Valley : Landform
{
    private static readonly Vector2 TownHalfSize = new(TownTiles * TileSize / 2);
    /// <summary>
    /// GridOrigin is the centre of tile (0, 0), so half a tile is taken off to measure from the
    /// grid's corner.
    /// </summary>
    private static readonly Vector2 TownCenter = GridOrigin.XZ() + TownHalfSize - new Vector2(TileSize / 2);
    private static readonly Vector2 Harbour = (Docks[0].Point + Docks[1].Point) / 2;

    /// <summary>The x of the waterline at each z.</summary>
    private static readonly Curve Shoreline = Curve.Smooth(
        (-330, 20),
        (-230, 34),
        (-175, 52),
        (-140, 55),
        (-105, 52),
        (-82, 60),
        (-66, 62),
        (-50, 60),
        (-28, 52),
        (-5, 46),
        (14, 37),
        (32, 38),
        (48, 43),
        (61, 44.5f),
        (74, 41),
        (92, 32),
        (120, 34),
        (170, 10),
        (290, -30)
    );

    private static readonly (Vector2 Center, float Radius)[] Skerries =
    [
        (new(74, -122), 7),
        (new(69, -108), 2.5f),
        (new(68, -22), 5),
        (new(55, 22), 3.5f),
        (new(61, 27), 1.8f),
    ];

    private readonly Meander[] lanes =
    [
        .. Lanes.Select(lane => new Meander(RoadWidth, [.. lane.Select(name => Waypoints[name])])),
    ];

    /// <summary>The roads' ways on, out of sight.</summary>
    private readonly Meander[] passes =
    [
        new(RoadWidth, Waypoints["S1"], new(-33, 93), new(-44, 102), new(-52, 116)),
        new(RoadWidth, Waypoints["S2"], new(12, 104), new(7, 118), new(10, 134)),
        new(RoadWidth, Waypoints["S4"], new(-60, 35), new(-70, 34), new(-78, 42)),
    ];

    private readonly Meander[] townRoads =
    [
        new(RoadWidth, Waypoints["End"], Yard, TownEntrances[0] + new Vector2(0, 2)),
        new(3.2f, TownEntrances[1] + new Vector2(2, 0), Harbour),
    ];

    /// <summary>
    /// Must stay below Harbour: static members are set in textual order, and townRoads reads
    /// Harbour while this instance is built. Placed higher, that road would end at (0, 0).
    /// </summary>
    public static Valley Land { get; } = new();

    public override Vector2 Min => new(-352, -384);
    public override Vector2 Max => new(256, 320);
    public override float WaterLevel => ValleyPlan.WaterLevel;

    /// <summary>The distance to the open ground of the town; negative on it. Tiles outside it must be blocked.</summary>
    public static float TownAt(Vector2 point)
    {
        float glade =
            Regions.Box(point, new Vector2(-17, -77), new Vector2(66, 67), 42) + 8 * Noise.Rough(point, 30, 40);
        float approaches = MathF.Min(
            Regions.Disc(point, TownEntrances[0], 15),
            Regions.Disc(point, TownEntrances[1], 20)
        );
        // Joining the discs keeps both entrances open where the glade's noisy edge might close
        // them. Max then cuts everything to the grid, so a point off the grid is never negative.
        return MathF.Max(Regions.Box(point, TownCenter, TownHalfSize), Regions.Join(glade, approaches, 8));
    }

    /// <summary>The distance to where fighters can walk: lanes, beach, forecourt and yard. Negative there.</summary>
    public float WalkableAt(Vector2 point)
    {
        // Nearest measures from the road's edge, so taking off (7 - 4.8) / 2 = 1.1 widens the road
        // to the walkable lane.
        float roads = Meander.Nearest(lanes, point) - (LaneWidth - RoadWidth) / 2;
        float forecourt = Regions.Box(
            point,
            ValleyPlan.Wall.Point + new Vector2(0, 7),
            new Vector2(GapWidth / 2, 9),
            5
        );
        // Sand counts up to 1.5 beyond the waterline, so fighters can stand in the shallows where
        // crews land.
        float sand = MathF.Max(Regions.Disc(point, Beach, 9), -InlandAt(point) - 1.5f);
        return MathF.Min(MathF.Min(roads, sand), MathF.Min(forecourt, GapAt(point)));
    }

    public override float HeightAt(Vector2 point)
    {
        float floor = float.Lerp(TownHeight, BattleHeight, Maths.InverseLerp(Ramp.Top, Ramp.Foot, point.Y));
        float beyond = BeyondFloor(point);
        float height = floor + Mountains(point, beyond - 2);
        if (point.Y > Ramp.Top)
        {
            // Knolls start 1.5 away from cleared ground and the ridge 0.2 away, so lanes, gate and
            // tower slots stay level. Max lets the ridge rise through the knolls instead of being
            // stacked on them.
            float rough = ClearingAt(point);
            float knolls = Maths.SmoothStep(1.5f, 7, rough) * (0.9f + 0.8f * Noise.At(point, 11, 41));
            height = MathF.Max(height + knolls, RidgeAt(point) * Maths.SmoothStep(0.2f, 3.2f, rough));
        }
        float beach = MathF.Max(
            Maths.SmoothStep(22, 13, Vector2.Distance(point, Beach)),
            Maths.SmoothStep(26, 17, Vector2.Distance(point, Harbour))
        );
        // The coast's weight is 0 on the grid and reaches 1 five units outside it.
        float coast = Coast(height, InlandAt(point), beach);
        // The harbour's slope must not eat into the grid.
        return float.Lerp(height, coast, Maths.SmoothStep(0, 5, Regions.Box(point, TownCenter, TownHalfSize)));
    }

    public override float BareAt(Vector2 point)
    {
        float roads = MathF.Min(Meander.Nearest(lanes, point), Meander.Nearest(townRoads, point));
        roads = MathF.Min(roads, Meander.Nearest(passes, point));
        float gate =
            Regions.Box(point, ValleyPlan.Wall.Point - Vector2.UnitY, new Vector2(8, 7), 6) + Noise.At(point, 5, 48);
        float sand = MathF.Min(
            Regions.Disc(point, Beach + new Vector2(6, 0), 16),
            Regions.Disc(point, Harbour + new Vector2(9, 0), 21)
        );
        return Regions.Join(Regions.Join(roads, gate, 3), sand, 3) + 0.55f * Noise.Rough(point, 4.5f, 42);
    }

    public override float WoodsAt(Vector2 point)
    {
        // Nothing may hide a road or a house from the camera, which looks over the trees towards -x.
        float clear = MathF.Min(ClearingAt(point), ClearingAt(point - new Vector2(5, 0)) + 1);
        // Before noise, the density rises from 0.5 deep inside the valley floor to 0.85 in the
        // wilds.
        float wild = Maths.SmoothStep(-14, 4, BeyondFloor(point));
        return Maths.SmoothStep(1.5f, 6, clear)
            * Maths.Clamp01(0.5f + 0.35f * wild + 0.6f * Noise.Rough(point, 30, 43));
    }

    public override float ClearingAt(Vector2 point)
    {
        float clear = MathF.Min(MathF.Min(TownAt(point), WalkableAt(point)), Meander.Nearest(passes, point) - 1);
        clear = MathF.Min(clear, MathF.Min(Regions.Disc(point, Harbour, 15), Regions.Disc(point, Landing, 8)));
        // Slots stand 5.6 from the line between two waypoints and clear 2.7 around them, so a
        // point this far out is off them and the loop can be skipped. A slot placed far from the
        // lanes would be missed here.
        if (clear > 10)
            return clear;
        foreach (var slot in ValleyPlan.TowerSlots)
            clear = MathF.Min(clear, Regions.Disc(point, slot.Point, TowerRadius + 0.5f));
        return clear;
    }

    public override float RemotenessAt(Vector2 point) =>
        MathF.Min(Regions.Box(point, TownCenter, TownHalfSize), Regions.Box(point, new(0, 45), new(62, 62)));

    private static float GapAt(Vector2 point) =>
        Regions.Box(point, new Vector2(ValleyPlan.Wall.Point.X, -5), new Vector2(GapWidth / 2, 17), 2);

    /// <summary>The distance to the nearer side of the fjord; negative on the water.</summary>
    private static float InlandAt(Vector2 point)
    {
        // The noise fades out between 20 and 8 from the beach, which keeps an even waterline for
        // the landing.
        float ragged = 1.6f * Noise.Rough(point, 11, 44) * Maths.SmoothStep(8, 20, Vector2.Distance(point, Beach));
        float farShore = point.X - 165 + 20 * Noise.At(point, 70, 45);
        float inland = MathF.Max(Shoreline.Evaluate(point.Y) - point.X, farShore);
        foreach (var (center, radius) in Skerries)
            inland = MathF.Max(inland, -Regions.Disc(point, center, radius));
        return inland + ragged;
    }

    /// <summary>The spur that parts town from battlefield. It sinks towards the sea, so that the wall stays in view.</summary>
    private static float RidgeAt(Vector2 point)
    {
        float crest = Maths.Lerp(8.5f, 4.6f, Maths.InverseLerp(-25, 22, point.X)) + Noise.At(point, 9, 46);
        float front = point.Y + 2.5f * Noise.At(point, 13, 47);
        // HeightAt uses the ridge only past Ramp.Top, where it starts at half height; it is whole
        // 12 further on, at z -3.5, and falls away to nothing between about z 10 and 14.
        return crest * Maths.SmoothStep(14, 10, front) * Maths.Lerp(0.5f, 1, (point.Y - Ramp.Top) / 12);
    }

    private float BeyondFloor(Vector2 point)
    {
        // Added to both centre and half size, it leaves the landward edge in place and pushes the
        // seaward one out by 50, so the floor runs on from the town towards the fjord.
        var toSea = new Vector2(25, 0);
        float town = Regions.Box(point, TownCenter + toSea, TownHalfSize + toSea, 4);
        float field = Regions.Box(point, new Vector2(25, 42), new Vector2(65, 58), 24);
        float floor = MathF.Min(town, field);
        // The factor makes distance grow faster beside a pass, so the floor stays narrow there: 5
        // from the road's edge counts as 8.8.
        return MathF.Min(floor, (Meander.Nearest(passes, point, 100) - 1) * 2.2f);
    }
}
