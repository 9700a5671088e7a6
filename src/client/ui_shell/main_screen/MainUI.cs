namespace Sondral.Client;

// TODO(#6)
public sealed class MainUI : Behaviour
{
    public void CheckEnableMap() { }

    public void UpdateUserProfile(User user) { }

    public int ActiveArea;
    public SceneObject containerLoadScreen = null!;
    public Button nextWaveButton = null!;
    public TutorialStepGroup? tutorialStepGroup;

    public void Show() { }

    public void Hide() { }

    public void ActivateButtons() { }

    public void DeactivateButtons() { }

    public void ShowTopBar() { }

    public void HideTopBar() { }

    public void ShowLowerUI() { }

    public void HideLowerUI() { }

    public void HideTransitionButtons() { }

    public void PhaseUIIn() { }

    public void PhaseUIOut() { }

    public void ShowTownAreaActionButtons() { }

    public void ShowWaveAreaActionButtons() { }

    public void HideTownBuildButton() { }

    public void SetArea(AreaManager.Areas area) { }
}
