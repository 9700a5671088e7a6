/*
 * Opens and closes the town's windows: building information, special menus, the confirmation of a
 * place and the clearing of obstacles. Information and obstacle windows are made by OpenMenu,
 * while a special menu is made by the building itself. The methods that open a window also call
 * HideBuildingActionMenu, so no building window stays behind it. The callbacks handed to the
 * windows, OnWindowClosed and ShowLowerUIAndTransitions, bring the HUD back when they close.
 */
namespace Sondral.Client;

// The windows of the town's buildings and obstacles.
public sealed partial class MainAreaUIManager
{
    private BuildingInformationUI? buildingInformationUI;
    private TownObstacleInformationUI? townObstacleUI;

    public void ShowTownUI()
    {
        // Initialize already makes a layer; this makes another if that one has been destroyed,
        // before ShowIconsUI uses it.
        if (!IconsUI.Exists())
            CreateIconLayer();
        ShowIconsUI();
        MainUI.ShowTownAreaActionButtons();
    }

    public void HideBuildingActionMenu()
    {
        // Forgotten first: it lives on until the end of the frame, and must bring the HUD back only once.
        var window = buildingInformationUI.OrNull();
        buildingInformationUI = null;
        window?.Hide();
    }

    public void ShowBuildingInformationUI(BuildingInstance building)
    {
        // The old window goes first: closing it brings the HUD back, and OpenMenu must have the
        // last word in hiding it.
        HideBuildingActionMenu();
        var window = OpenMenu<BuildingInformationUI>(InformationPath(building));
        // The window's template, chosen by InformationPath, decides which panels exist; a panel it
        // lacks comes back null and is skipped.
        if (window.Get<BuildingResourcesUI>() is { } production)
            ShowProduction(production, building);
        window.Get<BuildingInfoStockpileUI>()?.Initialize(building.BuildingProgress);
        var upgrade = window.Get<BuildingUpgradeRushUI>();
        upgrade?.Initialize(building, areaManager, OnWindowClosed);
        window.Initialize(building, OnWindowClosed, ShowBuildingSpecialMenu);
        buildingInformationUI = window;
        if (building.IsLevelingUp() || building.IsInConstruction())
            upgrade?.SetRush();
    }

    /// <summary>
    /// The building must be a ManualBuilding, since the cast throws for any other kind. The HUD is
    /// hidden after the old window closes, because that closing shows it.
    /// </summary>
    public void ShowBuildingSpecialMenu(BuildingInstance building)
    {
        HideBuildingActionMenu();
        OnWindowOpened();
        ((ManualBuilding)building).DisplaySpecialMenu(areaManager);
    }

    public void ShowBuildCityWindow()
    {
        HideBuildingActionMenu();
        // Without a builder hut nothing opens, and the return comes before OnWindowOpened so that
        // the HUD stays visible.
        if (areaManager.TownManager.GetBuildingOfType(BuildingUtils.BuilderHutA) is not ManualBuilding hut)
            return;
        hut.DisplaySpecialMenu(areaManager);
        OnWindowOpened();
    }

    /// <summary>Asks for the confirmation of a building's place.</summary>
    /// <param name="whyNot">The key of the text that says why the building can't be accepted now, or null.</param>
    public void MoveCityBuilding(Action acceptConstruction, Action cancelConstruction, Func<string?> whyNot)
    {
        // While one confirmation is open a second call is ignored, and its callbacks are dropped.
        if (acceptCancelUI.Exists())
            return;
        MainUI.DeactivateButtons();
        acceptCancelUI = InstantiateUI<AcceptCancelUI>(EngineResources.PREFAB_UI_GENERIC_CNV_BUILDINGCONFIRMATION);
        acceptCancelUI.Show(acceptConstruction, cancelConstruction, whyNot);
        HideBuildingActionMenu();
        // Hidden after HideBuildingActionMenu, since closing a building window brings these bars
        // back.
        MainUI.HideLowerUI();
        MainUI.HideTopBar();
    }

    public void ShowTownObstacleMenu(TownObstacleInstance obstacle)
    {
        // Shows the lower bar and the area buttons even when no obstacle window is open; OpenMenu
        // then hides them again.
        HideTownObstacleMenu();
        HideBuildingActionMenu();
        townObstacleUI = OpenMenu<TownObstacleInformationUI>("UI/Town/CNV_townObstacleInfo");
        townObstacleUI.Initialize(obstacle, areaManager, ShowLowerUIAndTransitions);
    }

    /// <summary>A closed obstacle window gives back all that opening it hid, the area buttons too.</summary>
    private void ShowLowerUIAndTransitions()
    {
        MainUI.ShowLowerUI();
        MainUI.ShowTransitionButtons();
    }

    public void HideTownObstacleMenu()
    {
        ShowLowerUIAndTransitions();
        // Destroys the window without calling its Close, so the HUD is brought back directly
        // above.
        townObstacleUI.DestroyObject();
    }

    /// <summary>
    /// Construction is tested first and beats the type: a resource building still being built gets
    /// the upgrade and rush window, but one that is levelling up gets the resources window. For the
    /// remaining types, a null from WhyNotOffer means that an upgrade can be offered.
    /// </summary>
    private static string InformationPath(BuildingInstance building) =>
        building.buildingData.Type switch
        {
            _ when building.BuildingProgress.BuildingState == BuildingState.construction =>
                "UI/Town/CNV_buildingInfoUpgradeRush",
            BuildingData.BuildingType.resources => "UI/Town/CNV_buildingInfoResources",
            BuildingData.BuildingType.stock => "UI/Town/CNV_buildingInfoStockpile",
            BuildingData.BuildingType.townhall => "UI/Town/CNV_buildingInfoTownHall",
            _ => BuildingUpgrade.WhyNotOffer(building.BuildingProgress) is null
                ? "UI/Town/CNV_buildingInfoUpgradeRush"
                : "UI/Town/CNV_buildingInfoNoUpgrade",
        };

    private void ShowProduction(BuildingResourcesUI panel, BuildingInstance building)
    {
        var rules = new ResourceBuilding(building.BuildingProgress);
        var owned = areaManager.ProgressManager.Progress.Buildings;
        bool isTownHall = building.buildingData.Type == BuildingData.BuildingType.townhall;
        // Houses are counted for the town hall alone; other buildings pass 0. The building must be
        // a ResourceBuildingInstance or the cast throws.
        panel.Initialize(rules, (ResourceBuildingInstance)building, isTownHall ? BuildingUtils.CountHouses(owned) : 0);
    }
}
