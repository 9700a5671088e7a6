/*
 * Ties each layer's name to its bit position and to a ready mask, so that code can use any of the
 * three without a lookup at run time. Every mask is derived from its index, which keeps the two in
 * step; only the name and the index are typed by hand. Define hands each pair to Layers and has to
 * run before masks are built from names, whereas the constants work without it. Masks are joined
 * with |, and an index must not be passed where a mask is expected. A new layer needs its three
 * constants and its own call in Define.
 */
namespace Sondral.Client;

/// <summary>The name, number and mask of each layer.</summary>
public static class EngineLayers
{
    public const string DEFAULT = "Default";
    /// <summary>
    /// Zero is a real layer here and not a sign for "none", so a test such as index &gt; 0 would
    /// leave this layer out.
    /// </summary>
    public const int DEFAULT_INDEX = 0;
    /// <summary>
    /// 1 &lt;&lt; 0 is 1, so this mask is not zero although its index is. A mask of zero holds no
    /// layer.
    /// </summary>
    public const int DEFAULT_MASK = 1 << DEFAULT_INDEX;

    public const string TRANSPARENTFX = "TransparentFX";
    public const int TRANSPARENTFX_INDEX = 1;
    public const int TRANSPARENTFX_MASK = 1 << TRANSPARENTFX_INDEX;

    public const string IGNORE_RAYCAST = "Ignore Raycast";
    public const int IGNORE_RAYCAST_INDEX = 2;
    public const int IGNORE_RAYCAST_MASK = 1 << IGNORE_RAYCAST_INDEX;

    public const string WATER = "Water";
    /// <summary>
    /// The numbers jump from 2 to 4, so an index is not the same as a position in this list and
    /// cannot be found by counting. The mask is 1 &lt;&lt; 4, which is 16.
    /// </summary>
    public const int WATER_INDEX = 4;
    public const int WATER_MASK = 1 << WATER_INDEX;

    public const string UI = "UI";
    public const int UI_INDEX = 5;
    public const int UI_MASK = 1 << UI_INDEX;

    public const string PROPS = "props";
    /// <summary>
    /// 6 and 7 are left out as well. Index 8 gives the mask 256.
    /// </summary>
    public const int PROPS_INDEX = 8;
    public const int PROPS_MASK = 1 << PROPS_INDEX;

    public const string UNIT = "unit";
    public const int UNIT_INDEX = 9;
    public const int UNIT_MASK = 1 << UNIT_INDEX;

    public const string UNITSNAVMESH = "unitsNavmesh";
    public const int UNITSNAVMESH_INDEX = 10;
    /// <summary>
    /// The five navmesh layers (10, 18, 19, 22 and 31) have a bit each, so a mask for one does not
    /// take in the others. Code that wants several has to join them with |.
    /// </summary>
    public const int UNITSNAVMESH_MASK = 1 << UNITSNAVMESH_INDEX;

    /// <summary>
    /// EngineTags has the same text for a tag, as it has for wall, friendly, tower, fixedBuilding
    /// and obstacle. A tag has no number or mask there, so the two constants are not
    /// interchangeable in meaning even though their text is equal.
    /// </summary>
    public const string ENEMY = "enemy";
    public const int ENEMY_INDEX = 11;
    /// <summary>
    /// Joined with the unit layer, UNIT_MASK | ENEMY_MASK is 512 + 2048 = 2560.
    /// </summary>
    public const int ENEMY_MASK = 1 << ENEMY_INDEX;

    public const string WALL = "wall";
    public const int WALL_INDEX = 12;
    public const int WALL_MASK = 1 << WALL_INDEX;

    public const string FRIENDLY = "friendly";
    public const int FRIENDLY_INDEX = 13;
    public const int FRIENDLY_MASK = 1 << FRIENDLY_INDEX;

    public const string TOWER = "tower";
    public const int TOWER_INDEX = 14;
    public const int TOWER_MASK = 1 << TOWER_INDEX;

    public const string BUILDINGDRAGAREA = "buildingDragArea";
    public const int BUILDINGDRAGAREA_INDEX = 15;
    public const int BUILDINGDRAGAREA_MASK = 1 << BUILDINGDRAGAREA_INDEX;

    public const string PHYSICSOBJECTS = "physicsObjects";
    public const int PHYSICSOBJECTS_INDEX = 16;
    public const int PHYSICSOBJECTS_MASK = 1 << PHYSICSOBJECTS_INDEX;

    public const string MAPLIMIT = "mapLimit";
    public const int MAPLIMIT_INDEX = 17;
    public const int MAPLIMIT_MASK = 1 << MAPLIMIT_INDEX;

    public const string BOATNAVMESH = "boatNavmesh";
    public const int BOATNAVMESH_INDEX = 18;
    public const int BOATNAVMESH_MASK = 1 << BOATNAVMESH_INDEX;

    public const string WATERNAVMESH = "waterNavmesh";
    public const int WATERNAVMESH_INDEX = 19;
    public const int WATERNAVMESH_MASK = 1 << WATERNAVMESH_INDEX;

    public const string DETECTRADIUS = "detectRadius";
    public const int DETECTRADIUS_INDEX = 20;
    public const int DETECTRADIUS_MASK = 1 << DETECTRADIUS_INDEX;

    public const string ARROW = "arrow";
    public const int ARROW_INDEX = 21;
    public const int ARROW_MASK = 1 << ARROW_INDEX;

    public const string TOWERNAVMESH = "towerNavmesh";
    public const int TOWERNAVMESH_INDEX = 22;
    public const int TOWERNAVMESH_MASK = 1 << TOWERNAVMESH_INDEX;

    public const string GRID = "grid";
    public const int GRID_INDEX = 23;
    public const int GRID_MASK = 1 << GRID_INDEX;

    public const string TILE = "tile";
    public const int TILE_INDEX = 24;
    public const int TILE_MASK = 1 << TILE_INDEX;

    // Spelt so on purpose: a mask that asks for "gridBuilding" must not get this layer.
    public const string GRIDBULDING = "gridBulding";
    /// <summary>
    /// The tag EngineTags.GRIDBUILDING has the other spelling, so its text cannot stand in for this
    /// layer's name.
    /// </summary>
    public const int GRIDBULDING_INDEX = 25;
    public const int GRIDBULDING_MASK = 1 << GRIDBULDING_INDEX;

    public const string CONNECTIONPOINT = "connectionPoint";
    public const int CONNECTIONPOINT_INDEX = 26;
    public const int CONNECTIONPOINT_MASK = 1 << CONNECTIONPOINT_INDEX;

    public const string FIXEDBUILDING = "fixedBuilding";
    public const int FIXEDBUILDING_INDEX = 27;
    public const int FIXEDBUILDING_MASK = 1 << FIXEDBUILDING_INDEX;

    public const string ROAD = "road";
    public const int ROAD_INDEX = 28;
    public const int ROAD_MASK = 1 << ROAD_INDEX;

    public const string UNITMODEL = "unitModel";
    public const int UNITMODEL_INDEX = 29;
    public const int UNITMODEL_MASK = 1 << UNITMODEL_INDEX;

    public const string OBSTACLE = "obstacle";
    public const int OBSTACLE_INDEX = 30;
    public const int OBSTACLE_MASK = 1 << OBSTACLE_INDEX;

    public const string INVASIONNAVMESH = "invasionNavmesh";
    public const int INVASIONNAVMESH_INDEX = 31;
    /// <summary>
    /// 1 &lt;&lt; 31 sets the sign bit, so this mask is negative: -2147483648. Test for it with
    /// (mask &amp; INVASIONNAVMESH_MASK) != 0, because a test for &gt; 0 fails. It is also the last
    /// bit of an int: 1 &lt;&lt; 32 wraps round to 1, which is DEFAULT_MASK.
    /// </summary>
    public const int INVASIONNAVMESH_MASK = 1 << INVASIONNAVMESH_INDEX;

    /// <summary>Tells the engine the names, so that masks can be built from them.</summary>
    public static void Define()
    {
        // Each call uses the constants that the masks are derived from, so a changed index moves
        // the name and the mask together.
        Layers.Define(DEFAULT_INDEX, DEFAULT);
        Layers.Define(TRANSPARENTFX_INDEX, TRANSPARENTFX);
        Layers.Define(IGNORE_RAYCAST_INDEX, IGNORE_RAYCAST);
        Layers.Define(WATER_INDEX, WATER);
        Layers.Define(UI_INDEX, UI);
        Layers.Define(PROPS_INDEX, PROPS);
        Layers.Define(UNIT_INDEX, UNIT);
        Layers.Define(UNITSNAVMESH_INDEX, UNITSNAVMESH);
        Layers.Define(ENEMY_INDEX, ENEMY);
        Layers.Define(WALL_INDEX, WALL);
        Layers.Define(FRIENDLY_INDEX, FRIENDLY);
        Layers.Define(TOWER_INDEX, TOWER);
        Layers.Define(BUILDINGDRAGAREA_INDEX, BUILDINGDRAGAREA);
        Layers.Define(PHYSICSOBJECTS_INDEX, PHYSICSOBJECTS);
        Layers.Define(MAPLIMIT_INDEX, MAPLIMIT);
        Layers.Define(BOATNAVMESH_INDEX, BOATNAVMESH);
        Layers.Define(WATERNAVMESH_INDEX, WATERNAVMESH);
        Layers.Define(DETECTRADIUS_INDEX, DETECTRADIUS);
        Layers.Define(ARROW_INDEX, ARROW);
        Layers.Define(TOWERNAVMESH_INDEX, TOWERNAVMESH);
        Layers.Define(GRID_INDEX, GRID);
        Layers.Define(TILE_INDEX, TILE);
        Layers.Define(GRIDBULDING_INDEX, GRIDBULDING);
        Layers.Define(CONNECTIONPOINT_INDEX, CONNECTIONPOINT);
        Layers.Define(FIXEDBUILDING_INDEX, FIXEDBUILDING);
        Layers.Define(ROAD_INDEX, ROAD);
        Layers.Define(UNITMODEL_INDEX, UNITMODEL);
        Layers.Define(OBSTACLE_INDEX, OBSTACLE);
        Layers.Define(INVASIONNAVMESH_INDEX, INVASIONNAVMESH);
    }
}
