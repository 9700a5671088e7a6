namespace Sondral;

public enum RuneType
{
    torch,
    god,
    horse,
    sun,
    count,
}

/// <summary>The rune that a player selects for a summon.</summary>
public sealed class Rune
{
    public RuneType RuneType { get; set; }
}
