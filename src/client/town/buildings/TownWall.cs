/*
 * Puts up the wall model that the data table names for the saved wall level, and makes the wall
 * visible.
 */
namespace Sondral.Client;

/// <summary>The wall as it looks from the town.</summary>
public sealed class TownWall : Component
{
    public const string ModelFolder = "Town/buildings/Models/Wall/";

    public required SceneObject wallModelParent;

    private string? shownModel;

    public void LoadFromProgress(GameProgress progress)
    {
        var levels = DataManager.GetTable(DataMap.TN_WALL);
        string model = levels.RequireRow(progress.WallProgress.Level).GetValue(DataMap.WALL.MODEL_TOWN);
        // Levels can share a model, which is then left standing; shownModel starts as null, so the
        // first load builds one.
        if (model != shownModel)
        {
            shownModel = model;
            wallModelParent.DestroyChildren();
            Assets.Load<Template>(ModelFolder + model)?.Create(wallModelParent);
        }
        SetActive(true);
    }
}
