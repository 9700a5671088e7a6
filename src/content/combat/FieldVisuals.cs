/*
 * Registers the powers that fill an area, and ties some of their gameplay to the visuals. Ring of
 * Fire, Winter's Sting, Healing Mist and Volley each have a short cue for the caster and a
 * separate lasting field. Inspire, Intimidate and Eir's Blessing go through Aura, which makes one
 * visual of two stages under a single name. The fields and auras carry the behaviours that act on
 * units or enemies, so removing a Trigger or a Root component changes the power and not just its
 * look.
 */
namespace Sondral.Content;

/// <summary>The powers that hold an area for a while: on the ground, or around their caster.</summary>
internal static class FieldVisuals
{
    /// <summary>
    /// FuryVisuals uses this gradient too, for the flaming arms and the rage blast. It ends at an
    /// alpha of 0.4, not at nothing.
    /// </summary>
    public static readonly Gradient Flames = new(
        (0, Palette.Flame),
        (0.55f, Palette.Ember),
        (1, Palette.Red.WithAlpha(0.4f))
    );

    /// <summary>
    /// The name is the mesh's key, so another shape needs another name.
    /// </summary>
    private static Mesh Icicle => Meshes.Get("icicle", m => StrikeVisuals.Shards(m, Palette.Ice, 1.7f));

    public static void Register()
    {
        Visual.Once(
            "PS_ringOfFire_caster",
            v => v.Waves(Palette.Ember, 2).Sound(0.7f, s => s.Whoosh(0, 0.5f, 150, 900))
        );
        Visual.Lasting(CombatVisuals.Folder + "PS_ringOfFire_target", RingOfFire);
        Visual.Once(
            "PS_wintersSting_caster",
            v => v.Waves(Lights.Frost, 2).Glyph("rime", Lights.Frost).Sound(1, s => s.Whoosh(0, 0.8f, 4200, 1500))
        );
        Visual.Lasting(CombatVisuals.Folder + "PS_wintersSting_target", WintersSting);
        Visual.Once(
            "PS_healingMist_caster",
            v => v.Glyph("cross", Lights.Spirit, 1.8f).Sound(1.2f, s => s.Flute(0, 0.7f, Instruments.Note(4)), 0.3f)
        );
        // This path and the volley's lie outside CombatVisuals.Folder, in a folder that
        // CombatContent.Prepare loads separately.
        Visual.Lasting("Wave/Powers/HealingMist", HealingMist);
        Visual.Once("PS_volley_caster", VolleyRises);
        Visual.Lasting("Wave/Powers/ArrowVolley", VolleyFalls);

        Aura(
            "PS_inspire_caster",
            "chevron",
            Palette.Gold,
            EngineLayers.UNIT_MASK,
            Fanfare,
            v => v.Motes("chevron", Palette.Gold, 8, 0.9f)
        );
        // Senses enemies, where the two other auras sense units.
        Aura("PS_intimidate_caster", "glare", Lights.Dread, EngineLayers.ENEMY_MASK, Menace, Gloom);
        Aura(
            "PS_blessingEir_caster",
            "sprig",
            Lights.Life,
            EngineLayers.UNIT_MASK,
            Spring,
            v => v.Motes("leaf", Lights.Life, 12, 0.95f, 1.5f).Spin = (-150, 150)
        );
    }

    /// <summary>
    /// The first builder makes the opening, with glyph, waves and sound. The second makes the part
    /// that can be sustained and carries the trigger. The behaviour is created inside the builder,
    /// so each visual built gets its own, and fill adds the power's particles last.
    /// </summary>
    private static void Aura(
        string name,
        string glyph,
        Color color,
        int senses,
        Action<Synth> sound,
        Action<Visual> fill
    ) =>
        Visual.Once(
            name,
            visual =>
                visual.Sustainable(
                    v => v.Glyph(glyph, color).Waves(color, 2).Sound(2, sound, 0.45f),
                    v =>
                        fill(
                            v.Area(color, fill: 0.25f)
                                .Sigil("runes", color.WithAlpha(0.7f), 14)
                                .Trigger(new CasterStatusBehavior(), senses)
                        )
                )
        );

    private static void Gloom(Visual v) => v.Motes("puff", Palette.Violet.Shaded(0.6f).WithAlpha(0.55f), 12, 1.6f, 1);

    private static void Fanfare(Synth s)
    {
        s.Drum(0);
        // Three rising notes, at 0, 0.2 and 0.4. The last is held until 1.2, within the 2 seconds
        // that Aura gives the sound.
        s.Horn(0, 0.2f, Instruments.Note(0));
        s.Horn(0.2f, 0.2f, Instruments.Note(4));
        s.Horn(0.4f, 0.8f, Instruments.Note(7));
    }

    private static void Menace(Synth s)
    {
        s.Drum(0, 1, 46);
        s.Bowed(0, 1.4f, Instruments.Note(-13));
        s.Bowed(0, 1.4f, Instruments.Note(-9), 0.8f);
    }

    private static void Spring(Synth s)
    {
        s.Rustle(0, 0.6f, 3400, 0.3f);
        s.Strum(0, 0.14f, 1, 6, 8, 10);
        s.Birdsong(0.4f, 0.5f);
    }

    private static void RingOfFire(Visual v)
    {
        v.Area(Palette.Ember)
            .Sigil("cracks", Palette.Ember.WithAlpha(0.6f), 0)
            .Trigger(new RingOfFireBehavior(), EngineLayers.ENEMY_MASK);
        // The flames start without speed and rise by acceleration alone. In a life of 0.5 to 0.85
        // seconds, half of 4 * t * t lifts them about 0.5 to 1.4.
        var wall = v.Motes("flame", Palette.Ember, 90, 1.5f, 0);
        (wall.Shape, wall.Colors, wall.Acceleration, wall.Lifetime) = (
            EmitterShape.Ring,
            Flames,
            Vector3.UnitY * 4,
            (0.5f, 0.85f)
        );
        v.Motes("star", Palette.Flame, 10, 0.4f, 3);
        v.Sound(3, s => s.Fire(0, 2.8f));
    }

    private static void WintersSting(Visual v)
    {
        v.Area(Lights.Frost, fill: 0.5f)
            .Sigil("frost", Lights.Frost.WithAlpha(0.8f), 0)
            .Trigger(new WintersStingBehavior(), EngineLayers.ENEMY_MASK);
        // Sets 14 icicles around the rim, some 25.7 degrees apart, with distance and last value
        // cycling to break the regularity. For i = 5 the angle is 128.6, the distance 0.95 - 2 *
        // 0.05 = 0.85 and the last value 0.06.
        for (int i = 0; i < 14; i++)
            v.Solid(Icicle, Visual.Towards(i * 360f / 14) * (0.95f - i % 3 * 0.05f), i * 360f / 14, i % 4 * 0.06f);
        // The emitter is raised by 3 and the flakes sink at 3, so they need about a second to
        // reach the ground.
        var snow = v.Motes("flake", Color.White, 18, 0.55f, -3);
        (snow.Object.LocalPosition, snow.Spin) = (Vector3.UnitY * 3, (-90, 90));
        v.Sound(
            1.8f,
            s =>
            {
                s.Splinters(0, 0.5f, 0.5f);
                s.Shimmer(0, 1, 21, 14);
            },
            0.4f
        );
    }

    private static void HealingMist(Visual v)
    {
        // The type argument is the component that does the healing, not this method of the same
        // name.
        v.Root.Add<HealingMist>();
        v.Area(Lights.Spirit, fill: 0.25f).Motes("cross", Lights.Life, 8, 0.8f, 1.8f);
        var mist = v.Motes("puff", Lights.Spirit, 24, 3.6f, 0.4f);
        (mist.Colors, mist.Sizes, mist.Lifetime) = (
            Effects.Fading(Lights.Spirit.WithAlpha(0.3f)),
            Effects.Spreading,
            (1.2f, 1.5f)
        );
        v.Sound(
            3,
            s =>
            {
                s.Whoosh(0, 2.6f, 1800, 3200, 0.4f);
                s.Shimmer(0.2f, 2, 9, 13, 0.6f);
            },
            0.3f
        );
    }

    private static void VolleyRises(Visual v)
    {
        // Facing along their motion makes the arrows point where they fly. They leave at 0.2, just
        // after the whoosh begins at 0.15.
        var arrows = v.Wisps("arrow", Palette.CutWood, 7, 1.6f, 18, 1.8f);
        (arrows.Facing, arrows.Stretch, arrows.Delay, arrows.Lifetime) = (ParticleFacing.Motion, 0.01f, 0.2f, 0.6f);
        v.Sound(0.9f, s => s.Whoosh(0.15f, 0.6f, 900, 3800), 0.35f);
    }

    private static void VolleyFalls(Visual v)
    {
        // Arrows start at this height and live for Height / Speed = 9 / 20 = 0.45 seconds, so they
        // vanish on reaching the ground. The dust waits for the same time, so change these
        // constants and not the derived values.
        const float Height = 9;
        const float Speed = 20;
        v.Root.Add<ArrowVolley>();
        var arrows = v.Area(Lights.Wrath, fill: 0.3f).Motes("arrow", Palette.CutWood, 45, 1.6f);
        (arrows.Facing, arrows.Stretch, arrows.Spread, arrows.Sizes) = (ParticleFacing.Motion, 0.01f, 2, null);
        (arrows.Object.LocalPosition, arrows.StartSpeed, arrows.Lifetime) = (
            Vector3.UnitY * Height,
            -Speed,
            Height / Speed
        );
        v.Motes("puff", Palette.Sand.WithAlpha(0.7f), 18, 0.8f, 0.8f).Delay = Height / Speed;
        v.Sound(
            3.4f,
            s =>
            {
                // Random gaps of 0.06 to 0.16 give between 18 and 47 arrows. Each knock falls 0.2
                // after its whoosh starts, as that whoosh ends. The last knock starts before 3.0,
                // which leaves it time to ring within 3.4.
                for (float at = 0; at < 2.8f; at += s.Range(0.06f, 0.16f))
                {
                    s.Whoosh(at, 0.2f, 3600, 1400, 0.3f);
                    s.Wood(at + 0.2f, 330 * s.About(0.3f), s.Range(0.4f, 1));
                }
            },
            0.35f
        );
    }
}
