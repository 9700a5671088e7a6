namespace Sondral.Client;

/// <summary>A lasting rule on one fighter. The first argument of a hook is that fighter, unless it says otherwise.</summary>
public abstract class AbstractCombatPassive
{
    public virtual void Update(float deltaTime) { }

    /// <summary>Also runs when a silence ends.</summary>
    public virtual void OnAdd(CombatUnit unit) { }

    /// <summary>Also runs when a silence starts.</summary>
    public virtual void OnRemove(CombatUnit unit) { }

    public virtual CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input) =>
        input;

    /// <summary>Runs before the damage is done, and never against a structure.</summary>
    public virtual void OnHit(CombatUnit unit, CombatUnit target, float damageDealt) { }

    public virtual void OnKill(CombatUnit unit, CombatUnit killedUnit) { }

    /// <summary>Here <paramref name="unit"/> is the attacker and <paramref name="other"/> the holder.</summary>
    public virtual CombatPassiveValues OnBeingHitted(CombatUnit unit, CombatUnit other, CombatPassiveValues input) =>
        input;

    public virtual void OnAllyAdded(CombatUnit unit, CombatUnit other) { }

    public virtual void OnAllyRemoved(CombatUnit unit, CombatUnit other) { }
}
