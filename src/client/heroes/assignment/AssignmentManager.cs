namespace Sondral.Client;

/// <summary>Knows which post each hero holds, and takes a hero off the old one when a new one is given.</summary>
public static class AssignmentManager
{
    private const int None = -1;

    private static readonly List<HeroAssignment> relations = [];
    private static GameManager? gameManager;

    /// <summary>The town's, while there is a town. Only heroes without a post stroll through it.</summary>
    public static WalkerManager? WalkerManager { get; set; }

    public static void Initialize(GameManager manager)
    {
        gameManager = manager;
        // The valley records every post afresh as it loads. Breaking a leftover row could empty another hero's slot.
        if (manager is AreaManager)
            relations.Clear();
    }

    /// <summary>
    /// Lets go of a scene's manager, and of the town's walkers, as its scene ends, so that they do not hold that scene
    /// while the next is built.
    /// </summary>
    public static void Forget(GameManager manager)
    {
        if (gameManager == manager)
            gameManager = null;
        WalkerManager = null;
    }

    /// <summary>The hero's state is the caller's to set.</summary>
    public static void AssignHeroToDefenders(Hero hero, int defenderSlot)
    {
        UnassignHero(hero, false);
        relations.Add(new HeroAssignment(hero.HeroDataId, DefenderId: defenderSlot));
        RefreshWalkers();
    }

    public static void AssignHeroToTower(Hero hero, HeroTower tower)
    {
        if (tower.assignedHero is { } previous)
            UnassignHero(previous, true);
        UnassignHero(hero, false);
        hero.HeroProgress.State = HeroState.onTower;
        relations.Add(new HeroAssignment(hero.HeroDataId, TowerId: tower.TowerBaseId));
        RefreshWalkers();
    }

    /// <param name="clearState">Whether the hero becomes available.</param>
    public static void UnassignHero(Hero hero, bool clearState)
    {
        if (relations.Find(row => row.HeroId == hero.HeroDataId) is not { } post)
            return;
        if (post.DefenderId != None)
            ClearSlot(post.DefenderId);
        else
            ClearTower(post.TowerId);
        relations.Remove(post);
        if (clearState)
            hero.HeroProgress.State = HeroState.available;
        RefreshWalkers();
    }

    private static void ClearSlot(int slot)
    {
        gameManager?.ProgressManager.SetHeroAsDefender(null, slot);
        (gameManager as AreaManager)?.DefenderManager.ClearHeroAt(slot);
    }

    private static void ClearTower(int towerBase)
    {
        if (gameManager is AreaManager area)
        {
            if (area.ActiveArea is AreaManager.Areas.heros or AreaManager.Areas.sideTowerHeroSelection)
                (area.WaveManager.WaveBattlefield.GetTowerBase(towerBase)?.TowerBuilt as HeroTower)?.UnassignHero();
        }
        else if (
            gameManager?.ProgressManager.GetTowerProgress(towerBase) is
            { TowerType: TowerType.side_a or TowerType.side_b } record
        )
            record.AssignedHero = null;
    }

    private static void RefreshWalkers() => WalkerManager?.UpdateWalkers();

    private sealed record HeroAssignment(string HeroId, int DefenderId = None, int TowerId = None);
}
