namespace Sondral.Client;

/// <summary>Each blow heals the allies nearby, except those of the holder's own kind.</summary>
public sealed class AreaHealOnHitCombatPassive(
    float effectRange,
    float effectHealPercent,
    string alliedTag,
    string alliedLayer
) : AbstractCombatPassive
{
    private static readonly List<Collider> Nearby = [];

    public override void OnHit(CombatUnit unit, CombatUnit target, float damageDealt)
    {
        unit.ShowVisual(CombatVisuals.Heal, effectRange);
        // Every blow of the holder heals, so the search reuses one list.
        Physics.OverlapSphere(unit.unit!.Object.Position, effectRange, Layers.Mask(alliedLayer), Nearby);
        foreach (var collider in Nearby)
        {
            if (collider.Object.Tag == alliedTag && collider.Get<Unit>() is { } ally)
                Heal(unit, ally, damageDealt);
        }
        Nearby.Clear();
    }

    private void Heal(CombatUnit healer, Unit ally, float damageDealt)
    {
        if (!ally.IsDead() && ally.combatUnit.type != healer.type)
            ally.combatUnit.ModifyHealthAndBar(effectHealPercent * damageDealt);
    }
}
