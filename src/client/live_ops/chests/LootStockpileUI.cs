namespace Sondral.Client;

/// <summary>The stockpile's window: a panel for each grade of chest. One chest is unlocked at a time.</summary>
public sealed class LootStockpileUI : SpecialMenuUI
{
    private static readonly Grade[] Grades = [Grade.C, Grade.B, Grade.A, Grade.S];

    public required Button backButton;
    public required Rect chestsContainer;
    public required Template chestPanelTemplate;

    /// <summary>Hidden while a chest is opened.</summary>
    public required SceneObject windowContainer;

    private readonly List<ChestPanelUI> chestsList = [];
    private Action? onClosed;

    public LootStockpileBuilding building { get; private set; } = null!;
    public bool Unlocking => chestsList.Exists(static panel => panel.IsUnlocking());

    public override void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed)
    {
        this.onClosed = onClosed;
        CreateChestsPanels(areaManager, building);
        backButton.SetButtonOnClick(Hide);
        TouchController.BackDevicePressed += Hide;
    }

    /// <summary>Only sets up the building's countdown or ready mark.</summary>
    public void InitializeHidden(AreaManager areaManager, BuildingInstance building)
    {
        SetActive(false);
        CreateChestsPanels(areaManager, building);
        this.DestroyObject();
    }

    public void Hide()
    {
        if (!windowContainer.Active)
            return;
        InterfaceSounds.Click();
        this.DestroyObject();
        onClosed?.Invoke();
    }

    /// <summary>Any change of one panel may allow or forbid the others to unlock.</summary>
    public void RefreshPanels()
    {
        chestsList.ForEach(panel => panel.Refresh());
        ShowOnBuilding();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Hide;

    /// <summary>The building's mark and countdown outlive the window. A ready chest hides the countdown.</summary>
    private void ShowOnBuilding()
    {
        if (chestsList.Exists(static panel => panel.IsReady))
            building.ShowReadyIcon();
        else
            building.HideIcon();
        if (chestsList.Find(static panel => panel.IsUnlocking()) is not { } unlocking)
            return;
        building.StartUnlockTimer(unlocking.SecondsLeft, building.ShowReadyIcon, isVisible: true);
        building.SetTimerSprite(unlocking.chestThumbnail.Sprite);
    }

    private void CreateChestsPanels(AreaManager areaManager, BuildingInstance stockpile)
    {
        building = (LootStockpileBuilding)stockpile;
        foreach (var grade in Grades)
        {
            chestsList.Add(chestPanelTemplate.Create<ChestPanelUI>(chestsContainer));
            chestsList[^1].Initialize(grade, areaManager, this);
        }
        RefreshPanels();
    }
}
