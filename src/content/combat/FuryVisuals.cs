/*
 * Registers the powers of rage and fear, each as a builder that dresses a Visual with light,
 * particles and sound. War Cry, Enrage and the rage explosion work with leeway around their range,
 * while four powers that concern their caster share OnItself. The rage explosion is split in two:
 * a sustainable build-up on the caster, and a blast registered under a name of its own.
 */
namespace Sondral.Content;

/// <summary>The powers of wrath and fear.</summary>
internal static class FuryVisuals
{
    /// <summary>Gives a power that acts only on its caster a ring wide enough to be seen in a crowd.</summary>
    private const float OwnGround = 1.6f;

    public static void Register()
    {
        Visual.Once("PS_heroCry_caster", WarCry);
        Visual.Once("PS_enrage_caster", Enrage);
        Visual.Once("PS_flamingArms_caster", FlamingArms);
        Visual.Once("PS_powerWolf_caster", Wolf);
        Visual.Once("PS_ceaslessHunger_caster", Hunger);
        Visual.Once("PS_frenzy_caster", Frenzy);
        // RageRises is the opening and RageBuilds the stage that can be sustained. The leeway is
        // set before either of them is handed over.
        Visual.Once("PS_rageExplosion_caster", v => v.WithLeeway().Sustainable(RageRises, RageBuilds));
        Visual.Once(CombatVisuals.RageBlast, RageBursts);
    }

    /// <summary>
    /// Sets the margin and adds the glyph and waves common to the self-powers, then returns the
    /// visual so that each can go on with its own particles.
    /// </summary>
    private static Visual OnItself(this Visual v, string glyph, Color color)
    {
        v.Effect.rangeMargin = OwnGround;
        return v.Glyph(glyph, color, 3).Waves(color, 2);
    }

    private static void WarCry(Visual v)
    {
        v.WithLeeway().Area(Lights.Dread, fill: 0.25f).Waves(Lights.Dread, 3).Glyph("skull", Lights.Dread);
        v.Spread(v.Part.AddDust(2));
        v.Sound(
            1.5f,
            s =>
            {
                // The second cry follows 0.04 seconds later, at about two thirds of the pitch and
                // more quietly, which thickens the first into one shout.
                s.Cry(0, 0.9f, 190);
                s.Cry(0.04f, 0.9f, 127, 0.7f);
                s.Drum(0);
            }
        );
    }

    private static void Enrage(Visual v)
    {
        // The waves run inwards, towards the caster, unlike those of the war cry.
        v.WithLeeway()
            .Area(Lights.Wrath, fill: 0.25f)
            .Waves(Lights.Wrath, 3, inwards: true)
            .Glyph("anger", Lights.Wrath);
        v.Sound(
            1.2f,
            s =>
            {
                s.Wood(0, 240);
                s.Wood(0.17f, 240);
                s.Cry(0.32f, 0.3f, 230);
            }
        );
    }

    private static void FlamingArms(Visual v)
    {
        // Colors belongs to the emitter that Motes returns, so the gradient replaces the colour of
        // the flames and leaves glyph and waves alone.
        v.OnItself("blaze", Palette.Flame).Motes("flame", Palette.Ember, 18, 1.3f, 4).Colors = FieldVisuals.Flames;
        v.Sound(
            1.3f,
            s =>
            {
                s.Iron(0, 2100, 0.4f);
                s.Whoosh(0.03f, 0.4f, 200, 1500);
                s.Fire(0.1f, 1);
            }
        );
    }

    private static void Wolf(Visual v)
    {
        v.OnItself("wolf", Lights.Moon).Motes("puff", Lights.Moon.WithAlpha(0.6f), 10, 1.4f);
        v.Sound(
            2,
            s =>
            {
                s.Flute(0, 0.3f, Instruments.Note(2), 0.6f);
                s.Flute(0.22f, 1.1f, Instruments.Note(6));
                s.Cry(0.25f, 1.2f, 520, 0.4f);
            },
            0.4f
        );
    }

    private static void Hunger(Visual v)
    {
        v.OnItself("fangs", Lights.Blood).Part.AddDebris(Lights.Blood, 1, 14, "drop");
        v.Sound(
            1.4f,
            s =>
            {
                s.Cry(0, 0.8f, 72);
                // Knock and splinters fall together at 0.7, while the growl is still sounding
                // until 0.8.
                s.Wood(0.7f, 900);
                s.Splinters(0.7f, 0.15f, 0.6f);
            }
        );
    }

    private static void Frenzy(Visual v)
    {
        v.OnItself("bolt", Palette.Flame)
            .Sigil("swirl", Palette.Flame, -700)
            .Part.AddSparks(Palette.Flame, 16, 9, Vector3.UnitY);
        v.Sound(
            1.2f,
            s =>
            {
                // The square root draws the beats closer together: they fall at 0, 0.27, 0.38 and
                // so on up to 0.70, with the last gap only 0.05. Force climbs from 0.5 to 0.99 and
                // pitch from 80 to 143. Dividing by 8f matters, since whole numbers would put
                // every beat at 0.
                for (int i = 0; i < 8; i++)
                    s.Drum(0.75f * MathF.Sqrt(i / 8f), 0.5f + i * 0.07f, 80 + i * 9);
            }
        );
    }

    private static void RageRises(Visual v) =>
        v.Waves(Palette.Ember, 2, inwards: true).Glyph("burst", Palette.Ember).Sound(1.2f, s => s.Cry(0, 0.9f, 105));

    private static void RageBuilds(Visual v)
    {
        v.Area(Palette.Ember, fill: 0.25f)
            .Waves(Lights.Wrath, inwards: true)
            .Wisps("flame", Lights.Wrath, 14, 1.3f, 3.5f);
        v.Sound(
            2.4f,
            s =>
            {
                // Four heartbeats of two strokes. The whole-number division i / 2 picks the pair,
                // every 0.55 seconds, and i % 2 the stroke, 0.16 later and weaker. For i = 5 that
                // is 2 * 0.55 + 0.16 = 1.26 at a force of 0.6.
                for (int i = 0; i < 8; i++)
                    s.Drum(i / 2 * 0.55f + i % 2 * 0.16f, 1 - i % 2 * 0.4f, 52);
            },
            0.4f
        );
    }

    private static void RageBursts(Visual v)
    {
        v.WithLeeway().Area(Lights.Wrath).Sigil("cracks", Palette.Flame, 0).Waves(Palette.Flame, 2);
        v.Motes("flame", Palette.Ember, 30, 1.8f, 6).Colors = FieldVisuals.Flames;
        // AddDebris returns its emitter, which is then handed to Spread, as the war cry does with
        // its dust.
        v.Spread(v.Part.AddDebris(Palette.Charcoal, 1, 18));
        v.Sound(
            1.8f,
            s =>
            {
                s.Thud(0, 42);
                s.Thunder(0, 1.2f);
                s.Fire(0, 0.8f, 0.6f);
            },
            0.6f
        );
    }
}
