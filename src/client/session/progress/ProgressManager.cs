namespace Sondral.Client;

// TODO(#5)
public sealed class ProgressManager : Behaviour
{
    public GameProgress Progress = null!;
    public TutorialManager tutorialManager = null!;
}
