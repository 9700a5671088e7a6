/*
 * Builds weapon meshes in which the variant picks the outline and the grade picks the richness.
 * Draw sets the overall size and calls the method for the type; DrawPlain skips all that and asks
 * the builder for standard gear in plain colours. The drawing methods share Rank, Hue and Steel,
 * which are worked out from the grade and variant, and the helpers Haft, Fitting, Inlay and Gem.
 * Material is state on the builder: each Metal, Paint or Glow call holds until the next, so moving
 * a line can recolour the shapes after it.
 */
namespace Sondral.Content;

/// <summary>
/// Draws a hero's weapon as <see cref="GearShapes"/> lays gear out. The variant gives its outline and colour, and the
/// grade its metal, its size and, at the top, its glow.
/// </summary>
internal sealed class WeaponShapes(MeshBuilder m, Grade grade, int variant)
{
    /// <summary>
    /// The order is a contract: DrawPlain and Draw each hold an array in this same order and index
    /// it by position here. A type missing from the list gives index -1, and the array access
    /// throws.
    /// </summary>
    public static readonly WeaponType[] Types =
    [
        WeaponType.sword,
        WeaponType.broadaxe,
        WeaponType.shield,
        WeaponType.bow,
        WeaponType.staff,
        WeaponType.heavyblunt,
    ];

    /// <summary>
    /// Paints and Lights are indexed by Hue, so both need at least Equipment.Variants entries.
    /// Position matters too, as the same index gives a weapon its paint when common and its light
    /// when fine.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Palette.Ochre,
        Palette.Violet,
        Palette.Water,
        Palette.Charcoal,
    ];
    private static readonly Color[] Lights =
    [
        Palette.Ember,
        Palette.RuneLight,
        Color.Hex(0x8EF07A),
        Palette.Flame,
        Color.Hex(0xC98BFF),
        Color.Hex(0x6FB4FF),
        Color.Hex(0xFF6A7A),
    ];
    /// <summary>
    /// Indexed by the variant itself and not by Hue, so the wood stays the same across grades. A
    /// variant must lie between 0 and 6.
    /// </summary>
    private static readonly Color[] Woods =
    [
        Palette.Timber,
        Palette.DarkWood,
        Palette.Plank,
        Palette.Driftwood,
        Palette.Shingle,
        Palette.Bone,
        Palette.Bark,
    ];

    /// <summary>
    /// Turns the grade into a number for sizes and counts. Grades other than S, A and B fall to 0,
    /// the plainest.
    /// </summary>
    private int Rank =>
        grade switch
        {
            Grade.S => 3,
            Grade.A => 2,
            Grade.B => 1,
            _ => 0,
        };

    /// <summary>Shifted by grade, so that no two weapons pair the same outline with the same colour.</summary>
    private int Hue => (variant + Rank * 2) % Equipment.Variants;
    /// <summary>
    /// Brightness climbs with rank through 0.72, 0.83, 0.94 and 1.05. At rank 3 the metal is also
    /// blended 30 percent towards the weapon's light.
    /// </summary>
    private Color Steel => Color.Lerp(Palette.Steel.Shaded(0.72f + Rank * 0.11f), Lights[Hue], Rank == 3 ? 0.3f : 0);

    public static void DrawPlain(MeshBuilder m, WeaponType type)
    {
        GearKind[] kinds = [GearKind.Sword, GearKind.Axe, GearKind.Shield, GearKind.Bow, GearKind.Staff, GearKind.Maul];
        m.Gear(
            kinds[Array.IndexOf(Types, type)],
            new GearLook
            {
                Fine = true,
                Fittings = Palette.Iron,
                Paint = Palette.Plank,
                Trim = Palette.Timber,
            }
        );
    }

    /// <summary>
    /// Runs the method for the type inside a scaled frame, so size grows by 5 percent a rank, from
    /// 1 to 1.15. The Action array must match the order of Types.
    /// </summary>
    public void Draw(WeaponType type)
    {
        Action[] drawings = [Sword, Axe, Shield, Bow, Staff, Maul];
        using (m.At(default(Vector3), scale: 1 + Rank * 0.05f))
            drawings[Array.IndexOf(Types, type)]();
    }

    private MeshBuilder Fitting() => m.Metal(Equipment.Fittings(grade));

    /// <summary>Plain paint on common weapons, and light on fine ones.</summary>
    private MeshBuilder Inlay() => Rank >= 2 ? m.Glow(Lights[Hue]) : m.Paint(Paints[Hue]);

    private void Gem(Vector3 at, float radius) => Inlay().Ball(at, radius, 4, 2);

    /// <summary>A flat shape in the plane of the edge: x of the outline runs along +z.</summary>
    private void Plate(float thickness, params Vector2[] outline)
    {
        using (m.At(default(Vector3), turn: -90))
            m.Extrude(thickness, outline);
    }

    /// <summary>
    /// Draws the shaft, the painted grip around the origin where the hand goes, and the end knob.
    /// The rank bands follow straight after Fitting because they rely on its metal. For an axe,
    /// whose shaft ends at 0.76, they sit at 0.48, 0.40 and 0.32; rank 0 has none.
    /// </summary>
    private void Haft(float from, float to)
    {
        m.Paint(Woods[variant]).Rod(new(0, from, 0), new(0, to, 0), 0.038f);
        m.Paint(Paints[Hue]).Rod(new(0, -0.12f, 0), new(0, 0.14f, 0), 0.048f);
        Fitting().Ball(new(0, from, 0), 0.06f, 6, 3);
        for (int band = 1; band <= Rank; band++)
            m.Cylinder(new(0, to - 0.2f - band * 0.08f, 0), 0.052f, 0.035f, 6);
    }

    private void Sword()
    {
        // Variant 0 is a short blade of 0.68. The others end at 0.84, 0.91 or 0.98 by the
        // remainder of the variant by three. The profile lists height and half width from hilt to
        // tip, and each one finishes with a half width of 0 for the point. In variant 4 the eight
        // steps hit the cosine at its peaks and troughs, so the half width swings between 0.09 and
        // 0.05 for a wavy edge.
        float tip = variant == 0 ? 0.68f : 0.84f + variant % 3 * 0.07f;
        (float Y, float Half)[] profile = variant switch
        {
            2 => [(0.1f, 0.05f), (tip * 0.65f, 0.1f), (tip, 0)],
            3 => [(0.1f, 0.11f), (tip - 0.1f, 0.1f), (tip, 0)],
            4 =>
            [
                .. Paths.Sample(
                    8,
                    t => (float.Lerp(0.1f, tip, t), t == 1 ? 0 : 0.07f + MathF.Cos(t * 4 * MathF.Tau) * 0.02f)
                ),
            ],
            5 => [(0.1f, 0.11f), (tip, 0)],
            _ => [(0.1f, 0.075f - variant % 2 * 0.02f), (tip - 0.16f, 0.065f - variant % 2 * 0.015f), (tip, 0)],
        };
        // Each profile entry becomes a diamond, wide along z and about a third as thick along x.
        // The 0.001 offsets keep the section at the tip, where Half is 0, from shrinking to a
        // single point. The open lower end is hidden by the grip, which reaches up to the same
        // 0.1.
        m.Metal(Steel)
            .Loft(
                [
                    .. profile.Select(s =>
                        new Vector3[]
                        {
                            new(0, s.Y, s.Half + 0.001f),
                            new(s.Half * 0.35f + 0.001f, s.Y, 0),
                            new(0, s.Y, -s.Half),
                            new(-s.Half * 0.35f, s.Y, 0),
                        }
                    ),
                ],
                capped: false
            );
        // The strip must be thicker than the blade to show on both sides. A half width of 0.075
        // makes a blade about 0.053 thick, and the strip is 0.075.
        if (Rank > 0)
            Inlay().Box(new(0, 0.12f + tip * 0.25f, 0), new(0.075f, tip * 0.5f, 0.022f), 0.5f);
        m.Paint(Paints[Hue]).Rod(new(0, -0.12f, 0), new(0, 0.1f, 0), 0.04f);

        // The first term bends the guard down, level or up by 0.08, as the variant leaves 0, 1 or
        // 2 when divided by three. Rank lengthens the arms.
        var end = new Vector3(0, 0.1f + (variant % 3 - 1) * 0.08f, 0.13f + Rank * 0.03f);
        Fitting()
            .MirrorZ(() =>
                m.Sweep(Paths.Bend(new(0, 0.1f, 0), end.WithY(0.1f), end, 3), 0.045f, 0.028f)
                    .Ball(end, 0.025f + Rank * 0.008f, 5, 3)
            );
        // Still in the grade's metal from the guard above, so it has to stay ahead of the gem,
        // which changes the material.
        m.Ball(new(0, -0.15f, 0), new Vector3(0.045f, 0.06f, variant % 2 == 0 ? 0.09f : 0.06f), 6, 3);
        if (Rank >= 2)
            Gem(new(0, 0.1f, 0), 0.068f);
    }

    private void Axe()
    {
        Haft(-0.2f, 0.76f);
        // Corners run from the top of the blade to the bottom, with x pointing away from the
        // shaft. Bit depends on that order. Variants 4 to 6 reuse the edges of 0 to 2 and are told
        // apart by what is added below.
        Vector2[] edge = (variant % 4) switch
        {
            0 => [new(0.27f, 0.11f), new(0.3f, 0), new(0.27f, -0.14f)],
            1 => [new(0.29f, 0.08f), new(0.31f, -0.1f), new(0.24f, -0.3f)],
            2 => [new(0.24f, 0.24f), new(0.36f, 0), new(0.24f, -0.24f)],
            _ => [new(0.36f, 0.22f), new(0.33f, 0), new(0.22f, -0.17f)],
        };
        // The frame lasts to the end of the method, so all that follows is placed relative to the
        // head at 0.62.
        using var head = m.At(0, 0.62f, 0);
        Bit(edge);
        // Variants 5 and 6 carry a second blade, mirrored to the back. The spike uses that same
        // space, so it is given only to single-bladed axes, for variant 4 or from rank 2 up.
        if (variant >= 5)
        {
            using (m.Scaled(1, 1, -1))
                Bit(edge);
        }
        else if (variant == 4 || Rank >= 2)
            Fitting().Rod(default, new(0, 0.02f, -0.2f), 0.05f, 4, 0.05f);
        Fitting().Box(default, new(0.11f, 0.16f, 0.12f), bevel: 0.02f);
    }

    private void Bit(Vector2[] edge)
    {
        // Pulls the edge in towards the shaft, so (0.3, 0) becomes (0.234, 0). The thick dark body
        // ends on this line and the thin bright edge begins on it, which leaves no gap. Reversing
        // it in the second plate keeps that outline running clockwise like the first.
        Vector2[] behind = [.. edge.Select(point => point * new Vector2(0.78f, 0.85f))];
        m.Metal(Steel.Shaded(0.62f));
        Plate(0.05f, [new(0, 0.055f), new(0.11f, 0.05f), .. behind, new(0.13f, -0.06f), new(0, -0.055f)]);
        m.Metal(Steel.Shaded(1.1f));
        Plate(0.025f, [.. edge, .. behind.Reverse()]);
        if (Rank > 0)
            Inlay().Box(new(0, 0, 0.17f), new(0.06f, 0.1f, 0.03f), 0.4f);
    }

    private void Shield()
    {
        const int Sides = 16;
        const int Rings = 4;
        const float Radius = 0.36f;
        // Maps a side and a ring to a point on a shallow dome, where ring 4 is the rim. Depth
        // falls from 0.15 at the centre to 0.10 at the rim. Fractions are allowed, which the studs
        // and the face corners use.
        Vector3 Point(int side, float ring)
        {
            // Twisting each ring further turns the spokes into a whirl.
            float turn = (side + (variant == 4 ? ring * 0.7f : 0)) * MathF.Tau / Sides;
            float reach = ring / Rings;
            return new(
                MathF.Cos(turn) * Radius * reach,
                MathF.Sin(turn) * Radius * reach,
                0.15f - reach * reach * 0.05f
            );
        }

        for (int side = 0; side < Sides; side++)
        for (int ring = 0; ring < Rings; ring++)
        {
            // Decides which of the 64 cells take the main colour. Variant 0 halves the shield, 1
            // quarters it, 2 leaves one contrasting ring, 3 and 4 make wedges and 5 a chequer. In
            // the last case the two inner rings are all field, and the field then narrows in the
            // outer two to form points.
            bool isField = variant switch
            {
                0 => side < 8,
                1 => side / 4 % 2 == 0,
                2 => ring != 2,
                3 or 4 => side / 2 % 2 == 0,
                5 => (side / 2 + ring / 2) % 2 == 0,
                _ => (side + 1) % 4 >= ring - 1,
            };
            m.Paint(
                isField ? Paints[Hue]
                    : Rank == 3 ? Palette.Gold
                    : Rank == 0 ? Palette.Plank
                    : Palette.Linen,
                vary: 0.02f
            );
            // The 0.01 keeps the innermost cells from having two corners at the very centre, where
            // they would coincide.
            m.Face(
                Point(side, ring + 0.01f),
                Point(side, ring + 1),
                Point(side + 1, ring + 1),
                Point(side + 1, ring + 0.01f)
            );
        }
        // Side 16 falls on side 0 again, which closes the rim for the sweep. The back face drops
        // that repeat and reverses the rest, so that it faces the other way from the front.
        Vector3[] rim = [.. Enumerable.Range(0, Sides + 1).Select(side => Point(side, Rings))];
        m.Paint(Palette.Timber).Face([.. rim[..^1].Reverse().Select(point => point.WithZ(0.08f))]);
        Fitting().Sweep(rim, 0.022f + Rank * 0.005f, sides: 4);
        // Studs reuse the rim's metal. Rank 1 steps by four for 4 studs, higher ranks step by two
        // for 8, and rank 0 gets none.
        for (int side = 0; side < Sides && Rank > 0; side += Rank == 1 ? 4 : 2)
            m.Ball(Point(side, 3.3f), 0.026f, 4, 2);
        // The pitch turns the lathe's axis to point out of the shield's face. Variant 1 gets a
        // spike of 0.2 in place of the low boss.
        using (m.At(0, 0, 0.14f, pitch: 90))
            m.Lathe(default, 8, (0.11f, 0), (0.08f, 0.06f), (0, variant == 1 ? 0.2f : 0.09f));
        if (Rank >= 2)
            Gem(new(0, 0, 0.22f), 0.055f);
    }

    private void Bow()
    {
        float half = 0.56f + variant % 4 * 0.06f;
        float curl = variant % 3 * 0.07f;
        // One limb from the grip upwards; the loop draws it a second time with y flipped. The code
        // below reads up to index 7, so the smoothing has to yield at least eight points.
        var limb = Paths.Smooth(
            3,
            default,
            new(0, half * 0.45f, variant % 2 * 0.05f - 0.02f),
            new(0, half * 0.88f, -0.19f),
            new(0, half + 0.04f, -0.22f + curl * 1.4f)
        );
        foreach (float up in (ReadOnlySpan<float>)[1, -1])
        {
            using var mirrored = m.Scaled(1, up, 1);
            m.Paint(Woods[variant]).Sweep(limb, 0.045f, 0.02f);
            m.Paint(Paints[Hue]).Rod(default, limb[1], 0.055f);
            Fitting().Ball(limb[^1], 0.03f + Rank * 0.008f, 5, 3);
            // Adds one forward spike per rank, at limb points 2, 3 and 4. They need the metal that
            // Fitting set for the tip ball.
            for (int i = 0; i < Rank; i++)
                m.Rod(limb[2 + i], limb[2 + i] + new Vector3(0, 0.07f, 0.09f + Rank * 0.015f), 0.04f, 4, 0.1f);
            (Rank == 3 ? Inlay() : m.Paint(Palette.Linen)).Rod(limb[7].WithY(0), limb[7], 0.009f, 3);
        }
        if (Rank >= 2)
            Gem(new(0, 0, 0.06f), 0.06f);
    }

    private void Staff()
    {
        Haft(-0.72f, 0.78f);
        using var head = m.At(0, 0.76f, 0);
        // Sets the material for the whole head: wood at rank 0, the grade's metal above that. The
        // cases below draw without choosing one.
        _ = Rank == 0 ? m.Paint(Woods[variant]) : Fitting();
        switch (variant)
        {
            case 0 or 5:
                m.Around(
                    variant == 0 ? 2 : 4,
                    _ => m.Sweep(Paths.Bend(default, new(0.28f, 0.16f, 0), new(0.04f, 0.44f, 0)), 0.04f, 0.012f, 4)
                );
                break;
            case 1 or 4:
                m.Sweep(
                    Paths.Sample(
                        12,
                        t => new Vector3(MathF.Sin(t * MathF.Tau), 1.1f - MathF.Cos(t * MathF.Tau), 0) * 0.19f
                    ),
                    0.035f,
                    sides: 4
                );
                // Starts at 1 to leave out the ray that would point down into the shaft, so seven
                // rays stand 45 degrees apart around the ring's centre. The check on the variant
                // keeps them off variant 1.
                for (int ray = 1; ray < 8 && variant == 4; ray++)
                {
                    using (m.At(0, 0.21f, 0, roll: ray * 45))
                        m.Rod(new(0, -0.19f, 0), new(0, -0.33f, 0), 0.04f, 4, 0.05f);
                }
                break;
            case 2:
                m.Sweep(
                    Paths.Smooth(
                        3,
                        default,
                        new(-0.15f, 0.22f, 0),
                        new(0, 0.44f, 0),
                        new(0.2f, 0.32f, 0),
                        new(0.17f, 0.12f, 0)
                    ),
                    0.045f,
                    0.02f
                );
                break;
            default:
                m.MirrorX(() => Prongs(variant == 3 ? 2 : 3));
                break;
        }
        // The orb glows at each rank, unlike an inlay. At y 0.22 it floats near the ring's centre,
        // and its largest radius, about 0.14, stays inside the ring's 0.19. Odd variants get a
        // rounder orb with more faces.
        m.Glow(Lights[Hue])
            .Ball(
                new(0, 0.22f, 0),
                new Vector3(0.7f, 1, 0.7f) * (0.085f + Rank * 0.018f),
                4 + variant % 2 * 2,
                2 + variant % 2 * 2
            );
    }

    /// <summary>
    /// Each further prong sits lower and wider: the tips are at (0.16, 0.48), (0.25, 0.34) and
    /// (0.34, 0.20). This draws one side, and the caller mirrors it.
    /// </summary>
    private void Prongs(int count)
    {
        for (int i = 0; i < count; i++)
            m.Sweep(
                Paths.Bend(
                    default,
                    new(0.2f + i * 0.05f, 0.08f - i * 0.04f, 0),
                    new(0.16f + i * 0.09f, 0.48f - i * 0.14f, 0),
                    3
                ),
                0.04f,
                0.008f,
                4
            );
    }

    private void Maul()
    {
        Haft(-0.42f, 0.78f);
        using var head = m.At(0, 0.8f, 0);
        // The first match wins: plank for variants 0 to 2 at rank 0, then slate for variants
        // divisible by three, then steel. The switch below draws the head in whichever was set.
        _ =
            Rank == 0 && variant < 3 ? m.Paint(Palette.Plank)
            : variant % 3 == 0 ? m.Paint(Palette.Slate.Shaded(1.2f))
            : m.Metal(Steel.Shaded(0.8f));
        switch (variant % 4)
        {
            case 0:
                m.Box(default, new(0.26f, 0.28f, 0.5f), bevel: 0.05f);
                break;
            case 1:
                m.Ball(default, new Vector3(0.18f, 0.22f, 0.18f));
                // Spikes alternate between a lower and an upper row, starting at -0.07 and 0.07
                // and spreading to -0.12 and 0.12 at the tips.
                Fitting()
                    .Around(
                        6,
                        i =>
                            m.Rod(
                                new(0, i % 2 * 0.14f - 0.07f, 0.14f),
                                new(0, i % 2 * 0.24f - 0.12f, 0.31f),
                                0.055f,
                                4,
                                0.05f
                            )
                    );
                break;
            case 2:
                m.Rod(new(0, 0, -0.26f), new(0, 0, 0.26f), 0.16f, 8);
                break;
            default:
                m.MirrorZ(() => m.Beam(default, new(0, 0, 0.28f), 0.18f, 0.2f, taper: 1.7f));
                break;
        }
        // Collars near both ends of the head. The spiked ball, shape 1, has no ends to bind and
        // goes without.
        if (variant % 4 != 1)
            Fitting().MirrorZ(() => m.Rod(new(0, 0, 0.1f), new(0, 0, 0.15f), 0.195f, 8));
        // Shapes repeat after four variants, so the top spike is what separates variants 4 to 6
        // from 0 to 2.
        if (variant >= 4)
            Fitting().Cone(new(0, 0.12f, 0), 0.07f, 0.24f, 4);
        m.MirrorX(() => Gem(new(0.15f, 0, 0), 0.05f + Rank * 0.01f));
    }
}
