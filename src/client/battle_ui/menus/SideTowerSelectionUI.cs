/*
 * Runs one menu for two towers that are priced, bought and levelled together. Show either puts two
 * placeholders on the empty slots or takes the standing tower and looks up its partner, and then
 * Refresh fills the card. Prices, levels and job state are read from SelectedTower alone, while
 * towerBack serves for its own archer, damage figure and markings. Choosing archers covers the
 * card with another screen and moves the camera; ReturnFromHeroSelection undoes both and either
 * refreshes the card or closes it.
 */
namespace Sondral.Client;

/// <summary>The menu of the two towers beside the wall, which are bought and levelled as one and each carry an archer.</summary>
public sealed class SideTowerSelectionUI : TowerMenu
{
    public const string SIDE_TOWER_ID = "to_12";

    public required SideTowerHeroSelectionUI sideTowerHeroSelectionUI;

    /// <summary>The whole card, which makes way for the choice of archers.</summary>
    public required SceneObject rightContainer;

    /// <summary>The front tower's archer, then the back tower's.</summary>
    public required Image[] portraitsContainer;
    public required Button[] selectHeroButtons;
    public required Sprite heroDefaultSprite;
    public required Label actualDamageLeftText;
    public required Label actualDamageRightText;
    public required Label actualRangeText;

    private Tower towerBack = null!;

    /// <summary>
    /// SelectedTower comes first and towerBack second, the order of portraitsContainer, because
    /// Refresh zips the two. The array is built anew at each read, so it follows whatever Show has
    /// put in both members.
    /// </summary>
    private Tower[] Pair => [SelectedTower, towerBack];
    private Battlefield Field => waveManager.WaveBattlefield;

    /// <param name="towerObject">The front slot, or else the tower on it.</param>
    public void Show(WaveGameManager waveManager, SceneObject towerObject, bool isTowerBase)
    {
        Open(waveManager);
        Array.ForEach(selectHeroButtons, button => button.SetSelectAction(ShowSideTowerHeroSelection));
        if (isTowerBase)
        {
            // Both placeholders must exist before Refresh, which reads the archer and damage of
            // each. CreatePlaceholder already shows their range, so MarkPair is called only for
            // towers that stand.
            Select(CreatePlaceholder(Field.FrontTowerPosition, TowerType.side_a));
            towerBack = CreatePlaceholder(Field.BackTowerPosition, TowerType.side_b);
            (SelectedTower.TowerBaseId, towerBack.TowerBaseId) = (Tower.FrontSideTowerBase, Tower.BackSideTowerBase);
        }
        else
        {
            Select(towerObject.Require<Tower>());
            towerBack = SelectedTower.GetOtherSideTower()!;
            MarkPair();
        }
        Refresh();
    }

    /// <summary>A job can end while the archers are being chosen. That screen is the only way back, so it must stay.</summary>
    public override void Close()
    {
        if (!isCovered)
            base.Close();
    }

    protected override void StartJob()
    {
        // The state decides what the one start button does: placeholders are bought, idle towers
        // are levelled, and in any other state nothing is started. Refresh follows in each case,
        // so a purchase that failed leaves the construction offer in place.
        if (SelectedTower.State == TowerState.towerbase)
            Buy();
        else if (SelectedTower.State == TowerState.idle)
            waveManager.LevelUpTower(SelectedTower);
        Refresh();
    }

    protected override void Unmark()
    {
        Field.FrontSideTowerBase.HideOutline();
        foreach (var tower in Pair)
        {
            tower.UnselectSquad();
            // Only a tower still in the towerbase state is destroyed here, so closing the menu
            // after a purchase leaves the pair standing.
            DestroyPlaceholder(tower);
        }
        Hud.ActivateButtons();
        Hud.Show();
    }

    private static Hero? ArcherOn(Tower tower) => ((HeroTower)tower).assignedHero;

    private void MarkPair()
    {
        foreach (var tower in Pair)
        {
            tower.OnSelected();
            tower.ShowActionRadius();
        }
    }

    private void Buy()
    {
        // The slots, the towers and the builder are touched only once the purchase of both has
        // gone through. On refusal the placeholders stay with the menu.
        if (!waveManager.BuySideTowers(SelectedTower, Field.FrontSideTowerBase, towerBack, Field.BackSideTowerBase))
            return;
        Field.FrontSideTowerBase.SetTower(SelectedTower, false);
        Field.BackSideTowerBase.SetTower(towerBack, false);
        SelectedTower.BuySideTowerInitializer();
        towerBack.BuySideTowerInitializer();
        // One builder is taken for the pair, not one for each tower.
        BuildersManager.Instance.UseBuilder();
    }

    private void Refresh()
    {
        DescribeTower(IsBuilt ? SelectedTower.GetProgressLevel() : null);
        ShowStats();
        Array.ForEach(selectHeroButtons, button => button.Interactable = IsBuilt);
        foreach (var (portrait, tower) in portraitsContainer.Zip(Pair))
            portrait.Sprite = ArcherOn(tower) is { } hero
                ? SpriteManager.Instance.GetHeroPortrait(hero)
                : heroDefaultSprite;

        if (SelectedTower.State == TowerState.towerbase)
            OfferConstruction();
        else if (SelectedTower.State != TowerState.idle)
            SetRush();
        else if (HasNextLevel)
            OfferLevelUp();
        else
            OfferNothing(Texts.GetText("common_maxlvl"));
    }

    private void ShowStats()
    {
        var now = TowerStats.Of(SIDE_TOWER_ID, SelectedTower.Level);
        bool compares = HasNextLevel && SelectedTower.State != TowerState.towerbase;
        // When there is nothing to compare, next equals now, every difference is 0 and StatText
        // prints the bare figure. That holds for placeholders and for the last level.
        var next = compares ? TowerStats.Of(SIDE_TOWER_ID, SelectedTower.Level + 1) : now;
        actualDamageLeftText.Text = Damage(SelectedTower);
        actualDamageRightText.Text = Damage(towerBack);
        actualRangeText.Text = StatText.Of(now.Range, next.Range - now.Range);

        // The archer's attack is added to the present figure but left out of the change, which
        // comes from the levels alone. With 10 now, 12 at the next level and an archer of 5, the
        // label reads 15 followed by + 2.
        string Damage(Tower tower) =>
            StatText.Of(now.Attack + (ArcherOn(tower)?.CombatStats.Attack ?? 0), next.Attack - now.Attack);
    }

    private void ShowSideTowerHeroSelection()
    {
        var screen = sideTowerHeroSelectionUI;
        Hud.HideTopBar();
        (isCovered, rightContainer.Active) = (true, false);
        Array.ForEach(Pair, tower => tower.UnselectSquad());
        screen.Initialize(waveManager, ReturnFromHeroSelection);
        screen.SetActive(true);
        waveManager.MoveCameraToSideTowerHeroSelection(screen.ShowButtons, screen.HideButtons);
    }

    private void ReturnFromHeroSelection()
    {
        (isCovered, rightContainer.Active) = (false, true);
        waveManager.MoveCameraFromSideTowerHeroSelection();
        Hud.ShowTopBar();
        Hud.HideTransitionButtons();
        MarkPair();
        // isCovered is already false at this point, so Close takes effect. A job that ended behind
        // the archers' screen had its Close ignored, and this carries it out.
        if (SelectedTower.State == TowerState.readyLevelingUp)
            Close();
        else
            Refresh();
    }
}
