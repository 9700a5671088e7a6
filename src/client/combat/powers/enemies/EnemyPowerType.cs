/*
 * Names the enemy powers; EnemyPowers looks up table rows by these exact names, so a renamed
 * member needs its data renamed too.
 */
namespace Sondral.Client;

public enum EnemyPowerType
{
    area_heal_on_hit,
    stun_inmunity,
    scared_inmunity,
    stun_on_hit,
    scare_on_kill,
    jump_obstacle,
    attack_up_aura,
    projectile_armor,
    burn_on_hit,
    structure_extra_damage,
    defense_up_aura,
    single_heal,
}
