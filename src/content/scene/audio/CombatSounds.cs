/*
 * Builds the pool of battle sounds, with a set of synthesised variants for each CombatSoundEffect.
 * The template makes a CombatAudioEffects whose speakers belong to the combat group, and fills its
 * configuration by running Configure for each value of the enum. Configure in turn has Play
 * perform each variant as a few strokes on the synthesiser.
 */
namespace Sondral.Content;

/// <summary>The din of battle.</summary>
public static class CombatSounds
{
    /// <summary>
    /// The number of takes of each effect, which differ through the random draws made in Play.
    /// </summary>
    private const int Variants = 4;

    /// <summary>The pool that a wave plays its sounds through.</summary>
    public static Template Pool { get; } =
        new(() =>
            new SceneObject("Combat sounds")
                .Add(
                    new CombatAudioEffects
                    {
                        combatAudioSourcePrefab = new(() =>
                            new SceneObject().AddSpeaker(AudioGroups.Combat, range: 110).Object
                        ),
                        soundConfiguration = [.. Enum.GetValues<CombatSoundEffect>().Select(Configure)],
                    }
                )
                .Object
        );

    private static CombatAudioEffects.CombatSound Configure(CombatSoundEffect effect) =>
        new(effect, Sounds.Variants(effect.ToString(), Variants, 0.9f, s => Play(s, effect), 0.42f));

    private static void Play(Synth s, CombatSoundEffect effect)
    {
        // An effect without a case leaves its clip silent, so a new value of the enum needs one
        // here.
        switch (effect)
        {
            case CombatSoundEffect.arrow_shoot:
                s.Twang(0, 190 * s.About(0.1f), 0.7f);
                s.Whoosh(0.02f, 0.25f, 3200, 1200, 0.7f);
                break;
            case CombatSoundEffect.arrow_impact:
                s.Wood(0, 330);
                s.Thud(0, 150, 0.4f);
                break;
            case CombatSoundEffect.ballista_shoot:
                s.Wood(0, 170);
                s.Twang(0, 78 * s.About(0.1f));
                s.Whoosh(0.04f, 0.4f, 1900, 600);
                break;
            case CombatSoundEffect.ballista_impact:
                s.Thud(0);
                s.Splinters(0, 0.2f);
                break;
            case CombatSoundEffect.death_male or CombatSoundEffect.death_female:
                // Both voices share one recipe, pitched around 125 or 270. The cry lasts at most
                // 0.45 seconds, so it is over before the body falls at 0.5.
                s.Cry(0, s.Range(0.28f, 0.45f), (effect == CombatSoundEffect.death_male ? 125 : 270) * s.About(0.12f));
                s.Thud(0.5f, 95, 0.5f);
                break;
            case CombatSoundEffect.metal_weapon:
                s.Iron(0, s.Range(750, 1300));
                s.Thud(0, 140, 0.3f);
                break;
            case CombatSoundEffect.rock_throw:
                s.Wood(0, 130);
                // The rock's whoosh rises, from 250 to 700, where those of the arrow and the
                // ballista fall.
                s.Whoosh(0.03f, 0.55f, 250, 700, 1.5f);
                break;
            case CombatSoundEffect.rock_impact:
                s.Thud(0, 62, 1.4f);
                s.Rubble(0.02f, 0.5f, 0.7f);
                break;
            case CombatSoundEffect.wood_stick:
                s.Wood(0, s.Range(210, 300));
                break;
        }
    }
}
