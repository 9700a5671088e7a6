namespace Sondral.Client;

/// <summary>Anything an attacker can aim at: a unit, the wall or an obstacle.</summary>
public abstract class AAttackable : Behaviour
{
    public abstract void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier);

    public abstract void DeathEvent();

    public abstract bool IsDead();

    /// <summary>Whoever was attacking this has died.</summary>
    public abstract void KillEvent();

    /// <summary>Where a shot that takes <paramref name="time"/> seconds to arrive should be aimed.</summary>
    public virtual Vector3 GetShotPosition(float time, float interpolation) => Object.Position;
}
