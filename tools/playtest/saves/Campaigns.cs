using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>Words for a save's place on the world map.</summary>
public static class Campaigns
{
    extension(PreparedSave save)
    {
        /// <summary>Every city before the one of that order has fallen.</summary>
        public PreparedSave NextRaid(int order) =>
            save.With(stored => stored.Progress.LastCityRaidedId = Township.All[order].Id);

        /// <summary>
        /// The four best heroes there are, at the top level, each in the best gear of grade S that their class can
        /// wear: a party that is sure of every city, as a player's is at the end of the voyage.
        /// </summary>
        public PreparedSave Champions() =>
            Enumerable
                .Range(0, 4)
                .Select(number => $"he_s_{number}")
                .Aggregate(save, (party, hero) => party.Hero(hero, level: 100).With(stored => Equip(stored, hero)));
    }

    private static readonly SlotType[] Slots =
    [
        SlotType.mainWeapon,
        SlotType.secondaryWeapon,
        SlotType.necklace,
        SlotType.leftRing,
        SlotType.rightRing,
    ];

    private static void Equip(PlayerSave save, string heroId)
    {
        var hero = save.Progress.Heroes.Single(owned => owned.BaseProgress.DataId == heroId);
        var skill = new Hero(hero).Skill.ToString();
        foreach (var slot in Slots)
        {
            if (BestFor(skill, slot) is { } item)
                hero.AssignItem(save.AddItem(item), slot);
        }
    }

    /// <summary>The grade-S item of the most attack, defence and magic, which are what a party's strength counts.</summary>
    private static string? BestFor(string skill, SlotType slot)
    {
        var (table, types) = slot switch
        {
            SlotType.mainWeapon => (DataMap.TN_WEAPON, Wields(skill, "MainWeapon")),
            SlotType.secondaryWeapon => (DataMap.TN_WEAPON, Wields(skill, "SecondaryWeapon")),
            SlotType.necklace => (DataMap.TN_ACCESSORY, ["Necklace"]),
            _ => (DataMap.TN_ACCESSORY, (string[])["Ring"]),
        };
        // Weapons and accessories share their first columns.
        return DataManager
            .GetTable(table)
            .GetAllRowsByValue(row =>
                row.GetValue(DataMap.WEAPON.GRADE) == "S" && types.Contains(row.GetValue(DataMap.WEAPON.TYPE))
            )
            .MaxBy(row =>
                row.GetInt(DataMap.WEAPON.ATTACK)
                + row.GetInt(DataMap.WEAPON.DEFENCE)
                + row.GetInt(DataMap.WEAPON.MAGIC)
            )
            ?.GetValue(DataMap.WEAPON.ID);
    }

    private static string[] Wields(string skill, string slot) =>
        Array.ConvertAll(
            DataManager
                .GetTable(DataMap.TN_SKILL_TYPE_WEAPON_RELATION)
                .GetAllRowsByValue(row =>
                    row.GetValue(DataMap.SKILL_TYPE_WEAPON_RELATION.SKILL_TYPE) == skill
                    && row.GetValue(DataMap.SKILL_TYPE_WEAPON_RELATION.SLOT_TYPE) == slot
                ),
            row => row.GetValue(DataMap.SKILL_TYPE_WEAPON_RELATION.WEAPON_TYPE)
        );
}
