/*
 * Turns the player's choices into selections on TouchController and orders to heroes.
 * SelectHeroSquad finds a hero's slot and leaves the rest to SelectHero, which also sends an
 * inactive squad to its entry. Entry points come from EntryOf, which relies on the DefenderIndex
 * that SelectHero stores. Recalls go through Defenders, the heroes in the filled slots.
 */
namespace Sondral.Client;

// The player's selections, and the orders to heroes.
public partial class WaveGameManager
{
    /// <summary>
    /// Built anew at each use, so it follows the slots as they are filled or emptied.
    /// </summary>
    private IEnumerable<HeroInstance> Defenders =>
        AreaManager.DefenderManager.HeroSquads.Where(squad => squad.Exists()).Select(squad => squad!.Hero);

    public void MoveCameraToSideTowerHeroSelection(
        Action activateSideTowerHeroButtonsCallback,
        Action deactivateSideTowerHeroButtonsCallback
    ) =>
        AreaManager.GoToSideTowerHeroSelection(
            activateSideTowerHeroButtonsCallback,
            deactivateSideTowerHeroButtonsCallback
        );

    public void MoveCameraFromSideTowerHeroSelection() => AreaManager.GoToWave();

    public void StartMovingMode()
    {
        Interface.MainUI.ShowTowerMovingUI();
        Array.ForEach(WaveBattlefield.TowerBases, slot => slot.EnableMovingIndicator());
    }

    public void StopMovingMode()
    {
        Interface.MainUI.HideTowerMovingUI();
        Array.ForEach(WaveBattlefield.TowerBases, slot => slot.DisableMovingIndicator());
    }

    /// <summary>
    /// Null clears the selection. The squad is set before the rally point mode begins, and
    /// isRallyPoint: false leaves that mode untouched.
    /// </summary>
    public void SetSelectedSquad(Squad? squad, bool isRallyPoint)
    {
        TouchController.SelectedSquad = squad;
        if (isRallyPoint)
            TouchController.BeginSettingRallyPoint(true);
    }

    /// <summary>
    /// The number is an index into Squads and must lie within it.
    /// </summary>
    public void SetSelectedSquad(int squadNumber) => SetSelectedSquad(Squads[squadNumber], isRallyPoint: false);

    public void SetSelectedTower(Tower? tower, bool isRallyPoint)
    {
        TouchController.SelectedTower = tower;
        if (isRallyPoint)
            TouchController.BeginSettingRallyPoint(true);
    }

    public void SetSelectedTower(int towerNumber) => SetSelectedTower(towers[towerNumber], isRallyPoint: false);

    public void UnselectSquad() => TouchController.SelectedSquad = null;

    /// <summary>A hero who is chosen for the first time sets out for the field.</summary>
    public void SelectHero(int heroNumber)
    {
        if (AreaManager.DefenderManager.HeroSquads[heroNumber] is not { } squad)
            return;
        // Stored before EntryOf reads it: the hero of slot 2 enters at HeroDeployEntries[2].
        squad.DefenderIndex = heroNumber;
        // A squad that is already active is just selected and keeps its place.
        if (!squad.Object.Active)
        {
            squad.SetActive(true);
            squad.MoveTo(EntryOf(squad));
        }
        TouchController.SelectedSquad = squad;
    }

    public void SelectHeroSquad(HeroInstance hero)
    {
        int slot = Array.FindIndex(
            AreaManager.DefenderManager.HeroSquads,
            squad => squad.Exists() && squad.HasUnit(hero)
        );
        // The index is -1 when no squad has this hero, and the selection then stays as it was.
        if (slot >= 0)
            SelectHero(slot);
    }

    public void DeployHeroIntoBattle()
    {
        // Any other kind of squad may be selected too, and is ignored here.
        if (TouchController.SelectedSquad.OrNull() is HeroSquad squad)
            squad.Hero.Deploy(EntryOf(squad));
    }

    public void RecallHeroes()
    {
        foreach (var hero in Defenders)
            RecallHeroes(hero);
    }

    public void RecallHeroes(HeroInstance heroReference)
    {
        if (heroReference.Deployed && !heroReference.IsDead())
            heroReference.GoBackToWallIgnoreEnemies();
    }

    private Vector3 EntryOf(HeroSquad squad) => WaveBattlefield.HeroDeployEntries[squad.DefenderIndex].Position;
}
