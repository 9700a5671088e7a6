namespace Sondral.Client;

// TODO(#12)
public sealed class MapGameManager : GameManager
{
    public MapUIManager MapUIManager { get; set; } = null!;

    public override void ChangeSeason(SeasonManager.Season season) { }

    public override void LoadFromProgress(GameProgress progress) { }

    public void GoToTown() { }

    public void GoToWave() { }
}
