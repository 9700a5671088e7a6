using static Sondral.Client.TutorialStep;

namespace Sondral.Client;

/// <summary>
/// Runs one tutorial at a time. It only ever looks at the current step and the next; screens hold the steps and say
/// when each is ready.
/// </summary>
public sealed class TutorialManager : Behaviour
{
    /// <summary>For developers: starts any tutorial afresh at the current step number, finished or not.</summary>
    public bool ForceStartTutorialStep;
    public bool ForceEndTutorial;

    private readonly Queue<TutorialType> tutorialsQueue = [];
    private readonly Dictionary<TutorialType, Dictionary<int, TutorialStep>> steps = Types.ToDictionary(
        type => type,
        _ => new Dictionary<int, TutorialStep>()
    );

    private Dictionary<int, TutorialStep> currentTutorialSteps = [];

    public static IEnumerable<TutorialType> Types =>
        Enum.GetValues<TutorialType>().Except([TutorialType.NONE, TutorialType.TUTORIALS_COUNT]);

    public TutorialType currentTutorial { get; private set; }
    public int CurrentStepIndex { get; set; }

    private TutorialProgress Record => Object.Require<ProgressManager>().Progress.Tutorial;

    public static bool IsCompletedTutorial(TutorialType type) =>
        SessionManager.Instance.ProgressManager.IsTutorialFinished(type);

    public TutorialType GetCurrentTutorial() => currentTutorial;

    public void Initialize()
    {
        if (currentTutorial != TutorialType.NONE)
            return;
        CurrentStepIndex = 0;
        Enabled = true;
    }

    /// <summary>A live step keeps its number. A destroyed one gives it up, and what it had done stays done.</summary>
    public void AddTutorialStep(TutorialStep step)
    {
        if (!steps.TryGetValue(step.tutorialType, out var known))
        {
            Log.Error("TutorialType NOT FOUND");
            return;
        }
        var old = known.GetValueOrDefault(step.stepNumber);
        if (old.Exists())
            return;
        if (old?.state == TutorialStepState.Done)
            step.state = TutorialStepState.Done;
        known[step.stepNumber] = step;
    }

    /// <summary>What the step after that one points at, once a live screen holds it.</summary>
    public SceneObject? TargetAfter(TutorialType type, int number) =>
        steps.GetValueOrDefault(type)?.GetValueOrDefault(number + 1) is { } next && next.Exists()
            ? next.maskReference.OrNull()
            : null;

    /// <summary>Keeps what a destroyed step had done, but not the screen that held it.</summary>
    public void Forget(TutorialStep step)
    {
        if (steps.GetValueOrDefault(step.tutorialType) is { } known && known.GetValueOrDefault(step.stepNumber) == step)
            known[step.stepNumber] = step.Remains();
    }

    /// <summary>Starts or resumes a tutorial, queues it behind the running one, or skips it if it is finished.</summary>
    public void StartTutorial(TutorialType type)
    {
        // That tutorial is retired, and a save that stopped in it must not wait for it.
        if (Record.TutorialType == TutorialType.RAIDS_TUTORIAL)
        {
            SetRecord(TutorialType.NONE, TutorialPhase.IDLE, 0);
            return;
        }
        if (!ForceStartTutorialStep && !TakeTurn(type))
            return;
        if (ForceStartTutorialStep || Record.TutorialType != type || Record.TutorialPhase != TutorialPhase.IN_PROGRESS)
            StartAfresh(type);
        else
            Resume(type, ResumePoint(type));
    }

    public void TutorialComplete()
    {
        var type = currentTutorial;
        if (type == TutorialType.MAP_TUTORIAL)
            Services.tutorial.FinishMapTutorial();
        else
            Services.tutorial.TutorialUpdate(TutorialPhase.DONE, CurrentStepIndex, type);
        Report("TutorialEnd");
        Record.TutorialsFinished.Add(new TutorialFinished { TutorialType = type });
        SetRecord(TutorialType.NONE, TutorialPhase.IDLE, 0);
        (currentTutorial, CurrentStepIndex, currentTutorialSteps) = (TutorialType.NONE, 0, []);
        if (TryStartQueued())
            return;
        Enabled = false;
        SessionManager.Instance.OnTutorialFinished(type);
    }

    /// <summary>If that step is the one showing, ends it as skipped and readies the next.</summary>
    public void SkipStep(TutorialType type, int number)
    {
        if (
            currentTutorial != type
            || CurrentStepIndex != number
            || currentTutorialSteps.GetValueOrDefault(number) is not { state: TutorialStepState.InProgress } step
        )
            return;
        step.EndStep(true);
        currentTutorialSteps.GetValueOrDefault(number + 1)?.state = TutorialStepState.Ready;
    }

    public void ForceEndCurrentTutorial()
    {
        if (currentTutorial != TutorialType.NONE)
        {
            currentTutorialSteps.GetValueOrDefault(CurrentStepIndex)?.EndStep(false);
            TutorialComplete();
        }
        ForceEndTutorial = false;
    }

    protected override void OnUpdate()
    {
        if (CurrentStepIndex <= 0 || !currentTutorialSteps.TryGetValue(CurrentStepIndex, out var step))
            return;
        if (step.state == TutorialStepState.Done)
            MoveOnFrom(step);
        else if (step.state == TutorialStepState.InProgress)
            step.OrNull()?.UpdateReference();
    }

    private bool TakeTurn(TutorialType type)
    {
        if (IsCompletedTutorial(type))
        {
            TryStartQueued();
            return false;
        }
        if (currentTutorial == TutorialType.NONE)
        {
            CurrentStepIndex = 1;
            return true;
        }
        if (type != currentTutorial)
            tutorialsQueue.Enqueue(type);
        return false;
    }

    private bool TryStartQueued()
    {
        if (!tutorialsQueue.TryPeek(out var next) || !steps[next].GetValueOrDefault(1).Exists())
            return false;
        StartTutorial(tutorialsQueue.Dequeue());
        return true;
    }

    private void StartAfresh(TutorialType type)
    {
        if (steps[type].GetValueOrDefault(CurrentStepIndex).OrNull() is not { } first)
        {
            Log.Error($"{type} cannot start: nothing holds its step {CurrentStepIndex}.");
            CurrentStepIndex = 0;
            return;
        }
        (currentTutorial, currentTutorialSteps) = (type, steps[type]);
        if (first.IsStartCheckpoint)
        {
            SetRecord(type, TutorialPhase.IN_PROGRESS, first.ResumeStep);
            StoreCheckpoint(first);
            Report("TutorialStart");
        }
        first.StartStep(type);
    }

    /// <summary>
    /// The stored step, or the one before it when a restart closed the window that holds it. The server is told of
    /// that, so that it allows what this step allows.
    /// </summary>
    private int ResumePoint(TutorialType type)
    {
        int step = TutorialLessons.ResumedStep(Record);
        if (step != Record.TutorialStep)
        {
            Record.TutorialStep = step;
            Services.tutorial.TutorialUpdate(TutorialPhase.IN_PROGRESS, step, type);
        }
        return step;
    }

    private void Resume(TutorialType type, int number)
    {
        (currentTutorial, currentTutorialSteps) = (type, steps[type]);
        if (currentTutorialSteps.GetValueOrDefault(number).OrNull() is { } step)
        {
            CurrentStepIndex = number;
            step.StartStep(type);
        }
        else
        {
            // Wait on the step before, as if it had just ended. One on no object counts as destroyed.
            CurrentStepIndex = number - 1;
            currentTutorialSteps.TryAdd(
                CurrentStepIndex,
                new TutorialStep { tutorialType = type, stepNumber = CurrentStepIndex }
            );
            currentTutorialSteps[CurrentStepIndex].state = TutorialStepState.Done;
        }
        ReportStep("ResumeTutorial");
    }

    private void MoveOnFrom(TutorialStep done)
    {
        if (done.isFinalStep)
        {
            TutorialComplete();
            return;
        }
        if (done is { checkpoint: true, checkpointOnFinish: true } && Record.TutorialStep != done.ResumeStep)
            StoreCheckpoint(done);
        var next = currentTutorialSteps.GetValueOrDefault(CurrentStepIndex + 1);
        if (next?.state == TutorialStepState.Done)
            CurrentStepIndex++;
        else if (next.Exists() && next.state == TutorialStepState.Ready)
            StartNext(next);
    }

    private void StartNext(TutorialStep step)
    {
        step.StartStep(currentTutorial);
        if (step.IsStartCheckpoint)
            StoreCheckpoint(step);
        CurrentStepIndex = step.stepNumber;
        if (currentTutorial == TutorialType.MAP_TUTORIAL)
            Analytics.Send("NewRaidsTutorial", ("StepsCompleted", $"{CurrentStepIndex - 1}"));
        else
            ReportStep("TutorialStep");
    }

    private void StoreCheckpoint(TutorialStep step)
    {
        Record.TutorialStep = step.ResumeStep;
        Services.tutorial.TutorialUpdate(TutorialPhase.IN_PROGRESS, step.ResumeStep, currentTutorial);
    }

    private void SetRecord(TutorialType type, TutorialPhase phase, int step) =>
        (Record.TutorialType, Record.TutorialPhase, Record.TutorialStep) = (type, phase, step);

    private void Report(string name) => Analytics.Send(name, ("TutorialName", $"{currentTutorial}"));

    private void ReportStep(string name) =>
        Analytics.Send(name, ("TutorialName", $"{currentTutorial}"), ("StepNumber", $"{CurrentStepIndex}"));
}
