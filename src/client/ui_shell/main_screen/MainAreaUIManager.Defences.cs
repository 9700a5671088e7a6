/*
 * Opens and closes the menus of the wall, the towers, the side towers and the wave obstacles. The
 * Show methods go through OpenMenu, which closes the previous menu and hides the HUD's lower bar,
 * and then keep the new menu in a field. The Close methods do nothing when their field holds no
 * living menu; otherwise they close it and clear the field. ClearMenus uses CloseTowerMenu to
 * close whichever tower menu is open and bring the lower bar back.
 */
namespace Sondral.Client;

// The menus of the defences between waves. At most one is open.
public sealed partial class MainAreaUIManager
{
    private WallSelectionUI? wallUI;
    private TowerBuildUI? towerCreationUI;
    private SideTowerSelectionUI? sideTowerCreationUI;
    private WaveObstacleUI? waveObstacleUI;

    public TowerSelectionUI? TowerSelectionUI
    {
        // A destroyed menu reads as null, so the null patterns and ?. used on this property are
        // enough.
        get => field.OrNull();
        private set;
    }

    public void ShowWallUI()
    {
        // Checked before OpenMenu, so a wall that can't be used leaves the current menu open.
        if (!Waves.WaveWall.CanInteract)
            return;
        wallUI = OpenMenu<WallSelectionUI>("UI/Wave/CNV_wall");
        wallUI.Show(Waves.WaveWall, Waves);
    }

    public void CloseWallUI()
    {
        if (!wallUI.Exists())
            return;
        wallUI.Close();
        wallUI = null;
        MainUI.ShowLowerUI();
    }

    public void ShowTowerCreationUI(SceneObject selectedTowerBase)
    {
        towerCreationUI = OpenMenu<TowerBuildUI>("UI/Wave/CNV_towerCreation");
        selectedTowerBase.Require<TowerBase>().ShowHideTP(false);
        towerCreationUI.Show(selectedTowerBase, Waves);
    }

    public void CloseTowerCreationUI()
    {
        if (!towerCreationUI.Exists())
            return;
        towerCreationUI.Hide();
        towerCreationUI = null;
        MainUI.ShowLowerUI();
    }

    public void ShowTowerUpdateUI(SceneObject selectedTower)
    {
        var menu = TowerSelectionUI = OpenMenu<TowerSelectionUI>("UI/Wave/CNV_towerUpgrade");
        var state = selectedTower.Require<Tower>().State;
        // A tower with work under way gets the rush view; any other state gets the level-up view
        // of the same menu.
        if (state is TowerState.levelingUp or TowerState.construction or TowerState.upgrading)
            menu.ShowTowerRush(selectedTower, Waves);
        else
            menu.ShowTowerLevelUp(selectedTower, Waves);
    }

    public void CloseTowerUpgradeUI()
    {
        if (TowerSelectionUI is not { } menu)
            return;
        // The tower may have been destroyed while its menu was open.
        menu.SelectedTower.OrNull()?.UnselectSquad();
        menu.Close();
        TowerSelectionUI = null;
        MainUI.ShowLowerUI();
    }

    public void ShowSideTowerCreationUI(SceneObject touched, bool isTowerBase)
    {
        sideTowerCreationUI = OpenMenu<SideTowerSelectionUI>("UI/Wave/CNV_sideTower");
        sideTowerCreationUI.Show(Waves, touched, isTowerBase);
    }

    public void CloseSideTowerCreationUI()
    {
        if (!sideTowerCreationUI.Exists())
            return;
        sideTowerCreationUI.Close();
        sideTowerCreationUI = null;
        MainUI.ShowLowerUI();
    }

    public void ShowWaveObstacleUI(WaveObstacle waveObstacle)
    {
        waveObstacleUI = OpenMenu<WaveObstacleUI>("UI/Wave/CNV_waveObstacle");
        waveObstacleUI.Initialize(waveObstacle, Waves);
    }

    public void CloseWaveObstacleUI()
    {
        // Leaves the lower bar alone, unlike the other Close methods. ClearMenus gets it back
        // through CloseTowerMenu, unless a tower is being moved.
        waveObstacleUI.OrNull()?.Close();
        waveObstacleUI = null;
    }

    private void CloseTowerMenu()
    {
        if (TowerSelectionUI is { } menu)
        {
            // Runs before the close, which clears the property and with it the way to the tower.
            menu.SelectedTower.OrNull()?.OnUnselected();
            CloseTowerUpgradeUI();
        }
        else if (towerCreationUI.Exists())
            CloseTowerCreationUI();
        else
        {
            // Does nothing when no side tower menu is open, so the lower bar is shown separately
            // and comes back in that case too.
            CloseSideTowerCreationUI();
            MainUI.ShowLowerUI();
        }
    }
}
