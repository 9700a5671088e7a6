using static Sondral.Client.TutorialStep;

namespace Sondral.Client;

/// <summary>Declares the tutorial steps of a screen or a world object, and finds them for its code.</summary>
public sealed class TutorialStepGroup : Behaviour
{
    public List<TutorialSetup> tutorialStepsSetup = [];

    private Dictionary<TutorialType, Dictionary<int, TutorialStep>>? added;

    /// <summary>By tutorial and number. Every tutorial has an entry.</summary>
    public Dictionary<TutorialType, Dictionary<int, TutorialStep>> addedTutorialSteps => added ??= CreateSteps();

    /// <summary>Its steps are registered before any neighbour's creation hook can start a tutorial.</summary>
    protected override int Order => -1;

    public void Initialize() => added ??= CreateSteps();

    public bool StepAvailable(int step, TutorialType type) => Find(step, type) is not null;

    /// <summary>The step, if this group holds it.</summary>
    public TutorialStep? Find(int step, TutorialType type) =>
        addedTutorialSteps.GetValueOrDefault(type)?.GetValueOrDefault(step);

    protected override void OnCreate() => Initialize();

    private Dictionary<TutorialType, Dictionary<int, TutorialStep>> CreateSteps()
    {
        var created = tutorialStepsSetup.ConvertAll(row => row.CreateStep());
        return TutorialManager.Types.ToDictionary(
            type => type,
            type => created.Where(step => step.tutorialType == type).ToDictionary(step => step.stepNumber)
        );
    }

    /// <summary>The authored values of a <see cref="TutorialStep"/>, which is put on the object that it points at.</summary>
    public readonly record struct TutorialSetup(
        SceneObject maskReference,
        TutorialType tutorialType,
        int stepNumber,
        TutorialStepState state = TutorialStepState.Ready,
        bool isFinalStep = false,
        bool checkpoint = false,
        int checkpointToStep = 0,
        bool checkpointOnFinish = false,
        bool passesPressOn = false
    )
    {
        public TutorialStep CreateStep()
        {
            var step = Bare();
            step.maskReference = maskReference;
            maskReference.Add(step);
            // On an object that is switched off, its creation hook would come too late.
            step.Initialize();
            return step;
        }

        /// <summary>A step with these values that points at nothing and sits on no object yet.</summary>
        public TutorialStep Bare() =>
            new()
            {
                tutorialType = tutorialType,
                stepNumber = stepNumber,
                state = state,
                isFinalStep = isFinalStep,
                checkpoint = checkpoint,
                checkpointToStep = checkpointToStep,
                checkpointOnFinish = checkpointOnFinish,
                passesPressOn = passesPressOn,
            };
    }
}
