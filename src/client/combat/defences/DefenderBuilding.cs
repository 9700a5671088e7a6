namespace Sondral.Client;

/// <summary>The stretch of wall behind the defenders in the hero area. It follows the wall's level.</summary>
public sealed class DefenderBuilding : Behaviour
{
    public const string MESHES_ROSOURCE_PATH = "Intersection/";

    public required SceneObject defendersModelParent;

    public void LoadFromProgress(GameProgress progress)
    {
        SetActive(false);
        UpdateVisual(progress.WallProgress.Level);
    }

    public void UpdateVisual(int level)
    {
        if (level >= 2)
            defendersModelParent.ShowModel(
                MESHES_ROSOURCE_PATH,
                Wall.Levels.RequireRow(level).GetValue(DataMap.WALL.MODEL_DEFENDERS)
            );
    }
}
