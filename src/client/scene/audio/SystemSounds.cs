/*
 * Values index the Core batch's clips, so their order matters.
 */
namespace Sondral.Client;

public enum SystemSounds
{
    click,
    select,
    toPreWaveStinger,
    openScroll,
    buildImprove,
    resourceGems,
    rush,
}
