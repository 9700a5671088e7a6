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
    public int PlayerLevel => save.User.GetCurrentLevelInfo().CurrentLevel;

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

    public void PayForRush(int secondsLeft, bool isLesson = false)
    {
        var price = GameResources.GetRushCost(secondsLeft);

        // At the edge of a minute the client may have shown one gem less.
        if (price > 1 && Progress.Resources.gems == price - 1)
            price--;
        PayForJob(new GameResources { gems = price }, isLesson);
    }

    private static int Sum(int held, int gain) => (int)Math.Min(int.MaxValue, (long)held + Math.Max(0, gain));
}

/// <summary>What earns experience, named as the rows of "user_xp_gain".</summary>
internal enum Deed
{
    WAVE_VICTORY,
    BUILDING_CREATED,
    BUILDING_UPGRADED,
    TOWER_CREATED,
    TOWER_UPGRADED,
    TOWER_SPECIALIZE,
    TOWN_OBSTACLE_REMOVED,
    HERO_POWER_UNLOCKED,
    HERO_POWER_LEVELED,
    CHEST_OPENED,
}
