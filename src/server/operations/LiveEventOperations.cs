namespace Sondral.Server;

internal static class LiveEventOperations
{
    public static void Register(Routes routes)
    {
        routes.Query<GetLiveDataRequest>((turn, _) => new GetLiveDataResponse { LiveData = LiveCalendar.For(turn) });
        routes.Query<ResetWarDeclarationRequest>((turn, r) => ResetWar(turn, r.WarType));
        routes.Query<ResetEventRequest>(
            (turn, r) => ResetCampaign(turn, GiftSeries.Of(r.DailyGiftEventType)),
            (turn, _) => new ResetEventResponse { LiveData = LiveCalendar.For(turn) }
        );
        routes.Query<EventMissionCompletedRequest>(
            (turn, r) => new EventMissionCompletedResponse { MissionsProgress = CountMission(turn, r) },
            (_, _) => new EventMissionCompletedResponse { MissionsProgress = NoMissions() }
        );
    }

    /// <summary>Begins the running war's counters afresh. The raid target stays where it is.</summary>
    public static void JoinRunningWar(Turn turn)
    {
        var (war, progress) = (LiveCalendar.WarAt(turn.Now), turn.Progress);
        (turn.Ledger.WarStart, turn.Ledger.FavorDue) = (war.From, 0);
        progress.CurrentWarDeclarationType = war.WarDeclaration;
        progress.WarFavor = progress.CycleCount = progress.RaidPoints = progress.TimesRaided = 0;
        foreach (var city in progress.MapCitiesProgress)
            city.Unlocked = city.BigCityRaided = false;
    }

    /// <summary>A player who returns to a new war on the same faction would notice nothing and ask for no reset.</summary>
    public static void CatchUpWithWar(Turn turn)
    {
        var war = LiveCalendar.WarAt(turn.Now);
        if (war.From != turn.Ledger.WarStart && war.WarDeclaration == turn.Progress.CurrentWarDeclarationType)
            JoinRunningWar(turn);
    }

    private static ResetWarDeclarationResponse ResetWar(Turn turn, WarDeclarationType faction)
    {
        if (
            faction == LiveCalendar.WarAt(turn.Now).WarDeclaration
            && faction != turn.Progress.CurrentWarDeclarationType
        )
            JoinRunningWar(turn);
        return new ResetWarDeclarationResponse { LiveData = LiveCalendar.For(turn) };
    }

    private static ResetEventResponse ResetCampaign(Turn turn, GiftSeries series)
    {
        // The client reads the first mission of this day, so it must have one.
        var lastDay = turn
            .Ledger.Campaigns.GetValueOrDefault(series.Kind)
            ?.DailyProgresses.FindLast(day => day.MissionsProgress.MissionCompletedIds.Length > 0);

        var campaigns = turn.Progress.CurrentCampaigns;
        campaigns.RemoveAll(campaign => campaign.CampaignType == series.Kind);
        campaigns.Add(
            new LiveCampaign { CampaignId = series.Join(turn).DailyGiftCampaignId, CampaignType = series.Kind }
        );
        return new ResetEventResponse { LiveData = LiveCalendar.For(turn), LastDailyProgress = lastDay };
    }

    /// <summary>A day's groups are alternatives, and an id that a group repeats needs as many completions.</summary>
    private static MissionsStatus CountMission(Turn turn, EventMissionCompletedRequest request)
    {
        var series = GiftSeries.Of(request.DailyGiftEventType);
        var day = OpenDay(turn, series.Join(turn));
        var (status, mission) = (day.MissionsProgress, request.MissionId ?? "");
        var gift = series.Gifts(turn.PlayerLevel).Find(gift => gift.CheckingsNeeded == day.CheckingsNeeded);
        Refusal.Unless(
            gift is not null && request.CheckNeeded == day.CheckingsNeeded && !status.AllMissionsCompleted,
            "that day is not open"
        );
        Refusal.Unless(DailyMissions.Counts(gift, status, mission), "the mission is not needed");
        if (DailyMissions.Record(gift, status, mission))
        {
            (status.AllMissionsCompleted, status.AllMissionsCompletedDate) = (true, turn.Latest);
            turn.Save.AddChest(Grade.B);
        }
        return status;
    }

    /// <summary>
    /// The day that the player is on. The next one opens on a later UTC date than its completion, which a clock set back
    /// does not reach.
    /// </summary>
    private static DailyGiftProgress OpenDay(Turn turn, DailyGiftCampaignProgress campaign)
    {
        var days = campaign.DailyProgresses;
        if (days is [] || DailyMissions.IsOver(days[^1].MissionsProgress, turn.Latest))
            days.Add(new DailyGiftProgress { CheckingsNeeded = days.Count + 1, MissionsProgress = NoMissions() });
        return days[^1];
    }

    private static MissionsStatus NoMissions() => new() { MissionCompletedIds = [] };
}
