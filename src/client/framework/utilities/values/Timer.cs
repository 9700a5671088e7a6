namespace Sondral.Client;

/// <summary>Counts up to its target, or down from it when the modifier is negative, as its owner ticks it.</summary>
public sealed class Timer(float targetTime, float timeModifier)
{
    public float TimeModifier = timeModifier;
    public float Value = timeModifier < 0 ? targetTime : 0;
    public float TargetTime = targetTime;

    /// <summary>The fraction that is left.</summary>
    public float TimePercent => TargetTime == 0 ? 0 : (CountsDown ? Value : TargetTime - Value) / TargetTime;

    private bool CountsDown => TimeModifier < 0;

    public void Tick() => Value += Clock.Delta * TimeModifier;

    public void TickUnscaled() => Value += Clock.UnscaledDelta * TimeModifier;

    public void Reset() => Value = CountsDown ? TargetTime : 0;

    public void Reset(float newTargetTime)
    {
        TargetTime = newTargetTime;
        Reset();
    }

    public void RushTimer(float timeRushed) => Value -= timeRushed;

    public bool HasEnded() => CountsDown ? Value < 0 : Value > TargetTime;
}
