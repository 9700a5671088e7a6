namespace Sondral.Client;

/// <summary>Finds the attackers within a unit's view, itself included.</summary>
internal static class Allies
{
    // PERF: healers ask every frame, a condition and then an action each. An answer is valid until the next question,
    // and the same question again in the same frame gets the same answer.
    private static readonly List<Collider> Hits = [];
    private static readonly List<EnemyUnit> Found = [];
    private static (Unit? Unit, int Mask, int Frame) asked;

    public static List<EnemyUnit> Around(Unit unit, int mask = EngineLayers.ENEMY_MASK)
    {
        if (asked == (unit, mask, Clock.Frame))
            return Found;
        asked = (unit, mask, Clock.Frame);
        Found.Clear();
        foreach (var hit in Physics.OverlapSphere(unit.Object.Position, unit.ViewRange, mask, Hits))
        {
            if (hit.Get<EnemyUnit>() is { } ally)
                Found.Add(ally);
        }
        Hits.Clear();
        return Found;
    }

    /// <summary>
    /// Drops the last answer if that unit asked it. The answer would otherwise hold the unit, and through it its whole
    /// scene, long after the scene has gone.
    /// </summary>
    public static void Forget(Unit unit)
    {
        if (asked.Unit != unit)
            return;
        asked = default;
        Found.Clear();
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
