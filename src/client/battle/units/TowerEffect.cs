/*
 * Names the effects that a row of the towers' effect table can give; Unit.PassiveOf turns each
 * into a passive, so a new member needs a case there.
 */
namespace Sondral.Client;

public enum TowerEffect
{
    burn,
    armorPierce,
    armor,
    shipPierce,
    area,
    slowdown,
}
