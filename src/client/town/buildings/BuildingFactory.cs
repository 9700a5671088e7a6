/*
 * Creates a building from a template and initializes it with the tile manager before returning it.
 * The public methods differ in where position, rotation and parent come from, and all end in
 * Instantiate.
 */
namespace Sondral.Client;

public static class BuildingFactory
{
    public const string TownHallPath = "Town/Buildings/TownHall";

    public static GridBuilding InstantiateBuilding(
        Template template,
        Vector3 position,
        SceneObject parent,
        TileManager tiles
    ) => Instantiate(template, position, Quaternion.Identity, parent, tiles);

    /// <summary>
    /// The building takes the slot's place and rotation but hangs under the slot's parent, as a
    /// sibling of the slot and not its child.
    /// </summary>
    public static GridBuilding InstantiateFixedBuilding(Template template, SceneObject slot, TileManager tiles) =>
        Instantiate(template, slot.Position, slot.Rotation, slot.Parent, tiles);

    public static GridBuilding InstantiateTownHall(Vector3 position, SceneObject parent, TileManager tiles) =>
        InstantiateBuilding(Assets.Require<Template>(TownHallPath), position, parent, tiles);

    private static GridBuilding Instantiate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        TileManager tiles
    )
    {
        var building = template.Create<GridBuilding>(position, rotation, parent);
        building.Initialize(tiles);
        return building;
    }
}
