/*
 * Keys by which CombatAudioEffects finds a sound's clips and last playing.
 */
namespace Sondral.Client;

public enum CombatSoundEffect
{
    arrow_shoot,
    arrow_impact,
    ballista_shoot,
    ballista_impact,
    death_male,
    death_female,
    metal_weapon,
    rock_throw,
    rock_impact,
    wood_stick,
}
