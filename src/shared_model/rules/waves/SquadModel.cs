namespace Sondral;

public sealed class SquadModel
{
    private int essencePerUnit;
    private int remainingEssence;

    /// <summary>The row key in "squad".</summary>
    public string SquadId { get; set; } = null!;
    public int Cost { get; set; }

    /// <summary>The lane that the squad walks; 4 is a landing from a ship.</summary>
    public int Path { get; set; }

    /// <summary>The seconds from the wave's start to the spawn.</summary>
    public float Time { get; set; }

    /// <summary>The essence that all its units drop together.</summary>
    public int EssenceDrop { get; set; }
    public float Difficulty { get; set; }
    public bool isBoss { get; set; }

    /// <summary>Splits the essence over the units; the first ones carry the remainder.</summary>
    public void SetUnitCount(int unitCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(unitCount, 1);
        essencePerUnit = (int)MathF.Floor((float)EssenceDrop / unitCount);
        remainingEssence = EssenceDrop % unitCount;
    }

    public int GetUnitEssence(int unitIndex) => essencePerUnit + (unitIndex < remainingEssence ? 1 : 0);
}
