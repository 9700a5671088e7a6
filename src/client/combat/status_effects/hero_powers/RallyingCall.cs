/*
 * The constructor does all the work, and only for a hero with a count above zero. It picks the
 * model and kind by level, then has the hero spawn the soldiers under a new container.
 */
namespace Sondral.Client;

/// <summary>Calls soldiers when it is made. They outlast it: they are the hero's to dismiss.</summary>
public sealed class RallyingCall : StatusEffect
{
    private const int VeteranLevel = 10;
    private const int BerserkerLevel = 25;

    public readonly List<SceneObject> allies = [];

    public RallyingCall(string id, CombatUnit casterUnit, HeroPower powerData)
        : base(id, casterUnit, casterUnit, powerData)
    {
        var (count, level) = (powerData.EffectValue0, powerData.EffectValue1);
        if (count <= 0 || casterUnit.unit is not HeroInstance hero)
            return;

        var soldiersContainer = new SceneObject("Rallying Call Soldiers");
        // Level 9 still gets the first model and level 10 the second.
        string model = level >= VeteranLevel ? "towerUnit_generic_1" : "towerUnit_generic_0";
        var soldier = Assets.Require<Template>("Units/TowerUnits/" + model);
        var kind = level == BerserkerLevel ? TowerType.berserkers : TowerType.soldiers;
        for (int i = 0; i < count; i++)
            hero.SpawnSoldier(i, level, soldier, soldiersContainer, allies, hero, kind);
        // Walks the list that was handed to SpawnSoldier, so it must follow the loop; an ally
        // needs a Guard here.
        allies.ForEach(static ally => ally.Require<Guard>().combatUnit.ShowVisual(CombatVisuals.Arrival));
    }
}
