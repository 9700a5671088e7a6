namespace Sondral.Client;

/// <summary>Multiplies one modifier. A newcomer counts only if its factor is the larger.</summary>
public abstract class FactorEffect(
    string id,
    CombatUnit caster,
    CombatUnit holder,
    float factor,
    float effectTime,
    HeroPowerWait? cast
) : StatusEffect(id, caster, holder, effectTime, cast)
{
    protected float Factor { get; private set; } = factor;

    public override void MergeEffect(StatusEffect other)
    {
        if (other is not FactorEffect newcomer || newcomer.Factor <= Factor)
            return;
        Factor = newcomer.Factor;
        RestartAs(newcomer);
    }
}
