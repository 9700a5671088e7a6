namespace Sondral;

/// <summary>
/// The missions of one day of a round. Its groups are alternatives: the day is done once any one group is, and an id
/// that a group lists twice must be done twice. The next day opens on a later UTC date than the completion.
/// </summary>
public static class DailyMissions
{
    private const long SecondsPerDay = 86400;

    /// <summary>What a group still needs.</summary>
    public static List<string> Open(MissionGroup group, MissionsStatus status)
    {
        List<string> open = [.. group.Missions];
        foreach (string done in status.MissionCompletedIds ?? [])
            open.Remove(done);
        return open;
    }

    public static bool Counts(DailyGift day, MissionsStatus status, string missionId) =>
        !status.AllMissionsCompleted
        && day.MissionsGroupNeeded.Exists(group => Open(group, status).Contains(missionId));

    /// <summary>Adds a mission that counts, and says whether the day's work is done with it.</summary>
    public static bool Record(DailyGift day, MissionsStatus status, string missionId)
    {
        status.MissionCompletedIds = [.. status.MissionCompletedIds ?? [], missionId];
        return day.MissionsGroupNeeded.Exists(group => Open(group, status).Count == 0);
    }

    public static bool IsOver(MissionsStatus day, long now) =>
        day.AllMissionsCompleted && day.AllMissionsCompletedDate / SecondsPerDay < now / SecondsPerDay;
}
