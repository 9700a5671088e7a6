namespace Sondral.TableGen;

/// <summary>An enemy type at difficulty 1.</summary>
/// <param name="Cost">Its weight in a wave's budget: how long it takes to fell and what harm it does meanwhile.</param>
public sealed record EnemyKind(
    string Id,
    int Cost,
    int Attack,
    int Defense,
    int Health,
    double Critical,
    double Rate,
    double Speed
)
{
    public double Armor { get; init; }

    /// <summary>The rows of "enemy_powers" that it has in every culture.</summary>
    public string[] Powers { get; init; } = [];

    /// <summary>So many of this kind, for a squad.</summary>
    public EnemyKind[] Times(int count) => [.. Enumerable.Repeat(this, count)];
}
