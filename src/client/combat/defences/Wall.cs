namespace Sondral.Client;

// TODO(#8)
public sealed class Wall : Behaviour
{
    public TutorialStepGroup? tutorialStepGroup;

    public bool OnTouched() => false;

    public void OnSelected() { }

    public void OnUnselected() { }

    public void LoadFromProgress(GameProgress progress) { }

    public bool CanInteract { get; set; }
}
