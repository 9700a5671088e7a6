/*
 * Pairs column patterns with the names their cells may hold, and Run reports each name outside its
 * set. Sets taken from enums through Members follow the code by themselves, while those written
 * out as literals must be edited by hand when a name is added. Columns gives the covered patterns
 * to callers that need to know which columns are checked here.
 */
namespace Sondral.Data.Tests;

/// <summary>Cells that name one of a fixed set do so exactly.</summary>
public static class CheckEnumerations
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Rules, which reads it,
    /// and Rules must stay above Columns.
    /// </summary>
    private static readonly string[] Grades = ["S", "A", "B", "C"];

    /// <summary>
    /// One entry may hold several patterns of the form table.COLUMN, separated by spaces, with * as
    /// a wildcard. Rules run independently, so a cell matched by two of them must satisfy both.
    /// Names are compared with case, so "Ring" passes for accessory.TYPE and "ring" does not.
    /// </summary>
    private static readonly (string Columns, string[] Members)[] Rules =
    [
        ("*.GRADE", Grades),
        ("progress_map_city.CHEST", Enum.GetNames<Grade>()),
        ("*map_city.SIZE", ["Small", "Big"]),
        ("building.TYPE", ["common", "resources", "special", "townhall", "stock"]),
        ("building.BUILDINGTYPE resourcebuildings.BUILDING_TYPE", Members<BuildingType>()),
        ("building.STOCK_RESOURCETYPE building.GATHERED_CURRENCYTYPE", ["", "gold", "wood", "stone", "food"]),
        ("*.WAVE_OBSTACLE_TYPE", Members<WaveObstacleType>()),
        ("tower_effects.EFFECT", ["burn", "armorPierce", "armor", "shipPierce", "area", "slowdown"]),
        ("enemy.ID enemy_class.ID", Members<UnitType>()),
        ("enemy_class.ATK_TYPE hero_class.TYPE", Members<AttackType>()),
        ("enemy_class.AI", ["AI_Melee", "AI_Ranged", "AI_Runner", "AI_Healer", "AI_BossNormal"]),
        (
            "enemy_powers.ID",
            Words(
                "area_heal_on_hit stun_inmunity scared_inmunity stun_on_hit scare_on_kill jump_obstacle attack_up_aura "
                    + "projectile_armor burn_on_hit structure_extra_damage defense_up_aura single_heal"
            )
        ),
        ("waves_*.PATHS waves_*.BOSS_PATH", ["0", "1", "2", "3", "4", "5"]),
        ("hero.COMBAT_SKILL *.SKILL_TYPE *.SKILL_MATCH *.ATTACK_ANIMATION_TYPE", Members<SkillType>()),
        ("hero_summon.RUNE", ["any", .. Members<RuneType>()]),
        ("hero_summon.SEASON", ["any", .. Members<SeasonType>()]),
        ("character_assets.GENDER", ["male", "female", "enby"]),
        ("hero_power.TARGET", Members<PowerTargetType>()),
        ("hero_power.TARGET_GROUP", Members<PowerTargetGroup>()),
        (
            "status_effects.TYPE",
            Words(
                "BURN SCARED STUNED TAUNTED SILENCE VALKIRIES_GRACE CEASELESS_HUNGER RAGE_EXPLOSION WINTERS_STING "
                    + "BALDURS_LIGHT RALLYING_CALL FRENZY RING_OF_FIRE INSPIRE INTIMIDATE BLESSING_EIR FLAMING_ARMS "
                    + "MODIFY_ATTACK_SPEED MODIFY_ARMOR MODIFY_DAMAGE IMMUNE_TO_BAD_EFFECTS"
            )
        ),
        ("status_effect_interactions.ACTION", ["clears"]),
        ("*weapon.TYPE *.WEAPON_TYPE", Members<WeaponType>()),
        ("accessory.TYPE", ["Ring", "Necklace"]),
        ("skill_type_*.SLOT_TYPE", ["MainWeapon", "SecondaryWeapon"]),
        ("skill_type_weapon_default_relation.AVAILABLE", Members<ItemSlot.ItemSlotState>()),
        ("chest_slot_chance.SLOT", ["weapon", "accessory", "horn"]),
        ("*.HORN_TYPE market_horn_packs.TYPE", Members<HornType>()),
        ("luck_chance.LUCK_TYPE", Members<SummonLuckType>()),
        ("market_*_packs.LABEL", ["None", "MostPopular", "BestValue", "Bonus", "Discount"]),
        ("active_events.EVENT_NAME", ["Seasons", "SummonLuck", "WarDeclaration", "ValkyriesChosen"]),
        ("active_gifts_events.EVENT_NAME", Members<DailyGiftEventType>()),
        ("*_event.ITEM_TYPE progress_based_gift_pools.ID", Members<DailyGiftType>()),
        ("*_event.GIFT_ID", [.. Grades, .. Members<ResourceType>(), .. Members<HornType>()]),
        ("missions_group.MISSIONS_IDS", ["daily_mission_0", "daily_mission_1", "daily_mission_2", "daily_mission_3"]),
        ("*.RAVEN_FRAME", ["talk", "point", "warn", "cheer"]),
        ("*.MASK", ["square", "circle"]),
    ];

    /// <summary>
    /// Joined by spaces, as the patterns within one rule are, so the result can be read like a
    /// single long rule.
    /// </summary>
    public static string Columns { get; } = string.Join(' ', Rules.Select(rule => rule.Columns));

    /// <summary>
    /// A cell can list several names, as PATHS does with "0;1", and each is judged alone. Except
    /// also removes duplicates, so a wrong name repeated within a cell gives one fault.
    /// </summary>
    public static IEnumerable<Fault> Run(DesignData data) =>
        from rule in Rules
        from cell in data.Cells(rule.Columns)
        from name in cell.Names.Except(rule.Members)
        select cell.Fault($"\"{name}\" is none of {string.Join(", ", rule.Members)}");

    /// <summary>
    /// An enum member called count, in any case, is left out, so the data cannot use it as a name:
    /// Gold, Wood and COUNT give Gold and Wood.
    /// </summary>
    private static string[] Members<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>().Except(["count"], StringComparer.OrdinalIgnoreCase)];

    /// <summary>
    /// Splits at each single space. Where a list above is built from two strings, the first must
    /// therefore end in a space, or the names at the seam would fuse into one.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ');
}
