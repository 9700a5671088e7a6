namespace Sondral.Client;

/// <summary>Opens the windows that both playable scenes share, and knows whether one covers the HUD.</summary>
public abstract class MainUIManager : Behaviour
{
    public const string HERO_SELECTOR_UI_RESOURCE_PATH = "UI/Common/CNV_HeroSelection";
    public const string QUEST_UI_PATH = "UI/Town/Special/CON_quests";
    public const string INVENTORY_UI_RESOURCE_PATH = "UI/Common/CNV_Inventory";
    public const string MapProgressNoticePath = "UI/Notification/CNV_MapProgress";
    public const string OldRaidsNoticePath = "UI/Notification/CNV_OldRaidsRewards";
    public const string ValkyriesNoticePath = "UI/Notification/CNV_Valkyries";
    public const string MapNoticeShownKey = "MAPPROGRESS_INFO_SHOWED";

    private const string OldRaidsNoticeShownKey = "OLD_RAIDS_CLAIMED_SHOWED";

    /// <summary>Where windows with a stage of their own stand, out of the scene camera's sight.</summary>
    private static readonly Vector3 Backstage = new(0, -999, 0);

    public InventoryUI? inventoryUI;

    /// <summary>True while a window or a notice covers the HUD, which then leaves the back key alone.</summary>
    public bool ShowingOverlay;

    /// <summary>Refreshes the open windows after a change of language.</summary>
    public Action? reloadUIs;

    protected GameManager gameManager = null!;
    protected AcceptCancelUI? acceptCancelUI;

    private HeroSelectorUI? heroSelectionUI;

    public MainUI MainUI { get; set; } = null!;

    public static T InstantiateUI<T>(string path)
        where T : class => Assets.Create<T>(path);

    public void Initialize(GameManager gameManager)
    {
        this.gameManager = gameManager;
        Run(StartCheckPopUps());
    }

    public abstract void OnWindowOpened();

    public abstract void OnWindowClosed();

    /// <summary>Closes the scene's small menus before a window opens.</summary>
    public abstract void CloseAllOverlayUI();

    /// <summary>Drops every menu and selection of the scene.</summary>
    public abstract void ClearMenus();

    /// <summary>The hero picker, with a hero's own window as the choice.</summary>
    public void ShowHeroSelectionUI(Hero[] heroData)
    {
        CloseAllOverlayUI();
        heroSelectionUI = heroSelectionUI.OrNull() ?? InstantiateUI<HeroSelectorUI>(HERO_SELECTOR_UI_RESOURCE_PATH);
        heroSelectionUI.Initialize(DisplayHeroData, heroData, gameManager, OnWindowClosed, isHeroMenu: true);
    }

    public void DisplayHeroData(Hero hero)
    {
        Action<Weapon, SlotType, Hero>? onWeaponChanged = gameManager is AreaManager area
            ? area.DefenderManager.UpdateHeroInstanceWeaponModel
            : null;
        InstantiateUI<SelectedHeroUI>("UI/Hero/CON_hero")
            .Initialize(gameManager.ItemManager, hero, onWeaponChanged, null, gameManager);
    }

    public void OpenItems()
    {
        InstantiateUI<ItemsUI>("UI/Common/CNV_Items")
            .Initialize(gameManager.ItemManager, gameManager.ProgressManager, OnWindowClosed);
        OnWindowOpened();
    }

    public void OpenInventoryForAssigment(
        ItemSlot itemSlot,
        SkillType heroSkillType,
        Action<Item?, SlotType, bool> updateHeroCallback,
        Action<SlotType> removeItemCallback,
        Hero hero,
        Action? closedInventory
    )
    {
        inventoryUI = InstantiateUI<InventoryUI>(INVENTORY_UI_RESOURCE_PATH);
        inventoryUI.Initialize(
            gameManager.ItemManager,
            updateHeroCallback,
            itemSlot,
            removeItemCallback,
            heroSkillType,
            hero,
            closedInventory
        );
        OnWindowOpened();
    }

    public void ShowSeersHutWindow(DailyGiftEventType dailyGiftEventType)
    {
        CreateBackstage<SeersHutUI>("UI/Seer hut/CNV_SeerHut")
            .Initialize(gameManager, OnWindowClosed, dailyGiftEventType);
        OnWindowOpened();
    }

    public void ShowSummonWindow()
    {
        CreateBackstage<HeroSummon>("Summon/ShrineOfDuveSummon").Initialize(gameManager, OnWindowClosed);
        OnWindowOpened();
    }

    public void ShowQuestUI() => InstantiateUI<SpecialMenuUI>(QUEST_UI_PATH).Initialize(null!, null!, OnWindowClosed);

    public void ShowAcceptCancelHeroAssignmentUI(
        Action acceptEvent,
        Action? cancelEvent,
        string message,
        string title,
        bool canAccept,
        Action? onDestroy
    )
    {
        if (acceptCancelUI.Exists())
            return;
        acceptCancelUI = InstantiateUI<AcceptCancelUI>(EngineResources.PREFAB_UI_GENERIC_CNV_ACCEPTCANCELWITHPOPUP);
        acceptCancelUI.Show(acceptEvent, cancelEvent, title, message, canAccept, onDestroy);
    }

    public void HideAcceptCancelUI() => acceptCancelUI.OrNull()?.Hide();

    public void HideBuildingRushMenu(bool showUI = true)
    {
        if (!showUI)
            return;
        MainUI.ShowLowerUI();
        MainUI.ShowTopBar();
        MainUI.PhaseUIIn();
    }

    /// <summary>Tells of the world map, once for each installation, when the player is ready for it.</summary>
    /// <returns>Whether the notice was shown.</returns>
    public bool CheckNewsPopUp(Action? onDestroyCallback = null)
    {
        var progress = gameManager.ProgressManager;
        if (!NewsMark.IsTimeForNews(progress) || Settings.Has(MapNoticeShownKey))
            return false;
        bool hasOldRaids = progress.HasAnyRaidInProgress() && !Settings.Has(OldRaidsNoticeShownKey);
        if (hasOldRaids)
        {
            // The session brings the HUD back once the rewards' chest has been opened.
            Settings.Set(OldRaidsNoticeShownKey, 1);
            onDestroyCallback = () => ShowOldRaidRewardsPopUp(SessionManager.Instance.ClaimOldRaidRewards);
        }
        Settings.Set(MapNoticeShownKey, 1);
        OnWindowOpened();
        ShowMapProgressPopUp(onDestroyCallback, uniquePopUp: !hasOldRaids);
        return true;
    }

    /// <summary>
    /// Checks the news once the windows that are open now have closed: it would lie over one of them, and its close
    /// would bring the HUD back under it.
    /// </summary>
    public void CheckNewsPopUpOnceBack() => Run(NewsOnceBack());

    public void ShowMapProgressPopUp(Action? onDestroyCallback, bool uniquePopUp)
    {
        ShowingOverlay = true;
        if (uniquePopUp)
            onDestroyCallback += OnWindowClosed;
        ShowNotice(MapProgressNoticePath, "new_map_news_title", "new_map_news_1", onDestroyCallback);
    }

    public void ShowOldRaidRewardsPopUp(Action? onDestroyCallback)
    {
        ShowingOverlay = true;
        ShowNotice(OldRaidsNoticePath, "new_map_news_title", "new_map_news_2", onDestroyCallback);
    }

    /// <summary>It lies over the event's own window, so the HUD is left as it is.</summary>
    public void ShowValkyriesPopUp(Action? onDestroyCallback) =>
        ShowNotice(ValkyriesNoticePath, "valkyries_title", "valkyries_news_desc", onDestroyCallback);

    protected virtual IEnumerator<Wait> StartCheckPopUps()
    {
        yield return Wait.FixedStep;
        CheckNewsPopUp();
    }

    private IEnumerator<Wait> NewsOnceBack()
    {
        yield return Wait.While(() => ShowingOverlay);
        CheckNewsPopUp();
    }

    private static T CreateBackstage<T>(string path)
        where T : class => Assets.Require<Template>(path).Create<T>(Backstage, Quaternion.Identity);

    private static void ShowNotice(string path, string titleKey, string bodyKey, Action? onClosed)
    {
        var texts = VantorLocalization.Instance;
        InstantiateUI<StartupNotificationUI>(path)
            .Initialize(texts.GetText(titleKey), texts.GetText(bodyKey), onClosed);
    }
}
