/*
 * Builds the level tables of four tower families and of the side tower. A family has a base kind
 * for the low levels and two specialisations that start at DefenceCurve.FirstSpecialLevel;
 * SheetsOf turns it into a sheet for each kind, plus one for the guards of a kind that has them.
 * Levels and GuardLevels fill the rows, with strength and prices from DefenceCurve and the span of
 * levels from a Ladder or from the caller. WaveCurve sizes the waves by Archer and
 * SpecialisationGain, so a change to either moves the enemies too.
 */
using static Sondral.DataMap;

namespace Sondral.TableGen;

/// <summary>The level tables of the towers and their guards.</summary>
public static class Towers
{
    /// <summary>About how much more a specialisation does than its base kind would at the same level.</summary>
    public const double SpecialisationGain = 1.3;

    /// <summary>
    /// Levels writes its cells in this order: the job's cells fill GOLD to TIME, the model name
    /// goes under UNIT and the trimmings under VISUAL_UPGRADE. A new column needs its cell in the
    /// same place.
    /// </summary>
    private const string Columns = "ID ATTACK RANGE RATE_OF_FIRE GOLD WOOD STONE TIME UNIT VISUAL_UPGRADE";
    private const double SpecialisationPriceFactor = 2.5;
    private const double RangeGainByTopLevel = 0.15;
    private const int TrimmingsPerModel = 3;

    private static readonly Ladder BaseLadder = new(1, DefenceCurve.TopBaseLevel, new Looks(1, 9, 17));
    private static readonly Ladder SideLadder = new(1, DefenceCurve.TopLevel, new Looks(1, 17, 49));

    // The guards change their gear at level 73 too.
    private static readonly Ladder SpecialLadder = new(
        DefenceCurve.FirstSpecialLevel,
        DefenceCurve.TopLevel,
        new Looks(DefenceCurve.FirstSpecialLevel, 73)
    );

    public static TowerKind Archer { get; } = new(TN_TOWER_ARCHER, "archer", Attack: 16, Rate: 1.2, Range: 11);

    /// <summary>
    /// Static initialisers run from top to bottom, so Archer has to stay above this array, or its
    /// family would hold a null base.
    /// </summary>
    private static readonly TowerFamily[] Families =
    [
        new(
            FoundingGold: 60,
            new PriceMix(0.9, Wood: 0.4, Stone: 0.15),
            Archer,
            new(TN_DOUBLE_SHOT, "double", Attack: 13, Rate: 1.2, Range: 12.7),
            new(TN_FIRE_TOWER, "fire", Attack: 18.5, Rate: 1.2, Range: 12.7)
        ),
        new(
            FoundingGold: 90,
            new PriceMix(0.95, Wood: 0.3, Stone: 0.25),
            new(TN_TOWER_SOLDIERS, "guard", Attack: 9, Rate: 1, Range: 9)
            {
                Guards = new(TN_TOWER_SOLDIERS_UNIT, Defense: 8, Health: 170, Speed: 3),
            },
            new(TN_TOWER_BERSERKERS, "berserker", Attack: 17, Rate: 1, Range: 10.5)
            {
                Guards = new(TN_TOWER_BERSERKERS_UNIT, Defense: 8, Health: 240, Speed: 3.6),
            },
            new(TN_TOWER_SHIELDMEN, "shield", Attack: 10, Rate: 1, Range: 10.5)
            {
                Guards = new(TN_TOWER_SHIELDMEN_UNIT, Defense: 13, Health: 320, Speed: 2.7),
            }
        ),
        new(
            FoundingGold: 130,
            new PriceMix(1.1, Wood: 0.4, Stone: 0.2),
            new(TN_TOWER_BALLISTA, "ballista", Attack: 20, Rate: 0.4, Range: 14),
            new(TN_TOWER_ARPOON, "harpoon", Attack: 22, Rate: 0.45, Range: 16.2),
            new(TN_TOWER_SNIPER, "sniper", Attack: 44, Rate: 0.27, Range: 21)
        ),
        new(
            FoundingGold: 150,
            new PriceMix(1.15, Wood: 0.15, Stone: 0.45),
            new(TN_TOWER_ROCKS, "rock", Attack: 12, Rate: 0.36, Range: 12) { Blast = 3.2 },
            new(TN_TOWER_BARRAGE, "barrage", Attack: 17, Rate: 0.45, Range: 13.9) { Blast = 4 },
            new(TN_TOWER_SLOWDOWN, "slowdown", Attack: 13, Rate: 0.36, Range: 13.9) { Blast = 3.6 }
        ),
    ];

    /// <summary>Its attack adds to that of the hero on top, and its range is a factor on a bowman's sight.</summary>
    private static readonly TowerKind Side = new(TN_TOWER_SIDES, "side", Attack: 5, Rate: 1, Range: 1.3);

    /// <summary>
    /// The families' sheets are built as the result is enumerated, and anew each time; the side
    /// tower's is built at the call, as an argument of Append, and comes last.
    /// </summary>
    public static IEnumerable<Sheet> Sheets() =>
        Families.SelectMany(SheetsOf).Append(Levels(Side, SideLadder, new PriceMix(2, 0, 0), new Job(600, 0, 0, 60)));

    private static IEnumerable<Sheet> SheetsOf(TowerFamily family)
    {
        // The menus charge only gold for a new tower and for a specialisation.
        var founding = new Job(family.FoundingGold, 0, 0, DefenceCurve.Seconds(1));
        // Both specialisations share one job: the time of an ordinary upgrade to this level and
        // 2.5 times its gold, so 1000 gold would become 2500.
        var ordinary = DefenceCurve.JobFor(family.Mix, DefenceCurve.FirstSpecialLevel);
        var specialising = new Job(ordinary.Gold * SpecialisationPriceFactor, 0, 0, ordinary.Seconds);

        yield return Levels(family.Base, BaseLadder, family.Mix, founding);
        // The soldiers go one level past their tower, for the hero power that summons them.
        if (family.Base.Guards is { } soldiers)
            yield return GuardLevels(family.Base, soldiers, 1, DefenceCurve.FirstSpecialLevel);
        foreach (var kind in new[] { family.First, family.Second })
        {
            yield return Levels(kind, SpecialLadder, family.Mix, specialising);
            if (kind.Guards is { } guards)
                yield return GuardLevels(kind, guards, SpecialLadder.First, SpecialLadder.Top);
        }
    }

    private static Sheet Levels(TowerKind kind, Ladder ladder, PriceMix mix, Job firstJob)
    {
        // This switch and the one that fills the extra cells must agree in their cases and their
        // order, or cells land under the wrong heading. Guards are tested first, so a kind with
        // both guards and a blast would get no extra columns.
        var extraColumns = kind switch
        {
            { Guards: not null } => "",
            { Blast: not null } => " AOE ATTACK_AUX",
            _ => " ATTACK_AUX",
        };
        var sheet = Sheet.Table(kind.Table, Columns + extraColumns);
        for (var level = ladder.First; level <= ladder.Top; level++)
        {
            var attack = DefenceCurve.Scale(kind.Attack, level);
            // The gain is linear and reaches 15% on the last level: a ballista goes from 14 to
            // 16.1, just under the 16.2 at which the harpoon begins.
            var range = kind.Range * (1 + RangeGainByTopLevel * (level - ladder.First) / (ladder.Top - ladder.First));
            var job = level == ladder.First ? firstJob : DefenceCurve.JobFor(mix, level);
            var model = $"tower_{kind.Model}_{ladder.Looks.At(level)}_model";
            // The cast cuts off the fraction, so a progress from 0 to just under 1 gives 0 to 3
            // trimmings; a progress of 0.5 gives 2.
            var trimmings = (int)(ladder.Looks.Progress(level, ladder.Top) * (TrimmingsPerModel + 1));
            object[] extra = kind switch
            {
                { Guards: not null } => [],
                { Blast: { } blast } => [blast, attack],
                _ => [attack],
            };
            // The side tower's factor only climbs from 1.3 to about 1.5, so one decimal would
            // leave it just three different values.
            var shownRange = Math.Round(range, kind == Side ? 2 : 1);
            sheet.Add([level, attack, shownRange, kind.Rate, .. job.Cells, model, trimmings, .. extra]);
        }
        return sheet;
    }

    /// <summary>
    /// The guards' attack is scaled from their tower's, so the two tables agree at a level; speed
    /// stays the same throughout. Both ends of the span get a row.
    /// </summary>
    private static Sheet GuardLevels(TowerKind tower, GuardKind guards, int first, int top)
    {
        var sheet = Sheet.Table(guards.Table, "ID ATTACK DEFENSE HEALTH SPEED");
        for (var level = first; level <= top; level++)
        {
            sheet.Add(
                level,
                DefenceCurve.Scale(tower.Attack, level),
                DefenceCurve.Scale(guards.Defense, level),
                DefenceCurve.Scale(guards.Health, level),
                guards.Speed
            );
        }
        return sheet;
    }

    /// <summary>
    /// Both ends are included. Top must be above First, since Levels divides by their difference to
    /// spread the range gain.
    /// </summary>
    private sealed record Ladder(int First, int Top, Looks Looks);
}
