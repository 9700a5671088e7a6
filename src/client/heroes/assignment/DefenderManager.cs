namespace Sondral.Client;

// TODO(#10)
public sealed class DefenderManager : Area
{
    public void Initialize(SceneObject[] heroSpawnPoints, AreaManager areaManager) { }

    public HeroSquad[] heroSquads = [];

    public void UpdateHeroInstanceWeaponModel(Weapon weapon, SlotType slot, Hero hero) { }

    public HeroSquad?[] HeroSquads => heroSquads;

    public void ResetHeroes() { }
}
