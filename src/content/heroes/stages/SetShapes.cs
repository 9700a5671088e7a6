/*
 * Models scenery and props in code, each public method writing one shape into the MeshBuilder it
 * is given. The builder carries state: a paint, metal or glow stays in force for the shapes that
 * follow, and a transform from At lasts until it is disposed. Scenes are laid out for a figure at
 * the origin seen along +z, so larger z is farther away. Shrine, LuckRunes and Duve share
 * measurements and must be changed together.
 */
namespace Sondral.Content;

/// <summary>The scenery of the hero window, the hall and the shrine.</summary>
internal static class SetShapes
{
    /// <summary>
    /// Height of the top step in Shrine; LuckRunes lays its marks at this same level.
    /// </summary>
    public const float DaisHeight = 0.54f;

    public static void Glade(MeshBuilder m)
    {
        Turf(m);
        for (int i = 0; i < 150; i++)
        {
            // The position is drawn before the test, so tries that land within 3.4 of the origin
            // are dropped and fewer than 150 plants may result. The gap keeps the figure's plinth
            // clear.
            var at = new Vector3(m.Spread(14), 0, m.Range(0, 13));
            if (at.Length() < 3.4f)
                continue;
            // Disposed at the end of each pass, so offsets and scales don't pile up. Inside it,
            // default means the chosen spot.
            using var small = m.At(at, scale: 0.5f);
            if (i % 5 == 0)
                m.Flowers(default, m.Pick(Palette.Linen, Palette.Ochre, Palette.Violet));
            else
                m.Tuft(default, m.Pick(Palette.Meadow, Palette.Moss));
        }
        for (int i = 0; i < 110; i++)
        {
            // The height gains 0.22 per metre sideways, capped at 4: at X = 10 a tree is 5.2 to
            // 7.2 tall, and beyond about 18 it is 7 to 9.
            var at = new Vector3(m.Spread(46), 0, m.Range(24, 52));
            // The middle stays low, so that the peaks show behind the figure.
            float height = m.Range(3, 5) + MathF.Min(MathF.Abs(at.X) * 0.22f, 4);
            // Every ninth tree is a birch at any depth. The rest are full pines nearer than 34 and
            // FarPine beyond.
            if (i % 9 == 0)
                m.Birch(at, height * 0.8f, m.Pick(Palette.Rust, Palette.Amber));
            else if (at.Z < 34)
                m.Pine(at, height);
            else
                m.FarPine(at, height, m.Pick(Palette.Pine, Palette.Spruce));
        }
        // Thirteen peaks, their centres from -110 to 94 before the random shift, with feet sunk 1
        // below the ground.
        for (float x = -110; x <= 110; x += 17)
            Peak(m, new(x + m.Spread(5), -1, m.Range(92, 116)), m.Range(15, 27));
    }

    /// <summary>A low drum of stone with a gilt rim.</summary>
    public static void Plinth(MeshBuilder m, float radius, float height)
    {
        // Three drums share one base, each narrower and taller than the last, so what shows of the
        // lower ones is a ring. With radius 1.05 and height 0.2 they are 1.23 by 0.1, 1.09 by 0.17
        // and 1.05 by 0.2.
        m.Paint(Palette.Slate, vary: 0.08f).Cylinder(default, radius + 0.18f, height * 0.5f, 14);
        m.Metal(Palette.Bronze).Cylinder(default, radius + 0.04f, height * 0.85f, 14);
        m.Paint(Palette.PaleStone, vary: 0.06f).Cylinder(default, radius, height, 14);
    }

    public static void Yard(MeshBuilder m)
    {
        // Calls the builder's own Yard, not this method.
        m.Yard(6, 6);
        // The two palisades leave an opening from -3.4 to 2.6 at z = 12, the gateway that
        // HeroStages turns the set to line up with the figure.
        m.Palisade(new(-13, 0, 11), new(-3.4f, 0, 12), 1.9f, 0.17f);
        m.Palisade(new(2.6f, 0, 12), new(15, 0, 11), 1.9f, 0.17f);
        m.Banner(new(-3.6f, 0, 10.5f), Palette.Red, 3.4f, 180);
        m.Banner(new(3.4f, 0, 10.5f), Palette.Blue, 3.4f, 180);
        m.RuneStone(new(-3.5f, 0, 5), 190, 1.9f);
        m.Stores(new(6.5f, 0, 8));
        m.Target(new(9.5f, 0, 8), 200);
        m.Boulders(new(-5.5f, 0, 7));
        using (m.At(2.7f, 0, 5.5f, scale: 0.7f))
            m.WeaponRack(default, 195);
    }

    public static void Hall(MeshBuilder m)
    {
        const float End = 11;
        m.Deck(new(0, 0.04f, 3), 26, 17);
        m.Paint(Palette.Red).Block(new(0, 0.04f, 6), new(1.7f, 0.02f, 10));
        // Describes the right half alone; the mirror supplies the left. Anything that crosses x =
        // 0 stays outside, or it would be built twice.
        m.MirrorX(() =>
        {
            // The stripe starts 0.01 above the runner's base, so its top clears the red surface
            // instead of coinciding with it.
            m.Paint(Palette.Ochre).Block(new(0.76f, 0.05f, 6), new(0.07f, 0.02f, 10));
            m.Staves(new(1.3f, 0, End), new(15, 0, End), _ => 9, Palette.DarkWood);
            m.Post(new(1.35f, 0, End - 0.3f), 3.6f, Finish.Gilt);
            m.Paint(Palette.Tar).Beam(new(1.4f, 2, End - 0.2f), new(15, 2, End - 0.2f), 0.2f);
            for (int i = 0; i < 9; i++)
                m.Shield(new(2.3f + i * 1.3f, 2, End - 0.4f), i % 2 == 0 ? Palette.Red : Palette.Blue, 180);
            foreach (float z in (float[])[3, 6, 9])
            {
                m.Post(new(2.5f, 0, z), 8, Finish.Gilt, 0.2f);
                // Each brace rises to x = 0, where its mirror image meets it to form an arch.
                m.Paint(Palette.Tar).Beam(new(2.5f, 2.9f, z), new(0, 4.6f, z), 0.2f);
            }
            m.Brazier(new(1.7f, 0, 4.6f), 0.95f);
            m.Banner(new(4.2f, 0, 9.6f), Palette.Red, 4.6f, 180);
            m.Bench(new(5, 0, 6));
        });
        // Fills the wall over the doorway, which is 2.6 wide: 3.5 up plus staves of 5.5 reaches
        // the 9 of the side walls.
        using (m.At(0, 3.5f, 0))
            m.Staves(new(-1.3f, 0, End), new(1.3f, 0, End), _ => 5.5f, Palette.DarkWood);
        m.Paint(Palette.Tar).Beam(new(-1.7f, 3.5f, End - 0.3f), new(1.7f, 3.5f, End - 0.3f), 0.4f);
        m.Metal(Palette.Gold).Plait(new(-1.5f, 3.5f, End - 0.55f), new(1.5f, 3.5f, End - 0.55f), 0.26f);
    }

    public static void Shrine(MeshBuilder m)
    {
        m.Yard(11, 11);
        // The steps have radii 2.88, 2.46 and 2.04 and heights 0.18, 0.36 and 0.54, each rising
        // from the ground.
        for (int step = 1; step <= 3; step++)
            m.Paint(step == 3 ? Palette.Slate : Palette.Stone, vary: 0.09f)
                .Cylinder(default, 3.3f - step * 0.42f, DaisHeight * step / 3, 16);
        m.MirrorX(() =>
        {
            foreach (var (turn, height) in ((float, float)[])[(32, 3.6f), (58, 3), (86, 2.4f)])
            {
                // The turn is about the origin and the stone stands 5.8 out, so the stones lie on
                // a circle, lower the farther they are to the side.
                using (m.At(default(Vector3), turn))
                    m.RuneStone(new(0, 0, 5.8f), 0, height, glowing: true);
            }
            m.Brazier(new(3.3f, 0, -0.9f));
            m.Banner(new(2.3f, 0, 6.6f), Palette.Blue, 5.2f, 180);
            m.Boulders(new(7.6f, 0, 3));
        });
        Duve(m);
    }

    /// <summary>White, for the luck of the day to colour.</summary>
    public static void LuckRunes(MeshBuilder m)
    {
        m.Glow(Color.White);
        // A twenty-fourth of a circle is about 0.262 of its radius; 0.265 makes the pieces overlap
        // slightly into a closed ring.
        foreach (float radius in (float[])[1.3f, 1.85f])
            m.Around(24, _ => m.Box(new(0, DaisHeight, radius), new(radius * 0.265f, 0.03f, 0.05f)));
        m.Around(
            16,
            i =>
            {
                m.Box(new(0, DaisHeight, 1.57f), new(0.05f, 0.03f, 0.34f));
                // The branch changes side with i % 2 and length with i % 3, so neighbours differ:
                // i = 4 goes to +0.15 and ends at 1.54.
                m.Beam(
                    new(0, DaisHeight, 1.72f),
                    new(i % 2 == 0 ? 0.15f : -0.15f, DaisHeight, 1.6f - i % 3 * 0.06f),
                    0.04f
                );
                // Half of the 22.5 degrees between marks, so these fall in the gaps. At 2.01 out
                // and below the tread, they sit on the riser of the top step, whose flat sides are
                // about 2.00 from the centre.
                using (m.At(default(Vector3), 11.25f))
                    m.Box(new(0, DaisHeight * 0.83f, 2.01f), new(0.3f, 0.06f, 0.04f));
            }
        );
        // Lies on the front of the statue's head, which Duve places at z = 4.6 - 0.5 = 4.1. Move
        // the two together.
        m.MirrorX(() => m.Box(new(0.23f, 4.28f, 4.08f), new(0.22f, 0.09f, 0.06f)));
    }

    public static void Stars(MeshBuilder m)
    {
        for (int i = 0; i < 320; i++)
        {
            // Turning the whole frame puts each star 120 away in its own direction, 12 to 75
            // degrees up.
            using var sky = m.At(default(Vector3), m.Spread(75), -m.Range(12, 75));
            m.Glow(m.Pick(Palette.Snow, Palette.Ice)).Ball(new(0, 0, 120), m.Range(0.16f, 0.38f), 4, 2);
        }
    }

    /// <summary>Curtains of northern light, to be added to the sky.</summary>
    public static void Aurora(MeshBuilder m)
    {
        const int Folds = 70;
        foreach (var (lift, phase) in ((float, float)[])[(27, 0), (62, 2), (105, 4.5f)])
        {
            // The lower edge of a curtain: i from 0 to 70 gives x from -140 to 140, with two waves
            // moving it up to 7 either way. Higher curtains hang nearer.
            Vector3 Hem(int i) =>
                new(
                    (i - Folds / 2) * 4,
                    lift + 5 * MathF.Sin(i * 0.21f + phase) + 2 * MathF.Sin(i * 0.53f),
                    125 - lift * 0.5f
                );
            Color Light(int i) =>
                new Color(0.2f, 0.95f, 0.6f).Shaded(
                    0.6f + 0.3f * MathF.Sin(i * 0.37f + phase) + 0.1f * MathF.Sin(i * 2.1f)
                );
            for (int i = 0; i < Folds; i++)
            {
                // From the hem the light fades 20 up and 3 down. The outer corners are black,
                // which adds nothing to the sky, so no edge shows.
                foreach (float reach in (float[])[20, -3])
                {
                    var up = Vector3.UnitY * reach;
                    // Going downwards reverses the winding of the face; swapping the ends restores
                    // it.
                    var (a, b) = reach > 0 ? (i, i + 1) : (i + 1, i);
                    m.Glow(Color.White)
                        .Face(
                            [Hem(a), Hem(a) + up, Hem(b) + up, Hem(b)],
                            [Light(a), Color.Black, Color.Black, Light(b)]
                        );
                }
            }
        }
    }

    /// <summary>As the one who blows it sees it: the mouthpiece near, the bell away and up.</summary>
    public static void Horn(MeshBuilder m, bool gilt)
    {
        var path = Paths.Bend(new(0.2f, -0.3f, -0.3f), new(-0.32f, -0.2f, 0), new(-0.12f, 0.22f, 0.2f), 10);
        static float Girth(int ring) => 0.02f + ring * 0.01f;
        m.Paint(gilt ? Palette.Violet : Palette.Bone).Sweep(path, Girth(0), Girth(10), 9);
        m.Metal(gilt ? Palette.Gold : Palette.Iron);
        // Each band covers the second half of a segment and is 0.008 thicker than the horn there.
        // It reads path[ring + 1], so 9 is the highest index the ten segments allow.
        foreach (int ring in gilt ? (int[])[2, 4, 6, 8, 9] : [4, 9])
            m.Rod(Vector3.Lerp(path[ring], path[ring + 1], 0.5f), path[ring + 1], Girth(ring + 1) + 0.008f, 9, 1.05f);
    }

    /// <summary>The god of the shrine: cloaked, bearded and helmed, his hands on a sword.</summary>
    private static void Duve(MeshBuilder m)
    {
        // Holds for the whole method: the statue is modelled facing its own +z and turned to face
        // the viewer.
        using var place = m.At(0, 0, 4.6f, turn: 180);
        m.Paint(Palette.Slate, vary: 0.07f).Block(default, new(3, 0.9f, 2.2f), 0.9f, 0.08f);
        // The pairs are radius and height above the base, so the cloak rises from the plinth's top
        // at 0.9 to 3.9.
        m.Paint(Palette.Stone, vary: 0.07f)
            .Lathe(new(0, 0.9f, -0.1f), 8, (1.1f, 0), (0.85f, 1.5f), (1.05f, 2.6f), (0.45f, 3));
        m.Paint(Palette.PaleStone).Box(new(0, 4.2f, 0.05f), new(0.95f, 0.95f, 0.9f), bevel: 0.14f);
        m.Block(new(0, 4, 0.53f), new(0.17f, 0.4f, 0.16f), 0.6f);
        m.Paint(Palette.Snow.Shaded(0.85f)).Beam(new(0, 3.98f, 0.48f), new(0, 2.95f, 0.98f), 0.85f, 0.36f, 0.3f);
        m.Metal(Palette.Bronze).Lathe(new(0, 4.42f, 0.05f), 8, (0.64f, 0), (0.62f, 0.16f), (0.42f, 0.52f), (0, 0.8f));
        m.MirrorX(() =>
        {
            m.Paint(Palette.Stone).Ball(new(0.98f, 3.4f, 0), 0.45f, 6, 3);
            // Both arms end near the middle at height 2.55, between the sword's guard at 2.24 and
            // its pommel at 2.85.
            m.Sweep([new(1.05f, 3.3f, 0), new(1.15f, 2.55f, 0.45f), new(0.22f, 2.55f, 1.08f)], 0.32f, 0.2f, 6);
            m.Metal(Palette.Gold);
            for (int feather = 0; feather < 4; feather++)
                m.Beam(
                    new(0.55f, 4.55f, 0),
                    new(1.35f - feather * 0.16f, 4.8f + feather * 0.25f, -0.1f),
                    0.1f,
                    0.26f,
                    0.3f
                );
        });
        m.Metal(Palette.Steel).Beam(new(0, 2.2f, 1.12f), new(0, 0.9f, 1.08f), 0.34f, 0.1f, 0.6f);
        m.Metal(Palette.Gold).Box(new(0, 2.24f, 1.12f), new(1, 0.16f, 0.2f)).Ball(new(0, 2.85f, 1.14f), 0.16f);
    }

    private static void Turf(MeshBuilder m)
    {
        const int Spokes = 40;
        static Vector3 Point(int ring, int spoke)
        {
            // Odd rings are turned by half a spoke. Spoke 40 comes round to spoke 0, which closes
            // the circle.
            var (sin, cos) = MathF.SinCos((spoke + ring % 2 * 0.5f) * MathF.Tau / Spokes);
            // The radius is 1.27 to the power of the ring, minus 1: 0 at the centre, 0.27 next and
            // about 150 at ring 21. Faces are thus small near the figure and large far off. The
            // 0.01 drop keeps the turf from coinciding with things laid at height 0.
            return new Vector3(cos, 0, sin) * (MathF.Pow(1.27f, ring) - 1) - Vector3.UnitY * 0.01f;
        }
        static Color Green(Vector3 at) =>
            Color.Lerp(
                Color.Lerp(
                    Palette.Grass,
                    Palette.Meadow,
                    0.5f + 0.5f * MathF.Sin(at.X * 0.9f + 2 * MathF.Sin(at.Z * 0.7f))
                ),
                Palette.ForestFloor,
                Maths.SmoothStep(14, 30, at.Length())
            );
        for (int ring = 0; ring < 21; ring++)
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            Vector3[] corners =
            [
                Point(ring, spoke),
                Point(ring, spoke + 1),
                Point(ring + 1, spoke + 1),
                Point(ring + 1, spoke),
            ];
            // One colour per face, taken at its first corner. In ring 0 two corners coincide at
            // the centre, so those faces are triangles.
            m.Paint(Green(corners[0]), vary: 0.025f).FaceTowards(Vector3.UnitY, corners);
        }
    }

    private static void Peak(MeshBuilder m, Vector3 foot, float height)
    {
        using var place = m.At(foot, m.Range(0, 360), roll: m.Spread(5));
        // The rock ends at 0.72 of the height with radius 0.27 of it, just where the snow cone
        // begins; the cone's 0.28 completes the height.
        m.Paint(Palette.Slate, vary: 0.1f)
            .Lathe(default, 6, (height * 1.1f, 0), (height * 0.55f, height * 0.4f), (height * 0.27f, height * 0.72f));
        m.Paint(Palette.Snow, vary: 0.05f).Cone(new(0, height * 0.72f, 0), height * 0.27f, height * 0.28f, 6);
    }
}
