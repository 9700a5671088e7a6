/*
 * Builds the town's bare area and the wild obstacles that stand on it. Register adds the grid
 * configuration, the area template and one template for each kind of obstacle. Build then lays two
 * ground colliders and the walkers' surface, sets up the gate, clouds and sounds, and gives
 * TownScenary the transforms where the hall, obstacles and docks belong. Positions come from
 * TownPlan and ValleyPlan, so the slots made here agree with the tile grid.
 */
namespace Sondral.Content;

/// <summary>What the town adds to the valley before any building stands: ground to touch, slots, sounds and its gate.</summary>
public static class TownArea
{
    /// <summary>Walkers have a surface of their own, which holds nothing but the roads.</summary>
    public const string Streets = "streets";

    private const float Span = ValleyPlan.TownTiles * ValleyPlan.TileSize;
    /// <summary>
    /// Center takes tile indices that start at 0, so the middle lies at half of the last index: 40
    /// tiles would give 19.5, between tiles 19 and 20.
    /// </summary>
    private static readonly Vector3 Middle = TownPlan.Center(
        (ValleyPlan.TownTiles - 1) / 2f,
        (ValleyPlan.TownTiles - 1) / 2f
    );

    public static void Register()
    {
        // Passes the method itself and not its result, so the grid is not computed here.
        Assets.Add(TileManager.ConfigurationPath, TownPlan.Configuration);
        Assets.AddTemplate("Areas/Town Area", Build);
        // TownPlan makes a new ObstacleKind for each obstacle, but records compare by value, so
        // Distinct still leaves one of each. Without it the same path would be registered again
        // and again.
        foreach (var kind in TownPlan.Obstacles.Select(obstacle => obstacle.Kind).Distinct())
            Assets.AddTemplate($"Town/Obstacles/Town/{kind.Name}", () => Obstacle(kind));
    }

    private static SceneObject Build()
    {
        var town = new SceneObject("Town Area");
        AddGround(town, "Drag area", EngineLayers.BUILDINGDRAGAREA_INDEX);
        AddGround(town, "Ground", EngineLayers.GRID_INDEX);
        // The RoadManager is added to the town before AddStreets runs, because the surface's
        // AreaAt keeps hold of it to ask which points are walkable.
        AddStreets(town, town.Add<RoadManager>());

        var gate = Mark(
            town,
            "Wall",
            ValleyPlan.TownEntrances[0].AtHeight(ValleyPlan.TownHeight) + Vector3.UnitZ * 1.6f
        );
        gate.AddModel("Stockade", Meshes.Get("town/stockade", DrawStockade));
        gate.Add(new TownWall { wallModelParent = new SceneObject("Model", gate) });

        var clouds = new SceneObject("Clouds", town);
        clouds.AddClouds(new Vector3(-150, 46, -90), new Vector3(25, 6, 130), 9);
        // The obstacle slots keep the order of TownPlan.Obstacles, where entry n is obstacle n +
        // 1. Sorting or filtering them here would put obstacles on the wrong ground.
        town.Add(
            new TownScenary
            {
                clouds = clouds,
                townHallTransform = Mark(town, "Town hall", TownPlan.Center(TownPlan.Hall.X, TownPlan.Hall.Y)),
                ObstaclesTransforms = [.. TownPlan.Obstacles.Select(obstacle => AddSlot(town, obstacle))],
                fixedBuildings = [.. ValleyPlan.Docks.Select(dock => AddDock(town, dock))],
                shoreAudio = town.AddAmbience(
                    Ambiences.Shore,
                    AudioGroups.Water,
                    [new(52, 0, -175), new(60, 0, -66), new(46, 0, -5)]
                ),
                riverAudio = town.AddAmbience(
                    Ambiences.River,
                    AudioGroups.Water,
                    [new(-100, 6, -150), new(20, 3, -170)],
                    70
                ),
                waterfallAudio = town.AddAmbience(
                    Ambiences.Waterfall,
                    AudioGroups.Water,
                    [new(-115, 15, -160), new(-105, 6, -152)],
                    70
                ),
                mountainAudio = town.AddAmbience(
                    Ambiences.Mountain,
                    AudioGroups.Wind,
                    [new(-115, 20, -165), new(-115, 20, -15)]
                ),
            }
        );
        return town;
    }

    /// <summary>The boathouse stands on the sand, a little way inland of the waterline.</summary>
    private static SceneObject AddDock(SceneObject town, Site dock)
    {
        // The slot keeps the dock's own x and z, but takes its height from the land 4 units
        // further towards negative x.
        var slot = Mark(town, "Dock", dock.Point.AtHeight(Valley.Land.HeightAt(dock.Point - new Vector2(4, 0))));
        slot.LocalAngles = new Vector3(0, dock.Heading, 0);
        return slot;
    }

    /// <summary>A stockade runs from either end of the gatehouse along the brow of the plateau.</summary>
    private static void DrawStockade(MeshBuilder m) =>
        m.MirrorX(() =>
            m.Palisade(new(ValleyPlan.WallLength / 2, 0, 0), new(ValleyPlan.WallLength / 2 + 13, 0, 1), 2.4f)
        );

    private static SceneObject Mark(SceneObject town, string name, Vector3 place) =>
        new(name, town) { LocalPosition = place };

    private static SceneObject AddSlot(SceneObject town, (int X, int Y, ObstacleKind Kind) obstacle)
    {
        // An obstacle is given by its south-west tile, while its slot sits at the centre of its
        // square. A size of 3 adds 1 tile and a size of 4 adds 1.5, so a crag whose first tile is
        // 10 is centred on 11.5.
        float toMiddle = (obstacle.Kind.Size - 1) / 2f;
        var slot = Mark(town, obstacle.Kind.Name, TownPlan.Center(obstacle.X + toMiddle, obstacle.Y + toMiddle));
        // Turns the slot by quarters so that obstacles of one kind do not all face the same way.
        // The footprint is square, so a quarter turn still covers the same tiles.
        slot.LocalAngles = new Vector3(0, 90 * (obstacle.X + obstacle.Y), 0);
        return slot;
    }

    private static void AddGround(SceneObject town, string name, int layer)
    {
        // Both grounds share this place and size and differ in name and layer, so a ray can be
        // aimed at one without the other.
        var ground = Mark(town, name, Middle);
        (ground.Tag, ground.Layer) = (EngineTags.TERRAIN, layer);
        ground.Add(new GroundCollider { Size = new Vector2(Span) });
    }

    /// <summary>
    /// Covers the same square as the ground colliders, with four cells to a tile's side, or 16 to a
    /// tile. The height is constant because the town is level; the extra 0.05 holds walkers just
    /// above the ground.
    /// </summary>
    private static void AddStreets(SceneObject town, RoadManager roads) =>
        new SceneObject("Streets", town).Add(
            new NavSurface
            {
                Kind = Streets,
                Min = Middle.XZ() - new Vector2(Span / 2),
                Max = Middle.XZ() + new Vector2(Span / 2),
                CellSize = ValleyPlan.TileSize / 4,
                AreaAt = (x, z) => roads.IsWalkway(x, z) ? NavAreas.Walkable : NavAreas.None,
                HeightAt = (_, _) => ValleyPlan.TownHeight + 0.05f,
            }
        );

    private static SceneObject Obstacle(ObstacleKind kind)
    {
        const float height = 2;
        // One unit less than the tiles it covers, which leaves half a unit free along each side.
        float width = kind.Size * ValleyPlan.TileSize - 1;
        var root = new SceneObject("Wild ground") { Tag = EngineTags.OBSTACLE, Layer = EngineLayers.OBSTACLE_INDEX };
        // The model is created as a child of this root from a path of its own, so each kind's name
        // needs a model registered there before the obstacle is built.
        Assets.Create($"Town/Obstacles/Models/{kind.Name}", root);
        root.Add(new BoxCollider { Center = Vector3.UnitY * height / 2, Size = new Vector3(width, height, width) });
        root.Add(new TownObstacleInstance { Size = kind.Size, iconAnchor = Mark(root, "Icon", Vector3.UnitY) });
        return root;
    }
}
