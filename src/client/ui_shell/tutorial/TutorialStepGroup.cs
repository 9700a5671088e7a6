namespace Sondral.Client;

// TODO(#6)
public sealed class TutorialStepGroup : Behaviour
{
    public Dictionary<TutorialType, Dictionary<int, TutorialStep>> addedTutorialSteps = [];

    public bool StepAvailable(int stepNumber, TutorialType type) => false;
}
