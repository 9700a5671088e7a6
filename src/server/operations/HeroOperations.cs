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
        var name = $"{hero.BaseProgress.DataId}_shard";
        if (!turn.Progress.Shards.Exists(stack => stack.ShardName == name))
            turn.Progress.Shards.Add(new Shard { ShardName = name });
        return turn.Progress.Shards.First(stack => stack.ShardName == name);
    }

    /// <summary>The client sends its taps late and in a batch; those that can be paid count.</summary>
    private static void LevelUp(Turn turn, LevelUpHeroRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        var target = Math.Min((long)hero.Level + request.AmmountOfLevels, Hero.MaxLevel);
        while (hero.Level < target && PayLevel(turn, hero.Level + 1))
            hero.Level++;
    }

    private static bool PayLevel(Turn turn, int level) =>
        turn.TryPay(ResourceType.classPoint, Hero.EssenceCostOf(level))
        || TutorialLessons.TeachesHeroLevel(turn.Progress.Tutorial, level);

    private static void LevelUpPower(Turn turn, LevelUpHeroPowerRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        var power = request.PowerSlot switch
        {
            HeroPowerSlot.A => hero.FirstHeroPower,
            HeroPowerSlot.B => hero.SecondHeroPower,
            HeroPowerSlot.C => hero.ThirdHeroPower,
            _ => null,
        };
        Refusal.Unless(power != null, "the hero has no such power");

        var needs = new Hero(hero).GetLevelRequirements(request.PowerSlot, power.Level + 1);
        var shards = Shards(turn, hero);
        Refusal.Unless(needs.Shards >= 0, "the power has no further level");
        Refusal.Unless(hero.Level >= needs.Level, "the hero's level is too low");
        Refusal.Unless(shards.Amount >= needs.Shards, "not enough shards");

        shards.Amount -= needs.Shards;
        power.Locked = false;
        turn.GainExperience(++power.Level == 1 ? Deed.HERO_POWER_UNLOCKED : Deed.HERO_POWER_LEVELED);
    }

    private static void Equip(Turn turn, EquipItemRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroDataId);
        var item = turn.Progress.FindFreeItem(request.ItemDataId) ?? throw new Refusal("no such item is free");
        Refusal.Unless(Fits(item, hero, request.SlotType), "the item does not fit that slot");
        hero.AssignItem(item, request.SlotType);
    }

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
        hero.UnequipItem(request.SlotType, hero.DefaultWeapon(request.SlotType));
    }

    private static void AssignToWall(Turn turn, AssignHeroToDefendersRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroToAssignDataId);
        var post =
            turn.Progress.DefendersSlots.Find(slot => slot.SlotIndex == request.DefenderSlotIndex)
            ?? throw new Refusal("no such post");
        Release(turn, post.AssignedHero);
        Release(turn, hero);
        (post.AssignedHero, hero.State) = (hero, HeroState.defending);
    }

    private static void AssignToTower(Turn turn, AssignHeroToTowerRequest request)
    {
        var hero = turn.Progress.OwnedHero(request.HeroToAssignDataId);
        Refusal.Unless(TowerJob.IsSideBase(request.TowerBaseId), "only side towers take heroes");
        Refusal.Unless(hero.MainWeapon.ItemProgress != null, "the hero is unarmed");
        var tower = TowerOperations.TowerAt(turn, request.TowerBaseId);
        Release(turn, tower.AssignedHero);
        Release(turn, hero);
        (tower.AssignedHero, hero.State) = (hero, HeroState.onTower);
    }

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
