namespace Sondral.Client;

/// <summary>One of the two towers beside the wall. It shoots only through the hero who is put on it.</summary>
public sealed class HeroTower : Tower
{
    /// <summary>Where the hero stands. It follows the deck of the current model.</summary>
    public required SceneObject unitPosition;

    private HeroTowerUnit? assignedHeroUnit;
    private BaseStats heroStatModifiers = new();

    public Hero? assignedHero { get; private set; }

    /// <summary>Reads the attack bonus of its present level.</summary>
    public BaseStats CalculateModifiers()
    {
        var row = DataManager.GetTable(DataMap.TN_TOWER_SIDES).RequireRow(Level);
        return heroStatModifiers = new BaseStats { Attack = (int)row.GetFloat(DataMap.TOWER_BASE.ATTACK) };
    }

    public void AssignHero(Hero hero, AreaManager areaManager)
    {
        UnassignHero();
        assignedHero = hero;
        hero.HeroProgress.State = HeroState.onTower;
        assignedHeroUnit = HeroFactory
            .SpawnHeroForSideTower(this, hero, unitPosition, models, areaManager.ItemManager)
            .Require<HeroTowerUnit>();
        Record.AssignedHero = hero.HeroProgress;
    }

    /// <summary>The hero's own state is the assignment registry's to set back.</summary>
    public void UnassignHero()
    {
        assignedHeroUnit.OrNull()?.DestroyObject();
        (assignedHero, assignedHeroUnit, Record.AssignedHero) = (null, null, null);
    }

    public void UpdateHeroStats(HeroTowerUnit towerUnit)
    {
        assignedHero?.SetItemModifiers(heroStatModifiers);
        towerUnit.SetViewRangeCollider(towerUnit.ViewRange);
        towerUnit.InitializeAttackBehaviour();
    }

    protected override void DoneLevelingUp()
    {
        base.DoneLevelingUp();
        if (assignedHeroUnit.Exists())
            UpdateHeroStats(assignedHeroUnit);
    }

    protected override void ChangeTowerModel(bool isUpgrade)
    {
        base.ChangeTowerModel(isUpgrade);
        if (currentTowerReferences?.heroStand is not { } stand)
            return;
        unitPosition.Position = stand.Position;
        assignedHeroUnit.OrNull()?.Object.Position = stand.Position;
    }
}
