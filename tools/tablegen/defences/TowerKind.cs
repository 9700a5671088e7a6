namespace Sondral.TableGen;

/// <summary>One of the fourteen towers, with its figures as they would be at level 1.</summary>
/// <param name="Attack">For each shooter or guard. Ballistas and catapults always strike twice as hard.</param>
/// <param name="Rate">Shots or blows in a second.</param>
/// <param name="Range">At the kind's first level.</param>
public sealed record TowerKind(string Table, string Model, double Attack, double Rate, double Range)
{
    /// <summary>
    /// The radius that a rock strikes. It must exceed what an enemy walks while the rock is in the air.
    /// </summary>
    public double? Blast { get; init; }

    public GuardKind? Guards { get; init; }
}

/// <summary>The three guards that a tower keeps on the road.</summary>
public sealed record GuardKind(string Table, double Defense, double Health, double Speed);

/// <summary>A base tower and its two specialisations, which share their prices.</summary>
public sealed record TowerFamily(int FoundingGold, PriceMix Mix, TowerKind Base, TowerKind First, TowerKind Second);
