/*
 * Defines the enemy types and writes two tables from them: one row of stats for each type, and the
 * powers of each type in each culture. The kinds are also the building blocks of Squads, where
 * their costs add up to the price that Waves sets against a wave's budget. WaveCurve takes
 * Warrior's defence, health and cost as its yardstick, so changing those shifts the budget of all
 * the waves it computes.
 */
namespace Sondral.TableGen;

/// <summary>The thirteen enemy types and their powers in each culture.</summary>
public static class Enemies
{
    // Cost, attack, defence, health, critical chance, blows a second, speed.
    public static readonly EnemyKind Warrior = new("warrior", 10, 9, 4, 100, 0.03, 0.8, 2.4);
    public static readonly EnemyKind Archer = new("archer", 9, 8, 2, 65, 0.08, 0.6, 2.4);
    /// <summary>
    /// Powers are copied to the table as plain strings, so an id has to be spelt just as its row in
    /// "enemy_powers" is.
    /// </summary>
    public static readonly EnemyKind Runner = new("runner", 9, 6, 2, 55, 0.05, 1.1, 4.2) { Powers = ["jump_obstacle"] };
    public static readonly EnemyKind Berserker = new("berserker", 15, 15, 2, 120, 0.12, 1, 3)
    {
        Powers = ["scared_inmunity"],
    };
    public static readonly EnemyKind Tank = new("tank", 28, 10, 10, 240, 0, 0.6, 1.8)
    {
        Armor = 0.1,
        Powers = ["stun_inmunity"],
    };
    public static readonly EnemyKind Shieldmaiden = new("shieldmaiden", 19, 9, 8, 130, 0.05, 0.85, 2.5)
    {
        Powers = ["projectile_armor"],
    };
    public static readonly EnemyKind FireBowman = new("firebowman", 15, 11, 3, 90, 0.08, 0.6, 2.4)
    {
        Powers = ["burn_on_hit"],
    };
    public static readonly EnemyKind Healer = new("healer", 18, 5, 3, 100, 0, 0.7, 2.4) { Powers = ["single_heal"] };
    public static readonly EnemyKind Bonecrusher = new("bonecrusher", 27, 22, 5, 210, 0.05, 0.5, 2)
    {
        Powers = ["structure_extra_damage", "stun_on_hit"],
    };
    public static readonly EnemyKind ArmoredWarrior = new("armoredwarrior", 27, 12, 12, 170, 0.03, 0.75, 2.1)
    {
        Armor = 0.25,
    };
    public static readonly EnemyKind Bloodrusher = new("bloodrusher", 19, 13, 3, 120, 0.15, 1.2, 3.6)
    {
        Powers = ["area_heal_on_hit"],
    };
    public static readonly EnemyKind StandardBearer = new("standardbearer", 24, 7, 7, 160, 0, 0.7, 2.3)
    {
        Powers = ["defense_up_aura"],
    };
    public static readonly EnemyKind Commander = new("commander", 44, 18, 9, 300, 0.1, 0.75, 2.2)
    {
        Armor = 0.1,
        Powers = ["attack_up_aura", "scare_on_kill"],
    };

    /// <summary>
    /// Both tables are made from this list. A kind left out of it could still march in a squad, but
    /// would have neither stats nor powers of its own. It must stay below the kinds, as static
    /// fields are set in textual order.
    /// </summary>
    private static readonly EnemyKind[] All =
    [
        Warrior,
        Archer,
        Runner,
        Berserker,
        Tank,
        Shieldmaiden,
        FireBowman,
        Healer,
        Bonecrusher,
        ArmoredWarrior,
        Bloodrusher,
        StandardBearer,
        Commander,
    ];

    /// <summary>Each culture has one trick of its own. They are small, since any culture may bring any wave.</summary>
    private static readonly (string Culture, EnemyKind Kind, string Power)[] Tricks =
    [
        ("norse", Berserker, "stun_inmunity"),
        ("baltic", Bloodrusher, "jump_obstacle"),
        ("frankish", ArmoredWarrior, "scared_inmunity"),
        ("saxon", Shieldmaiden, "stun_inmunity"),
        ("celtic", Berserker, "jump_obstacle"),
    ];

    public static IEnumerable<Sheet> Sheets() => [Stats(), Powers()];

    /// <summary>The battle reads only a type's first row, so one row stands for all cultures.</summary>
    private static Sheet Stats()
    {
        var sheet = Sheet.Table(DataMap.TN_ENEMY, "ID CULTURE NAME COST ATK DEF MAG HP CRIT ATKSPD ARMOR SPD");
        foreach (var kind in All)
        {
            // These seven cells fill ATK to ARMOR, with 0 for MAG, so their order must follow the
            // headings. The culture beside them is that of the first trick, "norse"; reordering
            // Tricks would change it in every row.
            object[] stats = [kind.Attack, kind.Defense, 0, kind.Health, kind.Critical, kind.Rate, kind.Armor];
            sheet.Add([kind.Id, Tricks[0].Culture, $"name_{kind.Id}", kind.Cost, .. stats, kind.Speed]);
        }
        return sheet;
    }

    /// <summary>
    /// The common powers are repeated for each culture: twelve rows, plus one for the trick, make
    /// 13, and five cultures make 65. A kind without powers, such as Warrior, gets no row.
    /// </summary>
    private static Sheet Powers()
    {
        var sheet = Sheet.Table(DataMap.TN_ENEMY_TO_POWER, "ID CULTURE POWER_ID");
        foreach (var trick in Tricks)
        {
            foreach (var (kind, power) in All.SelectMany(kind => kind.Powers, (kind, power) => (kind, power)))
                sheet.Add(kind.Id, trick.Culture, power);
            // Nothing filters out duplicates, so a trick should be a power that its kind does not
            // already list.
            sheet.Add(trick.Kind.Id, trick.Culture, trick.Power);
        }
        return sheet;
    }
}
