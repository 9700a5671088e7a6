/*
 * Builds the touchable map piece from a tagged root with a collider, a sheet mesh and two looping
 * particle systems. Create assembles them and gives MapPiece the sheet, both particle objects and
 * the Flash template to instantiate. Glitter supplies the particles for all three effects, which
 * differ in burst, speed and looping.
 */
namespace Sondral.Content;

/// <summary>A torn piece of the world map, afloat in a swirl of light.</summary>
public static class MapPieceModel
{
    /// <summary>
    /// Static fields are set in the order they are written and Create reads Flash, so Create must
    /// not run before Flash is set.
    /// </summary>
    public static readonly Template Template = new(Create);

    private static readonly Template Flash = new(() =>
    {
        var root = new SceneObject("Flash");
        root.AddParticles(Glitter(burst: 50, speed: 7));
        return root;
    });

    private static SceneObject Create()
    {
        var root = new SceneObject("Map piece") { Tag = TouchController.MapPieceTag };
        root.Add(new SphereCollider { Radius = 2.5f });
        var sheet = new SceneObject("Sheet", root);
        sheet.AddModel("Map piece", Meshes.Get("map piece", Draw)).Object.LocalAngles = new Vector3(-40, 0, 0);
        root.Add(
            new MapPiece
            {
                mapPiece = sheet,
                particle = root.AddParticles(Glitter(0, 1.5f).Looping(14)).Object,
                particle2 = sheet.AddParticles(Glitter(0, 3).Looping(60)).Object,
                ObjectToInstantiate = Flash,
            }
        );
        return root;
    }

    private static void Draw(MeshBuilder m)
    {
        // Each colour lies a little higher than the one below it, so that no two top faces
        // coincide. Water and grass overlap from x = 0.1 to 0.25, where the grass is 0.01 higher
        // and covers the water.
        m.Paint(Palette.Linen).Box(default, new(3, 0.06f, 2.2f));
        m.Paint(Palette.Shallows).Box(new(-0.5f, 0.02f, 0), new(1.5f, 0.06f, 1.8f));
        m.Paint(Palette.Grass).Box(new(0.65f, 0.03f, 0.1f), new(1.1f, 0.06f, 1.5f));
        m.Paint(Palette.Red).Box(new(0.6f, 0.06f, 0.3f), new(0.25f, 0.06f, 0.25f));
        m.Paint(Palette.Sacking).MirrorX(() => m.Rod(new(1.55f, 0, -1.2f), new(1.55f, 0, 1.2f), 0.16f));
    }

    private static ParticleSystem Glitter(int burst, float speed) =>
        new()
        {
            Material = Effects.Ink("star"),
            Shape = EmitterShape.Sphere,
            ShapeRadius = 1.4f,
            Burst = burst,
            Lifetime = (0.6f, 1.1f),
            StartSpeed = (speed / 2, speed),
            StartSize = (0.4f, 0.8f),
            Colors = Effects.Fading(Palette.Flame),
            Sizes = Effects.Pop,
        };
}
