/*
 * Checks which live event answers for a given time, and how campaign progress is overridden. The
 * constructor schedules five events over the same 100 seconds and then initializes LiveData; the
 * tests pass the time in themselves. Their order in the list matters, since the first match wins
 * and one test finds an event by position.
 */
namespace Sondral.Model.Tests;

public sealed class LiveDataTests : ModelTest
{
    // Far ahead of any device's clock, so that only the time handed in can make the events run.
    private const long Start = 9_000_000_000;

    private readonly DailyGiftCampaign war = new() { DailyGiftCampaignId = "war" };
    private readonly DailyGiftCampaign missions = new()
    {
        DailyGiftCampaignId = "missions",
        EventType = DailyGiftEventType.MandateOfDuve,
    };
    private readonly LiveData live = new();

    public LiveDataTests()
    {
        Schedule(new() { EventType = LiveEventType.LiveRune, Rune = RuneType.sun });
        Schedule(
            new()
            {
                EventType = LiveEventType.Seasons,
                Season = SeasonType.winter,
                Rune = RuneType.horse,
            }
        );
        Schedule(new() { EventType = LiveEventType.Seasons });
        Schedule(
            new()
            {
                EventType = LiveEventType.DailyGift,
                DailyGiftCampaign = war,
                JsonProgress = "{}",
            }
        );
        // This event has no JsonProgress, so it gets no working copy, and a later override for it
        // is dropped.
        Schedule(new() { EventType = LiveEventType.DailyGift, DailyGiftCampaign = missions });
        live.Initialize();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void TheFirstRunningEventOfAKindAnswers(int elapsed)
    {
        Assert.Equal([war, missions], live.QueryDailyGift(Start + elapsed));
        // The winter season's own rune, horse, beats the sun of the rune event scheduled before
        // it.
        Assert.Equal(
            (SeasonType.winter, RuneType.horse),
            (live.QuerySeason(Start + elapsed), live.QueryLiveRune(Start + elapsed))
        );
        // War stands first in the list but is passed over, as the campaign's EventType decides
        // here.
        Assert.Same(missions, live.GetMandateOfDuveEvent(Start + elapsed)?.DailyGiftCampaign);
    }

    /// <summary>
    /// From belongs to the event and To does not: 99 seconds in it still runs, at 100 it is over.
    /// </summary>
    [Theory]
    [InlineData(Start - 1)]
    [InlineData(Start + 100)]
    public void OutsideEveryEventTheDefaultsAnswer(long time)
    {
        Assert.Empty(live.QueryDailyGift(time));
        Assert.Equal((SeasonType.summer, RuneType.god), (live.QuerySeason(time), live.QueryLiveRune(time)));
        // Only the season and rune queries log their fallback; a time without gifts is no error.
        Assert.Equal([$"No season data for time: {time}", $"No rune data for time: {time}"], Logged);
    }

    [Fact]
    public void OverridingChangesOnlyAWorkingCopyThatExists()
    {
        live.OverrideCampaingProgress(new() { DailyGiftCampaignId = "war", CheckinCount = 3 });
        live.OverrideCampaingProgress(new() { DailyGiftCampaignId = "missions", CheckinCount = 4 });

        Assert.Equal(3, live.QueryProgressForCampaign(war)?.CheckinCount);
        Assert.Null(live.QueryProgressForCampaign(missions));
        // The override stays in the working copy, and the stored JSON is left as it was.
        Assert.Equal("{}", live.LiveEvents[3].JsonProgress);
    }

    /// <summary>
    /// The count is read before the event is added, so the id equals its place in the list.
    /// </summary>
    private void Schedule(LiveEvent liveEvent)
    {
        (liveEvent.EventId, liveEvent.From, liveEvent.To) = (live.LiveEvents.Count, Start, Start + 100);
        live.LiveEvents.Add(liveEvent);
    }
}
