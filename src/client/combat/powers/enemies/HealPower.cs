namespace Sondral.Client;

/// <summary>Heals one ally by a share of its full health every <see cref="EnemyPower.duration"/> seconds.</summary>
public sealed class HealPower : EnemyPower
{
    private const float VisualSeconds = 5;

    public float powerTimer;
    public EnemyUnit? target;

    public override void Initialize(float duration, float range, float value, EnemyUnit caster)
    {
        base.Initialize(duration, range, value, caster);
        type = EnemyPowerType.single_heal;
    }

    /// <summary>One frame of healing.</summary>
    public void DoPower()
    {
        if (powerTimer >= duration && target.Exists() && !target.IsDead())
        {
            target.combatUnit.ModifyHealthAndBar(value * target.combatUnit.MaxHealth);
            Assets.Create(CombatVisuals.Folder + CombatVisuals.Healed, target.Object).Destroy(VisualSeconds);
            powerTimer = 0;
        }
        powerTimer += Clock.Delta;
    }
}
