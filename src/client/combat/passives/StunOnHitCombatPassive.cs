/*
 * Stuns the target of a hit, then lets further hits pass unchanged until the cooldown, which
 * Update counts down to zero, has run out.
 */
namespace Sondral.Client;

public sealed class StunOnHitCombatPassive(float effectDuration, float effectCooldown) : AbstractCombatPassive
{
    private float cooldownTimer;

    public override void Update(float deltaTime) => cooldownTimer = MathF.Max(cooldownTimer - deltaTime, 0);

    public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
    {
        if (cooldownTimer > 0)
            return input;
        // The cooldown is spent even if the target refuses the stun; only the visual depends on
        // its being accepted.
        cooldownTimer = effectCooldown;
        var stun = new Stuned("STUNED", unit, target, effectDuration);
        if (target.TryApplyStatusEffect(stun))
            target.ShowVisual(CombatVisuals.StunningBlow);
        input.targetStatusEffects.Add(stun);
        return input;
    }
}
