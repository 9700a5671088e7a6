namespace Sondral.Client;

/// <summary>Its amount is a share of full health.</summary>
public sealed class HealingMist() : PowerField(EngineTags.FRIENDLY, EngineLayers.UNIT)
{
    protected override float HealthChange(CombatUnit unit, float amount) => unit.MaxHealth * amount;
}
