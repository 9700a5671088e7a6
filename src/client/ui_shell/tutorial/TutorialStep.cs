namespace Sondral.Client;

/// <summary>One step of a tutorial. Its overlay covers the real control, so its owner hands it that control's action.</summary>
public sealed class TutorialStep : Behaviour
{
    public const string OverlayPath = "UI/Common/CNV_TutorialPopUp";

    /// <summary>What the overlay points at; the step's own object when absent.</summary>
    public SceneObject? maskReference;
    public TutorialType tutorialType;
    public bool isFinalStep;
    public int stepNumber;

    /// <summary>A screen that is gone may still end its step, through an overlay that outlives it.</summary>
    public TutorialStepState state
    {
        get;
        set
        {
            field = value;
            remains?.state = value;
        }
    }

    /// <summary>Whether it stores a point to resume from: when it starts, or with <see cref="checkpointOnFinish"/> when it ends.</summary>
    public bool checkpoint;

    /// <summary>The step to resume from; 0 for this one.</summary>
    public int checkpointToStep;
    public bool checkpointOnFinish;
    public float delayTime;
    public ActionCallback? onStartStepCallback;

    /// <summary>The owner ends the step itself, and the overlay stays hidden.</summary>
    public bool customizeEndStep;

    /// <summary>A message that asks for a drag or a pick ends at the first press, which goes on to what it pressed.</summary>
    public bool passesPressOn;

    private readonly List<ActionCallback> buttonMaskCallbacks = [];
    private TutorialStepUI? tutorialUI;
    private TutorialManager? manager;
    private TutorialStep? remains;

    public enum TutorialStepState
    {
        /// <summary>Waits for its owner to allow it.</summary>
        Idle,

        /// <summary>Starts when the step before is done.</summary>
        Ready,
        InProgress,
        Done,
    }

    public bool IsStartCheckpoint => checkpoint && !checkpointOnFinish;
    public int ResumeStep => checkpointToStep >= 1 ? checkpointToStep : stepNumber;

    private SceneObject Target => maskReference.OrNull() ?? Object;

    public void Initialize()
    {
        if (stepNumber == 0)
            return;
        manager = Stage.Find<TutorialManager>();
        manager?.AddTutorialStep(this);
    }

    /// <summary>What is left of a destroyed step: its place, its state and how it ends, with no link to its screen.</summary>
    public TutorialStep Remains() =>
        remains = new TutorialStepGroup.TutorialSetup(
            Object,
            tutorialType,
            stepNumber,
            state,
            isFinalStep,
            checkpoint,
            checkpointToStep,
            checkpointOnFinish,
            passesPressOn
        ).Bare();

    /// <summary>Opens the overlay, after any popups and the delay.</summary>
    public void StartStep(TutorialType currentType)
    {
        if (currentType != tutorialType)
            return;
        Object.Active = true;
        if (PopUpManager.Instance.ShowingPopUp)
            Routines.Run(WaitForPopups());
        else
            OpenAfterDelay();
    }

    /// <param name="skipped">Drops the tap's actions instead of running them.</param>
    public void EndStep(bool skipped)
    {
        state = TutorialStepState.Done;
        var actions = skipped ? [] : buttonMaskCallbacks.ToArray();
        ClearCallbacks();
        tutorialUI.DestroyObject();
        foreach (var action in actions)
            action();
    }

    /// <summary>Adds an action to those that a tap on the highlight runs.</summary>
    public void SetButtonMaskCallback(ActionCallback? callback)
    {
        if (callback is not null && !buttonMaskCallbacks.Contains(callback))
            buttonMaskCallbacks.Add(callback);
    }

    public void SetOnStartCallback(ActionCallback? callback) => onStartStepCallback = callback;

    public void SetCustomEndStep() => customizeEndStep = true;

    public void SetDelayTimeToStart(float seconds)
    {
        if (seconds > 0)
            delayTime = seconds;
    }

    public void ClearCallbacks() => buttonMaskCallbacks.Clear();

    public void SetMaskReference(SceneObject? target)
    {
        if (!target.Exists())
            return;
        maskReference = target;
        tutorialUI.OrNull()?.SetSizeReference(target);
    }

    public void UpdateReference()
    {
        if (tutorialUI.Exists() && tutorialUI.Object.Active)
            tutorialUI.SetSizeReference(Target);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => manager?.Forget(this);

    private IEnumerator<Wait> WaitForPopups()
    {
        yield return Wait.While(() => PopUpManager.Instance.ShowingPopUp);
        yield return Wait.EndOfFrame;
        OpenAfterDelay();
    }

    private void OpenAfterDelay()
    {
        if (delayTime > 0)
            Tween.After(delayTime, Open);
        else
            Open();
    }

    private void Open()
    {
        if (!this.Exists())
            return;
        state = TutorialStepState.InProgress;
        // A second overlay would be left behind when the step ends, and block the screen for good.
        tutorialUI.DestroyObject();
        tutorialUI = Assets.Create<TutorialStepUI>(OverlayPath);
        tutorialUI.Initialize(Target, stepNumber, tutorialType);
        if (customizeEndStep)
            tutorialUI.SetActive(false);
        else
            tutorialUI.OnTap(() => EndStep(false));
        if (passesPressOn)
            tutorialUI.PassPressesOn();
        onStartStepCallback?.Invoke();
    }
}
