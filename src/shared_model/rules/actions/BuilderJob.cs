namespace Sondral;

/// <summary>Whether a builder's timed job may start: a building's, a tower's, the wall's or an obstacle's.</summary>
public static class BuilderJob
{
    /// <param name="freeBuilders">As the side that asks counts them: the client's new builder is busy until he arrives.</param>
    /// <param name="isLesson">A lesson's own job goes ahead on what the player has, with or without a builder.</param>
    public static Refused? WhyNotStart(GameProgress progress, int freeBuilders, GameResources price, bool isLesson)
    {
        if (isLesson)
            return null;
        return WhyNotHire(freeBuilders)
            ?? (progress.Resources.ValidateCosts(price).validated ? null : Hindrance.CannotPay);
    }

    /// <summary>Whether a builder is free for a job whose price is not known yet, as before a kind is chosen.</summary>
    public static Refused? WhyNotHire(int freeBuilders) => freeBuilders > 0 ? null : Hindrance.NoBuilder;
}
