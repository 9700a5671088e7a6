/*
 * Lands a melee hit when the clip strikes; a called-off attack still sounds but deals nothing.
 */
namespace Sondral.Client;

public sealed class MeleeBehaviour : AttackBehaviour
{
    /// <summary>Called by the attack clip.</summary>
    public void AttackEvent()
    {
        PlayAttackSound();
        if (!IsAttacking)
            return;
        Target.OrNull()?.ReceiveAttack(parentCombatUnit, 1);
        onAttack?.Invoke();
    }
}
