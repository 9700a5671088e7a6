namespace Sondral.Engine;

/// <summary>The engine's time. It only moves when <see cref="GameLoop.Step"/> is handed some.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A slower frame makes the game run slow instead of leaping.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Game seconds since the process started. Never reset.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>This frame's game seconds, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>
    /// The game seconds that the scenery sways and drifts by: clouds, wind, water and birds. It keeps to
    /// <see cref="Time"/>, unless <see cref="IsSceneryHeld"/>.
    /// </summary>
    public static float SceneryTime => IsSceneryHeld ? 0 : Time;

    /// <summary>
    /// Whether the scenery stands still at its first moment, so that two programs that reach one sight after different
    /// spans show it alike, as a trial that compares their pictures needs. The game itself never holds it.
    /// </summary>
    public static bool IsSceneryHeld { get; set; }

    public static double UnscaledTime { get; private set; }

    /// <summary>This frame's real seconds, never capped or scaled.</summary>
    public static float UnscaledDelta => (float)PreciseUnscaledDelta;

    /// <inheritdoc cref="UnscaledDelta"/>
    public static double PreciseUnscaledDelta { get; private set; }

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The frames per second that the game asks of the program's loop.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    internal static double PreciseTime { get; private set; }

    internal static void Advance(double realSeconds)
    {
        Frame++;
        PreciseUnscaledDelta = realSeconds;
        UnscaledTime += realSeconds;
        Delta = MathF.Min((float)realSeconds, LongestFrame) * Scale;
        PreciseTime += Delta;
    }
}
