/*
 * Decides which daily mission counts now, records completions and opens the next day. Initialize
 * must come first, as it picks the running campaign and its saved progress. Each report then looks
 * up the current day, compares the reported type with the one mission that counts, tells the
 * server, and records and saves the result. The day's gift and its progress are set by the same
 * search, and a null gift means that there is nothing to do. CurrentTask and GetNextDayTime only
 * read what the last search left.
 */
using static Sondral.Client.InternalNotification;

namespace Sondral.Client;

/// <summary>
/// The numbers are part of the mission ids: LEVEL_UP_BUILDING is "daily_mission_2". Reordering the
/// values would change what ids already in campaigns and progress mean.
/// </summary>
public enum MissionType
{
    PLAY_WAVE,
    RAID_SETTLEMENT,
    LEVEL_UP_BUILDING,
    LEVEL_UP_HERO,
}

/// <summary>
/// The player's daily missions in the running Ziderur ud Uvav. A day stays the current one until its missions are done,
/// and then to the end of that UTC date.
/// </summary>
public sealed class MissionProgressManager
{
    private const string IdPrefix = "daily_mission_";

    private LiveData liveData = null!;
    private DailyGiftCampaign? currentCampaign;
    private DailyGiftCampaignProgress? eventProgress;
    private DailyGiftProgress? currentDayProgress;

    /// <summary>The day's gift with its missions; null once the campaign is complete.</summary>
    private DailyGift? currentDailyGift;

    public static string IdOf(MissionType type)
    {
        if (Enum.IsDefined(type))
            return IdPrefix + (int)type;
        Log.Warning($"The mission type '{type}' is not implemented");
        // Ends after one more call, because PLAY_WAVE is a defined value.
        return IdOf(MissionType.PLAY_WAVE);
    }

    /// <summary>
    /// Reverses IdOf by trying each type. An unknown id is logged and treated as PLAY_WAVE.
    /// </summary>
    public static MissionType TypeOf(string id)
    {
        foreach (var type in Enum.GetValues<MissionType>())
        {
            if (IdOf(type) == id)
                return type;
        }

        Log.Warning($"The mission id '{id}' is not implemented");
        return MissionType.PLAY_WAVE;
    }

    /// <summary>The mission that counts now: a raid once the map is open and the day has one, else the other.</summary>
    public static string GetCurrentDoableMissionInfo(DailyGift day, bool mapIsOpen)
    {
        // A group is represented by its first mission, so no group may be empty.
        var firsts = day.MissionsGroupNeeded.Select(group => group.Missions[0]).ToLookup(IsRaid);
        // A lookup gives an empty sequence for a missing key, so a day without raids is no special
        // case. The last group wins: for raid, wave and hero in that order, an open map gives the
        // raid and a closed one the hero.
        string? doable = (mapIsOpen ? firsts[true].LastOrDefault() : null) ?? firsts[false].LastOrDefault();
        if (doable is null)
            Log.Warning("There is not mission doable to the user");
        // An empty id equals none that IdOf makes, so reports are then ignored and CurrentTask
        // gives null.
        return doable ?? "";

        static bool IsRaid(string id) => TypeOf(id) == MissionType.RAID_SETTLEMENT;
    }

    public void Initialize(LiveData data)
    {
        liveData = data;
        currentCampaign = data.GetMandateOfDuveEvent(TimeManager.GetTime())?.DailyGiftCampaign;
        eventProgress = currentCampaign is null ? null : data.QueryProgressForCampaign(currentCampaign);
        FindCurrentDay();
    }

    public void ReportMissionCompleted(MissionType type)
    {
        // Looked up on each report, because the day may have ended since the last one; the mission
        // then counts for the new day.
        FindCurrentDay();
        var player = SessionManager.Instance.ProgressManager;
        if (player.TutorialManager.currentTutorial != TutorialType.NONE || !player.IsHeroTutorialFinished())
            return;
        if (currentDailyGift is not { } gift || currentDayProgress is not { MissionsProgress: var status })
            return;

        string id = IdOf(type);
        if (id != GetCurrentDoableMissionInfo(gift, player.IsTutorialFinished(TutorialType.MAP_TUTORIAL)))
            return;
        if (!DailyMissions.Counts(gift, status, id))
            return;

        Log.Info($"<color=blue>MISSION REPORTED</color> => {type}");
        NetworkManager.Instance.EventMissionCompleted(id, gift.CheckingsNeeded, DailyGiftEventType.MandateOfDuve);
        if (DailyMissions.Record(gift, status, id))
            CompleteDay(gift, status, id);
        // Saved last, so that the completion mark and its date are stored along with the mission.
        SaveProgress();
    }

    /// <summary>The mission that counts now and how far it has come. Null when the day's work is done.</summary>
    public (string Id, int Done, int Needed)? CurrentTask()
    {
        if (
            currentDailyGift is not { } gift
            || currentDayProgress?.MissionsProgress is not { AllMissionsCompleted: false } status
        )
            return null;
        bool mapIsOpen = SessionManager.Instance.ProgressManager.IsTutorialFinished(TutorialType.MAP_TUTORIAL);
        string id = GetCurrentDoableMissionInfo(gift, mapIsOpen);
        // Done is what is no longer open: of 3 missions with 1 still open, 2 are done.
        return gift.MissionsGroupNeeded.Find(group => group.Missions[0] == id) is { } task
            ? (id, task.Missions.Length - DailyMissions.Open(task, status).Count, task.Missions.Length)
            : null;
    }

    /// <summary>An hour after the end of the date on which the current day was completed, in UTC.</summary>
    public DateTime? GetNextDayTime() =>
        currentDayProgress is null
            ? null
            : TimeUtils.EndOfDay(currentDayProgress.MissionsProgress.AllMissionsCompletedDate).AddHours(1);

    private static void CompleteDay(DailyGift gift, MissionsStatus status, string missionId)
    {
        status.AllMissionsCompleted = true;
        // GetNextDayTime counts from this moment.
        status.AllMissionsCompletedDate = TimeManager.GetTime();
        Analytics.Send(
            "MissionCompleted",
            ("ActiveDay", $"{gift.CheckingsNeeded}"),
            ("RewardTipe", gift.GiftsPool.FirstOrDefault()?.GiftId ?? ""),
            ("ActiveMission", missionId)
        );
        News.AnnounceReward(EventNotification.MandateOfDuve);
    }

    private void FindCurrentDay()
    {
        // Cleared first, so that each early return below leaves no gift.
        currentDailyGift = null;
        if (currentCampaign is not { DailyGifts: var gifts } || eventProgress is null)
            return;

        // The latest day is the one with the highest number, wherever it stands in the list. An
        // empty list gives null.
        currentDayProgress = eventProgress.DailyProgresses.MaxBy(day => day.CheckingsNeeded);
        if (
            currentDayProgress is null
            || DailyMissions.IsOver(currentDayProgress.MissionsProgress, TimeManager.GetTime())
        )
        {
            // With no day yet this is 0 and day 1 opens; once day 3 of 7 is over, day 4 opens.
            // After day 7 the gift stays null and the campaign is complete.
            int daysDone = currentDayProgress?.CheckingsNeeded ?? 0;
            if (daysDone >= gifts.Count)
                return;
            currentDayProgress = new DailyGiftProgress
            {
                CheckingsNeeded = daysDone + 1,
                MissionsProgress = new MissionsStatus { MissionCompletedIds = [] },
            };
            // Stored at once, so that the next search finds this day instead of opening it again.
            eventProgress.DailyProgresses.Add(currentDayProgress);
            SaveProgress();
        }

        int currentDay = currentDayProgress.CheckingsNeeded;
        // Matched by number, so the order of the gifts in the campaign does not matter.
        currentDailyGift = gifts.Find(gift => gift.CheckingsNeeded == currentDay);
        if (currentDailyGift is null && currentDay <= gifts.Count)
            Log.Error($"Not exist daily gift for the day number {currentDay}");
    }

    private void SaveProgress()
    {
        // The progress cannot be null here: FindCurrentDay returns before saving without it, and a
        // report gets this far only with a gift, which is set after that check.
        liveData.OverrideCampaingProgress(eventProgress!);
        Log.Info("Mission progress saved");
    }
}
