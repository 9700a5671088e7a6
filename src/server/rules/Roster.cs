/*
 * Finds, creates and relinks the hero records inside a GameProgress. Recruit builds a hero from
 * the tables, fills its slots through DefaultWeapon and its powers through NewPower, and only then
 * adds it to the progress. Link has to run after a save is read from JSON and before anything
 * changes it, or a change to a hero would miss the copies in posts and towers.
 */
namespace Sondral.Server;

/// <summary>The player's heroes, where they stand and what they hold.</summary>
internal static class Roster
{
    public static HeroProgress? FindHero(this GameProgress progress, string? dataId) =>
        progress.Heroes.Find(hero => hero.BaseProgress.DataId == dataId);

    /// <summary>
    /// For requests that name a hero: an unknown id ends the request with a Refusal, where FindHero
    /// gives null.
    /// </summary>
    public static HeroProgress OwnedHero(this GameProgress progress, string? dataId) =>
        progress.FindHero(dataId) ?? throw new Refusal("the hero is not owned");

    public static ItemProgress? FindFreeItem(this GameProgress progress, string? dataId) =>
        ItemCopies.FirstFree(progress.Inventory.Items, dataId);

    public static IEnumerable<ItemSlot> Slots(this HeroProgress hero) =>
        [hero.MainWeapon, hero.SecondaryWeapon, hero.Necklace, hero.RightRing, hero.LeftRing];

    /// <summary>A new record of the class's own weapon for the slot, or null. Such weapons are in no inventory.</summary>
    public static ItemProgress? DefaultWeapon(this HeroProgress hero, SlotType slot)
    {
        // The hero's combat skill selects the rows, and the first one for this slot type wins,
        // whatever its letter case. No such row, or an empty weapon cell, gives null.
        var skill = Tables.Row(DataMap.TN_HERO, hero.BaseProgress.DataId).GetValue(DataMap.HERO.COMBAT_SKILL);
        var id = Tables
            .Rows(DataMap.TN_SKILL_TYPE_WEAPON_DEFAULT_RELATION, skill)
            .FirstOrDefault(row =>
                row.GetEnum<SlotType>(DataMap.SKILL_TYPE_WEAPON_DEFAULT_RELATION.SLOT_TYPE, ignoreCase: true) == slot
            )
            ?.GetValue(DataMap.SKILL_TYPE_WEAPON_DEFAULT_RELATION.WEAPON);
        return string.IsNullOrEmpty(id) ? null : new ItemProgress(id);
    }

    public static HeroProgress Recruit(GameProgress progress, string dataId)
    {
        // One above the highest id in use, or 1 for the first hero. The power ids below are
        // derived from it.
        var id = progress.Heroes.Select(other => other.BaseProgress).NextObjectId();
        var hero = new HeroProgress(dataId)
        {
            HeroProgressId = $"hero_{id}",
            Level = Tables.Row(DataMap.TN_HERO_SUMMON, dataId).GetInt(DataMap.HERO_SUMMON.INITIAL_LVL),
            FirstHeroPower = NewPower(dataId, id, 0),
            SecondHeroPower = NewPower(dataId, id, 1),
            ThirdHeroPower = NewPower(dataId, id, 2),
        };
        hero.BaseProgress.ObjectId = id;
        hero.SecondaryWeapon.SlotState = new Hero(hero).GetSecondarySlotState();
        foreach (var slot in hero.Slots())
        {
            if (hero.DefaultWeapon(slot.SlotType) is { } weapon)
                hero.AssignItem(weapon, slot.SlotType);
        }
        progress.Heroes.Add(hero);
        return hero;
    }

    /// <summary>
    /// Posts embed whole heroes and slots whole items, which JSON reads back as copies. This points them at the one true
    /// record again, so that a change to it shows everywhere.
    /// </summary>
    public static void Link(GameProgress progress)
    {
        // An assigned hero that is not among the player's heroes leaves the post empty.
        foreach (var post in progress.DefendersSlots)
            post.AssignedHero = progress.FindHero(post.AssignedHero?.BaseProgress.DataId);
        foreach (var tower in progress.TowerProgreses)
            tower.AssignedHero = progress.FindHero(tower.AssignedHero?.BaseProgress.DataId);
        foreach (var slot in progress.Heroes.SelectMany(Slots))
        {
            // Items without a positive object id keep their own record, as they cannot be looked
            // up in the inventory. A positive id that the inventory lacks empties the slot.
            if (slot.ItemProgress is { BaseProgress.ObjectId: > 0 and var id })
                slot.ItemProgress = progress.Inventory.Items.Find(item => item.BaseProgress.ObjectId == id);
        }
    }

    /// <summary>The first power comes unlocked; the grade says how many follow.</summary>
    private static HeroPowerProgress? NewPower(string dataId, int heroId, int index)
    {
        var hero = Tables.Row(DataMap.TN_HERO, dataId);
        var power = hero.GetValue(DataMap.HERO.POWER_0 + index);
        var allowed = Tables
            .Row(DataMap.TN_HERO_POWERS_AMOUNT_BY_GRADE, hero.GetValue(DataMap.HERO.GRADE))
            .GetInt(DataMap.HERO_POWERS_AMOUNT_BY_GRADE.AMOUNT);
        // With an allowance of 2, indexes 0 and 1 may have a power and index 2 gives null.
        if (index >= allowed || power == "")
            return null;
        // Each hero has a block of three ids, so hero 1 uses 1 to 3 and hero 2 uses 4 to 6. They
        // stay unique only while hero ids do and index stays below 3.
        return new HeroPowerProgress
        {
            HeroPowerTypeDataId = power,
            ObjectId = (heroId - 1) * 3 + index + 1,
            Level = index == 0 ? 1 : 0,
            Locked = index > 0,
        };
    }
}
