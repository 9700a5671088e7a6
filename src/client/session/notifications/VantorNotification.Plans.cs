/*
 * Works out from the progress and the live events when each kind of notification is due. The Plan
 * methods gather the moments, and all of them end in Schedule, which leaves out notices that are
 * switched off and looks up the texts. ScheduleAtEnd turns a moment that has passed into a later
 * reminder, while ScheduleIfAhead drops it. Delays are in seconds from now. The plans only
 * schedule, so cancelling what is no longer due is up to Reschedule.
 */
using static Sondral.LocalizationMap;

namespace Sondral.Client;

// What each kind of notification says, and when. Of several jobs of one kind the last one stands.
public sealed partial class VantorNotification
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private static readonly Notice TownHallGold = new("town_hall", TITLE_NOTIFICATION_TOWNHALL, NOTIFICATION_TOWN_HALL);
    private static readonly Notice Built = Notice.Named("constructions", "building_complete");
    private static readonly Notice Upgraded = Notice.Named("upgrades", "upgrade_complete");
    /// <summary>
    /// Shares its row with Upgraded, so one switch and one interval govern both.
    /// </summary>
    private static readonly Notice Specialized = new(
        "upgrades",
        NOTIFICATION_TOWER_SPECIALIZED_TITLE,
        NOTIFICATION_TOWER_SPECIALIZED
    );
    private static readonly Notice HornWaits = Notice.Named("summon_available", "summon_available");
    private static readonly Notice NewWar = Notice.Named("war_new_active", "wd_start");
    private static readonly Notice WarLastDay = Notice.Named("war_last_day", "wd_lastday");
    private static readonly Notice WarRewards = Notice.Named("war_rewards", "wd_end");
    /// <summary>
    /// Without a row there is no interval to read, so this notice and the next must go through
    /// ScheduleIfAhead. ScheduleAtEnd may ask for a ReminderDelay.
    /// </summary>
    private static readonly Notice MissionsNextDay = new(
        null,
        NOTIFICATION_TITLE_MANDATE_OF_DUVE_1,
        NOTIFICATION_DESCRIPTION_MANDATE_OF_DUVE_1
    );
    private static readonly Notice MissionsLastDay = new(
        null,
        NOTIFICATION_TITLE_MANDATE_OF_DUVE_2,
        NOTIFICATION_DESCRIPTION_MANDATE_OF_DUVE_2
    );

    private static GameProgress Progress => SessionManager.Instance.ProgressManager.Progress;

    public static ResourceBuildingProgress? GetResourceBuildingProgress(GameProgress progress) =>
        progress.ResourceBuildings.Find(producer => producer.BaseProgress.DataId == BuildingUtils.TownHallId);

    private void PlanBuildings() => PlanJobs(NotificationsType.TownConstruction, Progress.Buildings.Select(Jobs.Of));

    private void PlanDefences() =>
        PlanJobs(
            NotificationsType.WaveConstruction,
            [
                Jobs.Of(Progress.WallProgress),
                .. Progress.TowerProgreses.Select(Jobs.Of),
                .. Progress.WaveObstacles.Select(Jobs.Of),
            ]
        );

    private void PlanJobs(NotificationsType kind, IEnumerable<Job?> jobs)
    {
        // OfType passes over the nulls among the jobs. Since all of them share one kind, the one
        // that stands is the last in the list, not the one that ends last.
        foreach (var job in jobs.OfType<Job>())
        {
            var notice = job.Kind switch
            {
                JobKind.Construction => Built,
                JobKind.LevelUp => Upgraded,
                _ => Specialized,
            };
            ScheduleAtEnd(kind, notice, job.EndsAt);
        }
    }

    private void PlanTownHall()
    {
        // Both records are needed: the building gives the time to fill up, the production the
        // moment of the last gathering.
        if (
            Progress.GetBuildingProgress(BuildingUtils.TownHallId) is not { } hall
            || GetResourceBuildingProgress(Progress) is not { } production
        )
            return;
        // MaxTime is turned from minutes into seconds and then halved. Multiplying first keeps odd
        // values exact: 5 gives 150 seconds, where halving first would give 120.
        long halfFull = production.ResourceGatheringTimeStamp + new ResourceBuilding(hall).MaxTime * 60 / 2;
        ScheduleAtEnd(NotificationsType.TownHall, TownHallGold, halfFull);
    }

    private void PlanWarDeclaration()
    {
        long now = TimeManager.GetTime();
        if (NetworkManager.Instance.LiveData?.GetWarDeclarationEvent(now) is not { } war)
            return;
        // Due one day before the end: with 30 hours left it comes in 6 hours, and with 20 hours
        // left the value is negative and the notice is dropped.
        ScheduleIfAhead(NotificationsType.WarDeclarationLastDay, WarLastDay, war.To - Day - now);
        // The notice of a new war is timed to the moment at which the current one ends.
        ScheduleIfAhead(NotificationsType.NewWarDeclaration, NewWar, war.To - now);
    }

    private void PlanHornAndRewards()
    {
        // Unseen news has no end to count towards, so it is brought up again after the interval
        // from the design data.
        if (News.HasUnseenHorn)
            Schedule(NotificationsType.SummonAvailable, HornWaits, HornWaits.ReminderDelay);
        if (News.UnseenEvents.HasFlag(InternalNotification.EventNotification.WarDeclaration))
            Schedule(NotificationsType.WarDeclarationRewards, WarRewards, WarRewards.ReminderDelay);
    }

    private void PlanMandateOfDuve()
    {
        var session = SessionManager.Instance;
        if (
            !Settings.Has(News.DuveIntroducedKey)
            || session.ProgressManager.TutorialManager.currentTutorial != TutorialType.NONE
        )
            return;
        // A missing next day makes the whole difference null, and nothing is scheduled. A time
        // already past comes out negative and is dropped by ScheduleIfAhead.
        if (session.MissionProgress.GetNextDayTime() - TimeManager.GetCorrectDateTime() is { } untilNextDay)
            ScheduleIfAhead(NotificationsType.DuveNextDay, MissionsNextDay, (long)untilNextDay.TotalSeconds);

        long now = TimeManager.GetTime();
        if (NetworkManager.Instance.LiveData?.GetMandateOfDuveEvent(now) is { } mandate)
            ScheduleIfAhead(NotificationsType.DuveLastDay, MissionsLastDay, mandate.To - Day - now);
    }

    /// <summary>What has already ended gets a reminder instead.</summary>
    private void ScheduleAtEnd(NotificationsType kind, Notice notice, long end)
    {
        long remaining = end - TimeManager.GetTime();
        // With the default minimum of 30, a job that ends in 5 seconds is announced after 30 and
        // one that ends in 90 after 90. One that ends right now already gets the reminder.
        Schedule(kind, notice, remaining > 0 ? Math.Max(remaining, minNotificationTime) : notice.ReminderDelay);
    }

    private void ScheduleIfAhead(NotificationsType kind, Notice notice, long seconds)
    {
        // Zero and negative delays are dropped, as are those too large for an int.
        if (seconds is > 0 and < int.MaxValue)
            Schedule(kind, notice, seconds);
    }

    private void Schedule(NotificationsType kind, Notice notice, long seconds)
    {
        var texts = VantorLocalization.Instance;
        if (notice.IsOn)
            SendNotificationToDevice(texts.GetText(notice.TitleKey), texts.GetText(notice.TextKey), seconds, (int)kind);
    }

    /// <param name="Row">Its switch and reminder in the design data; null for one that is always on.</param>
    private sealed record Notice(string? Row, string TitleKey, string TextKey)
    {
        /// <summary>
        /// The null check comes first and keeps Read from being called without a row.
        /// </summary>
        public bool IsOn => Row is null || Read(DataMap.NOTIFICATION_VARS.ENABLED) == 1;
        /// <summary>
        /// The table holds hours: an interval of 2 gives 7200 seconds.
        /// </summary>
        public int ReminderDelay => Read(DataMap.NOTIFICATION_VARS.INTERVAL) * Hour;

        /// <summary>
        /// Both text keys follow from the name: "wd_end" gives "title_notification_wd_end" and
        /// "notification_wd_end".
        /// </summary>
        public static Notice Named(string row, string name) =>
            new(row, $"title_notification_{name}", $"notification_{name}");

        private int Read(int column) => DataManager.GetTable(DataMap.TN_NOTIFICATION_VARS).GetInt(Row!, column);
    }
}
