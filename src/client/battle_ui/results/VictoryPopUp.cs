namespace Sondral.Client;

/// <summary>What a won wave and a won raid share: the emblem, the counters and the click that closes them.</summary>
public abstract class VictoryPopUp : PopUp
{
    private const float ButtonDelay = 1.5f;
    private const float SettleDelay = 1.75f;

    public required VictoryEmblem emblem;
    public required SceneObject container;
    public required ResourceShowUp favorReward;
    public required ResourceShowUp essenceReward;
    public required Button tapToContinueBtn;
    public required Label tapToContinueText;
    public required VideoRewardUI videoRewardUI;
    public required TutorialStepGroup tutorialStepGroup;

    protected override Button ContinueButton => tapToContinueBtn;

    private bool closing;

    public void Finish()
    {
        if (closing)
            return;
        closing = true;
        // What was still to come must neither offer a second click nor freeze the game.
        Object.CancelTweens();
        tapToContinueBtn.Interactable = false;
        emblem.Dissolve(() => OnFinished?.Invoke());
        ContinueCaption.Hide(tapToContinueText);
        Object.AllInChildren<ResourceShowUp>().ForEach(counter => counter.Finish());
        OnClosing();
    }

    protected override void OnCreate() => tapToContinueBtn.Interactable = false;

    protected void Open(int favor, int essence)
    {
        Run(Intro());
        Object.After(ButtonDelay, () => tapToContinueBtn.Interactable = true);
        favorReward.Initialize(favor, autoFinish: false);
        essenceReward.Initialize(essence, autoFinish: false);
    }

    /// <summary>The intro is over, and nobody has clicked yet.</summary>
    protected virtual void OnSettled() { }

    protected virtual void OnClosing() { }

    private IEnumerator<Wait> Intro()
    {
        ContinueCaption.Show(tapToContinueText);
        emblem.TakeHiddenPose();
        yield return Wait.NextFrame;
        if (closing)
            yield break;
        container.Active = true;
        emblem.Assemble();
        Object.After(SettleDelay, OnSettled);
    }
}
