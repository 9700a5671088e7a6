namespace Sondral.Server;

/// <summary>One request's view of the world: whose save, at what time, with which dice.</summary>
internal sealed class Turn(PlayerSave save, long now, Random random)
{
    public const int SecondsPerDay = 86400;

    public PlayerSave Save => save;
    public GameProgress Progress => save.Progress;
    public Ledger Ledger => save.Ledger;
    public Random Random => random;

    /// <summary>Unix seconds.</summary>
    public long Now => now;

    public long Today => DayOf(now);

    /// <summary>Now, or the latest time the save has seen when the clock has been set back since.</summary>
    public long Latest => Math.Max(now, save.Ledger.LatestSeen);
    public int PlayerLevel => save.User.GetCurrentLevelInfo().CurrentLevel;

    /// <summary>Derived from the progress after every change, as builders are never sent.</summary>
    public int FreeBuilders => Builders.Count(Progress).freeBuildersAmount;

    /// <summary>The number of the UTC day that a time lies in.</summary>
    public static long DayOf(long time) => time / SecondsPerDay;

    public long SecondsSince(long stamp) => Math.Max(0, now - stamp);

    public int SecondsLeft(long stamp, int duration) => (int)Math.Max(0, duration - SecondsSince(stamp));

    public bool HasFinished(TutorialType tutorial) =>
        Progress.Tutorial.TutorialsFinished.Exists(finished => finished.TutorialType == tutorial);

    public void Gain(ResourceType type, int amount) =>
        Progress.Resources.SetResource(type, Sum(Progress.Resources.GetResourceAmountByType(type), amount));

    public void GainFavor(int amount) => Progress.WarFavor = Sum(Progress.WarFavor, amount);

    public void GainHorns(HornType type, int amount) => Horns(type).Ammount = Sum(Horns(type).Ammount, amount);

    public void GainExperience(int amount) => save.User.ExperiencePoints = Sum(save.User.ExperiencePoints, amount);

    public void GainExperience(Deed deed) =>
        GainExperience(Tables.Find(DataMap.TN_USER_XP_GAIN, deed.ToString())?.GetInt(DataMap.USER_XP_GAIN.XP) ?? 0);

    public Horn Horns(HornType type) =>
        Progress.Horns.Find(horn => horn.Type == type) ?? throw new Refusal("no such kind of horn");

    public bool TryPay(ResourceType type, int amount)
    {
        if (!Progress.Resources.HasEnough(type, amount))
            return false;
        Progress.Resources.ModifyResource(type, -amount);
        return true;
    }

    public void Pay(ResourceType type, int amount) => Refusal.Unless(TryPay(type, amount), $"not enough {type}");

    /// <summary>Pays for a job. Like the client's wallet, a tutorial's lesson takes those parts of the price that it can.</summary>
    public void PayForJob(GameResources price, bool isLesson)
    {
        foreach (var type in Enum.GetValues<ResourceType>())
            Refusal.Unless(TryPay(type, price.GetResourceAmountByType(type)) || isLesson, $"not enough {type}");
    }

    public void PayForRush(int secondsLeft) =>
        PayForRush(
            secondsLeft,
            GemRush.WhyNot(Progress.Resources.gems, secondsLeft, isLesson: false, reckonedLater: true)
        );

    /// <summary>
    /// Pays for a rush that the shared rules allowed. A lesson's own rush that the gems do not cover takes none; one that
    /// its step does not offer is a request that the game could not have made.
    /// </summary>
    public void PayForRush(int secondsLeft, Refused? whyNot)
    {
        Refusal.Unless(whyNot, Hindrance.NotAtThisStep);
        TryPay(ResourceType.gems, GemRush.Charge(secondsLeft, Progress.Resources.gems, reckonedLater: true));
    }

    private static int Sum(int held, int gain) => (int)Math.Min(int.MaxValue, (long)held + Math.Max(0, gain));
}
