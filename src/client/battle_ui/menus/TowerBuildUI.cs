/*
 * Lets the player try tower kinds on an empty slot and buy one. Show fills a button for each kind,
 * and a click leads to ShowTowerInfo, which swaps the placeholder on the slot and offers its
 * construction. BuyTower turns that placeholder into the slot's tower and switches the menu to
 * rushing. Until a kind is chosen there is no selected tower, so the code that can run before then
 * has to cope with null.
 */
namespace Sondral.Client;

/// <summary>The menu of an empty slot. It tries each kind of tower out on the slot, buys one and counts its building down.</summary>
public sealed class TowerBuildUI : TowerMenu
{
    public static readonly TowerType[] towerTypes = TowerUtils.BaseKinds;

    private const int ChooseStep = 14;
    private const int BuyStep = 15;

    /// <summary>Hidden until a kind is chosen.</summary>
    public required SceneObject towerInfoContainer;
    public required SceneObject towerButtonContainer;

    /// <summary>In the order of <see cref="towerTypes"/>.</summary>
    public required KindButton[] towerButtons;
    public required TowerStatLabels stats;
    public required TutorialStepGroup tutorialStepGroup;

    private TowerBase towerBase = null!;

    public void Show(SceneObject selectedTowerBase, WaveGameManager waveManager)
    {
        Open(waveManager);
        towerBase = selectedTowerBase.Require<TowerBase>();
        towerInfoContainer.Active = false;
        foreach (var (kind, type) in towerButtons.Zip(towerTypes))
        {
            // A kind with nothing left, such as an amount of 0, still shows its number but cannot
            // be pressed.
            int available = waveManager.GetAmountOfAvailableTowersOf(type);
            (kind.Amount.Text, kind.Button.Interactable) = ($"{available}", available > 0);
            kind.Button.SetSelectAction(() => ShowTowerInfo(type));
        }
        HookTutorial();
    }

    public void ShowTowerInfo(TowerType towerType)
    {
        // The former placeholder has to go before Select replaces the only reference the menu
        // holds to it. On the first choice there is none, and DestroyPlaceholder accepts null.
        DestroyPlaceholder(SelectedTower);
        Select(CreatePlaceholder(towerBase.Object, towerType));
        foreach (var (kind, type) in towerButtons.Zip(towerTypes))
            kind.Selection.Active = type == towerType;
        towerInfoContainer.Active = true;
        DescribeTower(level: 1);
        stats.Show(TowerStats.Of(SelectedTower.TowerId, 1));
        OfferConstruction();
    }

    public void BuyTower()
    {
        // The pattern also fails on null, so a call before any choice does nothing. A tower
        // already bought has left the towerbase state and cannot be bought again from here.
        if (SelectedTower is not { State: TowerState.towerbase } tower || !waveManager.BuyTower(tower, towerBase))
            return;
        tower.ShowActionRadius();
        towerBase.SetTower(tower, false);
        BuildersManager.Instance.UseBuilder();
        // The kind buttons disappear because another choice would select a new placeholder in
        // place of the tower now being built.
        towerButtonContainer.Active = false;
        SetRush();
    }

    public void Hide() => Close();

    protected override void StartJob() => BuyTower();

    protected override void Unmark()
    {
        towerBase.HideOutline();
        // The menu may close with no kind chosen, hence the guard. A bought tower only loses its
        // range marking, while an unbought one is destroyed by the next call.
        SelectedTower.OrNull()?.HideActionRadius();
        DestroyPlaceholder(SelectedTower);
    }

    private void HookTutorial()
    {
        tutorialStepGroup
            .Find(ChooseStep, TutorialType.FTUE)
            ?.SetButtonMaskCallback(() => ShowTowerInfo(TutorialLessons.TaughtTower));
        if (tutorialStepGroup.Find(BuyStep, TutorialType.FTUE) is not { } buy)
            return;
        buy.SetButtonMaskCallback(BuyTower);
        buy.SetButtonMaskCallback(Hud.Hide);
        buy.SetButtonMaskCallback(() => Hud.nextWaveButton.SetActive(true));
    }

    /// <param name="Amount">How many more of the kind may be built.</param>
    public sealed record KindButton(Button Button, Label Amount, SceneObject Selection);
}
