/*
 * Joins a hero's record with its design row, builds the equipped items and derives combat numbers,
 * level prices and battle power from them. A record or a configuration both lead to Initialize,
 * which reads the row, sets the secondary slot's state, builds the items and then computes the
 * stats. The record stays shared with the caller and is read live, while row data, items and
 * CombatStats keep their last values until Initialize, SetupItems or CalculateCombatStats runs
 * again. Prices are looked up at each call, and nothing here charges them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sondral;

/// <summary>
/// A hero's record joined with its design data. The item objects are a snapshot: after the record's slots change,
/// call <see cref="SetupItems()"/> and <see cref="CalculateStats"/>.
/// </summary>
public sealed partial class Hero
{
    private const int MaxPower = 20000;

    public Hero(HeroProgress heroProgress) => Initialize(heroProgress, ConfigurationFromProgress(heroProgress));

    public Hero(string dataId)
        : this(new HeroProgress(dataId)) { }

    /// <summary>A hero that carries the configuration's items while the slots of its new record stay empty.</summary>
    public Hero(HeroConfiguration configuration) =>
        Initialize(new HeroProgress(configuration.heroId) { Level = configuration.level }, configuration);

    /// <summary>
    /// SetupItems replaces all five item objects together. A null one adds no modifiers when the
    /// stats are summed.
    /// </summary>
    public Weapon? mainWeapon { get; private set; }
    public Weapon? secondWeapon { get; private set; }
    public Accessory? leftRing { get; private set; }
    public Accessory? rightRing { get; private set; }
    public Accessory? necklace { get; private set; }
    public float Speed { get; private set; }
    public int Index { get; set; }
    public bool Available { get; set; }
    /// <summary>
    /// Assigning another record refreshes neither the attributes, the items nor the stats;
    /// Initialize does the whole join.
    /// </summary>
    public HeroProgress HeroProgress { get; set; }
    public Attributes Attributes { get; private set; }
    public SkillType Skill { get; private set; }

    /// <summary>The key of the long name among the texts.</summary>
    public string HeroName { get; private set; }

    /// <summary>The hero's place in the heroes hall.</summary>
    public int HallIndex { get; private set; }
    /// <summary>
    /// Initialize puts a new object here, while CalculateCombatStats fills the present one in
    /// place. A reference kept across Initialize therefore no longer follows this hero.
    /// </summary>
    public CombatStats CombatStats { get; private set; }
    public Grade Grade { get; private set; }

    /// <summary>
    /// Setting the id changes the record alone: grade, skill, speed and attributes stay those of
    /// the row read by the last Initialize.
    /// </summary>
    public string HeroDataId
    {
        get => HeroProgress.BaseProgress.DataId;
        set => HeroProgress.BaseProgress.DataId = value;
    }

    public int ObjectId => HeroProgress.BaseProgress.ObjectId;

    /// <summary>
    /// A missing slot and an empty slot both become null, so the configuration does not tell them
    /// apart.
    /// </summary>
    public static HeroConfiguration ConfigurationFromProgress(HeroProgress progress) =>
        new(
            progress.BaseProgress.DataId,
            progress.Level,
            progress.MainWeapon?.ItemProgress,
            progress.SecondaryWeapon?.ItemProgress,
            progress.LeftRing?.ItemProgress,
            progress.RightRing?.ItemProgress,
            progress.Necklace?.ItemProgress
        );

    /// <summary>
    /// The attribute tells the compiler that these members are set on return, which lets the
    /// constructors leave all the work to this method.
    /// </summary>
    [MemberNotNull(nameof(HeroProgress), nameof(Attributes), nameof(HeroName), nameof(CombatStats))]
    public void Initialize(HeroProgress progress, HeroConfiguration configuration)
    {
        // The row is fetched before any member is assigned, so if the lookup throws, a hero being
        // initialized again keeps its former state.
        var row = DataManager.GetTable(DataMap.TN_HERO).RequireRow(progress.BaseProgress.DataId);
        HeroProgress = progress;
        CombatStats = new CombatStats();
        Grade = row.GetEnum<Grade>(DataMap.HERO.GRADE);
        HeroName = row.GetValue(DataMap.HERO.LONG_NAME);
        HallIndex = row.GetInt(DataMap.HERO.HALL_INDEX);
        Skill = row.GetEnum<SkillType>(DataMap.HERO.COMBAT_SKILL);
        Speed = row.GetFloat(DataMap.HERO.SPD);
        Attributes = new Attributes(
            row.GetInt(DataMap.HERO.DEX),
            row.GetInt(DataMap.HERO.CON),
            row.GetInt(DataMap.HERO.STR),
            row.GetInt(DataMap.HERO.WIS),
            row.GetInt(DataMap.HERO.LCK)
        );

        // This writes into the record itself, not just into this object. It must follow the
        // assignment of Skill, because GetSecondarySlotState looks the state up by skill.
        if (progress.SecondaryWeapon is { } secondarySlot)
            secondarySlot.SlotState = GetSecondarySlotState();
        // Items come from the configuration rather than from the record, which is how a hero with
        // empty slots can still carry equipment.
        SetupItems(configuration);
        // Must come last: the formula reads the attributes, the speed, the record's level and the
        // modifiers of the items just built.
        CalculateCombatStats();
    }

    /// <summary>Rebuilds the item objects from what the record's slots hold now.</summary>
    public void SetupItems() => SetupItems(ConfigurationFromProgress(HeroProgress));

    /// <summary>
    /// Stats are not recomputed here, so CombatStats still reflects the previous items until
    /// CalculateCombatStats is called.
    /// </summary>
    public void SetupItems(
        ItemProgress? mainWeaponProgress,
        ItemProgress? secondaryWeaponProgress,
        ItemProgress? leftRingProgress,
        ItemProgress? rightRingProgress,
        ItemProgress? necklaceProgress
    )
    {
        mainWeapon = ItemUtils.GetWeapon(mainWeaponProgress);
        secondWeapon = ItemUtils.GetWeapon(secondaryWeaponProgress);
        leftRing = ItemUtils.GetAccesory(leftRingProgress);
        rightRing = ItemUtils.GetAccesory(rightRingProgress);
        necklace = ItemUtils.GetAccesory(necklaceProgress);
    }

    /// <summary>
    /// The first row of the skill that describes the secondary weapon decides; a skill without such
    /// a row gets an available slot.
    /// </summary>
    public ItemSlot.ItemSlotState GetSecondarySlotState() =>
        DataManager
            .GetMultiKeyTable(DataMap.TN_SKILL_TYPE_WEAPON_DEFAULT_RELATION)
            .GetRows(Skill.ToString())
            .FirstOrDefault(row =>
                row.GetValue(DataMap.SKILL_TYPE_WEAPON_DEFAULT_RELATION.SLOT_TYPE) == "SecondaryWeapon"
            )
            ?.GetEnum<ItemSlot.ItemSlotState>(DataMap.SKILL_TYPE_WEAPON_DEFAULT_RELATION.AVAILABLE)
        ?? ItemSlot.ItemSlotState.available;

    /// <summary>Adds a level. The caller checks the maximum and takes the price.</summary>
    public void LevelUp()
    {
        // The stats depend on the level, so they are recomputed at once: each level adds 2 to the
        // base of attack, defense and magic and 6 to that of health, before attributes and items
        // multiply it. Item objects are not rebuilt.
        HeroProgress.Level++;
        CalculateCombatStats();
    }

    public static int MaxLevel => DataManager.GetTable(DataMap.TN_MAX_VALUES).GetInt("max_hero_level", 1);

    /// <summary>The essence that raising a hero to that level takes.</summary>
    public static int EssenceCostOf(int level) => LevelCost(level, DataMap.HERO_BLOOD.BLOOD);

    /// <summary>
    /// Prices are filed under the level to be reached: a hero at level 4 pays what the row of level
    /// 5 says. The maximum level is not checked here.
    /// </summary>
    public int GetNextLevelEssenceCost() => EssenceCostOf(HeroProgress.Level + 1);

    public int GetNextLevelShardsCost() => GetNextLevelCost(DataMap.HERO_BLOOD.HERO_SHARDS);

    /// <summary>The battle power. Health and speed do not count.</summary>
    public int GetPowerLevel() =>
        (int)(
            CombatStats.CriticalChance
            + (CombatStats.Attack + CombatStats.Defense + CombatStats.Magic)
            + HeroProgress.Level
        );

    public int GetMaxPower() => MaxPower;

    public bool CanUseWeapon(WeaponType weaponType, bool isMainWeapon)
    {
        switch (Skill)
        {
            // The hand is not considered, so either one takes a sword or a broadaxe, in keeping
            // with IsDualWielder.
            case SkillType.berserker:
                return weaponType is WeaponType.sword or WeaponType.broadaxe;
            case SkillType.warrior:
                return weaponType == WeaponType.shield && !isMainWeapon;
            case SkillType.archer:
                return weaponType == WeaponType.bow;
            case SkillType.healer:
                return weaponType == WeaponType.staff;
            default:
                KorvelLog.LogError("Combat skill not supported: " + Skill);
                return false;
        }
    }

    public bool IsDualWielder() => Skill == SkillType.berserker;

    /// <summary>
    /// Goes by the skill alone and does not look at the slot state that Initialize stored in the
    /// record.
    /// </summary>
    public bool IsSecondaryWeaponEnabled() => Skill is not (SkillType.archer or SkillType.healer or SkillType.tank);

    private void SetupItems(HeroConfiguration items) =>
        SetupItems(items.mainWeapon, items.secondaryWeapon, items.leftRing, items.rightRing, items.necklace);

    private int GetNextLevelCost(int column) => LevelCost(HeroProgress.Level + 1, column);

    /// <summary>
    /// The row key is the level as text; the invariant culture keeps that text the same on machines
    /// with different regional settings.
    /// </summary>
    private static int LevelCost(int level, int column) =>
        DataManager.GetTable(DataMap.TN_HERO_BLOOD).GetInt(level.ToString(CultureInfo.InvariantCulture), column);
}
