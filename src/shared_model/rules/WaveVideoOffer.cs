namespace Sondral;

/// <summary>What a video after a battle pays. The client offers it, and the server pays no more.</summary>
/// <param name="Multiplier">The factor that the offer shows, rounded up.</param>
public readonly record struct WaveVideoOffer(int Gold, int Essence, int Multiplier)
{
    public const string Action = "wave video";

    /// <summary>Whether a battle that ends on this streak offers a video: only the streaks that the triggers name.</summary>
    /// <param name="streak">Wins in a row; losses count from 0 downwards.</param>
    public static Refused? WhyNot(int streak)
    {
        var (first, second, periodic) = Triggers(streak);
        return Decisions.Tell(Action, first || second || periodic ? null : Hindrance.NotAvailable);
    }

    /// <summary>The offer after a battle, or null when its streak earns none.</summary>
    /// <param name="streak">Wins in a row; losses count from 0 downwards.</param>
    /// <param name="essence">The essence gathered in the battle.</param>
    public static WaveVideoOffer? For(int streak, int essence)
    {
        var (first, second, periodic) = Triggers(streak);
        if (!first && !second && !periodic)
            return null;

        if (streak <= 0)
        {
            return new WaveVideoOffer(
                Amount("Gold_Base", Factor("Loss_GoldMultiplier"), essence),
                Amount("Essence_Base", Factor("Loss_EssenceMultiplier"), essence),
                1
            );
        }

        var step =
            first ? "First"
            : second ? "Second"
            : "Afterwards";
        var factor = Factor($"Win_{step}Streak_EssenceMultiplier");
        return new WaveVideoOffer(0, Amount("Essence_Base", factor, essence), (int)MathF.Ceiling(factor));
    }

    private static (bool First, bool Second, bool Periodic) Triggers(int streak)
    {
        var kind = streak > 0 ? "WinStreak" : "LossStreak";
        var (second, period) = (Trigger("Second"), Trigger("Periodic"));
        var isPastSecond = streak > 0 ? streak > second : streak < second;
        var isPeriodic =
            isPastSecond && period != 0 && (Math.Abs((long)streak) - Math.Abs(second) % period) % period == 0;
        return (streak == Trigger("First"), streak == second, isPeriodic);

        int Trigger(string name) =>
            DataManager
                .GetTable(DataMap.TN_VIDEO_REWARDS_TRIGGERS)
                .GetInt($"{kind}_{name}Trigger", DataMap.VIDEO_REWARDS_TRIGGERS.VALUE);
    }

    private static float Factor(string name) =>
        DataManager
            .GetTable(DataMap.TN_VIDEO_REWARDS_MULTIPLIERS)
            .GetFloat(name, DataMap.VIDEO_REWARDS_MULTIPLIERS.VALUE);

    private static int Amount(string least, float factor, int essence) =>
        Math.Max(
            DataManager.GetTable(DataMap.TN_VIDEO_REWARDS_VARS).GetInt(least, DataMap.VIDEO_REWARDS_VARS.VALUE),
            (int)MathF.Ceiling(factor * essence)
        );
}
