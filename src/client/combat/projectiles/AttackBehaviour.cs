namespace Sondral.Client;

/// <summary>Carries out a unit's basic attack when its animation reaches the strike.</summary>
public abstract class AttackBehaviour : Behaviour
{
    public CombatUnit parentCombatUnit = null!;

    protected StateController? unitStateController;
    protected Action? onAttack;
    private CombatSoundEffect attackSoundEffect;

    public AAttackable? Target { get; set; }

    /// <summary>A clip may reach its strike after a stun or a retreat has called the attack off.</summary>
    protected bool IsAttacking => unitStateController.Exists() && unitStateController.IsIn("Attack");

    public virtual void Initialize(
        StateController? stateController,
        CombatUnit combatUnit,
        Action? onAttack,
        CombatSoundEffect attackSoundEffect
    )
    {
        (unitStateController, parentCombatUnit) = (stateController, combatUnit);
        (this.onAttack, this.attackSoundEffect) = (onAttack, attackSoundEffect);
    }

    protected void PlayAttackSound() =>
        AudioController.Instance.CombatSound.OrNull()?.RequestCombatEffect(Object, attackSoundEffect, true);
}
