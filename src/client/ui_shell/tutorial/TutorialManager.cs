namespace Sondral.Client;

// TODO(#6)
public sealed class TutorialManager : Behaviour
{
    public TutorialType currentTutorial;

    public void Initialize() { }
}
