/*
 * Draws the two kinds of engine into a mesh builder, each about its own pivot so that the swivel
 * can turn it. TowerShapes picks the method by family and passes the kind's name, which only adds
 * or alters parts: an unknown name gives the plain engine. Both methods open a scale that lasts
 * until they return, so the numbers in them are before enlargement.
 */
namespace Sondral.Content;

/// <summary>The engines that turn on top of a tower, aimed along +z.</summary>
internal static class SiegeEngines
{
    /// <summary>Larger than life, so that the engine and not its tower is what one sees.</summary>
    private const float Scale = 1.25f;

    public static void Ballista(MeshBuilder m, string kind, Color color, Finish finish)
    {
        // The height of the bed that all other parts are measured from. Enlarged by 1.25 it comes
        // to about 1.31.
        const float Bed = 1.05f;
        // The limbs, string and bolt are placed from this length, so the sniper's longer bed
        // carries them forward with it.
        float length = kind == "sniper" ? 2.3f : 1.6f;
        using var enlarged = m.At(default(Vector3), scale: Scale);
        Turntable(m, 0.75f);
        m.Paint(Palette.DarkWood).Block(default, new(0.55f, Bed, 0.7f), 0.6f);
        m.Paint(Palette.Plank).Beam(new(0, Bed, -1.3f), new(0, Bed + 0.1f, length), 0.36f, 0.24f);
        m.MirrorX(() =>
        {
            var limb = Paths.Bend(
                new(0.1f, Bed + 0.1f, length - 0.4f),
                new(1.1f, Bed + 0.1f, length - 0.35f),
                new(1.7f, Bed + 0.1f, length - 1.2f),
                4
            );
            m.Paint(color).Sweep(limb, 0.17f, 0.07f, 4);
            // The string runs from the limb's last point to the middle line at z -0.6. Mirrored,
            // the halves meet there, and there the bolt's shaft begins.
            m.Paint(Palette.Linen).Rod(limb[^1], new(0, Bed + 0.2f, -0.6f), 0.035f, 3);
            m.Ornament(finish).Ball(limb[^1], 0.13f, 5, 3);
            m.Wheel(new(0.32f, Bed, -1.05f), 0.34f);
        });
        m.Paint(Palette.CutWood).Rod(new(0, Bed + 0.25f, -0.6f), new(0, Bed + 0.3f, length + 0.3f), 0.06f, 4);
        m.Metal(Palette.Steel)
            .Rod(new(0, Bed + 0.3f, length + 0.2f), new(0, Bed + 0.3f, length + 0.85f), 0.17f, 4, 0.02f);
        if (kind == "harpoon")
        {
            // The barbs choose no paint and keep the steel set for the bolt's head, so they must
            // be drawn before the rope changes it.
            m.MirrorX(() =>
                m.Beam(new(0, Bed + 0.3f, length + 0.45f), new(0.42f, Bed + 0.3f, length - 0.05f), 0.11f, taper: 0.2f)
            );
            m.Paint(Palette.Rope)
                .Lathe(new(0.85f, 0.15f, -0.5f), 8, (0.42f, 0), (0.48f, 0.2f), (0.42f, 0.4f), (0.2f, 0.4f));
        }
        else if (kind == "sniper")
            m.Glow(Palette.RuneLight).Ball(new(0, Bed + 0.75f, 0.5f), new Vector3(0.16f, 0.3f, 0.16f), 4, 2);
    }

    public static void Catapult(MeshBuilder m, string kind, Color color, Finish finish)
    {
        using var enlarged = m.At(default(Vector3), scale: Scale);
        Turntable(m, 1.2f);
        m.MirrorX(() =>
        {
            m.Paint(Palette.Plank).Beam(new(0.7f, 0.3f, -1.4f), new(0.7f, 0.3f, 1.3f), 0.26f);
            m.Beam(new(0.7f, 0.3f, 0.3f), new(0.7f, 1.9f, 0.35f), 0.24f)
                .Beam(new(0.7f, 0.35f, 1.2f), new(0.7f, 1.6f, 0.4f), 0.17f);
            m.Ornament(finish).Ball(new(0.7f, 2, 0.35f), 0.17f, 5, 3);
        });
        m.Paint(color).Rod(new(-0.75f, 1.65f, 0.3f), new(0.75f, 1.65f, 0.3f), 0.22f);
        m.Paint(Palette.Rope).Rod(new(-0.9f, 0.4f, 0), new(0.9f, 0.4f, 0), 0.24f);
        // A barrage has two arms, the other kinds one in the middle.
        foreach (float x in kind == "barrage" ? (float[])[-0.42f, 0.42f] : [0])
        {
            var cup = new Vector3(x, 1.3f, -1.6f);
            // The foot stands at 0.7 of the cup's x, so a barrage's arms spread from 0.29 at the
            // axle to 0.42 at the cups. A single arm, at 0, stays straight.
            m.Paint(Palette.Plank).Beam(new(x * 0.7f, 0.4f, 0), cup, 0.2f);
            m.Metal(Palette.Iron).Lathe(cup, 7, (0.15f, -0.05f), (0.42f, 0.2f));
            (kind == "slowdown" ? m.Glow(Palette.Ice) : m.Paint(Palette.Stone)).Lump(
                cup + Vector3.UnitY * 0.38f,
                new Vector3(0.36f)
            );
        }
        // Five spikes of ice around the edge, leaning out from 1.3 to 1.5, with uneven heights.
        if (kind == "slowdown")
            m.Paint(Palette.Ice)
                .Around(5, _ => m.Rod(new(0, 0, 1.3f), new(m.Spread(0.2f), m.Range(0.6f, 1), 1.5f), 0.2f, 4, 0.1f));
    }

    private static void Turntable(MeshBuilder m, float radius) =>
        m.Metal(Palette.Iron).Cylinder(default, radius, 0.16f, 10);
}
