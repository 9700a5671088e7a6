namespace Sondral.Client;

// What the defences' menus buy. They have tested the price already.
public partial class WaveGameManager
{
    public bool BuyTower(Tower towerPlaceholder, TowerBase towerBase)
    {
        SpendGold(towerPlaceholder.TowerId, level: 1, "Defenses");
        Enlist(towerPlaceholder);
        towerPlaceholder.StartBuilding(towerBase);
        NetworkManager.Instance.BuyTower(towerPlaceholder, towerBase);
        return true;
    }

    /// <summary>The front tower's price pays for both.</summary>
    public bool BuySideTowers(
        Tower frontTowerPlaceholder,
        TowerBase frontTowerBase,
        Tower backTowerPlaceholder,
        TowerBase backTowerBase
    )
    {
        SpendGold(frontTowerPlaceholder.TowerId, level: 1, "Defenses");
        Enlist(frontTowerPlaceholder);
        Enlist(backTowerPlaceholder);
        frontTowerPlaceholder.StartBuilding(frontTowerBase);
        backTowerPlaceholder.StartDummyBuilding(backTowerBase);
        NetworkManager.Instance.BuySideTower(
            frontTowerPlaceholder,
            backTowerPlaceholder,
            frontTowerBase,
            backTowerBase
        );
        return true;
    }

    /// <summary>The front one and the back one, where they stand.</summary>
    public Tower?[] GetSideTowers() =>
        [
            towers.FindLast(tower => tower.TowerBaseId == SIDETOWER_ID),
            towers.FindLast(tower => tower.TowerBaseId == BACK_SIDETOWER_ID),
        ];

    public bool LevelUpTower(Tower selectedTower)
    {
        Spend(TowerTables.LevelUpPrice(selectedTower.TowerId, selectedTower.Level + 1), "Defenses upgrades");
        selectedTower.StartLevelUp();
        return true;
    }

    /// <summary>Pays for a specialisation that has been started. The first one also brings the next level.</summary>
    public void UpgradeTower(Tower selectedTower) =>
        SpendGold(selectedTower.UpgradingTo, TowerTables.SpecializedLevel(selectedTower.Level), "Tower class upgrade");

    public bool LevelUpWall()
    {
        Spend(WallLevels.Price(WaveWall.Level + 1), "Walls upgrades");
        WaveWall.StartLevelingUp();
        return true;
    }

    /// <summary>How many more of a type the player's level allows.</summary>
    public int GetAmountOfAvailableTowersOf(TowerType towerType)
    {
        int level = SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel;
        int left = TowerConstruction.Left(level, towerType, towers.Count(tower => tower.TowerType == towerType));
        if (left < 0)
            Log.Error($"Tower of type: {towerType} , more than available");
        return left;
    }

    private static void SpendGold(string towerId, int level, string source) =>
        CurrencyManager.Instance.SpendAmount(ResourceType.gold, TowerTables.GoldPrice(towerId, level).gold, source);

    /// <summary>Wood, then gold, then stone, each on its own, as the player's wallet pays for a defence's level.</summary>
    private static void Spend(GameResources price, string source)
    {
        foreach (var type in (ReadOnlySpan<ResourceType>)[ResourceType.wood, ResourceType.gold, ResourceType.stone])
            CurrencyManager.Instance.SpendAmount(type, price.GetResourceAmountByType(type), source);
    }

    private void Enlist(Tower tower)
    {
        tower.SetIndex(towers.Count);
        towers.Add(tower);
    }
}
