/*
 * Builds the scene object that a building's template starts from: root, middle, focus, collider
 * and grid footprint, sized by the building's row in the TN_BUILDING table. The constructor does
 * all of this; afterwards Add puts the building's own component on the root, and Spot, Work and
 * AddSheep furnish the plot. Fixed buildings differ: their root is level with the middle, their
 * collider is DockLength deep, and Add makes no model for them.
 */
namespace Sondral.Content;

/// <summary>
/// The parts that every building's template has. The root stands on the tile south-east of the footprint's middle,
/// since only tile centres survive snapping; everything visible hangs from the middle.
/// </summary>
internal sealed class BuildingSite
{
    private const float Tile = ValleyPlan.TileSize;

    /// <summary>From the back of the boathouse to the end of the jetty, well beyond a dock's plot.</summary>
    private const float DockLength = 20;

    private static readonly Vector3 SouthEast = new(1, 0, -1);
    private static readonly Material Plain = new();
    private static readonly Material Ghost = new(Shading.Translucent);

    private readonly BuildingData data;
    private readonly DataRow kind;
    private readonly SceneObject middle;
    private readonly int size;

    public BuildingSite(BuildingData data)
    {
        this.data = data;
        kind = DataManager.GetTable(DataMap.TN_BUILDING).RequireRow(data.DataId);
        // Must be read before the steps below, since Height, the collider and the footprint depend
        // on it.
        size = kind.GetInt(DataMap.BUILDING.SIZE);
        Root = new SceneObject(data.DataId) { Tag = EngineTags.GRIDBUILDING, Layer = EngineLayers.GRIDBULDING_INDEX };
        middle = new SceneObject("Middle", Root) { LocalPosition = data.IsFixed ? default : -SouthEast * Tile / 2 };
        Focus = new SceneObject("Focus", middle) { LocalPosition = Vector3.UnitY * Height / 2 };
        // Leaves 0.3 free on each side of the plot, so that neighbours' colliders do not touch.
        float width = size * Tile - 0.6f;
        // The box is centred on Focus, half of Height up, so it stands on the ground. Its centre
        // is measured from Root, hence the middle's offset is added.
        Root.Add(
            new BoxCollider
            {
                Center = middle.LocalPosition + Focus.LocalPosition,
                Size = new Vector3(width, Height, data.IsFixed ? DockLength : width),
            }
        );
        Root.Add<SnapToGrid>();
        AddFootprint();
    }

    public SceneObject Root { get; }

    /// <summary>What icons float over and tutorials point at.</summary>
    public SceneObject Focus { get; }

    /// <summary>
    /// For example 3.5 for a size of 2 and 4.5 for a size of 4.
    /// </summary>
    private float Height => 2.5f + size * 0.5f;

    /// <summary>
    /// The fields, with the level 1 model among them, are set before the component joins the root,
    /// so it is complete when added. A fixed building's modelObject is not set here.
    /// </summary>
    public T Add<T>()
        where T : BuildingInstance, new()
    {
        var building = new T
        {
            buildingData = data,
            modelParent = middle,
            iconAnchor = Focus,
        };
        building.uiTemplate = Assets.Require<Template>(TownObstacleInstance.IconTemplate);
        if (!data.IsFixed)
            building.modelObject = Assets.Create(
                BuildingInstance.ModelFolder + building.LevelTable.RequireRow(1).GetValue(DataMap.BUILDING_BASE.MODEL),
                middle
            );
        return Root.Add(building);
    }

    /// <summary>A place on the plot, measured from its middle.</summary>
    public SceneObject Spot(string name, float x, float z, float heading) =>
        new(name, middle) { LocalPosition = new Vector3(x, 0, z), LocalAngles = new Vector3(0, heading, 0) };

    public WorkPlace Work(
        VillagerType worker,
        float x,
        float z,
        float heading,
        string trade,
        GearKind tool = GearKind.None
    ) => new(worker, Spot("Work place", x, z, heading), Townsfolk.Pack(trade), Townsfolk.Tool(tool));

    /// <summary>
    /// The Animal goes on the spot that holds the model, not on the model itself, and that spot is
    /// returned.
    /// </summary>
    public SceneObject AddSheep(float x, float z, float heading)
    {
        var pasture = Spot("Sheep", x, z, heading);
        Assets.Create("Town/Props/sheep", pasture);
        return pasture.Add<Animal>().Object;
    }

    /// <summary>
    /// The range gives 1 to 3, so the drag effects are PS_move_2, PS_move_4 and PS_move_6, in that
    /// order. Fixed buildings get none.
    /// </summary>
    private void AddFootprint()
    {
        var grid = data.IsFixed ? Footprint<GridFixedBuilding>() : Footprint<GridBuilding>();
        // The hall is never dragged.
        if (!data.IsFixed && data.Type != BuildingData.BuildingType.townhall)
            grid.moveVFX =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(half => Assets.Require<Template>($"{BuildingInstance.EffectFolder}PS_move_{half * 2}")),
            ];
    }

    /// <summary>
    /// Returns the base type, so that both kinds of footprint fit the one variable in AddFootprint.
    /// </summary>
    private GridBuilding Footprint<T>()
        where T : GridBuilding, new() =>
        Root.Add(
            new T
            {
                Size = size,
                PositionReferenceTile = new SceneObject("Reference tile", Root)
                {
                    LocalPosition = data.IsFixed ? default : SouthEast * TownGrid.ReferenceReach(size),
                },
                mainMaterial = Plain,
                transparentMaterial = Ghost,
                fillFreeMaterial = GridMarks.Free,
                fillUsedMaterial = GridMarks.Taken,
            }
        );
}
