/*
 * Supplies the tower menus with what depends only on SelectedTower: its timer, its description,
 * its offers and the calls that finish its job early. A subclass opens the menu and calls Select
 * before it uses any of these, since they read SelectedTower without a null check.
 * OfferConstruction and OfferLevelUp gather price, duration and a possible refusal and pass them
 * to Offer. Placeholders are real towers in the towerbase state, and that state alone tells them
 * from bought ones.
 */
namespace Sondral.Client;

/// <summary>What the menus of all towers share: the kind's description, a level's price and the ways to rush a job.</summary>
public abstract class TowerMenu : DefenceMenu
{
    public Tower SelectedTower { get; protected set; } = null!;

    protected override IconContainerUI Icon => SelectedTower.IconContainer;
    protected override int JobSeconds => SelectedTower.JobSeconds;

    protected override long JobStartedAt
    {
        get => SelectedTower.TimerTimeStamp;
        set => SelectedTower.TimerTimeStamp = value;
    }

    /// <summary>
    /// A tower that is levelling up counts as built; only a placeholder and a first construction do
    /// not.
    /// </summary>
    protected bool IsBuilt => SelectedTower.State is not (TowerState.towerbase or TowerState.construction);
    protected GameProgress Progress => areaManager.ProgressManager.Progress;
    protected bool HasNextLevel => TowerTables.HasLevelAfter(SelectedTower.TowerId, SelectedTower.Level);

    /// <summary>
    /// Besides remembering the tower, this hands it the menu's Close, so the tower can shut the
    /// menu through hideUiEvent.
    /// </summary>
    protected void Select(Tower tower) => (SelectedTower, tower.hideUiEvent) = (tower, Close);

    protected void DescribeTower(int? level)
    {
        var kind = TowerTables.Kind(SelectedTower.TowerId);
        Describe(
            Texts.GetText(kind.GetValue(DataMap.TOWER.NAME)),
            Texts.GetText(kind.GetValue(DataMap.TOWER.DESCRIPTION)),
            level,
            TowerPreview.Of(TowerTables.Level(SelectedTower.TowerId, SelectedTower.Level))
        );
    }

    /// <summary>Offers the selected kind's first level, built on the slot.</summary>
    protected void OfferConstruction()
    {
        var (id, kind) = (SelectedTower.TowerId, SelectedTower.TowerType);
        // A null result means that nothing stands in the way. Any other value goes to Offer along
        // with the price.
        var whyNot = TowerConstruction.WhyNot(Progress, BuildersManager.Instance.FreeBuildersAmount, kind);
        Offer(TowerTables.GoldPrice(id, 1), TowerTables.JobSeconds(id, 1), "common_build", whyNot);
    }

    /// <summary>Offers the selected tower's next level.</summary>
    protected void OfferLevelUp()
    {
        var (id, level) = (SelectedTower.TowerId, SelectedTower.Level);
        var whyNot = TowerLevelUp.WhyNot(
            Progress,
            BuildersManager.Instance.FreeBuildersAmount,
            id,
            level,
            SelectedTower.State
        );
        // Price and duration both come from the level being reached: for a tower at level 3 they
        // are those of level 4. The row must exist, so callers check HasNextLevel first.
        var seconds = TowerTables.Level(id, level + 1).GetInt(DataMap.TOWER_BASE.TIME);
        Offer(TowerTables.LevelUpPrice(id, level + 1), seconds, "common_upgrade", whyNot);
    }

    /// <summary>A tower that shows itself and its range on the slot, and belongs to the menu until it is bought.</summary>
    protected Tower CreatePlaceholder(SceneObject place, TowerType type)
    {
        var tower = waveManager.CreateTower(place, type);
        tower.SetTowerActive(false);
        tower.ShowActionRadius();
        return tower;
    }

    protected static void DestroyPlaceholder(Tower? tower)
    {
        // The state check spares towers that have been bought, and OrNull lets callers pass a
        // tower that was never created.
        if (tower.OrNull() is { State: TowerState.towerbase } placeholder)
            placeholder.DestroyObject();
    }

    protected override void FinishByGems()
    {
        // Side towers are rushed as a pair, so their call takes no slot id, while any other tower
        // is named by its TowerBaseId.
        if (SelectedTower.IsSideTower())
            NetworkManager.Instance.RushSideTowers();
        else
            NetworkManager.Instance.RushTower(SelectedTower.TowerBaseId);
        SelectedTower.OnRushCompleted();
    }

    /// <summary>
    /// This only sends the report. The tower itself is completed in FinishByVideo.
    /// </summary>
    protected override void ReportVideo()
    {
        if (SelectedTower.IsSideTower())
            NetworkManager.Instance.RushSideTowersRewarded();
        else
            NetworkManager.Instance.RushTowerRewarded(SelectedTower.TowerBaseId);
    }

    protected override void FinishByVideo() => SelectedTower.OnRushCompleted();
}
