/*
 * Presents two specialisation cards and starts the one the player accepts. Show fills both cards
 * and preselects one that differs from the present tower; each click then goes through
 * ChangeTowerUpgrade, which updates the mark, price, time and accept button. Accepting passes the
 * chosen id to the caller's callback and then hides the chooser, while cancelling or the back
 * button only hides it. The same screen serves a first specialisation and a later swap, told apart
 * by the tower's level.
 */
namespace Sondral.Client;

/// <summary>Lets the player choose between a tower's two specialisations, or change to the other one.</summary>
public sealed class UITowerUpgradeSelection : Behaviour
{
    /// <summary>Points right. It shows the way from the present specialisation to the other.</summary>
    public required Image arrowImage;
    public required Label chooseText;
    public required Label specializeButtonText;
    public required TowerCardSelectionUI[] towerCards;
    public required Button acceptUpgradeButton;
    public required Button cancelUpgradeButton;
    public required Label goldCost;
    public required Label timeCost;

    private GameProgress progress = null!;
    private Tower selectedTower = null!;
    private string selectedUpgrade = "";
    /// <summary>
    /// Until Show replaces them, both callbacks log an error instead of failing on null.
    /// </summary>
    private Action<string> startUpgradingEvent = static _ => ReportUnassigned();
    private Action closeLevelUpUIEvent = ReportUnassigned;

    public void Show(
        GameProgress progress,
        Tower tower,
        Action<string> startUpgradeCallback,
        Action closeLevelUpUICallback
    )
    {
        (this.progress, selectedTower, startUpgradingEvent, closeLevelUpUIEvent) = (
            progress,
            tower,
            startUpgradeCallback,
            closeLevelUpUICallback
        );
        // The event is static and would keep calling a destroyed chooser, so OnDestroy removes the
        // handler.
        TouchController.BackDevicePressed += Hide;
        cancelUpgradeButton.SetButtonOnClick(Hide);
        acceptUpgradeButton.SetButtonOnClick(AcceptSelection);

        bool isFirstChoice = tower.Level <= TowerTables.SpecializationLevel;
        var (first, second) = TowerTables.Evolutions(tower.TowerId, tower.Level);
        towerCards[0].Initialize(tower.TowerId, first, ChangeTowerUpgrade, tower.Level);
        towerCards[1].Initialize(tower.TowerId, second, ChangeTowerUpgrade, tower.Level);
        // The first card is preselected unless it shows what the tower already is. With a tower of
        // kind A and cards A and B this is false, and card B is picked.
        bool offersFirst = towerCards[0].SelectedTowerId != tower.TowerId;
        ChangeTowerUpgrade(towerCards[offersFirst ? 0 : 1]);

        // The picture points right, so a scale of -1 mirrors it to the left when the first card is
        // the new one. On a first choice the arrow is hidden and the direction does not matter.
        arrowImage.Object.LocalScale = new Vector3(offersFirst ? -1 : 1, 1, 1);
        arrowImage.SetActive(!isFirstChoice);
        chooseText.SetActive(isFirstChoice);
        specializeButtonText.Text = VantorLocalization.Instance.GetText(
            isFirstChoice ? "specialize_button" : "specialization_swap_button"
        );
    }

    public void AcceptSelection()
    {
        // The upgrade starts before Hide, which destroys the chooser and tells the menu below that
        // it is no longer covered.
        startUpgradingEvent(selectedUpgrade);
        Hide();
    }

    public void Hide()
    {
        this.DestroyObject();
        closeLevelUpUIEvent();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Hide;

    private static void ReportUnassigned() => Log.Error("You forgot to assign this delegate. ");

    private void ChangeTowerUpgrade(TowerCardSelectionUI card)
    {
        selectedUpgrade = card.SelectedTowerId;
        // All cards are cleared before one is marked, so there is no need to remember which was
        // selected before.
        Array.ForEach(towerCards, other => other.DeslectTower());
        card.SelectTower();

        var (id, level) = (selectedTower.TowerId, selectedTower.Level);
        var price = TowerSpecialisation.Price(level, selectedUpgrade);
        var row = TowerTables.Level(selectedUpgrade, TowerTables.SpecializedLevel(level));
        goldCost.Text = $"{price.gold}";
        // The colour reflects missing gold alone. Whether the upgrade may be accepted is settled
        // separately by WhyNot below, which also receives the number of free builders.
        goldCost.Color = progress.Resources.ValidateCosts(price).missingGold
            ? ColorConstants.LACK_RESOURCES_COLOR
            : ColorConstants.HAS_RESOURCES_COLOR;
        timeCost.Text = TimerIcon.Format(row.GetInt(DataMap.TOWER_BASE.TIME));
        var whyNot = TowerSpecialisation.WhyNot(
            progress,
            BuildersManager.Instance.FreeBuildersAmount,
            id,
            level,
            selectedUpgrade
        );
        acceptUpgradeButton.Interactable = whyNot is null;
    }
}
