/*
 * Creates the map's HUD and icons and opens the windows of a raid: the city panel, the dispatch
 * window, the party selection, the rush window and the raid info. They share the flag
 * ShowingOverlay, which the openers set and the windows' closing callbacks clear. The city panel
 * and the rush window are also kept in fields, so that ClearMenus can close them from outside.
 * MapGameManager must call Initialize before it touches the HUD.
 */
namespace Sondral.Client;

/// <summary>The world map's HUD and icons, and the way into every window of a raid.</summary>
public sealed class MapUIManager : MainUIManager
{
    public const string CITY_UI = "UI/Map/CNV_enemyCity";
    public const string RAID_DISPATCH_UI = "UI/Raid/CNV_RaidDispatch New";
    public const string PartySelectionPath = "UI/Raid/CNV_RaidPartySelection";
    public const string RaidStatusPath = "UI/Raid/CNV_RaidRush";
    public const string RaidInfoPath = "UI/Generic/CNV_raidInfo";

    private CityUI? cityUI;
    private RaidUI? raidUI;

    public BuildingIconsUI IconsUI { get; private set; } = null!;

    private MapGameManager Map => (MapGameManager)gameManager;

    public void Initialize(MapGameManager mapManager)
    {
        base.Initialize(mapManager);
        IconsUI = InstantiateUI<BuildingIconsUI>(BuildingIconsUI.TemplatePath);
        IconsUI.Initialize(mapManager.CameraBehavior.MainCamera);
        MainUI = InstantiateUI<MainUI>(MainUI.TemplatePath);
        MainUI.Initialize(mapManager, isVuzaZudi: false);
        MainUI.HideTownBuildButton();
        MainUI.HideWavePlayButton();
    }

    /// <summary>Only the next city to raid has a panel.</summary>
    public void OpenCityMenu(City city)
    {
        // After the last city the current order is one that no city has, so no panel opens any
        // more.
        if (city.CityOrder != Map.CurrentOrderCityProgress)
            return;
        ShowingOverlay = true;
        cityUI = InstantiateUI<CityUI>(CITY_UI);
        cityUI.Initialize(Map.InvasionManager, this, city, () => ShowingOverlay = false);
    }

    public void ShowInvasionPreparationUI(City city, InvasionManager invasionManager, Action? onClosed)
    {
        MainUI.HideTopBar();
        MainUI.HideLowerUI();
        // Comes before the flag is set: hiding the city panel runs its callback, which sets
        // ShowingOverlay to false. The other way round, the dispatch window would open with the
        // flag cleared.
        ClearMenus();
        ShowingOverlay = true;
        InstantiateUI<RaidDispatchUI>(RAID_DISPATCH_UI).Initialize(city, this, invasionManager, onClosed);
    }

    /// <summary>
    /// Unlike the other openers, this one leaves ShowingOverlay as it is.
    /// </summary>
    public void OpenHeroAssignmentForRaid(
        Action<Hero?[]> assignHeroes,
        int slot,
        Hero?[] assignedHeroes,
        City city,
        Action? onHide
    ) =>
        InstantiateUI<RaidPartySelectionUI>(PartySelectionPath)
            .Initialize(assignHeroes, slot, assignedHeroes, Map, city, onHide);

    public void ShowRaidRushUI(Invasion invasion)
    {
        ShowingOverlay = true;
        raidUI = InstantiateUI<RaidUI>(RaidStatusPath);
        raidUI.Initialize(
            invasion,
            () =>
            {
                // The raid starts with its timer hidden, so closing this window is what brings the
                // countdown up on the raid's icon.
                invasion.ShowTimer(true);
                ShowingOverlay = false;
            }
        );
    }

    public void ShowRaidInfoPupup()
    {
        ShowingOverlay = true;
        InstantiateUI<RaidInfoWindowUI>(RaidInfoPath).Initialize(() => ShowingOverlay = false);
    }

    public void ShowHideUI(bool show)
    {
        if (show)
        {
            MainUI.Show();
            MainUI.ShowTopBar();
            IconsUI.Show();
            return;
        }
        MainUI.Hide();
        MainUI.HideTopBar();
        MainUI.HideLowerUI();
        IconsUI.Hide();
    }

    public override void OnWindowOpened()
    {
        // The panels go first, since each clears the overlay flag as it closes.
        ClearMenus();
        ShowingOverlay = true;
        IconsUI.Hide();
        MainUI.Hide();
    }

    public override void OnWindowClosed()
    {
        ShowingOverlay = false;
        IconsUI.Show();
        MainUI.Show();
    }

    public override void CloseAllOverlayUI() => ShowingOverlay = true;

    /// <summary>
    /// A panel that closed by itself is still in its field, since CityUI.Hide destroys the object
    /// without telling this class. OrNull passes over such a panel, so its closing callback doesn't
    /// run a second time.
    /// </summary>
    public override void ClearMenus()
    {
        cityUI.OrNull()?.Hide();
        raidUI.OrNull()?.Hide();
        (cityUI, raidUI) = (null, null);
    }

    /// <summary>
    /// Follows the zoom that the camera is heading for, so the icons take their new size without
    /// waiting for the camera to get there.
    /// </summary>
    protected override void OnUpdate() => IconsUI.SetScaling(gameManager.CameraBehavior.ZoomActualTarget);
}
