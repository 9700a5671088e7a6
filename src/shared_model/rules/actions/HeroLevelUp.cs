namespace Sondral;

/// <summary>Whether a hero may rise a level: for essence, or for nothing at the level that the hero lesson gives.</summary>
public static class HeroLevelUp
{
    public const string Action = "hero level-up";

    /// <param name="level">The hero's level before this one.</param>
    /// <param name="essence">As the side that asks holds it: the client's wallet has paid for its batch's levels so far.</param>
    public static Refused? WhyNot(TutorialProgress lesson, int level, int essence) =>
        Decisions.Tell(Action, Reason(lesson, level, essence));

    /// <summary>The lesson's own level costs nothing when the wallet cannot pay for it; otherwise it costs its essence.</summary>
    public static int Charge(TutorialProgress lesson, int level, int essence)
    {
        int price = Hero.EssenceCostOf(level + 1);
        return essence < price && TutorialLessons.TeachesHeroLevel(lesson, level + 1) ? 0 : price;
    }

    private static Refused? Reason(TutorialProgress lesson, int level, int essence)
    {
        if (level >= Hero.MaxLevel)
            return Hindrance.NoFurtherLevel;
        return essence >= Charge(lesson, level, essence) ? null : Hindrance.CannotPay;
    }
}
