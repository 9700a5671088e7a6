/*
 * Builds one building and its surroundings under a pod and points a camera at them, whose target
 * texture others read through ActiveRenderTexture. Each showing first clears the one before, then
 * takes the model name from the building's level table and the framing from its preview row. The
 * camera stays enabled until DestroyBuildingStudio is called.
 */
using System.Globalization;

namespace Sondral.Client;

/// <summary>A stage out of sight where a building is filmed for the catalogue.</summary>
public sealed class StudioManager : Behaviour
{
    private static readonly Vector3 CameraPosition = new(10.8f, 12.9f, 13.6f);
    private static readonly Vector3 CameraAngles = new(35.6f, -142, 0);

    /// <summary>It runs only while there is something to film.</summary>
    public required Camera StudioCamera;
    public required SceneObject BuildingPod;

    private SceneObject? buildingModel;
    private SceneObject? currentEnviroment;

    public RenderTexture? ActiveRenderTexture => StudioCamera.Target;

    /// <param name="level">0 counts as 1.</param>
    public void ShowBuildingModel(string buildingId, int level)
    {
        DestroyBuildingStudio();
        // The building's row names another table, which holds its levels under their numbers, so
        // the model is found in two steps.
        string levels = DataManager.GetTable(DataMap.TN_BUILDING).GetValue(buildingId, DataMap.BUILDING.TABLE);
        string name = DataManager.GetTable(levels).RequireRow(Math.Max(level, 1)).GetValue(DataMap.BUILDING_BASE.MODEL);
        var preview = DataManager.GetTable(DataMap.TN_BUILDING_PREVIEW).RequireRow(buildingId);

        StudioCamera.Object.LocalAngles = CameraAngles;
        // An override such as "10;12.5;14" moves the camera there. Text with two or four parts, or
        // a part that is no number, leaves it at CameraPosition; the angles stay the same either
        // way.
        StudioCamera.Object.LocalPosition =
            ReadPoint(preview.GetValue(DataMap.BUILDING_PREVIEW.CAMERA_OVERRIDE)) ?? CameraPosition;
        StudioCamera.OrthographicSize = preview.GetFloat(DataMap.BUILDING_PREVIEW.SIZE);
        StudioCamera.Enabled = true;

        currentEnviroment = Assets.Create(
            "UI/Town/Preview/" + preview.GetValue(DataMap.BUILDING_PREVIEW.PREVIEW_MODEL),
            BuildingPod
        );
        currentEnviroment.LocalPosition = new Vector3(0, -0.01f, 0);
        // A model missing from the main folder is looked for in its Static subfolder.
        var model =
            Assets.TryLoad<Template>(BuildingInstance.ModelFolder + name)
            ?? Assets.Load<Template>($"{BuildingInstance.ModelFolder}Static/{name}");
        buildingModel = model?.Create(BuildingPod);
    }

    public void DestroyBuildingStudio()
    {
        currentEnviroment.Destroy();
        buildingModel.Destroy();
        StudioCamera.Enabled = false;
    }

    /// <summary>Three numbers joined by semicolons; null for anything else.</summary>
    private static Vector3? ReadPoint(string text) =>
        Array.ConvertAll(
            text.Split(';'),
            part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : (float?)null
        )
            is [{ } x, { } y, { } z]
            ? new Vector3(x, y, z)
            : null;
}
