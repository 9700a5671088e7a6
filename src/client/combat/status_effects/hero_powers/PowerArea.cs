namespace Sondral.Client;

/// <summary>The trigger inside a power's visual, which acts on the living units that come within its range.</summary>
public abstract class PowerArea : Behaviour
{
    protected CombatUnit casterUnit = null!;
    protected HeroPower powerData = null!;

    public void Initialize(CombatUnit caster, HeroPower power)
    {
        (casterUnit, powerData) = (caster, power);
        Object.Require<SphereCollider>().Radius = power.Range;
    }

    protected abstract void Enter(Unit unit);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Unit>() is { } unit && !unit.IsDead())
            Enter(unit);
    }
}
