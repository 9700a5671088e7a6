namespace Sondral.Client;

/// <summary>What a list of heroes is sorted by.</summary>
public enum OrderCriteria
{
    battlePower,
    level,
    grade,
}
