/*
 * Decides whether a raid party meets a condition and works out the odds of the reward qualities.
 * CheckCondition picks a test by the condition's type id and parses the values only in the arm
 * that needs them. CalculateWeigths starts from fixed weights and adds a bonus per hero, read from
 * the system variables through RaidUtils.
 */
using System.Globalization;

namespace Sondral;

/// <summary>Tests a party against a city's conditions. Null party entries are empty places.</summary>
public static class RaidConditionUtils
{
    private static readonly RaidRewardWeights baseWeights = new(Good: 70, VeryGood: 20, Excellent: 5);

    /// <summary>Whether the party meets the condition. A condition of an unknown type passes.</summary>
    public static bool CheckCondition(
        RaidCondition condition,
        IEnumerable<Hero?> partyHeroes,
        GameResources playerResources,
        SeasonType currentSeason
    )
    {
        var party = partyHeroes.OfType<Hero>().ToList();
        // An empty party passes map_cond_10, since 0 equals 0, but fails map_cond_9, which needs
        // at least one hero of the level.
        return condition.TypeConditionId switch
        {
            "map_cond_1" => party.Count == Amount(),
            "map_cond_2" => party.Count >= Amount(),
            "map_cond_3" => party.Count <= Amount(),
            "map_cond_4" => CountWithSkill(Enum.Parse<SkillType>(condition.Value1)) >= Amount(),
            "map_cond_5" => party.Any(hero => hero.HeroDataId == condition.Value0),
            "map_cond_6" or "map_cond_7" or "map_cond_8" => playerResources.HasEnough(ResourceType.gold, Amount()),
            "map_cond_9" => CountFromLevel(Amount()) > 0,
            "map_cond_10" => CountFromLevel(Amount()) == party.Count,
            "map_cond_11" => currentSeason == SeasonType.winter,
            "map_cond_12" => currentSeason == SeasonType.summer,
            _ => true,
        };

        // Parsed on demand, because map_cond_5 keeps a hero's id in Value0; text that is not a
        // whole number throws.
        int Amount() => int.Parse(condition.Value0, CultureInfo.InvariantCulture);
        int CountWithSkill(SkillType skill) => party.Count(hero => hero.Skill == skill);
        int CountFromLevel(int level) => party.Count(hero => hero.HeroProgress.Level >= level);
    }

    /// <summary>The odds of the reward qualities, which only the size of the party moves.</summary>
    public static RaidRewardWeights CalculateWeigths(
        IEnumerable<RaidCondition> cityConditions,
        IEnumerable<Hero?> partyHeroes,
        GameResources playerResources,
        SeasonType currentSeason
    )
    {
        var partySize = partyHeroes.Count(hero => hero is not null);
        // Three heroes with bonuses of 2, 1 and 1 each turn 70, 20 and 5 into 76, 23 and 8. The
        // weights are relative and need not add up to 100.
        return baseWeights
            + new RaidRewardWeights(
                Bonus("hero_raid_weight_good"),
                Bonus("hero_raid_weight_very_good"),
                Bonus("hero_raid_weight_excellent")
            );

        int Bonus(string perHero) => partySize * RaidUtils.SystemVariable(perHero);
    }
}
