/*
 * Registers the one-shot visuals of powers that strike at once, each composed by its own method.
 * Solid models, areas and sigils lie in Ground, where 1 is the power's range, while dust, sparks
 * and debris added to Part use plain units. Visuals that call Rooted leave the caster when they
 * start, and the rest move along with it. Where a blow lands, the particles and sounds of the hit
 * share the Impact delay and should be moved together.
 */
namespace Sondral.Content;

/// <summary>The powers that hit at once.</summary>
internal static class StrikeVisuals
{
    /// <summary>The skill clips show a power about this many seconds before they release it.</summary>
    private const float Impact = 0.3f;

    private static Mesh Fang => Meshes.Get("stone fang", m => Shards(m, Palette.PaleStone, 2.4f));

    private static Mesh Hammer =>
        Meshes.Get(
            "jotunn hammer",
            m =>
            {
                m.Paint(Palette.DarkWood).Rod(default, new(0, 3, 0), 0.16f);
                m.Paint(Palette.Ice).Box(new(0, 3, 0), new(1.1f, 1.1f, 2), bevel: 0.16f);
                // The glowing bands are 0.06 wider than the head, so their faces stand clear of
                // the ice instead of being hidden in it.
                m.Glow(Palette.RuneLight).MirrorZ(() => m.Box(new(0, 3, 0.55f), new(1.16f, 1.16f, 0.14f)));
            }
        );

    public static void Register()
    {
        Visual.Once(
            "PS_arrowSweep_caster",
            v => v.WithLeeway().Rooted().Area(Palette.Flame, 120).Sound(0.5f, s => s.Rustle(0, 0.3f, 1500))
        );
        Visual.Once("PS_arrowSweep_target", ArrowFan);
        Visual.Once("PS_jordFangs_caster", JordsFangs);
        Visual.Once("PS_spinAttack_caster", Whirlwind);
        Visual.Once("PS_shieldBash_caster", ShieldBash);
        Visual.Once("PS_jotunnsHammer_caster", JotunnsHammer);
        Visual.Once("PS_headSplitter_caster", TakingAim);
        Visual.Once(CombatVisuals.ArrowRelease, Release);
    }

    /// <summary>A tall spike with two small ones at its foot.</summary>
    public static void Shards(MeshBuilder m, Color color, float height)
    {
        m.Shade(0, 0.6f, height * 0.8f, 1.1f).Paint(color);
        // The foot is sunk 0.2 below the ground so that no gap shows, and the tip leans forward by
        // a quarter of the height: 0.6 for the fang of 2.4.
        m.Rod(new(0, -0.2f, 0), new(0, height, height * 0.25f), height * 0.24f, 5, taper: 0);
        m.MirrorX(() =>
            m.Rod(new(0.2f, -0.1f, 0), new(height * 0.4f, height * 0.45f, m.Spread(0.3f)), height * 0.14f, 4, taper: 0)
        );
    }

    private static void ArrowFan(Visual v)
    {
        v.WithLeeway().Rooted();
        // Steps from -55 to 55 make twelve arrows, which fit inside the 120 degree area that the
        // caster's visual draws. Whole numbers are exact in a float, so the last arrow is not lost
        // to rounding.
        for (float degrees = -55; degrees <= 55; degrees += 10)
        {
            var arrow = v.Solid(Projectiles.HeavyArrowMesh, new Vector3(0, 0.14f, 0), degrees);
            (arrow.Drift, arrow.Seconds) = (Visual.Towards(degrees).WithY(-0.08f), 0.35f);
            // Replaces the curve from Solid, which grows a model out of nothing. An arrow has to
            // be at full size from its first moment.
            arrow.Size = Curve.Linear((0, 1), (1.6f, 1), (2, 0));
            arrow.Object.Add(
                new Trail
                {
                    Width = 0.22f,
                    Duration = 0.25f,
                    Colors = Projectiles.Streak(Lights.Sun),
                }
            );
        }
        v.Sound(
            0.9f,
            s =>
            {
                for (int i = 0; i < 6; i++)
                    s.Twang(i * 0.035f, 150 * s.About(0.2f));
                s.Whoosh(0.05f, 0.5f, 3200, 900);
            }
        );
    }

    private static void JordsFangs(Visual v)
    {
        v.WithLeeway().Rooted().Area(Palette.Amber, 60).Sigil("cracks", Palette.Tar, 0, 60);
        for (int row = 1; row <= 5; row++)
        {
            float delay = 0.06f * row;
            for (int i = 0; i < row; i++)
            {
                // Centres the fangs of a row on straight ahead, within the 60 degree area. Row 1
                // has one at 0, row 2 has two at -13 and 13, and row 5 runs from -20.8 to 20.8 in
                // steps of 10.4. The turn passed below adds -25, 0 or 25 degrees, so that
                // neighbours don't look alike.
                float degrees = (i - (row - 1) / 2f) * 52 / row;
                v.Solid(
                    Fang,
                    Visual.Towards(degrees) * (0.08f + row * 0.17f),
                    degrees + (i + row) % 3 * 25 - 25,
                    delay
                );
            }
            v.Part.AddDebris(Palette.Mud, row * 0.4f, 5, at: new(0, 0, row * 1.3f)).Delay = delay;
        }
        v.Sound(
            1.4f,
            s =>
            {
                for (int i = 0; i < 5; i++)
                    s.Thud(i * 0.07f, 60 + i * 12);
                s.Rubble(0.1f, 1);
            }
        );
    }

    private static void Whirlwind(Visual v)
    {
        v.WithLeeway().Area(Lights.Blade, fill: 0.2f).Sigil("swirl", Lights.Blade, -900, height: 0.3f);
        // Spread hands the dust to the effect's shape list, so it covers the power's area and not
        // just the spot under the caster.
        v.Spread(v.Part.AddDust(2));
        v.Part.AddSparks(Lights.Sun, 16, 10, Vector3.UnitY * 1.3f).Delay = Impact;
        v.Sound(
            1,
            s =>
            {
                for (int i = 0; i < 3; i++)
                    s.Whoosh(i * 0.18f, 0.25f, 600, 2400);
                s.Iron(0.3f, 1500, 0.5f);
            }
        );
    }

    private static void ShieldBash(Visual v)
    {
        v.Glyph("shield", Lights.Sky, 2.8f, 1.8f);
        // Glyph returns the visual and not the sign it made, so the sign is fetched as the newest
        // child of Part. This must come before the sparks and dust, which would otherwise be last.
        // The new drift sends it forward instead of up.
        var shield = v.Part.Children[^1].Require<Apparition>();
        (shield.Drift, shield.Seconds) = (Vector3.UnitZ * 2.4f, 0.9f);
        v.Part.AddSparks(Lights.Sky, 22, 11, new(0, 1.4f, 1.6f)).Delay = Impact;
        v.Part.AddDust(1, new(0, 0, 1.5f)).Delay = Impact;
        v.Sound(
            0.8f,
            s =>
            {
                s.Whoosh(0, 0.2f, 400, 1100, 0.4f);
                s.Wood(Impact, 170);
                s.Iron(Impact, 620, 0.7f, 0.2f);
            }
        );
    }

    private static void JotunnsHammer(Visual v)
    {
        v.WithLeeway().Rooted().Area(Palette.RuneLight, 160).Sigil("cracks", Lights.Frost, 0, 160, delay: Impact);
        // The hammer rises through 30 degrees in the first half of Impact and swings through 92 in
        // the second. It bounces back to 76 just after the blow and settles at 82. The cracks,
        // dust, debris and thud wait for the same moment.
        v.Solid(Hammer, new(0, 0.12f, 0)).Pitch = Curve.Linear(
            (0, -40),
            (Impact / 2, -10),
            (Impact, 82),
            (0.32f, 76),
            (0.4f, 82)
        );
        v.Part.AddDust(2, new(0, 0, 2.8f)).Delay = Impact;
        v.Part.AddDebris(Palette.Ice, 1.5f, 18, at: new(0, 0, 2.8f)).Delay = Impact;
        v.Sound(
            1.8f,
            s =>
            {
                s.Whoosh(0, Impact, 250, 700, 0.5f);
                s.Thud(Impact, 48);
                s.Thunder(Impact, 1.3f, 0.7f);
            },
            0.6f
        );
    }

    private static void TakingAim(Visual v)
    {
        v.Glyph("rays", Lights.Sun, 4.5f, 2).Sound(0.7f, s => s.Bowed(0, 0.35f, Instruments.Note(11)), 0.3f);
        v.Part.AddGlitter(Lights.Sun, 0.8f, 8);
    }

    private static void Release(Visual v)
    {
        v.Part.AddSparks(Lights.Blade, 10, 7, new(0, 1.5f, 0.9f));
        v.Part.AddDust(0.6f);
        v.Sound(
            0.6f,
            s =>
            {
                s.Twang(0, 95);
                s.Whoosh(0.02f, 0.35f, 2600, 700, 0.7f);
            }
        );
    }
}
