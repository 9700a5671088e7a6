namespace Sondral.Client;

/// <summary>Makes a duel of it: the enemy leaves its route for the one who attacks it.</summary>
public sealed record PairAction : StateAction
{
    public override void Act(StateController controller)
    {
        if (controller.MyUnit.AttackTarget.OrNull() is not EnemyUnit enemy)
            return;
        controller.MyUnit.PairedEnemy = enemy;
        enemy.Pair(controller.MyUnit);
    }
}

public sealed record UnpairAction : StateAction
{
    public override void Act(StateController controller)
    {
        controller.MyUnit.PairedEnemy.OrNull()?.Unpair();
        controller.MyUnit.Unpair();
    }
}

/// <summary>Makes a unit count as taken, without a partner to fight.</summary>
public sealed record PairToDummyAction : StateAction
{
    private static Unit? dummy;

    public override void Act(StateController controller) =>
        controller.MyUnit.PairedEnemy = dummy = dummy.OrNull() ?? Assets.Create<Unit>("Units/DummyUnit");
}
