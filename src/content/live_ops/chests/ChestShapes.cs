/*
 * Draws a chest as two meshes, a body standing on y = 0 and a lid with its origin at the hinge, so
 * that the lid can be turned by itself. Body and Lid ask Meshes for a mesh by name and pass the
 * method that draws it. The grade decides the colours, the jewels, the corner posts and the
 * dragons. Both halves work from the same width and depth and put their bands at x = 0.62, so a
 * change to one must be matched in the other.
 */
namespace Sondral.Content;

/// <summary>The four chests, in the colours of their icons. The lock faces -z.</summary>
public static class ChestShapes
{
    private const float Width = 2.2f;
    private const float Depth = 1.4f;
    private const float Height = 0.9f;
    /// <summary>
    /// The lid's half circle is split evenly, so each stave turns about 26 degrees.
    /// </summary>
    private const int Staves = 7;

    /// <summary>Where the lid turns. Its mesh has its origin there.</summary>
    public static readonly Vector3 Hinge = new(0, Height, Depth / 2);

    private static readonly Color Jewel = Color.Hex(0x35D6C0);

    /// <summary>
    /// The grade is part of the name because each grade draws a different mesh.
    /// </summary>
    public static Mesh Body(Grade grade) => Meshes.Get($"chest body {grade}", m => DrawBody(m, grade));

    public static Mesh Lid(Grade grade) => Meshes.Get($"chest lid {grade}", m => DrawLid(m, grade));

    private static (Color Wood, Color Bands) ColorsOf(Grade grade) =>
        grade switch
        {
            Grade.S => (Color.Hex(0xC42F26), Palette.Gold),
            Grade.A => (Color.Hex(0x8A3FC8), Palette.Steel),
            Grade.B => (Color.Hex(0x347FC8), Palette.Steel),
            _ => (Color.Hex(0x9C6532), Palette.Iron),
        };

    private static bool IsJewelled(Grade grade) => grade is Grade.S or Grade.A;

    private static void DrawBody(MeshBuilder m, Grade grade)
    {
        var (wood, bands) = ColorsOf(grade);
        // Three planks of 0.3 each fill the height of 0.9.
        for (int plank = 0; plank < 3; plank++)
            m.PaintAbout(wood).Block(new(0, plank * Height / 3, 0), new(Width, Height / 3, Depth), bevel: 0.03f);
        // This metal stays in force for the bands, rims and corners below, until the dragon or the
        // lock sets another.
        m.Metal(bands);
        m.MirrorX(() =>
        {
            m.Block(new(0.62f, 0, 0), new(0.22f, Height - 0.02f, Depth + 0.08f));
            m.Box(new(Width / 2, Height - 0.03f, 0), new(0.12f, 0.14f, Depth + 0.1f));
            // Mirrored in z inside a mirror in x, one corner becomes four.
            m.MirrorZ(() => DrawCorner(m, grade));
        });
        m.MirrorZ(() => m.Box(new(0, Height - 0.03f, Depth / 2), new(Width + 0.1f, 0.14f, 0.14f)));
        if (grade == Grade.S)
            m.MirrorX(() => DrawDragon(m));
        DrawLock(m, grade);
        DrawTreasure(m, grade);
    }

    private static void DrawCorner(MeshBuilder m, Grade grade)
    {
        // The plainest chest has only short feet, while the others have posts up to the rim.
        float height = grade == Grade.C ? 0.2f : Height;
        m.Block(new(Width / 2 - 0.05f, 0, Depth / 2 - 0.05f), new(0.2f, height, 0.2f), bevel: 0.03f);
        // Rivets run up the band, not the post, at heights 0.18, 0.42 and 0.66; the next would
        // pass the limit of 0.7.
        for (float y = 0.18f; y < Height - 0.2f; y += 0.24f)
            m.Ball(new(0.62f, y, Depth / 2 + 0.04f), 0.05f, 6, 3);
    }

    private static void DrawLock(MeshBuilder m, Grade grade)
    {
        // Moves the origin to the front face, 0.2 below the rim, until the method ends. Smaller z
        // is nearer the viewer, so the jewel and the keyhole sit at negative z.
        using var _ = m.At(0, Height - 0.2f, -Depth / 2 - 0.08f);
        m.Metal(IsJewelled(grade) ? Palette.Gold : ColorsOf(grade).Bands.Shaded(1.15f));
        m.Extrude(
            0.12f,
            new(-0.26f, 0.26f),
            new(0.26f, 0.26f),
            new(0.26f, -0.14f),
            new(0, -0.38f),
            new(-0.26f, -0.14f)
        );
        if (IsJewelled(grade))
            m.Glow(Jewel).Ball(new(0, 0, -0.06f), new Vector3(0.14f, 0.14f, 0.08f), 6, 3);
        else
            m.Paint(Palette.Soot)
                .Ball(new(0, 0.05f, -0.05f), 0.075f)
                .Box(new(0, -0.07f, -0.06f), new(0.06f, 0.2f, 0.04f));
    }

    /// <summary>A heap that stays under the closed lid.</summary>
    private static void DrawTreasure(MeshBuilder m, Grade grade)
    {
        // Half sizes of a flattened dome centred on the rim. Its top, at most 0.36 up, stays below
        // the lid's curve, which rises 0.58.
        var heap = new Vector3(Width / 2 - 0.1f, IsJewelled(grade) ? 0.36f : 0.22f, Depth / 2 - 0.1f);
        m.Glow(Palette.Gold.Shaded(0.85f)).Ball(Vector3.UnitY * Height, heap, 10, 4);
        for (int piece = 0; piece < 46; piece++)
        {
            var (x, z) = (m.Spread(0.8f), m.Spread(0.7f));
            // Lifts the piece onto a unit dome, which heap then stretches to size. Spots outside
            // the circle, such as x 0.8 with z 0.7, would give the root of a negative number, so
            // they are held at the rim.
            float y = MathF.Sqrt(MathF.Max(0, 1 - x * x - z * z));
            using var _ = m.At(new Vector3(x, y, z) * heap + Vector3.UnitY * Height, m.Range(0, 360), m.Spread(35));
            // Every eighth piece is a gem, which makes 6 of the 46; the plainest chest has coins
            // only.
            if (grade != Grade.C && piece % 8 == 0)
                m.Glow(m.Pick(Jewel, Theme.Of(Grade.A), Theme.Bad)).Ball(Vector3.Zero, 0.11f, 5, 2);
            else
                m.Glow(Theme.Gold.Shaded(m.Range(0.8f, 1.1f))).Cylinder(Vector3.Zero, 0.1f, 0.035f, 7);
        }
    }

    private static void DrawLid(MeshBuilder m, Grade grade)
    {
        var (wood, bands) = ColorsOf(grade);
        for (int stave = 0; stave < Staves; stave++)
        {
            // Each stave starts where the last one ended, so the curve has no gaps.
            Vector3 near = Arch(stave),
                far = Arch(stave + 1);
            m.PaintAbout(wood).Beam(near, far, Width, 0.1f);
            m.MirrorX(() =>
            {
                var side = Vector3.UnitX * (Width / 2 - 0.03f);
                // One triangle per stave, all meeting at the middle of the lid's lower edge,
                // closes the end like a fan.
                m.Paint(wood.Shaded(0.85f)).Sheet(near + side, far + side, side - Vector3.UnitZ * Depth / 2);
                m.Metal(bands).Beam(near with { X = 0.62f }, far with { X = 0.62f }, 0.22f, 0.2f);
                m.Ball(Arch(stave + 0.5f, 0.08f) with { X = 0.62f }, 0.05f, 6, 3);
                if (grade != Grade.C)
                    m.Beam(near + side, far + side, 0.16f, 0.2f);
            });
        }
        // Stave 4.76 of 7 is past the top of the curve, on the side of the lock.
        if (IsJewelled(grade))
            m.Glow(Jewel).Ball(Arch(Staves * 0.68f, 0.04f), 0.15f, 6, 3);
    }

    /// <summary>A point of the lid's curve, from the hinge over to the lock.</summary>
    private static Vector3 Arch(float stave, float lift = 0)
    {
        // Stave 0 lies at z -0.04 by the hinge, 3.5 at the top with y 0.58, and 7 at z -1.36 above
        // the lock. Lift pushes a point outward from the curve.
        var (sin, cos) = MathF.SinCos(MathF.PI * stave / Staves);
        return new Vector3(0, sin * (0.58f + lift), cos * (Depth / 2 - 0.04f + lift) - Depth / 2);
    }

    private static void DrawDragon(MeshBuilder m)
    {
        // Placed on the right end; the caller's mirror adds the left one. The eye is drawn only on
        // the -z side, which is the front.
        using var _ = m.At(Width / 2, 0.55f, -0.3f, scale: 1.25f);
        m.Metal(Palette.Gold)
            .Sweep([new(0, 0, 0), new(0.2f, 0.15f, 0), new(0.22f, 0.4f, 0), new(0.32f, 0.56f, 0)], 0.14f, 0.1f);
        m.Beam(new(0.24f, 0.6f, 0), new(0.7f, 0.56f, 0), 0.22f, 0.2f, 0.55f);
        m.Beam(new(0.3f, 0.5f, 0), new(0.6f, 0.38f, 0), 0.16f, 0.08f, 0.6f);
        m.Rod(new(0.3f, 0.64f, 0), new(0.06f, 0.86f, 0), 0.06f, taper: 0.1f);
        m.Glow(Jewel).Ball(new(0.4f, 0.63f, -0.1f), 0.04f, 5, 2);
    }
}
