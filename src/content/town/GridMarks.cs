/*
 * Supplies the marks seen on the ground while a building is placed: the tile manager with its grid
 * of squares, a lone road patch and the footprint square. Register only hands over the factories,
 * and the objects are made when a template is built. Free and Taken are single shared materials,
 * so altering one recolours whatever uses it.
 */
namespace Sondral.Content;

/// <summary>What is drawn on the ground while a building is placed.</summary>
public static class GridMarks
{
    private static readonly VectorTexture Square = Drawing(
        """<rect x="3" y="3" width="58" height="58" rx="6" fill="#fff" fill-opacity=".1" stroke="#fff" stroke-opacity=".55" stroke-width="2"/>"""
    );

    public static Material Free { get; } = Tinted(Color.Hex(0x58E04A));
    public static Material Taken { get; } = Tinted(Color.Hex(0xF03A28));

    public static void Register()
    {
        Assets.AddTemplate("Grid/Roads/Marching Squares/TileManager", Manager);
        Assets.AddTemplate("Grid/Roads/Road Type -1", LonePatch);
        Assets.AddTemplate("Grid/tile_fill", Fill);
    }

    /// <summary>
    /// View box and texture are both 64 a side, so shapes are given in pixels: the square above
    /// runs from 3 to 61 and keeps a margin of 3.
    /// </summary>
    private static VectorTexture Drawing(string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{shapes}</svg>""", 64, 64);

    private static Material Tinted(Color color)
    {
        var material = new Material(Shading.Unlit);
        material.Set(MaterialKeys.Tint, color.WithAlpha(0.6f));
        return material;
    }

    private static SceneObject Manager()
    {
        var root = new SceneObject("TileManager");
        var squares = new GridSquares { Enabled = false, Tint = Theme.Cream.WithAlpha(0.55f) };
        squares.Material = new Material(Shading.Unlit) { Texture = Square };
        // The inner Add runs first, so the squares are on the root before the TileManager that
        // refers to them.
        root.Add(new TileManager { tilesParent = new SceneObject("Roads", root), squares = root.Add(squares) });
        return root;
    }

    /// <summary>Bare earth, one unit wide, for a road tile with no other beside it.</summary>
    private static SceneObject LonePatch()
    {
        var root = new SceneObject("Road Type -1");
        var patch = Meshes.Get(
            "town/lone patch",
            m => m.Paint(Palette.Earth, Surface.Trodden).Cylinder(default, 0.36f, 0.01f)
        );
        root.AddModel("Patch", patch, shadow: ShadowKind.None);
        root.Add<TileGraphic>();
        return root;
    }

    /// <summary>
    /// Taking 0.24 off leaves 0.12 free on each side, which keeps neighbouring squares apart.
    /// </summary>
    private static SceneObject Fill() =>
        new SceneObject("Fill").Add(new FootprintSquare { Material = Free, Size = ValleyPlan.TileSize - 0.24f }).Object;
}
