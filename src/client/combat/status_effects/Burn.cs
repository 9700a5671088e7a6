namespace Sondral.Client;

/// <summary>Deals its damage at the end of every second and keeps its holder from healing.</summary>
public sealed class Burn(string id, CombatUnit caster, CombatUnit holder, float effectTime, float damage)
    : StatusEffect(id, caster, holder, effectTime)
{
    private float dps = damage;
    private float sinceTick;

    public override void Modify(ref CombatUnitModifiers modifiers) => modifiers.burning = true;

    public override void MergeEffect(StatusEffect other)
    {
        base.MergeEffect(other);
        if (other is Burn newcomer)
            dps = MathF.Max(dps, newcomer.dps);
    }

    public override void UpdateEffect(float deltaTime)
    {
        // Timber only smoulders, and a unit hidden for a boss's entrance burns on when it is back.
        if (!target.unit.Exists() || !target.unit.Object.ActiveInHierarchy || (sinceTick += deltaTime) < 1)
            return;
        sinceTick--;
        currentTime--;
        target.ModifyHealthAndBar(-dps);
    }
}
