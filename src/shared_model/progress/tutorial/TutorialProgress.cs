/*
 * Holds a player's tutorial record: the lessons finished, and the phase and step of the current
 * one.
 */
namespace Sondral;

public enum TutorialPhase
{
    IDLE,
    IN_PROGRESS,
    DONE,
}

public sealed class TutorialProgress
{
    public int TutorialProgressId { get; set; }
    public List<TutorialFinished> TutorialsFinished { get; set; } = [];

    /// <summary>The tutorial under way.</summary>
    public TutorialType TutorialType { get; set; }
    /// <summary>
    /// A new record starts at IDLE, the enum's zero value.
    /// </summary>
    public TutorialPhase TutorialPhase { get; set; }
    public int TutorialStep { get; set; }
}

public sealed class TutorialFinished
{
    public int TutorialFinishedId { get; set; }
    public TutorialType TutorialType { get; set; }
}
