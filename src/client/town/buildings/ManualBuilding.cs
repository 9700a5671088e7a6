namespace Sondral.Client;

/// <summary>A building with a window of its own.</summary>
public abstract class ManualBuilding : BuildingInstance
{
    /// <summary>The resource path of the window.</summary>
    public string menuTemplate = "";

    public virtual void DisplaySpecialMenu(AreaManager area) =>
        OpenSpecialMenu(area, area.MainAreaUiManager.OnWindowClosed);

    protected void OpenSpecialMenu(AreaManager area, Action onClosed)
    {
        CreateMenu<SpecialMenuUI>()?.Initialize(area, this, onClosed);
        area.MainAreaUiManager.OnWindowOpened();
    }

    protected T? CreateMenu<T>()
        where T : class => Assets.Load<Template>(menuTemplate)?.Create<T>();

    /// <summary>Starts the tutorial that introduces this building. A tap on its first step opens the window.</summary>
    protected void Introduce(TutorialType tutorial)
    {
        TutorialSteps.Find(1, tutorial)?.SetButtonMaskCallback(OpenForTutorial);
        var tutorials = areaManager.ProgressManager.TutorialManager;
        tutorials.Initialize();
        tutorials.StartTutorial(tutorial);
    }

    private void OpenForTutorial()
    {
        DisplaySpecialMenu(areaManager);
        UI.MainUI.Hide();
    }
}
