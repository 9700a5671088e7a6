namespace Sondral.Client;

/// <summary>The base of a panel that shows how far a hero has come in one skill.</summary>
public abstract class HeroStatsUI : Behaviour
{
    public required SceneObject skillLevelContainer;
    public required Label skillLevel;
    public required Label skillProgressionName;
    public required Label skillProgression;
    public required Button goBackButton;
    public required Image skillIcon;
    public required Slider progressionBar;

    public required SceneObject StatsContainer { get; set; }

    public void Initialize(Hero hero, ItemManager itemManager)
    {
        InitializeButtons();
        UpdateData(hero, itemManager);
    }

    public void InitializeButtons() => goBackButton.ClearListeners();

    public abstract void UpdateData(Hero hero, ItemManager itemManager);
}
