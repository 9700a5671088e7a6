/*
 * Keeps the live data and compares it with the player's progress to find events whose period has
 * turned. An answer enters through OnGetLiveData, which stores it and starts CheckResetEvents;
 * RefreshLiveData starts the same checks on a timer, over the data already held. The checks run in
 * order: war, mandate, valkyries. The first two send a reset request and hold the coroutine on a
 * flag until the answer has replaced the live data, and only then is GettedLiveData true again.
 */
using static Sondral.Client.InternalNotification;

namespace Sondral.Client;

// Holds the live events, and resets the player's share of one when its period has turned.
public sealed partial class NetworkManager
{
    public const string ValkyriesPoolKey = "VALKYRIES_POOLID";
    private const float LiveDataUpdateSeconds = 300;

    private float liveDataUpdateTimer;
    /// <summary>
    /// Raised just before a reset request is sent and lowered by its answer. CheckResetEvents waits
    /// on it.
    /// </summary>
    private bool resettingWarDeclarationEvent;
    private bool resettingMandateOfDuveEvent;

    /// <summary>Null until the first answer, which comes before any playable scene.</summary>
    public LiveData LiveData { get; private set; } = null!;

    /// <summary>False from the request for live data until the reset checks have run over it.</summary>
    public bool GettedLiveData { get; private set; }

    /// <summary>
    /// Null when there is no session or no progress yet, in which case the reset checks do nothing.
    /// </summary>
    private static ProgressManager? Player => SessionManager.Instance.OrNull()?.ProgressManager.OrNull();

    /// <param name="callBack">Passes the answer on to <see cref="OnGetLiveData"/>.</param>
    public void GetLiveData(Action<GetLiveDataResponse> callBack)
    {
        GettedLiveData = false;
        Send(new GetLiveDataRequest(), callBack);
        // Fresh data restarts the count, so the next timed check comes a full 300 seconds later.
        liveDataUpdateTimer = 0;
    }

    public void OnGetLiveData(GetLiveDataResponse response)
    {
        // The data must be in place before the checks start, because they read the property and
        // not the response.
        UpdateLocalLiveData(response.LiveData);
        Run(CheckResetEvents());
    }

    public IEnumerator<Wait> CheckResetEvents()
    {
        GettedLiveData = false;
        CheckWarFavorReset();
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => resettingWarDeclarationEvent);
        yield return Wait.EndOfFrame;

        // Starts only after the war's reset is answered, since that answer replaces LiveData and
        // this check should read the newer copy.
        CheckMandateOfDuveReset();
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => resettingMandateOfDuveEvent);
        yield return Wait.EndOfFrame;

        CheckValkyriesPoolChange();
        // Missions are set up last, from the live data that the resets have left behind.
        SessionManager.Instance.MissionProgress.Initialize(LiveData);
        GettedLiveData = true;
        Log.Info("Live Data Updated");
    }

    /// <summary>Tells the player when the favour just earned has reached another reward of the war.</summary>
    /// <param name="favorToAdd">The gain, which the progress already holds. Below 1 it is that of a won wave.</param>
    public void CheckNewReward(ProgressManager progressManager, int favorToAdd)
    {
        if (!progressManager.HasBuildingOfType(BuildingUtils.SeersHut))
            return;
        if (favorToAdd < 1)
            favorToAdd = WarFavor.PerWin;

        int favor = progressManager.Progress.WarFavor;
        // Gives the favour before the gain. With 120 favour after a gain of 30 it is 90, so a gift
        // needing 100 or 120 has just been reached, while one needing 90 was reached earlier. The
        // floor of 0 covers a gain larger than the total.
        int before = Math.Max(0, favor - favorToAdd);
        bool reached = LiveData
            .QueryDailyGift(TimeManager.GetTime())
            .Where(campaign => campaign.EventType == DailyGiftEventType.WarDeclaration)
            .SelectMany(campaign => campaign.DailyGifts)
            .Any(gift => before < gift.CheckingsNeeded && gift.CheckingsNeeded <= favor);
        if (!reached)
            return;
        News.AnnounceReward(EventNotification.WarDeclaration);
        VantorNotification.Current.SendHornAndRewardsNotification();
    }

    private static void AnnounceReset(EventNotification liveEvent)
    {
        var notifications = VantorNotification.Current;
        // An existing new-reward ticket suppresses the general announcement, but the event's own
        // notification below is still sent. Valkyries has none of its own.
        if (!TicketManager.Instance.HasTicketOfType(TicketType.NEW_REWARD))
        {
            News.AnnounceReward(liveEvent);
            notifications.SendHornAndRewardsNotification();
        }

        if (liveEvent == EventNotification.MandateOfDuve)
            notifications.SendMandateOfDuveNotification();
        else if (liveEvent == EventNotification.WarDeclaration)
            notifications.SendWarDeclarationNotification();
    }

    private static void ReportMandateReset(DailyGiftProgress? lastDay) =>
        Analytics.Send(
            "MandateReset",
            ("LastDay", $"{lastDay?.CheckingsNeeded ?? 0}"),
            ("LastMission", lastDay?.MissionsProgress?.MissionCompletedIds?.FirstOrDefault() ?? ""),
            ("CompletedMissions", $"{lastDay?.MissionsProgress?.AllMissionsCompleted ?? false}")
        );

    private void RefreshLiveData()
    {
        if (SessionManager.Instance is not { GameInitialized: true })
            return;
        liveDataUpdateTimer += Clock.UnscaledDelta;
        // The timer is not cleared when focus is missing, so an overdue check runs on the first
        // call after the player returns.
        if (liveDataUpdateTimer < LiveDataUpdateSeconds || LiveData is null || !App.HasFocus)
            return;
        liveDataUpdateTimer = 0;
        Run(CheckResetEvents());
    }

    private void UpdateLocalLiveData(LiveData liveData)
    {
        LiveData = liveData;
        liveData.Initialize();
    }

    private void CheckWarFavorReset()
    {
        if (Player is not { Progress: var progress } player)
            return;
        if (LiveData?.GetWarDeclarationEvent(TimeManager.GetTime()) is not { WarDeclaration: var war })
            return;
        if (war == progress.CurrentWarDeclarationType)
            return;

        resettingWarDeclarationEvent = true;
        // Recorded before the answer arrives, so a second check in the meantime sees no difference
        // and sends no second reset.
        progress.CurrentWarDeclarationType = war;
        // Has to read the favour before the next statement sets it to zero.
        Analytics.Send("FavorPerWarDeclaration", ("amountRangeFavor", AmountRanges.Favor(progress.WarFavor)));
        progress.CycleCount = progress.RaidPoints = progress.TimesRaided = progress.WarFavor = 0;
        player.ResetBigCityProgresses();
        Send(
            new ResetWarDeclarationRequest { WarType = war },
            (ResetWarDeclarationResponse response) =>
            {
                // The new data goes in before the flag drops, as the waiting coroutine moves on
                // once it does.
                UpdateLocalLiveData(response.LiveData);
                resettingWarDeclarationEvent = false;
                AnnounceReset(EventNotification.WarDeclaration);
            }
        );
    }

    private void CheckMandateOfDuveReset()
    {
        const DailyGiftEventType mandate = DailyGiftEventType.MandateOfDuve;
        if (Player is not { } player || !player.IsHeroTutorialFinished())
            return;
        if (LiveData?.GetMandateOfDuveEvent(TimeManager.GetTime())?.DailyGiftCampaign is not { } running)
            return;
        // Nothing is found for a player who has never joined a mandate. The comparison below then
        // fails, and the reset also serves as joining.
        var joined = player.Progress.CurrentCampaigns.Find(campaign => campaign.CampaignType == mandate);
        if (joined?.CampaignId == running.DailyGiftCampaignId)
            return;

        resettingMandateOfDuveEvent = true;
        bool firstTimePlayingDuve = joined is null;
        if (joined is null)
            player.Progress.CurrentCampaigns.Add(joined = new LiveCampaign { CampaignType = mandate });
        // Stored ahead of the request for the same reason as the war type: a repeated check then
        // finds matching ids and stops.
        joined.CampaignId = running.DailyGiftCampaignId;
        Send(
            new ResetEventRequest { DailyGiftEventType = mandate },
            (ResetEventResponse response) =>
            {
                UpdateLocalLiveData(response.LiveData);
                resettingMandateOfDuveEvent = false;
                // A first mandate has no earlier run to report and nothing that was reset, so it
                // stays silent.
                if (firstTimePlayingDuve)
                    return;
                ReportMandateReset(response.LastDailyProgress);
                AnnounceReset(EventNotification.MandateOfDuve);
            }
        );
    }

    private void CheckValkyriesPoolChange()
    {
        if (Player?.IsHeroTutorialFinished() != true)
            return;
        if (LiveData?.GetValkyriesChosenEvent(TimeManager.GetTime()) is not { PoolNumber: var pool })
            return;
        // The last announced pool is kept in the settings. Without an entry the default of -1
        // differs from a pool such as 3, so that pool is announced once and then remembered.
        if (Settings.GetInt(ValkyriesPoolKey, -1) == pool)
            return;

        AnnounceReset(EventNotification.Valkyries);
        Settings.Set(ValkyriesPoolKey, pool);
        Settings.Save();
    }
}
