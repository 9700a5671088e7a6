/*
 * Registers templates for the town's scenery under fixed paths, each with a function that builds
 * its scene object. Register first calls BuildingModels and TownProps, then goes through
 * obstacles, works by size, road types and wall tiers, and ends with the wall's portrait and two
 * preview backdrops. The private methods assemble those objects from meshes drawn in the shape
 * classes or here.
 */
namespace Sondral.Content;

/// <summary>Registers what the town is seen as: buildings, their sites and effects, roads, the wall and the catalogue's backdrops.</summary>
public static class TownModels
{
    /// <summary>
    /// The paths are the names that templates are found by, so a change here must be matched
    /// wherever they are asked for.
    /// </summary>
    public static void Register()
    {
        BuildingModels.Register();
        TownProps.Register();
        // The mesh comes as a function and is called inside the template's own, so registering
        // does not draw it.
        foreach (var (name, mesh) in TownObstacleShapes.All)
            Assets.AddTemplate(
                $"Town/Obstacles/Models/{name}",
                () => new SceneObject(name).Add(new MeshRenderer { Mesh = mesh() }).Outdoors().Object
            );
        foreach (int tiles in (ReadOnlySpan<int>)[2, 4, 6])
            RegisterWorks(tiles);
        // Road types count from 1, but the wall tiers below count from 0.
        foreach (int type in Enumerable.Range(1, RoadShapes.Count))
            Assets.AddTemplate($"Grid/Roads/Road Type {type}", () => Road(type));
        foreach (int tier in Enumerable.Range(0, WallShapes.Tiers))
            Assets.AddTemplate($"Town/Buildings/Models/Wall/wall_town_{tier}", () => Wall(tier));
        SpriteMapContent.AddPortrait("bu_24", () => new ModelTexture(new Template(() => Wall(1)), 320, 320));
        Assets.AddTemplate("UI/Town/Preview/meadow", () => Backdrop(shore: false));
        Assets.AddTemplate("UI/Town/Preview/shore", () => Backdrop(shore: true));
    }

    private static void RegisterWorks(int tiles)
    {
        // Leaves half a unit free on each side of the tiles. Height comes to 4, 5 and 6 for 2, 4
        // and 6 tiles, and the effects below take half the width.
        float width = tiles * ValleyPlan.TileSize - 1;
        float height = 3 + tiles * 0.5f;
        Assets.AddTemplate(
            $"Town/Buildings/Scaffolding/construction_{tiles}",
            () => Scaffolds.Construction(width, height)
        );
        Assets.AddTemplate($"Town/Buildings/Scaffolding/upgrade_{tiles}", () => Scaffolds.Upgrade(width, height));
        Assets.AddTemplate($"Particles/town/PS_move_{tiles}", () => WorkEffects.SetDown(width / 2));
        Assets.AddTemplate($"Particles/town/PS_build_{tiles}", () => WorkEffects.Finished(width / 2));
        Assets.AddTemplate($"Particles/town/PS_upgrade_{tiles}", () => WorkEffects.Improved(width / 2));
    }

    private static SceneObject Road(int type)
    {
        var road = new SceneObject($"Road Type {type}");
        road.Add(
            new MeshRenderer
            {
                Mesh = RoadShapes.Mesh(type),
                Material = ValleyScenery.LandMaterial,
                Shadow = ShadowKind.None,
            }
        );
        return road;
    }

    /// <summary>
    /// The gate is a model of its own, so it can be handled apart from the wall around it.
    /// </summary>
    private static SceneObject Wall(int tier)
    {
        var wall = new SceneObject("Town wall");
        wall.AddModel("Wall", WallShapes.Wall(tier)).Outdoors();
        wall.AddModel("Gate", WallShapes.Gate(tier));
        return wall;
    }

    private static SceneObject Backdrop(bool shore)
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.AddModel("Ground", Meshes.Get($"town/backdrop {shore}", m => DrawBackdrop(m, shore)));
        return backdrop;
    }

    private static void DrawBackdrop(MeshBuilder m, bool shore)
    {
        // The ground is a flat disc of radius 45, set at -0.02 so that things placed at height 0
        // lie just above it.
        m.Paint(shore ? Palette.Sand : Palette.Grass, vary: 0.02f)
            .Lathe(new(0, -0.02f, 0), 16, (45, 0), (12, 0), (0, 0));
        if (shore)
            m.Paint(Palette.Shallows).Box(new(23, 0, 0), new(45, 0.02f, 90));
        // Puts 22 trees, 7 degrees apart, on an arc that includes straight back along -z and
        // leaves the +z front open. Random distances of 15 to 23 keep them from forming a line.
        for (float turn = 150; turn < 300; turn += 7)
        {
            using (m.At(Rotations.FromAngles(0, turn, 0).Rotate(Vector3.UnitZ) * m.Range(15, 23)))
                m.Add(m.Pick(m.Chance(0.2f) ? Nature.Birches : Nature.Pines));
        }
        // On the shore x stays between -12 and -4, away from the water on the +x side; the meadow
        // uses -12 to 12. Every fourth item is pebbles, 7 of the 26.
        for (int i = 0; i < 26; i++)
        {
            using (m.At(-m.Range(shore ? 4 : -12, 12), 0, m.Spread(13)))
                m.Add(m.Pick(i % 4 == 0 ? Nature.Pebbles : Nature.Flowers));
        }
    }
}
