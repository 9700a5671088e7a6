namespace Sondral.Client;

// TODO(#6)
public sealed class TutorialStep : Behaviour
{
    public ActionCallback? onStartStepCallback;

    public void SetButtonMaskCallback(ActionCallback? callback) { }

    public void SetCustomEndStep() { }

    public void EndStep(bool skipped) { }
}
