/*
 * Registers the looks and sounds of the healing and protecting powers. Register ties each name to
 * a builder method, which receives a Visual and adds light, particles and sound to it. Most powers
 * have a caster's visual; Mending Song and Baldur's Light also have one for the target. The names
 * are the keys by which visuals are found, so renaming one here means renaming it wherever it is
 * asked for.
 */
namespace Sondral.Content;

/// <summary>The powers that heal and protect.</summary>
internal static class BlessingVisuals
{
    public static void Register()
    {
        Visual.Once("PS_mendingSong_caster", MendingSong);
        Visual.Once("PS_mendingSong_target", Healed);
        Visual.Once("PS_tyrProtection_caster", TyrsProtection);
        Visual.Once("PS_baldursLight_caster", BaldursLight);
        // Lasting is given the whole path, folder included, whereas Once gets the bare name.
        Visual.Lasting(CombatVisuals.Folder + "PS_baldursLight_target", InTheLight);
        Visual.Once("PS_spiritCleansing_caster", SpiritCleansing);
        Visual.Once("PS_valkyriesGrace_caster", ValkyriesGrace);
        Visual.Once("PS_rallyingCall_caster", RallyingCall);
        Visual.Once(CombatVisuals.Arrival, Arrival);
    }

    private static void MendingSong(Visual v)
    {
        v.WithLeeway().Area(Lights.Life, fill: 0.25f).Waves(Lights.Life).Motes("note", Lights.Life, 14, 1);
        v.Sound(1.6f, s => s.Strum(0, 0.09f, 1, 2, 4, 6, 9, 11), 0.4f);
    }

    private static void Healed(Visual v)
    {
        v.Beam(Lights.Life, 2.4f, 6).Wisps("cross", Lights.Life, 6, 0.9f, 3, 2);
        v.Sound(0.9f, s => s.Bell(0, Instruments.Note(13)), 0.2f);
    }

    private static void TyrsProtection(Visual v)
    {
        v.WithLeeway().Area(Lights.Sky).Sigil("runes", Lights.Sky).Glyph("tiwaz", Lights.Sky);
        // Motes returns the emitter and not the visual. That ends the chain, but lets the shape be
        // replaced, here so that the shields rise from a ring.
        v.Motes("shield", Lights.Sky, 10, 1.1f, 1.5f).Shape = EmitterShape.Ring;
        v.Sound(
            1.5f,
            s =>
            {
                // The second stroke comes 0.14 seconds after the first and half as high again, 660
                // to 440. The horn enters between them.
                s.Iron(0, 440, 1, 0.4f);
                s.Iron(0.14f, 660, 0.8f, 0.4f);
                s.Horn(0.1f, 0.8f, Instruments.Note(-3), 0.6f);
            }
        );
    }

    private static void BaldursLight(Visual v)
    {
        v.WithLeeway().Area(Lights.Sun, fill: 0.2f).Sigil("rays", Lights.Sun, 40).Beam(Lights.Sun, 3.5f, 13);
        v.Motes("star", Lights.Sun, 22);
        v.Sound(
            2,
            s =>
            {
                // The three flutes all start at 0 and so sound as one chord, with the bell above
                // them.
                foreach (int step in new[] { 9, 11, 13 })
                    s.Flute(0, 1.1f, Instruments.Note(step));
                s.Bell(0, Instruments.Note(16), 0.8f, 0.6f);
            },
            0.4f
        );
    }

    /// <summary>
    /// Stays on its target and is the one visual here without a sound.
    /// </summary>
    private static void InTheLight(Visual v) => v.Beam(Lights.Sun, 2.4f, 8).Orbit("star", Lights.Sun, 4, 1.2f, 1, 1.8f);

    private static void SpiritCleansing(Visual v)
    {
        v.WithLeeway()
            .Area(Lights.Spirit, fill: 0.2f)
            .Sigil("swirl", Lights.Spirit.WithAlpha(0.55f), 200)
            .Waves(Lights.Spirit, 2);
        v.Motes("drop", Lights.Spirit, 22, 0.65f, 4);
        v.Sound(
            1.6f,
            s =>
            {
                // The whoosh sweeps upwards, from 500 to 5000.
                s.Whoosh(0, 1, 500, 5000, 0.5f);
                s.Shimmer(0.1f, 0.8f, 7, 18);
            },
            0.4f
        );
    }

    private static void ValkyriesGrace(Visual v)
    {
        v.Beam(Lights.Blade, 2.6f, 11).Glyph("wings", Lights.Blade, 5.5f, 3);
        // The negative speed makes the feathers sink. Their spin is picked between -120 and 120,
        // so they turn either way.
        var feathers = v.Wisps("feather", Lights.Blade, 12, 0.8f, -2.5f, 4.5f);
        (feathers.ShapeRadius, feathers.Spin) = (2, (-120, 120));
        v.Sound(
            2,
            s =>
            {
                s.Whoosh(0, 0.3f, 300, 700, 0.6f);
                s.Whoosh(0.35f, 0.3f, 300, 700, 0.6f);
                s.Flute(0.1f, 0.4f, Instruments.Note(11));
                s.Flute(0.5f, 0.9f, Instruments.Note(14));
            },
            0.4f
        );
    }

    private static void RallyingCall(Visual v)
    {
        // Sets the margin itself, where the other area powers here call WithLeeway.
        v.Effect.rangeMargin = 2.5f;
        v.Glyph("horn", Palette.Gold).Waves(Palette.Gold, 3);
        v.Sound(
            2,
            s =>
            {
                // The second note begins at 0.3, just as the first one ends, so the call has no
                // gap.
                s.Horn(0, 0.3f, Instruments.Note(-7));
                s.Horn(0.3f, 1, Instruments.Note(-3));
            }
        );
    }

    private static void Arrival(Visual v)
    {
        // The dust hangs on the visual's Part, so this step closes the chain.
        v.Beam(Palette.Gold, 1.8f, 6).Part.AddDust(0.8f);
        v.Sound(
            0.6f,
            s =>
            {
                s.Thud(0);
                s.Coins(0.02f, 0.2f, 5, 0.4f);
            },
            0.3f
        );
    }
}
