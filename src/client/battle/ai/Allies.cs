namespace Sondral.Client;

/// <summary>Finds the attackers within a unit's view, itself included.</summary>
internal static class Allies
{
    // PERF: healers ask every frame. An answer is valid until the next question.
    private static readonly List<Collider> Hits = [];
    private static readonly List<EnemyUnit> Found = [];

    public static List<EnemyUnit> Around(Unit unit, int mask = EngineLayers.ENEMY_MASK)
    {
        Found.Clear();
        foreach (var hit in Physics.OverlapSphere(unit.Object.Position, unit.ViewRange, mask, Hits))
        {
            if (hit.Get<EnemyUnit>() is { } ally)
                Found.Add(ally);
        }
        return Found;
    }

    /// <summary>The first of the most wounded. A corpse would hide every wounded man near it, so it does not count.</summary>
    public static EnemyUnit? Weakest(Unit unit)
    {
        EnemyUnit? weakest = null;
        foreach (var ally in Around(unit))
        {
            if (!ally.IsDead() && (weakest is null || ally.combatUnit.HealthPercent < weakest.combatUnit.HealthPercent))
                weakest = ally;
        }
        return weakest;
    }
}
