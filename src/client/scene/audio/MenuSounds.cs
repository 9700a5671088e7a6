/*
 * AudioController casts these to indices into the Menu batch; order matters.
 */
namespace Sondral.Client;

public enum MenuSounds
{
    essenceLvlUp,
    equipItem,
    unequipItem,
    hornCall,
    energyStorm,
    thunder,
    heroVanish,
    shards,
    rewards1,
    rewards2,
    rewards3,
    shrineOfDuve,
}
