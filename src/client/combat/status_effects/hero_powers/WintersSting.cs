/*
 * AreaEffect does all the work; this only gives it a type.
 */
namespace Sondral.Client;

public sealed class WintersSting(string id, CombatUnit casterUnit, HeroPower powerData)
    : AreaEffect(id, casterUnit, powerData);
