/*
 * Registers a looping visual and a soft sound for each status effect. Every entry goes through
 * Add, which makes it lasting, so glyphs hang still instead of rising and wisps stream instead of
 * bursting. Entries that call At hang from the head or a hand, and their heights count from there;
 * the others keep the default floor point and count from the ground.
 */
namespace Sondral.Content;

/// <summary>What shows on a unit while it holds an effect. Ills of the mind hang over its head.</summary>
internal static class StatusVisuals
{
    /// <summary>Clear of the helmet, measured from the top of the head.</summary>
    private const float OverHead = 0.75f;

    /// <summary>Crowds get these, so they sound softly.</summary>
    private const float Quiet = 0.18f;

    public static void Register()
    {
        Add(
            "burn",
            s => s.Fire(0, 0.5f),
            v => v.Wisps("flame", Palette.Ember, 12, 1.4f, 2.6f, 1.2f).Tight().Colors = FieldVisuals.Flames
        );
        Add(
            "scared",
            s => s.Cry(0, 0.35f, 420),
            v => v.At(VFXSpawnPoint.head).Glyph("skull", Lights.Dread, 1.2f, OverHead)
        );
        Add(
            "stunned",
            s => s.Shimmer(0, 0.35f, 16, 13),
            v => v.At(VFXSpawnPoint.head).Orbit("daze", Lights.Sun, 3, 0.8f, 0.75f, 0.25f, 260)
        );
        Add(
            "taunted",
            s => s.Cry(0, 0.25f, 120),
            v => v.At(VFXSpawnPoint.head).Glyph("anger", Lights.Wrath, 1.2f, OverHead)
        );
        Add(
            "silence",
            s => s.Whoosh(0, 0.4f, 1400, 200),
            v => v.At(VFXSpawnPoint.head).Glyph("hush", Lights.Moon, 1.1f, OverHead)
        );
        // The negative speed makes the flakes sink. They start at 2.8 and fall at up to 1.5 for at
        // most 1.2 seconds, so they fade out no lower than about 1.
        Add(
            "slowed",
            s => s.Iron(0, 3100, 1, 0.06f),
            v => v.Ring(Lights.Frost, "frost").Wisps("flake", Lights.Frost, 4, 0.7f, -1.5f, 2.8f)
        );
        // These fall like the flakes of a slowed unit. The fixed angle of 180 replaces the small
        // random tilt that Wisps gives, so the chevrons point down the way they move.
        Add(
            "intimidated",
            s => s.Thud(0, 55),
            v => v.Wisps("chevron", Lights.Dread, 3, 0.85f, -2, 3.4f).StartAngle = 180
        );
        Add(
            "hastened",
            s => s.Whoosh(0, 0.3f, 900, 3600),
            v => v.Ring(Palette.Flame, "swirl", -600).Wisps("bolt", Palette.Flame, 4, 0.9f, 3, 1)
        );
        Add("tyrShield", s => s.Iron(0, 880, 1, 0.2f), v => v.Orbit("shield", Lights.Sky, 3, 1.3f, 1, 1.6f));
        Add(
            "cleansed",
            s => s.Bell(0, Instruments.Note(18)),
            v => v.Ring(Lights.Spirit).Orbit("drop", Lights.Spirit, 2, 1.2f, 0.75f, 2, -180)
        );
        // This sign is 0.4 larger than the skull, so it hangs 0.2 higher to keep its lower edge
        // level with the others: 0.95 - 0.8 and 0.75 - 0.6 both leave 0.15.
        Add(
            "powerWolf",
            s => s.Cry(0, 0.45f, 85),
            v => v.At(VFXSpawnPoint.head).Glyph("wolf", Lights.Moon, 1.6f, OverHead + 0.2f)
        );
        Add(
            "flamingAxes_target",
            s => s.Whoosh(0, 0.4f, 300, 1000),
            v => v.At(VFXSpawnPoint.right_hand).Part.AddFire(default, 1.5f).Upright()
        );
        Add(
            "valkyriesGrace",
            s => s.Rustle(0, 0.4f, 1200),
            v => v.Glyph("wings", Lights.Blade.WithAlpha(0.8f), 4.2f, 2.7f)
        );
        Add(
            "hunger",
            s => s.Drum(0, 1, 50),
            v => v.Ring(Lights.Blood, "cracks").Wisps("drop", Lights.Blood, 7, 0.7f, 3)
        );
        Add(
            "inspired",
            s => s.Lyre(0, Instruments.Note(11)),
            v => v.Wisps("chevron", Palette.Gold, 3, 0.9f, 2.5f, 2.2f).Tight()
        );
        Add(
            "blessed",
            s => s.Lyre(0, Instruments.Note(6)),
            v => v.Wisps("cross", Lights.Life, 3, 0.7f, 2, 2.2f).Tight()
        );
    }

    /// <summary>
    /// The sound is attached before compose runs, while Part is still the root, so an entry can't
    /// change where it plays from.
    /// </summary>
    private static void Add(string name, Action<Synth> sound, Action<Visual> compose) =>
        Visual.Lasting("Particles/StatusEffects/PS_" + name, v => compose(v.Sound(0.7f, sound, Quiet)));

    /// <summary>
    /// A status has no range to show, so the ground is given a fixed scale of 1.4. Sigil then draws
    /// in the same Ground, because Part has not changed in between.
    /// </summary>
    private static Visual Ring(this Visual v, Color color, string drawing = "ring", float spin = 40)
    {
        v.Ground.LocalScale = new Vector3(1.4f);
        return v.Sigil(drawing, color, spin);
    }

    private static ParticleSystem Tight(this ParticleSystem system)
    {
        system.ShapeRadius = 0.6f;
        return system;
    }

    /// <summary>Flames rise and trail, however the hand that holds them is turned.</summary>
    private static void Upright(this ParticleSystem fire) =>
        (fire.WorldSpace, fire.StartSpeed, fire.Acceleration) = (true, 0.3f, Vector3.UnitY * 5);
}
