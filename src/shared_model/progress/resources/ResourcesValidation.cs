namespace Sondral;

/// <summary>The result of a cost check: which held amounts fall short.</summary>
public readonly record struct ResourcesValidation(
    bool missingWood,
    bool missingStone,
    bool missingGems,
    bool missingGold,
    bool missingClassPoints,
    bool missingFood
)
{
    public bool validated =>
        !(missingWood || missingStone || missingGems || missingGold || missingClassPoints || missingFood);
}
