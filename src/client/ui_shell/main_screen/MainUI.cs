/*
 * Wires the HUD's buttons to scene changes, windows and the start of a wave, and keeps the HUD in
 * step with the windows over it. OnCreate sets the button actions, but most of them work through
 * gameManager, which is null until Initialize supplies it. isVuzaZudi tells which manager that is:
 * an AreaManager for town and battlefield, or a MapGameManager for the map. The wave panel and the
 * back key share the manager's ShowingOverlay flag, so whoever sets it must clear it. OnDestroy
 * withdraws the callbacks that Initialize left with services outside the scene.
 */
namespace Sondral.Client;

/// <summary>The heads-up display over the town, the battlefield and the world map. It owns no game state.</summary>
public sealed partial class MainUI : Behaviour
{
    public const string TemplatePath = "UI/Wave/CNV_mainUI";
    public const string InventoryButtonKey = "enabledInventoryButton";

    public required SceneObject container;
    public required SceneObject containerLoadScreen;
    public required TutorialStepGroup tutorialStepGroup;

    public required Button waveButton;
    public required Button townButton;
    public required Button mapButton;
    public required Button heroButton;
    public required Button inventoryButton;
    public required Button nextWaveButton;
    public required Button summonButton;
    public required Button giftButton;
    public required Button enemiesInfoButton;
    public required Button buildButton;
    public required Button profileButton;
    public required Button storeButton;
    public required Button rateButton;
    public required Button towerMovingBackButton;

    /// <summary>Written by the developer tools.</summary>
    public required Label textErrorExample;
    public required Label waveNumber;
    public required Label builderText;
    public required Label rateRewardText;
    public required Label buildingsAvailable;
    public required Image infoButtonImage;

    public required ResourceContainer gemsCurrencyContainter;
    public required ResourceContainer goldCurrencyContainter;
    public required ResourceContainer woodCurrencyContainter;
    public required ResourceContainer stoneCurrencyContainter;
    public required ResourceContainer foodCurrencyContainter;
    public required ResourceContainer essenceContainer;
    public required ResourceContainer extraFoodCurrencyContainer;
    public required SmallUserProfileUI userProfileUI;
    public required VideoRewardRaidUI raidVideoRewardUI;

    public required Image gameLogoImage;
    public required Image backgroundLoadScreen;
    public required Image[] cloudImages;

    public required SceneObject resourcesContainer;
    public required SceneObject buildersContainer;
    public required SceneObject transitionsContainer;
    public required SceneObject allGameAccessContainer;
    public required SceneObject towerMovementModeContainer;
    public required SceneObject userContainer;
    public required SceneObject sceneActionsContainer;
    public required SceneObject sceneActionsVerticalContainer;
    public required SceneObject sceneActionsUpperVerticalContainer;
    public required SceneObject mapActionsContainer;
    public required SceneObject nextWaveContainer;
    public required SceneObject waveInfoContainer;
    public required SceneObject buildContainer;

    public required SceneObject mapPieceNotification;
    public required SceneObject mapGlow;
    public required SceneObject townConstructionNotification;
    public required SceneObject waveConstructionNotification;
    public required SceneObject buildingAvailableNotification;
    public required SceneObject newBuildingNotification;
    public required SceneObject hornAvailableNotification;
    public required SceneObject giftAvailableNotification;
    /// <summary>
    /// Lit when the startup code opens the news, and put out by OpenProfile.
    /// </summary>
    public required SceneObject newsProfileNotification;

    public required Template profileWindowTemplate;
    public required Template waveInfoTemplate;

    public bool enabledInventoryButton;
    public AreaManager.Areas ActiveArea;

    private GameManager gameManager = null!;
    private VantorEngineSocial vantorEngineSocial = null!;
    /// <summary>
    /// True when gameManager is an AreaManager. It decides which cast is valid, so it must be set
    /// together with the manager.
    /// </summary>
    private bool isVuzaZudi;
    private WaveInfoUI? waveInfoInstance;
    private UserProfileUI? profileWindowUI;

    public VideoRewardRaidUI RaidVideoRewardContainer => raidVideoRewardUI;

    private SceneObject RaidOfferDock => raidVideoRewardUI.Object.Parent ?? raidVideoRewardUI.Object;

    private MainUIManager UIManager => gameManager.MainUiManager;
    /// <summary>
    /// Throws on the map, where the manager is of another type. StartWave, ShowWaveInfo and
    /// ShowBuildCityWindow use it without asking isVuzaZudi, so they may be called only in the town
    /// and battlefield scene.
    /// </summary>
    private AreaManager Area => (AreaManager)gameManager;
    private GameProgress Progress => gameManager.ProgressManager.Progress;

    public void GoToTown()
    {
        if (isVuzaZudi)
        {
            SetArea(AreaManager.Areas.town);
            Area.GoToTown();
        }
        else
            ((MapGameManager)gameManager).GoToTown();
        // Comes last so that the marks are worked out after the switch of area.
        UpdateNotifications();
    }

    public void GoToWave()
    {
        if (isVuzaZudi)
        {
            SetArea(AreaManager.Areas.wave);
            Area.GoToWave();
        }
        else
            ((MapGameManager)gameManager).GoToWave();
        UpdateNotifications();
    }

    public void GoToMap()
    {
        vantorEngineSocial.CheckIgnoreRateButton();
        gameManager.GoToMap();
        mapPieceNotification.Active = mapGlow.Active = false;
    }

    public void StartWave()
    {
        // A lesson's tap can come from the defenders' yard, where the player went while its step waited to open.
        if (Area.ActiveArea is AreaManager.Areas.heros or AreaManager.Areas.sideTowerHeroSelection)
            GoToWave();
        // Or after the player began the wave with the button itself, while the step waited to open: a wave under way
        // begun again would send its first squads a second time, with their essence.
        if (!Area.WaveManager.IsOnPreparationPhase())
            return;
        vantorEngineSocial.CheckIgnoreRateButton();
        Area.WaveManager.StartWave();
        Area.MainAreaUiManager.ShowWavePlayUI();
        HideWaveInfo();
    }

    /// <summary>Opens the panel about the coming wave, or closes it if it is open.</summary>
    public void ShowWaveInfo()
    {
        const int ScrollSound = 6;
        if (waveInfoInstance.Exists())
        {
            HideWaveInfo();
            return;
        }
        // This panel opens without OnWindowOpened, so it raises the flag itself. HideWaveInfo has
        // to lower it again: while it is up, the back key opens no profile and
        // CheckNewsPopUpOnceBack keeps waiting.
        UIManager.ShowingOverlay = true;
        waveInfoInstance = waveInfoTemplate.Create<WaveInfoUI>();
        waveInfoInstance.Initialize(Area.WaveManager);
        infoButtonImage.Sprite = SpriteManager.Instance.GetSprite("btn-btn_waveinfo_press");
        // The scroll is the battlefield's sound, whichever area's sounds are loaded as the panel opens.
        AudioController.Instance.PlayAreaSound(AreaManager.Areas.wave, ScrollSound);
    }

    public void HideWaveInfo()
    {
        // StartWave and every back press call this whether or not the panel is open. Without the
        // early return they would clear ShowingOverlay while some other window still covers the
        // HUD.
        if (!waveInfoInstance.Exists())
            return;
        UIManager.ShowingOverlay = false;
        infoButtonImage.Sprite = SpriteManager.Instance.GetSprite("btn-btn_waveinfo");
        waveInfoInstance.DestroyObject();
        waveInfoInstance = null;
    }

    /// <summary>
    /// Serves the store button, the gem counter and a push message that points to the store.
    /// </summary>
    public void OpenStore()
    {
        InterfaceSounds.Select();
        gameManager.OpenMarket();
        Hide();
    }

    public void OnHeroButton()
    {
        UIManager.ShowHeroSelectionUI(HeroFactory.HeroList.ToArray());
        // ShowHeroSelectionUI passes OnWindowClosed to the picker but does not report the opening,
        // as OpenItems does, so it is reported here.
        UIManager.OnWindowOpened();
    }

    public void OpenHeroScreen() => OnHeroButton();

    public void ShowBuildCityWindow() => Area.MainAreaUiManager.ShowBuildCityWindow();

    public void OpenProfile()
    {
        // A second press must not put another profile window over the first.
        if (profileWindowUI.Exists())
            return;
        if (UIManager is MainAreaUIManager areaUI)
        {
            areaUI.CloseAllOverlayUI();
            areaUI.HideBuildingActionMenu();
            areaUI.HideTownObstacleMenu();
        }
        else
            UIManager.ClearMenus();
        profileWindowUI = profileWindowTemplate.Create<UserProfileUI>();
        Hide();
        // The HUD was hidden just above, so the window is given Show to bring it back, and
        // ResetProfile to rebuild itself.
        profileWindowUI.Initialize(gameManager.UserManager, Show, ResetProfile, UpdateUserProfile);
        newsProfileNotification.Active = false;
    }

    /// <summary>Rebuilds the open windows in a new language.</summary>
    public void ResetProfile()
    {
        // OpenProfile returns at once while the old window exists, so that window is destroyed and
        // the field cleared before the call.
        profileWindowUI.DestroyObject();
        profileWindowUI = null;
        OpenProfile();
        UIManager.reloadUIs?.Invoke();
    }

    public void OnRateButtonPress()
    {
        vantorEngineSocial.AcceptRating();
        InterfaceSounds.Select();
    }

    public void OnBackButtonPressed()
    {
        // During a running wave, or in an area such as the defenders' yard, this is false, and the
        // press can do no more than close the wave panel.
        bool isAtLeisure = ActiveArea switch
        {
            AreaManager.Areas.wave => Area.WaveManager.gamePhase == WaveGameManager.GamePhase.preparation,
            AreaManager.Areas.town or AreaManager.Areas.map => true,
            _ => false,
        };
        if (isAtLeisure && !UIManager.ShowingOverlay && !newsWindow.Exists() && !PopUpManager.Instance.ShowingPopUp)
            OpenProfile();
        // Must follow the check above. With the wave panel open, ShowingOverlay is true and the
        // press only closes the panel; closed first, it would lower the flag and the same press
        // would open the profile as well.
        HideWaveInfo();
    }

    public void AssignBackDeviceAction()
    {
        // Removing before adding keeps a single subscription however often this is called, as
        // removing an absent handler does nothing. Subscribed twice, one press would run the
        // handler twice.
        TouchController.BackDevicePressed -= OnBackButtonPressed;
        TouchController.BackDevicePressed += OnBackButtonPressed;
    }

    public bool PlayerHasItems()
    {
        var inventory = gameManager.ItemManager.Inventory;
        // Default weapons don't count: with no accessories and three default weapons the result is
        // false, and one other weapon or any accessory makes it true.
        return inventory.Accessories.Count > 0 || inventory.Weapons.Exists(weapon => !weapon.IsDefaultWeapon());
    }

    protected override void OnCreate()
    {
        vantorEngineSocial = VantorInjector.Instance.Require<VantorEngineSocial>();
        mapButton.SetSelectAction(GoToMap);
        townButton.SetSelectAction(GoToTown);
        waveButton.SetSelectAction(GoToWave);
        heroButton.SetSelectAction(OnHeroButton);
        nextWaveButton.SetSelectAction(StartWave);
        buildButton.SetSelectAction(ShowBuildCityWindow);
        enemiesInfoButton.SetSelectAction(ShowWaveInfo);
        profileButton.SetSelectAction(OpenProfile);
        // A lambda, because UIManager reads gameManager, which is still null here. Passing
        // UIManager.OpenItems directly would read it now and fail; the lambda reads it at the
        // press.
        inventoryButton.SetSelectAction(() => UIManager.OpenItems());
        giftButton.SetSelectAction(() => UIManager.ShowSeersHutWindow(DailyGiftEventType.WarDeclaration));
        summonButton.SetSelectAction(() => UIManager.ShowSummonWindow());
        storeButton.SetButtonOnClick(OpenStore);
        rateButton.SetButtonOnClick(OnRateButtonPress);
        storeButton.SetActive(IsHeroTutorialDone);

        // Inactive counters are included so that one shown later has been set up too. Only the gem
        // counter gets an action, which opens the store.
        foreach (var counter in resourcesContainer.AllInChildren<ResourceContainer>(includeInactive: true))
            counter.Initialize(Get<Canvas>(), counter == gemsCurrencyContainter ? OpenStore : null);
    }

    protected override void OnUpdate()
    {
        // Followed every frame on the battlefield alone; in other areas the button is left as it
        // was. The checks come first because WaveManager is reached through the Area cast.
        if (isVuzaZudi && ActiveArea == AreaManager.Areas.wave)
            nextWaveButton.SetActive(Area.WaveManager.NextWaveReadyToGo);
    }

    /// <summary>The services that live on across scenes let go of this scene's controls, which hold the whole scene.</summary>
    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= OnBackButtonPressed;
        // Cleared only if the callback still belongs to this HUD. The next scene's HUD may already
        // have put its own there, and clearing that would stop its updates.
        if (TicketManager.Instance.UpdateUICallback?.Target == this)
            TicketManager.Instance.UpdateUICallback = null;
        if (BuildersManager.Instance?.UpdateUICallback?.Target == this)
            BuildersManager.Instance.UpdateUICallback = null;
        // The service is null until OnCreate has fetched it, so an object destroyed before that
        // has nothing to forget.
        vantorEngineSocial?.Forget(rateButton);
    }
}
