namespace Sondral.Client;

// TODO(#6)
public class MainUIManager : Behaviour
{
    public MainUI MainUI { get; protected set; } = null!;

    public virtual void OnWindowClosed() { }

    public bool CheckNewsPopUp(Action? onDestroyCallback) => false;

    public void ShowQuestUI() { }

    public void HideBuildingRushMenu() { }
}
