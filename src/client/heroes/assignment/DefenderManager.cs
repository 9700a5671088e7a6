namespace Sondral.Client;

/// <summary>Keeps a squad ready for each hero in a defender slot.</summary>
public sealed class DefenderManager : Area
{
    private const int SlotCount = 4;

    private AreaManager areaManager = null!;
    private SquadFactory squadFactory = null!;

    /// <summary>By slot.</summary>
    public HeroSquad?[] HeroSquads { get; } = new HeroSquad?[SlotCount];
    public SceneObject[] HeroSpawnPoints { get; private set; } = [];

    public void Initialize(SceneObject[] heroSpawnPoints, AreaManager areaManager)
    {
        (HeroSpawnPoints, this.areaManager) = (heroSpawnPoints, areaManager);
        squadFactory = Object.Add<SquadFactory>();
        LoadFromProgress(areaManager.ProgressManager.Progress);
    }

    public void LoadFromProgress(GameProgress progress)
    {
        foreach (var slot in progress.DefendersSlots)
        {
            if (slot.AssignedHero is { } record)
                SetHero(record.BaseProgress.DataId, slot.SlotIndex);
        }
    }

    public Hero? HeroAt(int slot) => HeroSquads[slot].OrNull()?.Hero.HeroData;

    /// <summary>Changes the scene and the local progress. Telling the server is up to the caller.</summary>
    public void SetHero(string heroID, int selectedSlot)
    {
        var hero =
            HeroFactory.HeroList.GetHeroWithDataId(heroID)
            ?? throw new ArgumentException($"The roster has no hero \"{heroID}\".", nameof(heroID));
        if (HeroAt(selectedSlot) is { } previous)
            AssignmentManager.UnassignHero(previous, true);
        AssignmentManager.AssignHeroToDefenders(hero, selectedSlot);
        hero.HeroProgress.State = HeroState.defending;
        AssignmentManager.WalkerManager?.UpdateWalkers();
        areaManager.ProgressManager.SetHeroAsDefender(hero.HeroProgress, selectedSlot);
        GenerateHeroSquad(hero, selectedSlot).Hero.PlaySelectionIdleAnimation();
    }

    public void UnassignHero(int selectedSlot)
    {
        if (HeroAt(selectedSlot) is not { } hero)
            return;
        NetworkManager.Instance.UnassignHero(hero.HeroDataId);
        AssignmentManager.UnassignHero(hero, true);
    }

    /// <summary>Takes the figure away, and leaves the registry and the progress as they are.</summary>
    public void ClearHeroAt(int slot)
    {
        if (HeroSquads[slot].OrNull() is { } squad)
            squad.DestroySquad();
        else
            Log.Warning("Clearing hero at empty slot: " + slot);
        HeroSquads[slot] = null;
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

    /// <summary>
    /// Makes each posted hero afresh from the roster, which may have been rebuilt since: it is the roster's hero that
    /// the player levels and equips, and a squad left with the old one would fight with its old figures.
    /// </summary>
    public void ResetHeroes()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (HeroAt(slot) is not { } held)
                continue;
            ClearHeroAt(slot);
            GenerateHeroSquad(HeroFactory.HeroList.GetHeroWithDataId(held.HeroDataId) ?? held, slot);
        }
    }

    public void UpdateHeroInstanceWeaponModel(Weapon weapon, SlotType slot, Hero hero)
    {
        if (
            Array.Find(HeroSquads, squad => squad.OrNull()?.Hero.HeroData.HeroDataId == hero.HeroDataId) is not { } held
        )
            return;
        Log.Info($"Updating defender weapon: {hero.HeroName}, {weapon.ItemName}");
        held.Hero.References.OrNull()?.ClearSlot(slot);
        held.Hero.AddWeapon(weapon, slot);
    }
}
