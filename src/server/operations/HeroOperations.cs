/*
 * Handles hero levels, powers, equipment and postings on the wall or on side towers. Each handler
 * finds the owned hero first and checks the request before it changes anything. A posting is
 * recorded twice, in the hero's State and in the AssignedHero of the post or tower, and Release
 * clears both. The assign handlers therefore release first and write the new posting last.
 */
namespace Sondral.Server;

internal static class HeroOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<LevelUpHeroRequest>(LevelUp);
        routes.Command<LevelUpHeroPowerRequest>(LevelUpPower);
        routes.Command<EquipItemRequest>(Equip);
        routes.Command<UnequipItemRequest>(Unequip);
        routes.Command<AssignHeroToDefendersRequest>(AssignToWall);
        routes.Command<AssignHeroToTowerRequest>(AssignToTower);
        routes.Command<UnassignHeroRequest>((turn, r) => Release(turn, turn.Progress.OwnedHero(r.HeroDataId)));
    }

    /// <summary>The hero's stack of shards, begun if there is none.</summary>
    public static Shard Shards(Turn turn, HeroProgress hero)
    {
        // Stacks are matched by name, built from the hero's id: "x" has the stack "x_shard".
        var name = $"{hero.BaseProgress.DataId}_shard";
        if (!turn.Progress.Shards.Exists(stack => stack.ShardName == name))
            turn.Progress.Shards.Add(new Shard { ShardName = name });
        // The stack returned is the one in the progress, so a caller that lowers its amount spends
        // the player's shards.
        return turn.Progress.Shards.First(stack => stack.ShardName == name);
    }

    /// <summary>
    /// The client sends its taps late and in a batch; those that can be paid count, and the first must be, or the batch
    /// is refused.
    /// </summary>
    private static void LevelUp(Turn turn, LevelUpHeroRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        // Zero or negative counts are turned away here, because the loop below raises one level
        // before it tests the target.
        Refusal.UnlessPossible(request.AmmountOfLevels > 0, "no level was asked for");
        Refusal.Unless(WhyNotLevelUp(turn, hero));
        // The sum is made in long, since a huge request would overflow an int and give a negative
        // target. The result is capped at MaxLevel.
        var target = Math.Min((long)hero.Level + request.AmmountOfLevels, Hero.MaxLevel);
        // The first level was checked above, so the test comes at the end. At level 5 with 3 asked
        // for and essence for 2, the hero stops at level 7, and the last level is dropped without
        // a refusal.
        do
        {
            // The charge depends on the level being left, so it is paid before the level rises.
            turn.Pay(ResourceType.classPoint, HeroLevelUp.Charge(turn.Progress.Tutorial, hero.Level, Essence(turn)));
            hero.Level++;
        } while (hero.Level < target && WhyNotLevelUp(turn, hero) is null);
    }

    private static Refused? WhyNotLevelUp(Turn turn, HeroProgress hero) =>
        HeroLevelUp.WhyNot(turn.Progress.Tutorial, hero.Level, Essence(turn));

    private static int Essence(Turn turn) => turn.Progress.Resources.GetResourceAmountByType(ResourceType.classPoint);

    private static void LevelUpPower(Turn turn, LevelUpHeroPowerRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        var shards = Shards(turn, hero);
        Refusal.Unless(HeroPowerLevelUp.WhyNot(hero, request.PowerSlot, shards.Amount));
        var power = HeroPowerLevelUp.PowerIn(hero, request.PowerSlot)!;
        // The cost must be read before the level goes up below, or Next would look one level too
        // far.
        shards.Amount -= HeroPowerLevelUp.Next(hero, request.PowerSlot).Shards;
        power.Locked = false;
        // The level is raised first and then compared: going from 0 to 1 earns the unlocking deed,
        // any later step the levelling one.
        turn.GainExperience(++power.Level == 1 ? Deed.HERO_POWER_UNLOCKED : Deed.HERO_POWER_LEVELED);
    }

    private static void Equip(Turn turn, EquipItemRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        // Only a free item is taken, so one in use by another hero has to be unequipped first.
        var item = turn.Progress.FindFreeItem(request.ItemDataId) ?? throw new Refusal("no such item is free");
        Refusal.Unless(Fits(item, hero, request.SlotType), "the item does not fit that slot");
        hero.AssignItem(item, request.SlotType);
    }

    /// <summary>
    /// The hero's default weapon for the slot supplies the weapon type to compare with; a slot
    /// without a default passes null.
    /// </summary>
    private static bool Fits(ItemProgress item, HeroProgress hero, SlotType slot) =>
        ItemUtils.Fits(
            item.ItemType == ItemType.weapon ? new Weapon(item) : new Accessory(item),
            slot,
            hero.DefaultWeapon(slot) is { } own ? new Weapon(own).WeaponType : null
        );

    private static void Unequip(Turn turn, UnequipItemRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        Refusal.Unless(hero.GetItemSlot(request.SlotType) != null, "no such slot");
        // The slot falls back to the hero's default weapon, where it has one.
        hero.UnequipItem(request.SlotType, hero.DefaultWeapon(request.SlotType));
    }

    private static void AssignToWall(Turn turn, AssignHeroToDefendersRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroToAssignDataId);
        var post =
            turn.Progress.DefendersSlots.Find(slot => slot.SlotIndex == request.DefenderSlotIndex)
            ?? throw new Refusal("no such post");
        // Both the hero standing at the post and the newcomer are released before the new posting
        // is written. Released afterwards, the newcomer would lose the post just given. This also
        // takes the newcomer off any other post or tower.
        Release(turn, post.AssignedHero);
        Release(turn, hero);
        (post.AssignedHero, hero.State) = (hero, HeroState.defending);
    }

    private static void AssignToTower(Turn turn, AssignHeroToTowerRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroToAssignDataId);
        Refusal.Unless(TowerJob.IsSideBase(request.TowerBaseId), "only side towers take heroes");
        // An unarmed hero is refused before anyone is released, so the tower keeps its present
        // hero.
        Refusal.Unless(hero.MainWeapon.ItemProgress != null, "the hero is unarmed");
        var tower = TowerOperations.TowerAt(turn, request.TowerBaseId);
        // The same order as on the wall: clear the old occupant, clear the newcomer's old place,
        // then write both sides of the new posting.
        Release(turn, tower.AssignedHero);
        Release(turn, hero);
        (tower.AssignedHero, hero.State) = (hero, HeroState.onTower);
    }

    /// <summary>
    /// Null stands for an empty post and does nothing. Otherwise all posts and towers are searched,
    /// so the caller need not know where the hero was, and a hero without a posting simply becomes
    /// available.
    /// </summary>
    private static void Release(Turn turn, HeroProgress? hero)
    {
        if (hero is null)
            return;
        hero.State = HeroState.available;
        foreach (var post in turn.Progress.DefendersSlots.Where(post => post.AssignedHero == hero))
            post.AssignedHero = null;
        foreach (var tower in turn.Progress.TowerProgreses.Where(tower => tower.AssignedHero == hero))
            tower.AssignedHero = null;
    }
}
