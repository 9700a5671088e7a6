namespace Sondral.Client;

// TODO(#8)
public sealed class WaveGameManager : Area
{
    public const int SIDETOWER_ID = 99;

    public enum GamePhase
    {
        preparation,
        presentation,
        wave,
        mapPiece,
        winLose,
    }

    public GamePhase gamePhase;
    public Func<int> unlockMapZone = () => -1;
    public Battlefield WaveBattlefield = null!;
    public Wall WaveWall { get; set; } = null!;

    public void Initialize(AreaManager areaManager) { }

    public void InstantiateWaveArea() { }

    public void LoadWaveArea(GameProgress progress) { }

    public void LoadTowersFromProgress(GameProgress progress) { }

    public void PlayAreaMusic() { }

    public void UpdateBases(bool showUI) { }

    public void ResetWin() { }

    public void UnselectSquad() { }

    public void SetSelectedSquad(Squad? squad, bool isRallyPoint) { }

    public void PickUpMapPiece(SceneObject mapPieceObject) { }

    public bool NextWaveReadyToGo { get; set; }

    public void StartWave() { }

    public void PauseWave() { }
}
