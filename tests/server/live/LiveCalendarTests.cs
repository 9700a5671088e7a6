/*
 * Builds the live events for each day of ten years and checks that what runs at any of the probed
 * times is complete and consistent. The loop makes a new calendar per day from one save whose
 * experience grows, and hands it to AssertAllRun for three moments. Across the days it also
 * collects the events by id, to prove that an id keeps its meaning.
 */
namespace Sondral.Tests;

public class LiveCalendarTests
{
    /// <summary>The mission of raiding a settlement, which cannot be done before the map opens.</summary>
    private const string Raid = "daily_mission_1";

    [Fact]
    public void TheLiveDataIsValidOnEveryDayOfTenYears()
    {
        using var game = new TestGame();
        var save = game.Save;
        var seen = new Dictionary<int, (LiveEventType, long, string?)>();
        // The whole-number division drops the time of day, so each step of the loop starts at
        // midnight.
        var midnight = game.Now / TestGame.Day * TestGame.Day;
        // Ten years have at most three leap days: 3650 + 3.
        for (var day = 0; day < 3653; day++)
        {
            var now = midnight + (long)day * TestGame.Day;
            // The square takes the player from no experience to 13,337,104 on the last day, so the
            // events are built for beginners and veterans alike.
            save.User.ExperiencePoints = day * day;
            var live = LiveCalendar.For(new Turn(save, now, Random.Shared));
            live.Initialize();

            // A client that stays open never asks again.
            foreach (var time in new[] { now, now + TestGame.Day - 1, now + 30 * TestGame.Day })
                AssertAllRun(live, time);

            var war = live.GetWarDeclarationEvent(now)!;
            // The war that starts at the moment this one ends must be against someone else.
            Assert.NotEqual(war.WarDeclaration, live.GetWarDeclarationEvent(war.To)!.WarDeclaration);
            foreach (var one in live.LiveEvents)
            {
                var identity = (one.EventType, one.From, one.DailyGiftCampaign?.DailyGiftCampaignId);
                // The first sight of an id stores its type, start and campaign. A later day that
                // yields the same id must give the same three.
                Assert.True(seen.TryAdd(one.EventId, identity) || seen[one.EventId] == identity);
            }
        }
        // Each id is in the table once, so a repeated campaign id would mean two events sharing
        // one campaign. Events without a campaign are left out.
        Assert.Distinct(seen.Values.Select(identity => identity.Item3).OfType<string>());
    }

    private static void AssertAllRun(LiveData live, long time)
    {
        var running = live.LiveEvents.FindAll(one => one.IsActive(time));
        LiveEventType[] expected =
        [
            LiveEventType.SummonLuck,
            LiveEventType.Seasons,
            LiveEventType.DailyGift,
            LiveEventType.DailyGift,
            LiveEventType.WarDeclaration,
        ];
        // Sorting by the enum's value makes the order in the list irrelevant, yet a missing event
        // or a third daily gift still fails.
        Assert.Equal(expected, running.Select(one => one.EventType).Order());
        Assert.True(live.QuerySeason(time) < SeasonType.count && live.QueryLiveRune(time) < RuneType.count);
        Assert.NotEmpty(live.ValkirieChosenEvents.Single(one => one.IsActive(time)).Heroes);

        var war = live.GetWarDeclarationEvent(time)!;
        var ladder = running.Single(one => one.DailyGiftCampaign?.EventType == DailyGiftEventType.WarDeclaration);
        // The gift ladder must span exactly its war, or its gifts would be offered before or after
        // it.
        Assert.Equal((war.From, war.To), (ladder.From, ladder.To));
        Assert.NotNull(Tables.Find(DataMap.TN_FACTION, $"{war.WarDeclaration}"));

        var mandate = live.GetMandateOfDuveEvent(time)!.DailyGiftCampaign!;
        foreach (var campaign in new[] { ladder.DailyGiftCampaign!, mandate })
        {
            // The save has claimed nothing, so both campaigns must start with empty progress.
            Assert.True(live.QueryProgressForCampaign(campaign) is { Claims: [], DailyProgresses: [] });
            Assert.All(
                campaign.DailyGifts,
                gift =>
                    Assert.True(
                        gift is { GiftsPool: [{ Amount: > 0 }, ..], MissionsGroupNeeded: not null }
                            && gift.DailyGiftType is not (DailyGiftType.shard or DailyGiftType.progressBasedShards)
                    )
            );
        }

        // The tutorial claims the first war gift with 100 favour and speaks of a basic horn or a resource.
        var warGifts = ladder.DailyGiftCampaign!.DailyGifts;
        Assert.True(
            warGifts[0]
                is { CheckingsNeeded: <= 100, DailyGiftType: DailyGiftType.resource }
                    or {
                        CheckingsNeeded: <= 100,
                        DailyGiftType: DailyGiftType.horn,
                        GiftsPool: [{ GiftId: "Basic" }, ..]
                    }
        );
        Assert.Contains(warGifts, gift => gift.GiftsPool[0].GiftId == nameof(GameResources.gems));

        // A round is a chest a day, and only its last chest, of grade S, starts it over.
        var days = mandate.DailyGifts;
        // The nth day asks for n checkings in all: 1, 2, 3 and so on without a gap.
        Assert.Equal(Enumerable.Range(1, days.Count), days.Select(day => day.CheckingsNeeded));
        Assert.Equal(
            days.Select((_, i) => i == days.Count - 1),
            days.Select(day => day is { DailyGiftType: DailyGiftType.chest, GiftsPool: [{ GiftId: "S" }, ..] })
        );
        // One group without the raid is enough for a player whose map is still closed to complete
        // the day.
        Assert.All(days, day => Assert.Contains(day.MissionsGroupNeeded, group => !group.Missions.Contains(Raid)));
    }
}
