/*
 * Turns table rows into working enemy powers. The first Grant finds which powers belong to the
 * enemy's unit type and culture and passes each to the second, which reads its duration, range and
 * value. A single_heal becomes a HealPower in the enemy's Powers list; the other types become
 * passives on its combat unit, built by Passive.
 */
namespace Sondral.Client;

public static class EnemyPowers
{
    /// <summary>Gives an enemy the powers of its type and culture.</summary>
    public static void Grant(EnemyUnit enemy)
    {
        string kind = enemy.UnitData.UnitType.ToString();
        // The unit type is not a unique key here, since one type can have several powers and a
        // separate set for each culture.
        foreach (var row in DataManager.GetTable(DataMap.TN_ENEMY_TO_POWER, primaryKey: false).GetRows(kind))
        {
            if (row.GetValue(DataMap.ENEMY_TO_POWER.CULTURE) == enemy.Culture)
                Grant(enemy, row.GetEnum<EnemyPowerType>(DataMap.ENEMY_TO_POWER.POWER_ID));
        }
    }

    public static void Grant(EnemyUnit enemy, EnemyPowerType type)
    {
        // The row must exist for every type granted, even for immunities, which use none of its
        // figures.
        var row = DataManager.GetTable(DataMap.TN_ENEMY_POWERS).RequireRow(type.ToString());
        float duration = row.GetFloat(DataMap.ENEMY_POWERS.DURATION);
        float range = row.GetFloat(DataMap.ENEMY_POWERS.RANGE);
        float value = row.GetFloat(DataMap.ENEMY_POWERS.EFFECT_VALUE);
        // Healing is kept apart because it is driven from outside frame by frame. Its value is a
        // share of full health: 0.2 heals a unit of 500 by 100.
        if (type == EnemyPowerType.single_heal)
        {
            var healing = new HealPower();
            enemy.Powers.Add(healing);
            healing.Initialize(duration, range, value, enemy);
        }
        else
            enemy.combatUnit.AddPasiveEffect(Passive(enemy, type, duration, range, value));
    }

    /// <summary>
    /// The same three figures serve differently by type: a burn takes duration and value, an aura
    /// value and range. Healing and auras look for the ENEMY tag, the caster's own side, while the
    /// scare looks for FRIENDLY. A new enum member needs an arm here or it throws.
    /// </summary>
    private static AbstractCombatPassive Passive(
        EnemyUnit enemy,
        EnemyPowerType type,
        float duration,
        float range,
        float value
    ) =>
        type switch
        {
            EnemyPowerType.area_heal_on_hit => new AreaHealOnHitCombatPassive(
                range,
                value,
                EngineTags.ENEMY,
                EngineLayers.ENEMY
            ),
            EnemyPowerType.stun_inmunity => new ImmuneToStunCombatPassive(),
            EnemyPowerType.scared_inmunity => new ImmuneToScareCombatPassive(),
            EnemyPowerType.stun_on_hit => new StunOnHitCombatPassive(duration, value),
            EnemyPowerType.scare_on_kill => new ScareOnKillCombatPassive(
                duration,
                range,
                EngineTags.FRIENDLY,
                EngineLayers.UNIT
            ),
            EnemyPowerType.jump_obstacle => new JumpObstaclesCombatPassive(),
            EnemyPowerType.attack_up_aura => new AllyDamageBoostCombatPassive(enemy, value, range, EngineTags.ENEMY),
            EnemyPowerType.projectile_armor => new DamageTypeMultiplierCombatPassive(AttackType.ranged, value),
            EnemyPowerType.burn_on_hit => new BurnOnHitCombatPassive(duration, value),
            EnemyPowerType.structure_extra_damage => new UnitTypeExtraDamageCombatPassive(UnitType.structure, value),
            EnemyPowerType.defense_up_aura => new AllyDefenseBoostCombatPassive(enemy, value, range, EngineTags.ENEMY),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This power is no passive."),
        };
}
