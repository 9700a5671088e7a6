/*
 * Registers the cues for enemy powers: short ones for single events such as a leap or a deflected
 * blow, and two lasting auras for attack and defence. Register writes the small cues in place and
 * sends the larger ones to methods of their own. The names come from CombatVisuals, so the code
 * that shows a cue can use the same constants.
 */
namespace Sondral.Content;

/// <summary>Tells the player why an enemy did, or withstood, what it just did.</summary>
internal static class EnemyPowerVisuals
{
    /// <summary>
    /// Loudness shared by the auras and several short cues, so a change is heard in all of them.
    /// Gloating, Bloodletting, the deflection and the stunning blow set their own.
    /// </summary>
    private const float Soft = 0.25f;

    public static void Register()
    {
        Visual.Once(CombatVisuals.WarCry, Gloating);
        Visual.Once(CombatVisuals.Heal, Bloodletting);
        Visual.Once(CombatVisuals.Healed, Bandaged);
        Aura(CombatVisuals.AttackAura, "chevron", Lights.Wrath, s => s.Horn(0, 0.7f, Instruments.Note(-10)));
        Aura(CombatVisuals.DefenseAura, "shield", Lights.Blade, s => s.Iron(0, 330, 1, 0.3f));
        Visual.Once(
            CombatVisuals.Unshaken,
            v => v.Glyph("shield", Lights.Sun, 1.4f, 3.4f).Sound(0.6f, s => s.Iron(0, 520), Soft)
        );
        Visual.Once(
            CombatVisuals.Fearless,
            v => v.Glyph("shield", Lights.Dread, 1.4f, 3.4f).Sound(0.6f, s => s.Cry(0, 0.2f, 150), Soft)
        );
        Visual.Once(
            CombatVisuals.Leap,
            v => v.Sound(0.5f, s => s.Whoosh(0, 0.35f, 400, 1600), Soft).Part.AddDust(0.8f)
        );
        Visual.Once(
            CombatVisuals.Deflection,
            v =>
                v.Sound(0.3f, s => s.Iron(0, 2400, 1, 0.04f), 0.12f)
                    .Glyph("shield", Palette.Steel.WithAlpha(0.7f), 0.9f, 3)
                    .Part.AddSparks(Palette.Steel, 6, 7, Vector3.UnitY * 2)
        );
        Visual.Once(
            CombatVisuals.StunningBlow,
            v => v.Glyph("rays", Lights.Sun, 3.6f, 2.4f).Sound(0.6f, s => s.Wood(0, 130), 0.4f)
        );
        // The splinters fly from a point 1 up and 1.4 along z, not from the visual's origin.
        Visual.Once(
            CombatVisuals.Wrecking,
            v =>
                v.Sound(0.6f, s => s.Splinters(0, 0.35f), Soft)
                    .Part.AddDebris(Palette.DarkWood, 0.6f, 14, at: new(0, 1, 1.4f))
        );
    }

    private static void Gloating(Visual v)
    {
        v.Area(Palette.Violet).Waves(Palette.Charcoal, 2).Motes("skull", Lights.Dread, 7, 1.1f);
        v.Sound(
            1.4f,
            s =>
            {
                // Three falling cries, 130, 115 and 98, begin 0.22 seconds apart. The last is held
                // for 0.5 and ends at 0.94, well within the 1.4 seconds.
                s.Cry(0, 0.2f, 130);
                s.Cry(0.22f, 0.2f, 115);
                s.Cry(0.44f, 0.5f, 98);
            },
            0.4f
        );
    }

    private static void Bloodletting(Visual v)
    {
        v.Waves(Lights.Blood.WithAlpha(0.7f)).Motes("cross", Lights.Blood, 5);
        v.Sound(0.7f, s => s.Bowed(0, 0.35f, Instruments.Note(-6)), 0.15f);
    }

    private static void Bandaged(Visual v)
    {
        // Beam and wisps use the same numbers as Healed in BlessingVisuals, in linen instead of
        // green life, so change both to keep them alike.
        v.Beam(Palette.Linen, 2.4f, 6).Wisps("cross", Palette.Linen, 6, 0.9f, 3, 2);
        v.Sound(0.9f, s => s.Bell(0, Instruments.Note(5)), Soft);
    }

    /// <summary>
    /// Puts the folder before the name itself, so pass the bare name. The fainter colour is for the
    /// area; the motes keep the full one.
    /// </summary>
    private static void Aura(string name, string drawing, Color color, Action<Synth> sound) =>
        Visual.Lasting(
            CombatVisuals.Folder + name,
            v =>
                v.Area(color.WithAlpha(0.65f), fill: 0.2f).Sound(1.2f, sound, Soft).Motes(drawing, color, 4, 0.9f, 1.2f)
        );
}
