namespace Sondral.Client;

// TODO(#8)
public sealed class HeroTower : Tower
{
    public void AssignHero(Hero hero, AreaManager areaManager) { }

    public void CalculateModifiers() { }

    public void UpdateHeroStats(HeroTowerUnit towerUnit) { }
}
