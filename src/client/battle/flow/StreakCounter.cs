namespace Sondral.Client;

/// <summary>Victories in a row count up from 1, defeats in a row down from -1.</summary>
public sealed class StreakCounter(int initialValue)
{
    public int Streak { get; set; } = initialValue;
    public bool IsWinningStreak => Streak > 0;

    public void UpdateStreak(bool win) => Streak = win ? Math.Max(Streak, 0) + 1 : Math.Min(Streak, 0) - 1;

    /// <summary>Ends a run of victories, but does not lengthen one of defeats.</summary>
    public void Surrender() => Streak = IsWinningStreak ? -1 : Streak;

    public void ResetStreak() => Streak = 0;
}
