namespace Sondral.Client;

// TODO(#6)
public class GameManager : Behaviour
{
    public EventManager eventManager = null!;
    public UserManager userManager = null!;

    public ProgressManager ProgressManager { get; protected set; } = null!;
    public ItemManager ItemManager { get; protected set; } = null!;
    public MainUIManager MainUiManager { get; protected set; } = null!;

    public virtual void ChangeSeason(SeasonManager.Season season) { }

    public virtual void LoadFromProgress(GameProgress progress) { }

    public void LoadHeroesFromProgress(GameProgress progress) { }
}
