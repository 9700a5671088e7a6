/*
 * Names the sprites of the interface's icon set, so that callers use a checked property instead of
 * a string. Each property passes its own name in snake case to Get, which adds the folder and asks
 * Sprites for it. The lookup happens at every read, and no sprite is held here. The Of overloads
 * in this class choose among these properties, so changing the art behind one can alter several
 * meanings at once.
 */
namespace Sondral.Content;

/// <summary>The icon set. Every icon is square, outlined and lit from the upper left.</summary>
public static partial class Icons
{
    // Resources and rewards
    public static Sprite Gold => Get("gold");
    public static Sprite Coin => Get("coin");
    /// <summary>
    /// Shows the naming rule for two words: GoldPile asks for "icons/gold_pile". The compiler can't
    /// check the string, so renaming a sprite means changing it here too.
    /// </summary>
    public static Sprite GoldPile => Get("gold_pile");
    public static Sprite GoldSack => Get("gold_sack");
    /// <summary>
    /// Not one of the graded chests: those come from Chest(Grade), whose names begin with
    /// "icons/chest_" and so can't collide with this one.
    /// </summary>
    public static Sprite GoldChest => Get("gold_chest");
    public static Sprite Gem => Get("gem");
    public static Sprite Wood => Get("wood");
    public static Sprite Stone => Get("stone");
    public static Sprite Food => Get("food");
    /// <summary>
    /// Also what Of(ResourceType) returns for a resource that it doesn't list.
    /// </summary>
    public static Sprite Essence => Get("essence");
    public static Sprite Favor => Get("favor");
    public static Sprite Shard => Get("shard");
    public static Sprite HornBasic => Get("horn_basic");
    public static Sprite HornAdvanced => Get("horn_advanced");
    public static Sprite Experience => Get("experience");
    public static Sprite Builder => Get("builder");
    public static Sprite Timer => Get("timer");

    // Classes and enemy kinds
    public static Sprite AnyClass => Get("any_class");
    /// <summary>
    /// Shared by the hero class and the enemy kind of that name, as are Warrior, Healer and Tank. A
    /// change to the art shows on both sides.
    /// </summary>
    public static Sprite Berserker => Get("berserker");
    /// <summary>
    /// Stands for guards too, which have no icon of their own in Of(UnitType).
    /// </summary>
    public static Sprite Warrior => Get("warrior");
    public static Sprite Healer => Get("healer");
    public static Sprite Tank => Get("tank");
    public static Sprite ArmoredWarrior => Get("armored_warrior");
    public static Sprite Bloodrusher => Get("bloodrusher");
    public static Sprite Bonecrusher => Get("bonecrusher");
    public static Sprite Commander => Get("commander");
    public static Sprite FireBowman => Get("fire_bowman");
    public static Sprite Shieldmaiden => Get("shieldmaiden");
    public static Sprite StandardBearer => Get("standard_bearer");
    public static Sprite Boss => Get("boss");

    // Equipment
    public static Sprite Sword => Get("sword");
    /// <summary>
    /// Of(WeaponType) returns this for broadaxe; the names differ, so a search for the enum's word
    /// won't lead here.
    /// </summary>
    public static Sprite Axe => Get("axe");
    public static Sprite Shield => Get("shield");
    /// <summary>
    /// Serves three lookups: the bow as a weapon, the archer as a hero class and the archer as an
    /// enemy. Art that suits only the weapon would misrepresent the other two.
    /// </summary>
    public static Sprite Bow => Get("bow");
    public static Sprite Staff => Get("staff");
    /// <summary>
    /// Of(WeaponType) uses this for heavyblunt.
    /// </summary>
    public static Sprite Hammer => Get("hammer");
    public static Sprite Ring => Get("ring");
    public static Sprite Necklace => Get("necklace");
    public static Sprite Weapons => Get("weapons");
    public static Sprite Accessories => Get("accessories");

    // Statistics
    public static Sprite Health => Get("health");
    public static Sprite Attack => Get("attack");
    public static Sprite Defense => Get("defense");
    public static Sprite Magic => Get("magic");
    public static Sprite Critical => Get("critical");
    /// <summary>
    /// Besides the statistic, this marks the runner in Of(UnitType).
    /// </summary>
    public static Sprite Speed => Get("speed");
    public static Sprite Range => Get("range");
    public static Sprite Rate => Get("rate");
    public static Sprite Power => Get("power");
    public static Sprite Area => Get("area");
    public static Sprite Capacity => Get("capacity");
    public static Sprite Production => Get("production");

    // Statuses
    public static Sprite Burn => Get("burn");
    public static Sprite Scare => Get("scare");
    public static Sprite Stun => Get("stun");
    public static Sprite Taunt => Get("taunt");
    public static Sprite Silence => Get("silence");
    public static Sprite Slow => Get("slow");

    // Defences
    public static Sprite Wall => Get("wall");
    public static Sprite Obstacle => Get("obstacle");
    /// <summary>
    /// The Of overloads don't lead to the tower icons. UnitType.structure gives Wall, so code that
    /// wants a certain tower has to name its property.
    /// </summary>
    public static Sprite Tower => Get("tower");
    public static Sprite TowerBallista => Get("tower_ballista");
    public static Sprite TowerBarrage => Get("tower_barrage");
    public static Sprite TowerBerserkers => Get("tower_berserkers");
    public static Sprite TowerDoubleShot => Get("tower_double_shot");
    public static Sprite TowerFire => Get("tower_fire");
    public static Sprite TowerHarpoon => Get("tower_harpoon");
    public static Sprite TowerRocks => Get("tower_rocks");
    public static Sprite TowerShieldmen => Get("tower_shieldmen");
    public static Sprite TowerSide => Get("tower_side");
    public static Sprite TowerSlowdown => Get("tower_slowdown");
    public static Sprite TowerSoldiers => Get("tower_soldiers");

    // Places and screens
    public static Sprite Town => Get("town");
    public static Sprite Battle => Get("battle");
    public static Sprite Map => Get("map");
    public static Sprite City => Get("city");
    /// <summary>
    /// Also the icon of UnitType.ship.
    /// </summary>
    public static Sprite Raid => Get("raid");
    public static Sprite Store => Get("store");
    /// <summary>
    /// Doubles as the icon of a single unit, UnitType.hero, despite the plural.
    /// </summary>
    public static Sprite Heroes => Get("heroes");
    public static Sprite Hall => Get("hall");
    public static Sprite Inventory => Get("inventory");
    public static Sprite Summon => Get("summon");
    public static Sprite Gift => Get("gift");
    public static Sprite Seer => Get("seer");
    public static Sprite RuneStone => Get("rune_stone");
    public static Sprite Valkyrie => Get("valkyrie");
    public static Sprite War => Get("war");
    public static Sprite Wave => Get("wave");
    public static Sprite Raven => Get("raven");
    public static Sprite Settings => Get("settings");
    public static Sprite News => Get("news");
    public static Sprite Quests => Get("quests");
    public static Sprite Profile => Get("profile");
    public static Sprite Calendar => Get("calendar");
    public static Sprite Mail => Get("mail");
    public static Sprite Language => Get("language");
    public static Sprite Privacy => Get("privacy");

    // Actions
    public static Sprite Build => Get("build");
    public static Sprite Clear => Get("clear");
    public static Sprite Upgrade => Get("upgrade");
    public static Sprite Downgrade => Get("downgrade");
    public static Sprite Specialize => Get("specialize");
    public static Sprite Rush => Get("rush");
    public static Sprite Move => Get("move");
    public static Sprite Swap => Get("swap");
    public static Sprite Sell => Get("sell");
    public static Sprite Rally => Get("rally");
    public static Sprite RallyBlocked => Get("rally_blocked");
    public static Sprite Recall => Get("recall");
    public static Sprite Retry => Get("retry");
    public static Sprite Surrender => Get("surrender");
    public static Sprite Pause => Get("pause");
    public static Sprite Play => Get("play");
    public static Sprite FastForward => Get("fast_forward");
    public static Sprite Video => Get("video");
    public static Sprite Music => Get("music");
    public static Sprite Sound => Get("sound");
    public static Sprite Mute => Get("mute");
    public static Sprite Edit => Get("edit");
    public static Sprite Search => Get("search");
    public static Sprite Trash => Get("trash");
    public static Sprite Exit => Get("exit");
    public static Sprite SortLow => Get("sort_low");
    public static Sprite SortHigh => Get("sort_high");

    // Signs
    public static Sprite Back => Get("back");
    public static Sprite Check => Get("check");
    public static Sprite Close => Get("close");
    public static Sprite Crown => Get("crown");
    public static Sprite Expand => Get("expand");
    public static Sprite Help => Get("help");
    public static Sprite Info => Get("info");
    public static Sprite Key => Get("key");
    /// <summary>
    /// Also the fallback of Of(WeaponType), so a lock in a weapon's place may mean an unlisted type
    /// and not something locked.
    /// </summary>
    public static Sprite Lock => Get("lock");
    public static Sprite Minus => Get("minus");
    public static Sprite Next => Get("next");
    public static Sprite Plus => Get("plus");
    public static Sprite Pointer => Get("pointer");
    public static Sprite Previous => Get("previous");
    /// <summary>
    /// Also the fallback of Of(UnitType): an enemy kind added without an arm there appears as a
    /// skull.
    /// </summary>
    public static Sprite Skull => Get("skull");
    public static Sprite Star => Get("star");
    public static Sprite StarEmpty => Get("star_empty");
    public static Sprite Trophy => Get("trophy");
    public static Sprite Unlock => Get("unlock");
    public static Sprite Warning => Get("warning");

    /// <summary>
    /// The one place that knows the folder of these properties, so they pass bare names. It uses
    /// Sprites.Get, without the null check and substitute that HeroPower puts around Sprites.Find.
    /// Grades, powers and crests lie under other folders and don't pass through here.
    /// </summary>
    private static Sprite Get(string name) => Sprites.Get("icons/" + name);
}
