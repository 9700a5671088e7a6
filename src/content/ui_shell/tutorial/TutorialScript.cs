namespace Sondral.Content;

/// <summary>
/// Writes the steps of one tutorial into an object's step group. <c>Say</c> and <c>Point</c> add a step that is ready;
/// the other calls change the step added last.
/// </summary>
public sealed class TutorialScript(TutorialStepGroup group, TutorialType type)
{
    public TutorialStepGroup Group => group;

    /// <summary>A message in a window, which points at nothing. A click anywhere ends it.</summary>
    public TutorialScript Say(int number) => Add(number, AddMark(number).Stretch());

    /// <summary>Points at a control, wherever it moves.</summary>
    public TutorialScript Point(int number, Component control) => Point(number, control.Object);

    /// <summary>Points at a rectangle, or brings the camera to an object of the world.</summary>
    public TutorialScript Point(int number, SceneObject target) =>
        target is Rect rect ? Point(number, () => rect) : Add(number, target);

    /// <summary>Points at something that is made at run time. The finder is asked in every frame, and may give null.</summary>
    public TutorialScript Point(int number, Func<Rect?> find) =>
        Add(number, AddMark(number).Add(new StandIn { find = find }).Object);

    /// <summary>Points at a row or tile of a list that is filled at run time, counted from 0.</summary>
    public TutorialScript PointAtChild(int number, Rect list, int index) =>
        Point(number, () => ShownChild(list, index));

    /// <summary>It waits until code makes it ready.</summary>
    public TutorialScript Idle() => Change(row => row with { state = TutorialStep.TutorialStepState.Idle });

    /// <summary>A message that asks for a drag or a pick: the first press ends it and goes on to what it pressed.</summary>
    public TutorialScript PassesThePressOn() => Change(row => row with { passesPressOn = true });

    public TutorialScript Final() => Change(row => row with { isFinalStep = true });

    /// <summary>Once it has started, a restart resumes here, or at the given step.</summary>
    public TutorialScript SavesOnStart(int resumeAt = 0) =>
        Change(row => row with { checkpoint = true, checkpointToStep = resumeAt });

    /// <summary>Once it has ended, a restart resumes at the given step.</summary>
    public TutorialScript SavesOnFinish(int resumeAt) =>
        SavesOnStart(resumeAt).Change(row => row with { checkpointOnFinish = true });

    private static Rect? ShownChild(Rect list, int index)
    {
        for (int i = 0; i < list.Children.Count; i++)
        {
            if (list.Children[i] is Rect { Active: true } child && index-- == 0)
                return child;
        }
        return null;
    }

    private Rect AddMark(int number) =>
        new Rect($"{type} {number}", group.Object).Place(Anchor.Center, default, default);

    private TutorialScript Add(int number, SceneObject target)
    {
        group.tutorialStepsSetup.Add(new(target, type, number));
        return this;
    }

    private TutorialScript Change(Func<TutorialStepGroup.TutorialSetup, TutorialStepGroup.TutorialSetup> change)
    {
        group.tutorialStepsSetup[^1] = change(group.tutorialStepsSetup[^1]);
        return this;
    }
}

public static class TutorialScripts
{
    /// <summary>The object's step group, which is made if it has none.</summary>
    public static TutorialStepGroup StepGroup(this SceneObject owner) => owner.GetOrAdd<TutorialStepGroup>();

    public static TutorialScript Tutorial(this SceneObject owner, TutorialType type) => new(owner.StepGroup(), type);
}
