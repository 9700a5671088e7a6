/*
 * Answers how high the battlefield is and where units may go. Land heights come from a grid that
 * is filled on demand and shared by the placing of objects, the ground collider and the walkers'
 * surface. Ships get a surface of their own, taken straight from the landform.
 */
using static Sondral.Content.ValleyPlan;

namespace Sondral.Content;

/// <summary>The ground of the battle: what can be clicked, walked and sailed.</summary>
internal static class BattleGround
{
    private const float CellSize = 0.7f;
    /// <summary>
    /// Min and Max must stay above Heights, which takes its size from them: static fields are set
    /// in written order, and from zeros the grid would be 2 by 2.
    /// </summary>
    private static readonly Vector2 Min = new(-58, Ramp.Foot);
    private static readonly Vector2 Max = new(54, 100);

    // PERF: every walker asks for its height in every frame, and the landform is slow to answer.
    private static readonly float?[,] Heights = new float?[(int)(Max.X - Min.X) + 2, (int)(Max.Y - Min.Y) + 2];

    public static Vector3 At(Vector2 point) => point.AtHeight(HeightAt(point.X, point.Y));

    /// <summary>
    /// The object stands at the middle of the area, at X = (-58 + 54) / 2 = -2, and the collider
    /// spans 112 across.
    /// </summary>
    public static void AddTerrain(SceneObject root) =>
        new SceneObject("Ground", root) { Tag = EngineTags.TERRAIN, LocalPosition = ((Min + Max) / 2).AtHeight(0) }.Add(
            new GroundCollider { Size = Max - Min, HeightAt = HeightAt }
        );

    public static NavSurface AddLand(SceneObject root) =>
        root.Add(
            new NavSurface
            {
                Min = Min,
                Max = Max,
                CellSize = CellSize,
                HeightAt = HeightAt,
                AreaAt = (x, z) => AreaWhere(IsWalkable(new(x, z))),
            }
        );

    /// <summary>
    /// The bounds reach past the landing, the exit and the spawns by a margin, so those points do
    /// not lie on the edge. Water is open where the land lies below its level.
    /// </summary>
    public static NavSurface AddWater(SceneObject root) =>
        root.Add(
            new NavSurface
            {
                Kind = Battlefield.Water,
                Min = new(Landing.X - 4, ShipExit.Y - 10),
                Max = new(ShipExit.X + 8, ShipSpawns.Max(point => point.Y) + 8),
                CellSize = 2,
                AreaAt = (x, z) => AreaWhere(Valley.Land.HeightAt(new(x, z)) < WaterLevel),
            }
        );

    private static int AreaWhere(bool isOpen) => isOpen ? NavAreas.Walkable : NavAreas.None;

    /// <summary>
    /// A negative answer from WalkableAt means open ground. The tower slots are cut out as circles,
    /// whether or not a tower stands there.
    /// </summary>
    private static bool IsWalkable(Vector2 point) =>
        Valley.Land.WalkableAt(point) < 0
        && ValleyPlan.TowerSlots.All(slot => Vector2.Distance(point, slot.Point) > TowerRadius);

    private static float HeightAt(float x, float z)
    {
        // Points outside are held to the edge. At X = 54 the column is 112 and its neighbour 113,
        // which is why the grid has two more than the span.
        var place = Vector2.Clamp(new Vector2(x, z), Min, Max) - Min;
        var (column, row) = ((int)place.X, (int)place.Y);
        // Blends along X, and the return blends two such rows along Z. X = -57.25 lies 0.75 into
        // column 0, so it takes a quarter of column 0 and three quarters of column 1.
        float Across(int at) => float.Lerp(Sample(column, at), Sample(column + 1, at), place.X - column);
        return float.Lerp(Across(row), Across(row + 1), place.Y - row);
    }

    /// <summary>
    /// Asks the landform once for each grid point and keeps the answer, so a later change to the
    /// land would not show here.
    /// </summary>
    private static float Sample(int column, int row) =>
        Heights[column, row] ??= Valley.Land.HeightAt(Min + new Vector2(column, row));
}
