/*
 * Shows one building with its picture and name, either as a row that can be chosen or as a locked
 * one that tells what opens it. Initialize settles which of the two it is, and EnableDisableButton
 * keeps to that when the list changes its selection.
 */
namespace Sondral.Client;

/// <summary>A row of the catalogue.</summary>
public sealed class BuildingElementUI : Component
{
    /// <summary>An unlock level above this stands for "by won waves only".</summary>
    private const int HighestRealLevel = 1000;

    public required Image buildingImage;
    public required Label buildingName;
    public required Image lockedImage;
    public required Button buildingButton;
    public required Label buildingUnlockText;

    public BuildingData Building { get; private set; } = null!;
    public bool Available { get; private set; }

    public void Initialize(BuildingData building, Action<BuildingElementUI> onSelected, bool available)
    {
        (Building, Available) = (building, available);
        var texts = VantorLocalization.Instance;
        buildingImage.Sprite = SpriteManager.Instance.GetBuildingThumbnail(building.DataId);
        buildingName.Text = texts.GetBuildingName(building.DataId);
        if (available)
        {
            buildingButton.SetButtonOnClick(() => onSelected(this));
            return;
        }
        int level = BuildingCatalogue.UnlockLevel(building);
        // A level of 12 gives the level text with 12, and so does 1000 with its own number; from
        // 1001 on the wave is shown instead.
        buildingUnlockText.Text =
            level > HighestRealLevel
                ? $"{texts.GetText("common_wave")} {BuildingCatalogue.UnlockWave(building)}"
                : $"{texts.GetText("common_level_min")} {level}";
        lockedImage.SetActive(true);
        buildingImage.Effect = ImageEffect.Grey;
        buildingButton.Enabled = false;
    }

    /// <summary>
    /// The list enables all rows but the chosen one without asking which are locked, so the check
    /// has to be here.
    /// </summary>
    public void EnableDisableButton(bool enable) => buildingButton.Enabled = enable && Available;
}
