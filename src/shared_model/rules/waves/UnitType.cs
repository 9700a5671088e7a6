/*
 * Numbers the unit kinds by position from 0, so inserting one renumbers those after it.
 */
namespace Sondral;

public enum UnitType
{
    none,
    berserker,
    warrior,
    tank,
    runner,
    archer,
    shieldmaiden,
    bonecrusher,
    bloodrusher,
    commander,
    armoredwarrior,
    firebowman,
    standardbearer,
    healer,
    hero,
    boss,
    ship,
    guard,
    structure,
}
