namespace Sondral.Client;

// TODO(#10): assigning and unassigning, through the registry.
/// <summary>Keeps a squad ready for each hero in a defender slot.</summary>
public sealed class DefenderManager : Area
{
    private AreaManager areaManager = null!;
    private SquadFactory squadFactory = null!;

    /// <summary>By slot.</summary>
    public HeroSquad?[] HeroSquads { get; } = new HeroSquad?[4];
    public SceneObject[] HeroSpawnPoints { get; private set; } = [];

    public void Initialize(SceneObject[] heroSpawnPoints, AreaManager areaManager)
    {
        (HeroSpawnPoints, this.areaManager) = (heroSpawnPoints, areaManager);
        squadFactory = Object.Add<SquadFactory>();
        foreach (var slot in areaManager.ProgressManager.Progress.DefendersSlots)
        {
            if (
                slot.AssignedHero is { } record
                && HeroFactory.HeroList.GetHeroWithDataId(record.BaseProgress.DataId) is { } hero
            )
                GenerateHeroSquad(hero, slot.SlotIndex).Hero.PlaySelectionIdleAnimation();
        }
    }

    public HeroSquad GenerateHeroSquad(Hero heroData, int index)
    {
        var squad = squadFactory.InstantiateHeroSquad(
            HeroSpawnPoints[index],
            heroData,
            areaManager,
            areaManager.ItemManager
        );
        squad.SetActive(false);
        return HeroSquads[index] = squad;
    }

    public void ResetHeroes()
    {
        for (int slot = 0; slot < HeroSquads.Length; slot++)
        {
            if (HeroSquads[slot].OrNull() is not { } squad)
                continue;
            squad.DestroySquad();
            GenerateHeroSquad(squad.Hero.HeroData, slot);
        }
    }

    public void UpdateHeroInstanceWeaponModel(Weapon weapon, SlotType slot, Hero hero) { }
}
