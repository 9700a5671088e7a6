/*
 * Fills in the common part of a building's window and handles its closing. Initialize writes the
 * texts, decides whether the level and the special button are shown, and listens to the device's
 * back key. Hide destroys the window, deselects the building and calls the owner back, unless the
 * window is already gone or its upgrade panel has closed it.
 */
namespace Sondral.Client;

/// <summary>What all windows of a building share: its name, description and level, and the way to its own window.</summary>
public sealed class BuildingInformationUI : Behaviour
{
    public required Label buildingName;
    public required Label buildingDescription;
    public Image? portrait;
    public Label? levelText;
    public SceneObject? levelContainer;
    public Button? specialButton;

    private BuildingInstance building = null!;
    /// <summary>
    /// Cleared by the first Hide, so that further calls do nothing.
    /// </summary>
    private Action? onClosed;

    public void Initialize(BuildingInstance shown, Action closed, Action<BuildingInstance> showBuildingSpecialMenu)
    {
        (building, onClosed) = (shown, closed);
        TouchController.BackDevicePressed += OnBackDevicePressed;
        buildingName.Text = VantorLocalization.Instance.GetBuildingName(building.DataId);
        buildingDescription.Text = VantorLocalization.Instance.GetBuildingDescription(building.DataId);
        portrait?.Sprite = SpriteManager.Instance.GetBuildingThumbnail(building.DataId);

        // The level is left out for buildings that cannot be upgraded and for those still under
        // construction. Windows may lack the label or its container, which are then skipped.
        bool hasLevel = new Building(building.BuildingProgress).CanUpgrade() && !building.IsInConstruction();
        levelText?.Text = hasLevel ? $"{building.Level}" : "";
        levelContainer?.Active = hasLevel;
        if (specialButton is not null)
            SetUpSpecialButton(specialButton, showBuildingSpecialMenu);
    }

    public void Hide()
    {
        if (onClosed is not { } closed)
            return;
        onClosed = null;
        // The window may have closed itself already, from its upgrade panel.
        if (!this.Exists() || Get<BuildingUpgradeRushUI>() is { IsClosed: true })
            return;
        Object.Destroy();
        // The building may be gone before its window, so it is only told if it still exists.
        building.OrNull()?.OnUnselected();
        closed();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= OnBackDevicePressed;

    private void SetUpSpecialButton(Button button, Action<BuildingInstance> showBuildingSpecialMenu)
    {
        bool isBusy = building.GetBuildingState() is BuildingState.construction or BuildingState.levelingUp;
        // Only buildings of the special type get the button, and not while they are being built or
        // upgraded. A hidden button needs neither action nor caption.
        button.SetActive(!isBusy && building.BuildingData.Type == BuildingData.BuildingType.special);
        if (!button.Object.Active)
            return;
        button.SetSelectAction(() => showBuildingSpecialMenu(building));
        button
            .Object.GetInChildren<Label>()
            ?.Text = VantorLocalization.Instance.BuildingSpecialButtonText(building.BuildingProgress);
    }

    private void OnBackDevicePressed()
    {
        // While the upgrade panel shows its overlay, the back key must not close the whole window
        // beneath it. A window without that panel passes the test and closes.
        if (Get<BuildingUpgradeRushUI>() is not { showingOverlay: true })
            Hide();
    }
}
