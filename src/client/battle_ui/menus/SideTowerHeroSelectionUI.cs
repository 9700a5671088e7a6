/*
 * Pairs two slots with the side towers and changes who stands on each. Initialize builds the pairs
 * and wires the buttons; a slot click hides the buttons and opens the hero picker, whose choice
 * comes back to SetHero, while the unassign button goes to UnassignHero. Both changes update the
 * local assignment, tell the server and redraw the slots from the towers. GoBack calls the owner's
 * callback and switches this display off.
 */
namespace Sondral.Client;

/// <summary>Puts archers on the side towers and takes them off.</summary>
public sealed class SideTowerHeroSelectionUI : Behaviour
{
    /// <summary>The front tower's.</summary>
    public required HeroSlotDefenderSelectorUI leftTowerButton;
    public required HeroSlotDefenderSelectorUI rightTowerButton;
    public required Button backTowerButton;

    private WaveGameManager waveManager = null!;
    private HeroTower[] sideTowers = [];
    /// <summary>
    /// Logs an error if going back is tried before Initialize supplies the callback.
    /// </summary>
    private Action showAllUIEvent = static () => Log.Error("Delegate doesn't implemented.");

    /// <summary>
    /// Pairs by order, the first tower with the left slot, and ends at the shorter list: with one
    /// tower the right slot gets no handlers.
    /// </summary>
    private IEnumerable<(HeroSlotDefenderSelectorUI Slot, HeroTower Tower)> Posts =>
        new[] { leftTowerButton, rightTowerButton }.Zip(sideTowers);

    public void Initialize(WaveGameManager waveManager, Action showAllUICallback)
    {
        (this.waveManager, showAllUIEvent) = (waveManager, showAllUICallback);
        // Towers of other types are dropped before the pairing, so they take up no slot.
        sideTowers = [.. waveManager.GetSideTowers().OfType<HeroTower>()];
        foreach (var (slot, tower) in Posts)
        {
            slot.SlotButton.SetSelectAction(() => ShowHeroSelection(tower));
            slot.UnassignButton.SetSelectAction(() => UnassignHero(tower));
        }
        backTowerButton.SetButtonOnClick(GoBack);
    }

    public void ShowButtons()
    {
        UpdateSlotButtons();
        SetButtonsShown(true);
    }

    public void HideButtons() => SetButtonsShown(false);

    public void UpdateSlotButtons()
    {
        foreach (var (slot, tower) in Posts)
            slot.SetSlot(tower.assignedHero);
    }

    public void Hide() => SetActive(false);

    protected override void OnEnable() => TouchController.BackDevicePressed += OnBackDeviceButton;

    protected override void OnDisable() => TouchController.BackDevicePressed -= OnBackDeviceButton;

    private void SetButtonsShown(bool shown) =>
        leftTowerButton.Object.Active = rightTowerButton.Object.Active = backTowerButton.Object.Active = shown;

    private void ShowHeroSelection(HeroTower tower)
    {
        // Hiding the buttons also silences the back key here; ShowButtons, handed to the picker,
        // brings both back.
        HideButtons();
        Assets
            .Create<HeroSelectorUI>(MainUIManager.HERO_SELECTOR_UI_RESOURCE_PATH)
            .Initialize(
                HeroFactory.HeroList.FilterByEquipedWeapon(WeaponType.bow).ToArray(),
                "Side Tower",
                [HeroState.defending],
                SkillType.archer,
                OrderCriteria.level,
                waveManager.AreaManager,
                ShowButtons,
                hero => SetHero(hero, tower),
                validateSelection: true
            );
    }

    private void SetHero(Hero hero, HeroTower tower)
    {
        AssignmentManager.AssignHeroToTower(hero, tower);
        tower.AssignHero(hero, waveManager.AreaManager);
        NetworkManager.Instance.AssignHeroToTower(hero.HeroDataId, tower.TowerBaseId);
        // Comes last because the slots are drawn from assignedHero, which the tower must have by
        // then.
        ShowButtons();
    }

    private void UnassignHero(HeroTower tower)
    {
        // The local keeps the hero at hand for the server call, whatever the unassignment does to
        // the tower. An empty post is only redrawn.
        if (tower.assignedHero is { } hero)
        {
            AssignmentManager.UnassignHero(hero, true);
            NetworkManager.Instance.UnassignHero(hero.HeroDataId);
        }
        UpdateSlotButtons();
    }

    private void GoBack()
    {
        InterfaceSounds.Click();
        showAllUIEvent();
        Hide();
    }

    /// <summary>The key does what the button does, so nothing while the camera flies or the picker is open.</summary>
    private void OnBackDeviceButton()
    {
        if (backTowerButton.Object.Active)
            GoBack();
    }
}
