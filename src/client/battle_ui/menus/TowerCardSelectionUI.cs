/*
 * Shows one specialisation as a card and reports a click on it through the callback given to
 * Initialize. It keeps the id it stands for in SelectedTowerId, which the chooser reads back when
 * the card is picked. The card changes only its own look; clearing the other cards is left to the
 * chooser.
 */
namespace Sondral.Client;

/// <summary>One specialisation in the chooser, with what it would change of the tower's figures.</summary>
public sealed class TowerCardSelectionUI : Behaviour
{
    public required Button selectButton;
    public required SceneObject selectionCON;
    public required TowerStatLabels stats;
    public required Label specialDescription;
    public required Label towerName;
    public required Image towerTypeThumbail;
    public required Image towerThumbail;

    /// <summary>Stands in for a missing preview.</summary>
    public required SceneObject noItemGO;

    public string SelectedTowerId { get; private set; } = "";

    /// <summary>The card of what the tower is already cannot be chosen.</summary>
    public void Initialize(
        string rootTowerId,
        string newTowerId,
        Action<TowerCardSelectionUI> selectTowerCallback,
        int level
    )
    {
        SelectedTowerId = newTowerId;
        // When both ids match, no select action is set, so a click on that card never reaches the
        // callback.
        if (newTowerId != rootTowerId)
            selectButton.SetSelectAction(() => selectTowerCallback(this));

        var kind = TowerTables.Kind(newTowerId);
        int newLevel = TowerTables.SpecializedLevel(level);
        string effect = kind.GetValue(DataMap.TOWER.EFFECT_DESCRIPTION);
        towerName.Text = VantorLocalization.Instance.GetText(kind.GetValue(DataMap.TOWER.NAME));
        specialDescription.Text = effect == "none" ? "" : VantorLocalization.Instance.GetText(effect);
        towerThumbail.Sprite = TowerPreview.Of(TowerTables.Level(newTowerId, newLevel));
        noItemGO.Active = towerThumbail.Sprite is null;
        towerTypeThumbail.Sprite = SpriteManager.Instance.GetTowerTypeThumbnail(newTowerId);
        // The two sides differ in kind and may differ in level: the present tower at its level
        // against the new kind at the level SpecializedLevel gives for it.
        stats.Show(TowerStats.Of(rootTowerId, level), TowerStats.Of(newTowerId, newLevel));
    }

    /// <summary>
    /// The button is switched off while its card is selected, so the same choice cannot be made
    /// twice in a row; DeslectTower switches it on again.
    /// </summary>
    public void SelectTower() => (selectionCON.Active, selectButton.Enabled) = (true, false);

    public void DeslectTower() => (selectionCON.Active, selectButton.Enabled) = (false, true);
}
