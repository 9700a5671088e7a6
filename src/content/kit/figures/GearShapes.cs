/*
 * Adds the shapes of weapons, tools, shields and banners to a mesh that the caller is building.
 * Gear picks a recipe by kind. Most recipes lay a haft along the y axis first, then change the
 * paint and set a head near its upper end. The helpers hand the same builder back so that calls
 * can nest, and an inner call, being an argument, draws before the outer one. Paint stays on the
 * builder between calls, so the order of steps decides what colour each piece gets. The look's
 * Fine flag buys more sides, bevels and small extra pieces.
 */
namespace Sondral.Content;

/// <summary>
/// FigureLook.Style reads the pair of kinds in a figure's hands to choose how it fights. Kinds that
/// its switch doesn't name, such as Torch or Hoe, count as one-handed in the right hand unless the
/// left holds a bow. A new kind therefore needs a look at that switch as well as a recipe in Gear.
/// </summary>
public enum GearKind
{
    /// <summary>
    /// Stays first, as the zero value: a FigureLook that sets no hands then carries nothing and is
    /// unarmed.
    /// </summary>
    None,
    Sword,
    Seax,
    Axe,
    GreatAxe,
    Maul,
    Spear,
    Bow,
    Staff,
    Standard,
    Torch,
    Shield,
    Mallet,
    Pick,
    Hoe,
}

/// <summary>The stuff that a piece of gear is made of. Unset paints take the faction's colours.</summary>
public sealed record GearLook
{
    public Color Blade { get; init; } = Palette.Steel;
    public Color Wood { get; init; } = Palette.Timber;
    public Color Fittings { get; init; } = Palette.Bronze;
    public Color Light { get; init; } = Palette.RuneLight;
    /// <summary>
    /// Colours the flag's main cloth and two opposite quarters of the shield. Null is a real choice
    /// here, not a lack: Dye then uses the faction's primary surface.
    /// </summary>
    public Color? Paint { get; init; }
    public Color? Trim { get; init; }
    public bool Fine { get; init; }
}

/// <summary>Weapons and tools, oversized to read from afar: grip at the origin, length along +y, edge or face to +z.</summary>
public static class GearShapes
{
    /// <summary>
    /// Draws one piece and returns the same builder. None, or a kind without a recipe, adds no
    /// shape and raises no error.
    /// </summary>
    public static MeshBuilder Gear(this MeshBuilder m, GearKind kind, GearLook look)
    {
        // The scope spans the whole switch, since the recipes leave the builder's paint changed
        // behind them.
        using var keep = m.Keep();
        // A head's height must follow its haft's end: the spear's haft stops at 1.05 and Point
        // gets the same 1.05, and the standard does likewise with 1.75. Maul and mallet set their
        // paint between haft and head because Hammer draws its block in whatever paint is current.
        // The great axe and the pick describe one side only and let MirrorZ supply the other.
        return kind switch
        {
            GearKind.Sword => Sword(m, look, 0.85f),
            GearKind.Seax => Sword(m, look, 0.52f),
            GearKind.Axe => AxeHead(Haft(m, look, -0.18f, 0.68f), look, 0.56f, 1),
            GearKind.GreatAxe => Haft(m, look, -0.42f, 1).MirrorZ(() => AxeHead(m, look, 0.8f, 1.3f)),
            GearKind.Maul => Hammer(Haft(m, look, -0.42f, 0.8f).Metal(Palette.Iron.Shaded(1.2f)), look, 0.8f, 0.27f),
            GearKind.Mallet => Hammer(Haft(m, look, -0.1f, 0.42f).Paint(Palette.Plank), look, 0.42f, 0.15f),
            GearKind.Spear => Point(Haft(m, look, -0.7f, 1.05f), look, 1.05f),
            GearKind.Bow => Bow(m, look),
            GearKind.Staff => Staff(Haft(m, look, -0.8f, 0.8f), look),
            GearKind.Standard => Flag(Point(Haft(m, look, -0.8f, 1.75f), look, 1.75f), look),
            GearKind.Torch => Haft(m, look, -0.12f, 0.42f)
                .Glow(Palette.Flame)
                .Lathe(new(0, 0.4f, 0), 5, (0.05f, 0), (0.11f, 0.1f), (0, 0.34f)),
            GearKind.Shield => Shield(m, look),
            GearKind.Pick => Haft(m, look, -0.3f, 0.7f)
                .Metal(Palette.Iron)
                .MirrorZ(() => m.Beam(new(0, 0.68f, 0), new(0, 0.58f, 0.33f), 0.08f, taper: 0.2f)),
            GearKind.Hoe => Haft(m, look, -0.4f, 0.95f)
                .Metal(Palette.Iron)
                .Box(new(0, 0.92f, 0.11f), new(0.17f, 0.03f, 0.22f)),
            _ => m,
        };
    }

    /// <summary>
    /// Runs from below the grip, where the height is negative, to above it. Wood remains the
    /// current paint afterwards, and Staff relies on that for its prongs.
    /// </summary>
    private static MeshBuilder Haft(MeshBuilder m, GearLook look, float from, float to) =>
        m.Paint(look.Wood).Rod(new(0, from, 0), new(0, to, 0), 0.036f, look.Fine ? 6 : 3);

    /// <summary>
    /// A colour of its own goes on the plain surface, out of reach of the faction's colours.
    /// Without one, white goes on the given faction surface, which Figures.Livery can colour
    /// through the material.
    /// </summary>
    private static MeshBuilder Dye(MeshBuilder m, Color? own, Surface faction) =>
        m.Paint(own ?? Color.White, own is null ? faction : Surface.Plain);

    /// <summary>A blade with a ridge down its middle, through cross-sections of a given height and half-width.</summary>
    private static MeshBuilder Blade(MeshBuilder m, GearLook look, params (float Y, float Half)[] sections) =>
        m.Metal(look.Blade)
            .Loft(
                [
                    .. sections.Select(s =>
                        new Vector3[]
                        {
                            new(0, s.Y, s.Half),
                            new(s.Half * 0.4f, s.Y, 0),
                            new(0, s.Y, -s.Half),
                            new(-s.Half * 0.4f, s.Y, 0),
                        }
                    ),
                ],
                capped: false
            );

    /// <summary>
    /// The length is the tip's height above the grip, not the blade's own length. At 0.85 the
    /// sections lie at 0.1, 0.71 and 0.85; at 0.52 they lie at 0.1, 0.38 and 0.52. It has to stay
    /// above 0.24, or the middle section would fall to the first or below it.
    /// </summary>
    private static MeshBuilder Sword(MeshBuilder m, GearLook look, float length)
    {
        // The last half-width is 0.001 rather than zero, so the section keeps four distinct
        // corners while looking like a point. The loft has no caps, and the guard at 0.105 sits
        // over its open foot at 0.1.
        Blade(m, look, (0.1f, 0.075f), (length - 0.14f, 0.065f), (length, 0.001f));
        m.Metal(look.Fittings).Box(new(0, 0.105f, 0), new(0.07f, 0.055f, 0.27f), bevel: look.Fine ? 0.015f : 0);
        // The pommel is an argument, so it is drawn while the fittings' metal is still current,
        // before Haft turns to wood. A coarse sword ends at its guard, without grip or pommel.
        return look.Fine
            ? Haft(m.Ball(new(0, -0.13f, 0), new Vector3(0.04f, 0.05f, 0.075f), 6, 3), look, -0.1f, 0.1f)
            : m;
    }

    /// <summary>
    /// Starts 0.03 below the haft's end so that wood and metal overlap. For a spear, with y at
    /// 1.05, the blade begins at 1.02, is widest at 1.15 and ends at 1.43.
    /// </summary>
    private static MeshBuilder Point(MeshBuilder m, GearLook look, float y) =>
        Blade(m, look, (y - 0.03f, 0.02f), (y + 0.1f, 0.085f), (y + 0.38f, 0.001f));

    /// <summary>
    /// Unlike Blade, this stacks its sections along z, from behind the haft out to the cutting
    /// edge, with y as the head's height.
    /// </summary>
    private static MeshBuilder AxeHead(MeshBuilder m, GearLook look, float y, float size)
    {
        // The four corners come in the same order for each section, so that the loft joins like
        // with like. Half is half the thickness across x.
        static Vector3[] Section(float z, float top, float bottom, float half) =>
            [new(half, top, z), new(-half, top, z), new(-half, bottom, z), new(half, bottom, z)];

        // Within this scope the numbers are relative to the head's centre and scaled. At size 1.3
        // the edge, 0.3 out, lies 0.39 from the haft's axis.
        using (m.At(0, y, 0, scale: size))
        {
            m.Metal(look.Blade.Shaded(0.62f))
                .Loft(
                    [
                        Section(-0.04f, 0.06f, -0.06f, 0.042f),
                        Section(0.11f, 0.05f, -0.06f, 0.028f),
                        Section(0.23f, 0.12f, -0.2f, 0.018f),
                    ],
                    look.Fine
                );
            // The bright edge begins with the very section that ends the darker cheek, at z 0.23,
            // so the two meet without a gap. Change both together.
            return m.Metal(look.Blade)
                .Loft([Section(0.23f, 0.12f, -0.2f, 0.018f), Section(0.3f, 0.14f, -0.2f, 0.001f)], false);
        }
    }

    /// <summary>
    /// Draws its block in the current paint, so the caller sets that first. All measures grow with
    /// size: 0.27 gives the maul a block of 0.27 by 0.27 by 0.459. The fine band is 1.08 times as
    /// wide as the block, which keeps it proud of the surface.
    /// </summary>
    private static MeshBuilder Hammer(MeshBuilder m, GearLook look, float y, float size)
    {
        m.Box(new(0, y, 0), new Vector3(1, 1, 1.7f) * size, bevel: look.Fine ? size * 0.15f : 0);
        return look.Fine
            ? m.Metal(look.Fittings).Box(new(0, y, 0), new Vector3(1.08f, 1.08f, 0.4f) * size, bevel: 0.02f)
            : m;
    }

    private static MeshBuilder Bow(MeshBuilder m, GearLook look)
    {
        // The tips lie back at z -0.2 and the middle bends towards +z, the way the bow faces.
        var limbs = Paths.Bend(new(0, -0.66f, -0.2f), new(0, 0, 0.22f), new(0, 0.66f, -0.2f), look.Fine ? 8 : 4);
        Vector2[] section = [new(0, 0.045f), new(0.04f, -0.03f), new(-0.04f, -0.03f)];
        // Scales the section along the limb: 1.2 at the grip, halfway along, down to 0.55 at both
        // tips.
        m.Paint(look.Wood).Sweep(limbs, section, along => 1.2f - MathF.Abs(along - 0.5f) * 1.3f);
        // The string takes its ends from the path itself, so it still meets the tips if the bend
        // changes.
        return m.Paint(Palette.Linen).Rod(limbs[0], limbs[^1], 0.009f, 3);
    }

    /// <summary>
    /// Expects to follow Haft, whose wood paint the prongs use. One prong is described and
    /// mirrored, and the glow is set only after both, for the light held between them.
    /// </summary>
    private static MeshBuilder Staff(MeshBuilder m, GearLook look)
    {
        m.MirrorX(() =>
            m.Sweep(
                Paths.Bend(new(0, 0.76f, 0), new(0.24f, 0.9f, 0), new(0.05f, 1.17f, 0), look.Fine ? 5 : 2),
                0.04f,
                0.012f,
                3
            )
        );
        return m.Glow(look.Light).Ball(new(0, 0.98f, 0), new Vector3(0.08f, 0.11f, 0.08f), 4, 2);
    }

    /// <summary>
    /// Heights are fixed to suit the standard's haft, which ends at 1.75, and the cloth flies
    /// towards -z.
    /// </summary>
    private static MeshBuilder Flag(MeshBuilder m, GearLook look)
    {
        Dye(m, look.Paint, Surface.Primary).Sway(0.5f, default, new(0, 0, -0.7f));
        m.Sheet(new(0, 1.7f, 0), new(0, 1.66f, -0.75f), new(0, 1.2f, -0.45f), new(0, 1.05f, 0));
        // The trim shares two corners with the main cloth, at heights 1.66 and 1.2. Moving them in
        // one sheet alone would tear the flag.
        return Dye(m, look.Trim, Surface.Secondary)
            .Sheet(new(0, 1.66f, -0.75f), new(0, 1.3f, -0.8f), new(0, 1.2f, -0.45f));
    }

    private static MeshBuilder Shield(MeshBuilder m, GearLook look)
    {
        const float Radius = 0.36f;
        // Keep this a multiple of four, so that the painted quarters come out equal.
        int sides = look.Fine ? 16 : 8;
        // Turn is a fraction of a full circle, so 0.25 is the top of the shield.
        static Vector3 Rim(float turn, float radius, float z) =>
            new(MathF.Cos(turn * MathF.Tau) * radius, MathF.Sin(turn * MathF.Tau) * radius, z);

        for (int i = 0; i < sides; i++)
        {
            var (from, to) = ((float)i / sides, (i + 1f) / sides);
            (i * 4 / sides % 2 == 0 ? Dye(m, look.Paint, Surface.Primary) : Dye(m, look.Trim, Surface.Secondary)).Face(
                new(0, 0, 0.14f),
                Rim(from, Radius - 0.035f, 0.11f),
                Rim(to, Radius - 0.035f, 0.11f)
            );
            m.Metal(Palette.Iron)
                .Face(
                    Rim(from, Radius - 0.035f, 0.11f),
                    Rim(from, Radius, 0.08f),
                    Rim(to, Radius, 0.08f),
                    Rim(to, Radius - 0.035f, 0.11f)
                );
        }
        // Counting the turn downwards reverses the corners' order, so this face looks backwards
        // while the painted ones look to the front.
        m.Paint(look.Wood).Face([.. Enumerable.Range(0, sides).Select(i => Rim(-(float)i / sides, Radius, 0.08f))]);
        // The boss is modelled upright along y, and the pitch tips it to point along +z. Its base
        // at 0.125 lies just behind the shield's middle at 0.14, so no gap shows.
        using (m.At(0, 0, 0.125f, pitch: 90))
            return look.Fine
                ? m.Metal(look.Fittings).Lathe(default, 8, (0.1f, 0), (0.075f, 0.06f), (0, 0.09f))
                : m.Metal(look.Fittings).Cone(default, 0.1f, 0.08f, 5);
    }
}
