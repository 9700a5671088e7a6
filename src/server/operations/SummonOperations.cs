/*
 * Turns horns into a hero, or into shards when the drawn hero is already owned. Both routes pay
 * through SpendHorns first, then pass their own pool of heroes to Summon, which draws a grade and
 * then a hero within it. The season narrows the shrine's pool, the calendar names the Valkyries,
 * and the luck of the moment shifts the odds of the grades in both. Tutorial horns are granted on
 * the way, when basic horns are spent with none stored.
 */
namespace Sondral.Server;

internal static class SummonOperations
{
    private const string AnySeason = "any";

    public static void Register(Routes routes)
    {
        // The two summons are answered in the same form.
        routes.Query<SummonHeroRequest>((turn, r) => SummonAtShrine(turn, r.HornType));
        routes.Query<SummonValkirieChosenHeroRequest>((turn, r) => SummonChosen(turn, r.HornType));
    }

    private static SummonHeroResponse SummonAtShrine(Turn turn, HornType horn)
    {
        SpendHorns(turn, horn, amongTheChosen: false);

        // The tutorial sends the first hero to defend the wall in person.
        var season = LiveCalendar.SeasonAt(turn.Now).ToString();
        // A hero must be available and belong to the current season or to any. While the player
        // has no heroes, the pool is also limited to melee ones.
        var pool = Tables
            .All(DataMap.TN_HERO)
            .Where(hero => hero.GetBool(DataMap.HERO.AVAILABLE) && (turn.Progress.Heroes.Count > 0 || IsMelee(hero)))
            .Where(hero =>
                SummonRow(hero).GetValue(DataMap.HERO_SUMMON.SEASON) is var own && (own == AnySeason || own == season)
            );
        return Summon(turn, horn, pool);
    }

    private static SummonHeroResponse SummonChosen(Turn turn, HornType horn)
    {
        SpendHorns(turn, horn, amongTheChosen: true);
        return Summon(turn, horn, LiveCalendar.ValkyriesAt(turn.Now).Select(id => Tables.Row(DataMap.TN_HERO, id)));
    }

    /// <summary>
    /// The client shows the shrine's tutorial horns as soon as the shrine opens, and may spend them at the shrine or on
    /// the Valkyries, so the first basic horns spent with none stored are those.
    /// </summary>
    private static void GiveTutorialHorns(Turn turn)
    {
        if (!turn.Save.OwesTutorialHorns)
            return;
        // Finishing the hero tutorial raises this session flag; it is lowered once the horns are
        // given.
        turn.Save.Session.MayHoldTutorialHorns = false;
        // The flag is set if the player already has a hero, and is otherwise left as it was, since
        // the operator never clears it.
        turn.Save.Ledger.LessonHornsGiven |= turn.Progress.Heroes.Count > 0;
        turn.GainHorns(HornType.Basic, TutorialHorns.Count);
    }

    private static void SpendHorns(Turn turn, HornType type, bool amongTheChosen)
    {
        // The record is fetched before the gift and charged after it, which relies on GainHorns
        // adding to this same object.
        var horns = turn.Horns(type);
        if (type == HornType.Basic && horns.Ammount == 0)
            GiveTutorialHorns(turn);
        // The check follows the gift, so the tutorial horns count towards the price.
        Refusal.Unless(HeroSummoning.WhyNot(turn.Progress, type, amongTheChosen));
        horns.Ammount -= HeroSummoning.Price(type, amongTheChosen);
    }

    private static SummonHeroResponse Summon(Turn turn, HornType horn, IEnumerable<DataRow> pool)
    {
        // Drawing the grade first means that adding heroes to a grade does not make that grade
        // likelier, and a grade without heroes in the pool cannot come up.
        var grades = pool.GroupBy(hero => hero.GetValue(DataMap.HERO.GRADE)).ToArray();
        var heroes = turn
            .Random.Pick(grades, grade => Chance(horn, grade.Key, LiveCalendar.LuckAt(turn.Now)))
            .ToArray();
        var dataId = turn.Random.Pick(heroes, hero => SummonRow(hero).GetFloat(DataMap.HERO_SUMMON.WEIGHT)).Id();
        if (turn.Progress.FindHero(dataId) is not { } owned)
            return new SummonHeroResponse
            {
                Result = SummonHeroResult.NewHero,
                SummonedHero = turn.Save.AddHero(dataId),
            };

        HeroOperations.Shards(turn, owned).Amount += Summons.ShardsForDuplicate;
        return new SummonHeroResponse { Result = SummonHeroResult.Duplicated, SummonedHero = owned };
    }

    /// <summary>
    /// Adds the luck's change to the horn's plain chance; a missing row counts as zero. A change
    /// may be negative, so the sum stops at zero: 5 with a change of -8 gives 0, not -3.
    /// </summary>
    private static double Chance(HornType horn, string grade, SummonLuckType luck)
    {
        var plain = Tables
            .All(DataMap.TN_HORN_TYPE_CHANCE)
            .Where(row =>
                row.GetEnum<HornType>(DataMap.HORN_TYPE_CHANCE.HORN_TYPE) == horn
                && row.GetValue(DataMap.HORN_TYPE_CHANCE.GRADE) == grade
            )
            .Sum(row => row.GetFloat(DataMap.HORN_TYPE_CHANCE.CHANCE));
        var change = Tables
            .All(DataMap.TN_LUCK_CHANCE)
            .Where(row => row.GetEnum<SummonLuckType>(DataMap.LUCK_CHANCE.LUCK_TYPE) == luck)
            .Where(row =>
                row.GetEnum<HornType>(DataMap.LUCK_CHANCE.HORN_TYPE) == horn
                && row.GetValue(DataMap.LUCK_CHANCE.GRADE) == grade
            )
            .Sum(row => row.GetFloat(DataMap.LUCK_CHANCE.CHANCE));
        return Math.Max(0, plain + change);
    }

    private static bool IsMelee(DataRow hero) =>
        hero.GetEnum<SkillType>(DataMap.HERO.COMBAT_SKILL)
            is SkillType.berserker
                or SkillType.warrior
                or SkillType.tank;

    private static DataRow SummonRow(DataRow hero) => Tables.Row(DataMap.TN_HERO_SUMMON, hero.Id());
}
