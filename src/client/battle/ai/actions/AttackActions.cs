namespace Sondral.Client;

/// <summary>Starts a blow whenever one is due. It lands later, at an event of the animation.</summary>
public sealed record AttackAction : StateAction
{
    public override void Act(StateController controller)
    {
        var unit = controller.MyUnit;
        var modifiers = unit.combatUnit.combatUnitModifiers;
        float haste = modifiers.attackSpeedModifier * modifiers.attackRateModifier;
        if (unit.AttackTimer.Value * haste >= 1 / unit.combatUnit.stats.RateOfAttack)
        {
            int variant = Rng.Range(0, 2);
            // A hastened blow must also be over sooner, or the next could not begin.
            unit.PlayAttackAnimation(MathF.Max(haste, 1), variant);
            unit.AttackTimer.Reset(unit.GetAnimationTime(variant));
        }
        unit.AttackTimer.Tick();
    }
}

/// <summary>Marks the end of a fight in a graph. A blow needs no stopping: it lands only in the attack state.</summary>
public sealed record StopAttackAction : StateAction
{
    public override void Act(StateController controller) { }
}

/// <summary>Makes the next blow due at once.</summary>
public sealed record MaxOutAttackTimerAction : StateAction
{
    public override void Act(StateController controller) => controller.MyUnit.AttackTimer.Value = 9999;
}

public sealed record LookAtTarget : StateAction
{
    public override void Act(StateController controller)
    {
        if (controller.MyUnit.AttackTarget.OrNull() is not { } target)
            return;
        if (controller.MyUnit is ProjectileTowerUnit shooter && target is EnemyUnit enemy)
            shooter.Lead(enemy);
        else
            controller.MyUnit.AimToward(target.Object.Position);
    }
}
