namespace Sondral.Client;

/// <summary>The streak of the battles since the scene was loaded.</summary>
public sealed class StreakCounter(int initialValue)
{
    public int Streak { get; set; } = initialValue;
    public bool IsWinningStreak => Streak > 0;

    public void UpdateStreak(bool win) => Streak = WaveStreak.After(Streak, win);

    public void Surrender() => Streak = WaveStreak.AfterSurrender(Streak);

    public void ResetStreak() => Streak = 0;
}
