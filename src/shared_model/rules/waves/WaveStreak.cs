namespace Sondral;

/// <summary>Victories in a row count up from 1, defeats in a row down from -1.</summary>
public static class WaveStreak
{
    public static int After(int streak, bool won) => won ? Math.Max(streak, 0) + 1 : Math.Min(streak, 0) - 1;

    /// <summary>A surrender ends a run of victories, but does not lengthen one of defeats.</summary>
    public static int AfterSurrender(int streak) => streak > 0 ? -1 : streak;
}
