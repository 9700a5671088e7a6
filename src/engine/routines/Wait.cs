namespace Sondral.Engine;

/// <summary>What a routine yields. A running routine, a task or a <see cref="Waitable"/> converts to one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => new(WaitKind.GameTime);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds, which stand still in a pause. Zero is one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static implicit operator Wait(Waitable waitable) => While(() => waitable.keepWaiting);

    public static implicit operator Wait(Task task) => Until(() => task.IsCompleted);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
    FixedStep,
    Condition,
    Routine,
}
