/*
 * Switches between the HUD, the hero screen and the wave screen, and holds the shared steps for
 * opening and closing windows over them. Initialize must run first, because the other methods read
 * the area manager it stores. ShowDefenderUI and ShowWavePlayUI hide the HUD, and
 * ShowAreaManagerUI closes both screens and brings it back. Smaller menus come through OpenMenu,
 * while OnWindowOpened and OnWindowClosed hide and restore the HUD and the icons around larger
 * windows.
 */
namespace Sondral.Client;

/// <summary>Owns the HUD and the world icons of the town and the battlefield, and opens and closes their windows.</summary>
public sealed partial class MainAreaUIManager : MainUIManager
{
    private AreaManager areaManager = null!;

    public BuildingIconsUI IconsUI { get; set; } = null!;

    public DefenderUI? DefenderUI
    {
        // A destroyed screen reads as null, so the ??= in ShowDefenderUI makes a new one instead
        // of using a dead one.
        get => field.OrNull();
        private set;
    }

    public WavePlayUI? WavePlayUI
    {
        get => field.OrNull();
        private set;
    }

    private WaveGameManager Waves => areaManager.WaveManager;

    public void Initialize(AreaManager areaManager)
    {
        base.Initialize(areaManager);
        this.areaManager = areaManager;
        CreateIconLayer();
    }

    public void ShowAreaManagerUI()
    {
        CloseDefenderUI();
        CloseWavePlayUI();
        CloseAllOverlayUI();
        // A living HUD is shown again as it is; a new one is made only when none is left.
        if (MainUI.Exists())
        {
            MainUI.Show();
            return;
        }
        MainUI = InstantiateUI<MainUI>(MainUI.TemplatePath);
        // MainUI.ActivateButtons reads this flag: true gives the buttons of the town or the wave,
        // false those of the map.
        MainUI.Initialize(areaManager, isVuzaZudi: true);
    }

    public void CloseAreaManagerUI() => MainUI.OrNull()?.Hide();

    /// <param name="lastArea">The area that the window's back button returns to.</param>
    public void ShowDefenderUI(AreaManager.Areas lastArea)
    {
        CloseAreaManagerUI();
        CloseAllOverlayUI();
        DefenderUI ??= InstantiateUI<DefenderUI>("UI/Hero/CNV_defender");
        DefenderUI.Show(areaManager, lastArea);
    }

    public void CloseDefenderUI() => DefenderUI?.Hide();

    public void ShowWavePlayUI()
    {
        CloseAreaManagerUI();
        CloseAllOverlayUI();
        // A screen switched off by HideWavePlayUI comes back as it was, without a second
        // Initialize.
        if (WavePlayUI is { } hidden)
        {
            hidden.SetActive(true);
            return;
        }
        WavePlayUI = InstantiateUI<WavePlayUI>("UI/Wave/CNV_wavePlay");
        WavePlayUI.Initialize(Waves, areaManager.DefenderManager.HeroSquads, Waves.WaveWall);
    }

    public void HideWavePlayUI() => WavePlayUI?.SetActive(false);

    public void CloseWavePlayUI() => WavePlayUI?.Hide();

    public void ShowWavePauseUI(Action resumeCallback, Action surrenderCallback) =>
        InstantiateUI<WavePauseUI>("UI/Wave/CNV_wavePauseMenu").Initialize(resumeCallback, surrenderCallback);

    public void ShowIconsUI() => IconsUI.Show();

    public void HideIconsUI() => IconsUI.Hide();

    public override void OnWindowOpened()
    {
        HideIconsUI();
        MainUI.Hide();
        Waves.UpdateBases(false);
    }

    public override void OnWindowClosed()
    {
        ShowIconsUI();
        MainUI.Show();
        // SetArea hides the button of the area the player is in, and ActivateButtons then shows
        // the way out. In the town that hides the town button and shows the wave button.
        MainUI.SetArea(areaManager.ActiveArea);
        MainUI.ActivateButtons();
        // OnWindowOpened passes false in every area, but the bases are updated with true only
        // outside the town.
        if (areaManager.ActiveArea != AreaManager.Areas.town)
            Waves.UpdateBases(true);
    }

    public override void CloseAllOverlayUI()
    {
        ShowingOverlay = true;
        CloseWallUI();
        CloseTowerCreationUI();
        CloseTowerUpgradeUI();
        CloseWaveObstacleUI();
        CloseSideTowerCreationUI();
    }

    public override void ClearMenus()
    {
        ShowingOverlay = false;
        HideBuildingActionMenu();
        CloseWaveObstacleUI();
        // While a tower is being moved, only the move is stopped here; CloseTowerMenu isn't called
        // and the top bar isn't shown by this method.
        if (TowerSelectionUI is { moving: true })
            TowerSelectionUI.StopMovingTower();
        else
        {
            CloseTowerMenu();
            MainUI.ShowTopBar();
        }
        MainUI.ShowTransitionButtons();
    }

    protected override void OnUpdate()
    {
        if (areaManager.CameraBehavior.OrNull() is { } camera)
            IconsUI.OrNull()?.SetScaling(camera.ZoomActualTarget);
    }

    private void CreateIconLayer()
    {
        IconsUI = InstantiateUI<BuildingIconsUI>(BuildingIconsUI.TemplatePath);
        // The layer is also made when there is no living camera, and is then given null.
        IconsUI.Initialize(areaManager.CameraBehavior.OrNull()?.MainCamera);
    }

    /// <summary>Makes a menu that takes the place of the HUD's lower bar and of any other such menu.</summary>
    private T OpenMenu<T>(string path)
        where T : class
    {
        // Comes first because a menu that closes shows the lower bar again, which the next line
        // hides.
        CloseAllOverlayUI();
        MainUI.HideLowerUI();
        MainUI.HideTransitionButtons();
        return InstantiateUI<T>(path);
    }
}
