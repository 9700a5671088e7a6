// Requests and answers for tutorials.

namespace Sondral;

public struct TutorialUpdateRequest
{
    public const string serviceName = "Tutorial/TutorialUpdate";

    /// <summary>
    /// A list of tutorials beside the single Type, Phase and Step. It may be null, so a receiver
    /// must check it before looping.
    /// </summary>
    public List<TutorialType>? TutorialsFinished { get; set; }
    public TutorialType Type { get; set; }
    public TutorialPhase Phase { get; set; }
    /// <summary>
    /// Only has meaning together with Type and Phase, so the three should be set together.
    /// </summary>
    public int Step { get; set; }
}

public struct TutorialUpdateResponse
{
    public const string serviceName = TutorialUpdateRequest.serviceName;
}

/// <summary>
/// Empty, as the route already names the tutorial that is finished.
/// </summary>
public struct FinishMapTutorialRequest
{
    public const string serviceName = "Tutorial/FinishMapTutorial";
}

public struct FinishMapTutorialResponse
{
    public const string serviceName = FinishMapTutorialRequest.serviceName;
}
