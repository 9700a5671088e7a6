/*
 * Decides which parts of the HUD show in each area, and hides them while a window, a placement or
 * a lesson needs the screen. ActivateButtons and DeactivateButtons are the broad switches; the
 * first picks the town, wave or map set of actions. Each set starts by clearing the action groups
 * through HideAllSceneActionsContainers and then turns on its own. UIManager.ShowingOverlay is
 * kept in step: hiding the HUD or its lower bar sets it, and showing the lower bar clears it.
 */
namespace Sondral.Client;

// What shows where: groups, buttons, counters, badges and slides.
public sealed partial class MainUI
{
    private const float TRANSITION_TIME = 0.6f;
    private const int WinsForWaveInfo = 9;

    private SlidingGroup[] slidingGroups = [];

    private static bool IsHeroTutorialDone => TutorialManager.IsCompletedTutorial(TutorialType.HERO_TUTORIAL);

    /// <summary>Whether the HUD stays hidden whatever asks to show it, until <see cref="EndHiddenHold"/>.</summary>
    private bool isHeldHidden;

    public void Show()
    {
        // During the hold the whole call is dropped, not put off: nothing shows later unless Show
        // is called again.
        if (isHeldHidden)
            return;
        container.Active = true;
        // Puts back groups that PhaseUIOut may have slid away before they are shown.
        SetInitialPositions();
        ShowLowerUI();
        ShowTransitionButtons();
    }

    public void Hide()
    {
        // Show clears this flag again through ShowLowerUI.
        UIManager.ShowingOverlay = true;
        container.Active = false;
    }

    /// <summary>
    /// Hides the HUD at once and keeps it hidden, also from the area that finishes opening in this frame and shows it
    /// when it is ready, so that a lesson that begins without it never shows it for a moment, however the frames fall.
    /// </summary>
    public void HoldHidden()
    {
        isHeldHidden = true;
        Hide();
    }

    /// <summary>
    /// Lifts the hold only. The HUD appears with the next call to Show.
    /// </summary>
    public void EndHiddenHold() => isHeldHidden = false;

    public void ShowLowerUI()
    {
        SetLowerUI(true);
        // HideLowerUI doesn't turn this group off; HideTopBar and HideAllSceneActionsContainers
        // do. Showing the lower bar brings it back in either case.
        sceneActionsUpperVerticalContainer.Active = true;
    }

    public void HideLowerUI() => SetLowerUI(false);

    public void ShowTopBar() => SetTopBar(true);

    public void HideTopBar() => SetTopBar(false);

    public void ShowTransitionButtons() => transitionsContainer.Active = true;

    public void HideTransitionButtons() => transitionsContainer.Active = false;

    public void HideAllSceneActionsContainers()
    {
        Switch(false, sceneActionsVerticalContainer, sceneActionsUpperVerticalContainer, buildContainer);
        Switch(false, nextWaveContainer, waveInfoContainer, mapActionsContainer);
        HideWaveInfo();
    }

    public void ShowTownAreaActionButtons() => ShowAreaActions(buildContainer, showFood: true);

    public void ShowWaveAreaActionButtons()
    {
        ShowAreaActions(nextWaveContainer, showFood: false);
        // Set after ShowAreaActions, which hides this container. With 8 wins it stays hidden; with
        // 9, when the next wave is number 10, it shows.
        waveInfoContainer.Active = Progress.WinWaveCount >= WinsForWaveInfo;
    }

    public void ShowMapActionsButtons()
    {
        ActivateMapResourcesView();
        HideAllSceneActionsContainers();
        Switch(true, mapActionsContainer, sceneActionsVerticalContainer);
    }

    public void ShowTownBuildButton() => ShowTownAreaActionButtons();

    /// <summary>
    /// Hides all the action groups and the wave information, not the build button alone.
    /// </summary>
    public void HideTownBuildButton() => HideAllSceneActionsContainers();

    public void HideWavePlayButton() => HideAllSceneActionsContainers();

    public void ActivateTownWaveResourcesView(bool showFood)
    {
        Switch(true, gemsCurrencyContainter.Object, goldCurrencyContainter.Object, buildersContainer);
        // Both conditions must hold: the area asks for food, and a farm or a granary is ready. In
        // the wave area showFood is false, so the counter is hidden even with a working farm.
        extraFoodCurrencyContainer.SetActive(
            showFood && (isBuildingReady(BuildingUtils.FarmA) || isBuildingReady(BuildingUtils.Granary))
        );
        essenceContainer.SetActive(ActiveArea is AreaManager.Areas.wave or AreaManager.Areas.heros);
    }

    public void ActivateMapResourcesView()
    {
        // The map shows food whatever buildings the town has, unlike
        // ActivateTownWaveResourcesView.
        Switch(true, gemsCurrencyContainter.Object, goldCurrencyContainter.Object, extraFoodCurrencyContainer.Object);
        Switch(false, woodCurrencyContainter.Object, stoneCurrencyContainter.Object);
        Switch(false, buildersContainer, essenceContainer.Object);
    }

    public void ShowFoodResource() => extraFoodCurrencyContainer.SetActive(true);

    public void ActivateButtons()
    {
        // Undoes the flag that DeactivateButtons sets.
        UIManager.ShowingOverlay = false;
        ShowTransitionButtons();
        // The button shows when the setting is 1 or the player has items, so a stored 1 keeps it
        // visible with an empty inventory.
        enabledInventoryButton = Settings.GetInt(InventoryButtonKey) == 1 || PlayerHasItems();
        inventoryButton.SetActive(enabledInventoryButton);
        heroButton.SetActive(gameManager.HeroesData.Count > 0);
        storeButton.SetActive(IsHeroTutorialDone);
        summonButton.SetActive(isBuildingReady(BuildingUtils.ShrineDuve));
        giftButton.SetActive(isBuildingReady(BuildingUtils.SeersHut));

        // Outside the town and the battlefield both area buttons show, since neither place is the
        // current one.
        if (!isVuzaZudi)
        {
            Switch(true, waveButton.Object, townButton.Object);
            ShowMapActionsButtons();
        }
        else if (Area.ActiveArea == AreaManager.Areas.town)
        {
            // Only turns the button on. Hiding the button of the current area is left to SetArea,
            // so the two calls belong together.
            waveButton.SetActive(true);
            ShowTownAreaActionButtons();
        }
        else
        {
            // Takes in every area other than the town, not just the wave.
            townButton.SetActive(true);
            ShowWaveAreaActionButtons();
        }
    }

    public void DeactivateButtons()
    {
        HideTransitionButtons();
        HideAllSceneActionsContainers();
        // Hiding the containers doesn't cover these buttons, so each is switched off by itself;
        // ActivateButtons decides each one anew.
        foreach (var button in new[] { heroButton, inventoryButton, summonButton, giftButton, storeButton })
            button.SetActive(false);
        UIManager.ShowingOverlay = true;
    }

    public void ActivateStoreButton() => storeButton.SetActive(true);

    public void TemporalDeactivationOfHeroInMapForBuild() => heroButton.Interactable = false;

    public void SetArea(AreaManager.Areas area)
    {
        if (area == AreaManager.Areas.town)
            townButton.SetActive(false);
        else if (area == AreaManager.Areas.wave)
        {
            waveButton.SetActive(false);
            // Shows the wave to come, not the waves won: 0 wins gives 1 and 9 wins gives 10.
            waveNumber.Text = (Progress.WinWaveCount + 1).ToString();
        }
        CheckEnableMap();
    }

    public void CheckEnableMap()
    {
        // Until the hero tutorial is done the map button is left as it is. This method only turns
        // things on, so the glow and the badge must be turned off elsewhere.
        if (!IsHeroTutorialDone)
            return;
        mapButton.SetActive(true);
        if (!TutorialManager.IsCompletedTutorial(TutorialType.MAP_TUTORIAL))
            Switch(true, mapPieceNotification, mapGlow);
    }

    public void ShowTowerMovingUI()
    {
        HideTopBar();
        // The menu is looked up when the button is pressed, not now, so a press after it has
        // closed does nothing.
        towerMovingBackButton.SetSelectAction(() => Area.MainAreaUiManager.TowerSelectionUI?.StopMovingTower());
        towerMovementModeContainer.Active = true;
    }

    public void HideTowerMovingUI()
    {
        ShowTopBar();
        towerMovementModeContainer.Active = false;
    }

    /// <summary>
    /// Until this has run the array is empty, and SetInitialPositions, PhaseUIOut and PhaseUIIn
    /// move nothing. The signed number is each group's offset along its axis.
    /// </summary>
    public void SaveInitialPositionOfContainers() =>
        slidingGroups = [
            new(resourcesContainer, Axis.Y, 600),
            new(transitionsContainer, Axis.X, 600),
            new(allGameAccessContainer, Axis.Y, -500),
            new(sceneActionsContainer, Axis.Y, -500),
            new(sceneActionsVerticalContainer, Axis.Y, -500),
            new(sceneActionsUpperVerticalContainer, Axis.Y, 500),
            new(userContainer, Axis.Y, 500),
        ];

    public void SetInitialPositions() => Array.ForEach(slidingGroups, group => group.Reset());

    /// <summary>The map's offer of food hangs outside the sliding groups, so it goes and comes back with them.</summary>
    public void PhaseUIOut()
    {
        Array.ForEach(slidingGroups, group => group.SlideOut(TRANSITION_TIME));
        RaidOfferDock.Active = false;
    }

    public void PhaseUIIn()
    {
        Array.ForEach(slidingGroups, group => group.SlideIn(TRANSITION_TIME));
        RaidOfferDock.Active = true;
    }

    public void UpdateNotifications()
    {
        var tickets = TicketManager.Instance;
        // Pending tickets are resolved before the badges below are read from them.
        tickets.ResolvePendingTickets();
        townConstructionNotification.Active = Has(TicketType.BUILDING_ACTION) || Has(TicketType.BUILDING_CONSTRUCTION);
        waveConstructionNotification.Active = Has(TicketType.TOWER_CONSTRUCTION) || Has(TicketType.WALL_CONSTRUCTION);
        hornAvailableNotification.Active = Has(TicketType.NEW_HORN);
        giftAvailableNotification.Active = Has(TicketType.NEW_REWARD);
        newBuildingNotification.Active = Has(TicketType.BUILDING_UNLOCKED);
        int available = tickets.CountTicketOfType(TicketType.BUILDING_AVAILABLE);
        buildingAvailableNotification.Active = available > 0;
        // At zero the badge goes off and its text keeps the last number.
        if (available > 0)
            buildingsAvailable.Text = available.ToString();

        bool Has(TicketType type) => tickets.HasTicketOfType(type);
    }

    public void SetBuilders(int available, int total) => builderText.Text = $"{available}/{total}";

    public void UpdateUserProfile(User user) => userProfileUI.UpdateProfile(user);

    public void SetTownAndBuilderNotificationForMapTutorial()
    {
        Raise("BUILDINGS_UNLOCKED", TicketType.BUILDING_UNLOCKED);
        Raise("FARM_AVAILABLE", TicketType.BUILDING_AVAILABLE);
        Raise("GRANARY_AVAILABLE", TicketType.BUILDING_AVAILABLE);
        // Set by hand, because the tickets raised above aren't of the two types that
        // UpdateNotifications reads for this badge. A later call to UpdateNotifications decides it
        // anew.
        townConstructionNotification.Active = true;

        static void Raise(string id, TicketType type) =>
            TicketManager.Instance.RaiseTicket(new Ticket(new EntityId { dataId = id }, type, 0));
    }

    private static void Switch(bool on, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.Active = on;
    }

    /// <summary>
    /// The transition buttons belong to this bar too, so ShowTopBar brings them back even after
    /// HideTransitionButtons.
    /// </summary>
    private void SetTopBar(bool on) =>
        Switch(on, userContainer, sceneActionsUpperVerticalContainer, resourcesContainer, transitionsContainer);

    private void SetLowerUI(bool on)
    {
        // The flag is the opposite of the bar: a hidden lower bar counts as an overlay being open.
        UIManager.ShowingOverlay = !on;
        Switch(on, sceneActionsContainer, sceneActionsVerticalContainer, allGameAccessContainer);
    }

    private void ShowAreaActions(SceneObject mainAction, bool showFood)
    {
        ActivateTownWaveResourcesView(showFood);
        // Clears the groups of the previous area before the wanted ones go on. It also turns off
        // the two shared vertical groups, which Switch and ShowTopBar then restore; the other way
        // round the actions would stay hidden.
        HideAllSceneActionsContainers();
        Switch(true, mainAction, sceneActionsVerticalContainer);
        ShowTopBar();
        PhaseUIIn();
    }

    /// <summary>A building that is still to be built is not ready, and nothing amiss: a new town lacks most of them.</summary>
    private bool isBuildingReady(string code) =>
        Progress.Buildings.Find(building => building.BaseProgress.DataId == code)?.BuildingState
            is BuildingState.idle
                or BuildingState.levelingUp
                or BuildingState.readyConstruction;
}
