/*
 * Splits fighters into two sides; a fortification's own unit joins PLAYER.
 */
namespace Sondral.Client;

public enum CombatUnitSide
{
    PLAYER,
    ENEMY,
}
