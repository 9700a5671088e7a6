/*
 * Builds the meshes for a lane's obstacles: the empty site, a log barricade, crossed stakes and
 * the splinters of a wreck. Each mesh is asked for by a name that carries its look or variant, so
 * whatever alters a shape must alter its name too. Looks run from 0 to 2, and size, spacing and
 * trimmings are worked out from that number.
 */
namespace Sondral.Content;

/// <summary>What closes a lane, in three strengths. It lies along x, with the attackers towards +z.</summary>
public static class BarricadeShapes
{
    private const float Half = ValleyPlan.ObstacleWidth / 2;

    /// <summary>Marker stones and a row of post holes, where one can be built.</summary>
    public static Mesh Site =>
        Meshes.Get(
            "barricade site",
            m =>
            {
                m.MirrorX(() =>
                    m.Paint(Palette.PaleStone).Block(new(Half - 0.3f, 0, 0), new(0.7f, 0.9f, 0.7f), 0.7f, 0.06f)
                );
                // The holes stop 1 short of each end, which keeps them clear of the marker stones.
                foreach (var hole in Paths.Spaced(new(1 - Half, 0, 0), new(Half - 1, 0, 0), 1))
                    m.Paint(Palette.Mud, Surface.Trodden).Cylinder(hole, 0.28f, 0.1f, 6);
            }
        );

    /// <summary>A wall of logs, for a road.</summary>
    public static Mesh Barricade(int look) =>
        Meshes.Get(
            $"barricade {look}",
            m =>
            {
                // The stone footing is 0, 0.55 or 1.1 high. The logs stand on it, so their top
                // comes to 1.1, 1.65 or 2.2.
                float stone = look * 0.55f;
                if (look > 0)
                    m.Masonry(new(-Half, 0, 0), new(Half, 0, 0), stone, 1.1f);
                m.Wall(WallKind.Log, new(-Half, stone, 0), new(Half, stone, 0), 1.1f);
                foreach (var foot in Paths.Spaced(new(-Half, 0, 0.2f), new(Half, 0, 0.2f), 1.4f))
                {
                    // Leans at the attackers, from z -0.6 at the foot to 1.3 at the tip, and the
                    // tip rises with the footing.
                    m.Stake(foot.WithZ(-0.6f), foot + new Vector3(m.Spread(0.15f), 1.7f + stone * 0.6f, 1.1f), 0.16f);
                    if (look == 2)
                        m.Shield(foot + new Vector3(0.7f, stone + 0.6f, 0.1f), Palette.Blue);
                }
            }
        );

    /// <summary>Crossed stakes, for the beach.</summary>
    public static Mesh Stakes(int look) =>
        Meshes.Get(
            $"stakes {look}",
            m =>
            {
                float height = 1.7f + look * 0.3f;
                (look == 2 ? m.Metal(Palette.Iron) : m.Paint(Palette.Driftwood)).Rod(
                    new(-Half, height * 0.45f, 0),
                    new(Half, height * 0.45f, 0),
                    0.22f
                );
                // Stronger looks stand closer: 1.3, 1.1, then 0.9 apart.
                foreach (var foot in Paths.Spaced(new(-Half, 0, 0), new(Half, 0, 0), 1.3f - look * 0.2f))
                {
                    // A stake runs from z -0.9 to 1.1, so it meets its mirror image at z 0, after
                    // 0.9 of 2 units, or 0.45 of its height. The rail above lies at that same 0.45
                    // and so rests in the crossings. Change one and the other must follow.
                    m.MirrorZ(() =>
                        m.Stake(foot.WithZ(-0.9f), foot + new Vector3(m.Spread(0.2f), height, 1.1f), 0.15f)
                    );
                    if (look > 0)
                        m.Boulder(foot.WithZ(m.Spread(0.9f)), 0.35f + look * 0.12f);
                }
            }
        );

    /// <summary>A broken length of timber, about its centre, for whatever bursts.</summary>
    public static Mesh Splinter(int variant) =>
        Meshes.Get(
            $"splinter {variant}",
            m =>
                m.PaintAbout(Palette.Plank, 0.2f)
                    .Rod(new(0, -0.7f, 0), new(0, m.Range(0.4f, 0.9f), 0), 0.2f, 5, 0.6f, Palette.CutWood)
        );
}
