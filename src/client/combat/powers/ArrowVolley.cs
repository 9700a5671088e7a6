namespace Sondral.Client;

/// <summary>Its amount is plain damage, which no defence lessens.</summary>
public sealed class ArrowVolley() : PowerField(EngineTags.ENEMY, EngineLayers.ENEMY)
{
    protected override float HealthChange(CombatUnit unit, float amount) => -amount;
}
