/*
 * Checks when a daily gift may be claimed, when a round of gifts ends and how daily missions
 * complete. The helpers Gift and Progress build the inputs, with claims given as a number and an
 * age in days. Ages are measured from one fixed Now, so the tests do not depend on the real clock.
 */
namespace Sondral.Model.Tests;

public sealed class GiftClaimTests
{
    private const long Day = 86400;
    /// <summary>
    /// One hour past midnight UTC on day 20,000, so going back a whole number of days always lands
    /// at 01:00 on an earlier date.
    /// </summary>
    private const long Now = 20_000 * Day + 3600;

    /// <summary>
    /// A war's numbers are amounts of favour, while a round's are places in its order.
    /// </summary>
    private static readonly DailyGift[] War = [Gift(100), Gift(200), Gift(300)];
    private static readonly DailyGift[] Round = [Gift(1), Gift(2), Gift(3)];

    [Theory]
    [InlineData(true, 200, 0, 0, null)]
    [InlineData(true, 300, 0, 0, "not enough favour")]
    [InlineData(true, 100, 100, 0, "no such gift is left")]
    [InlineData(true, 400, 0, 0, "no such gift is left")]
    [InlineData(false, 1, 0, 0, null)]
    [InlineData(false, 2, 0, 0, "an earlier gift comes first")]
    [InlineData(false, 2, 1, 1, null)]
    [InlineData(false, 2, 1, 0, "today's gift is already claimed")]
    [InlineData(false, 2, 1, -1, "today's gift is already claimed")]
    [InlineData(false, 2, 1, -7, "today's gift is already claimed")]
    [InlineData(false, 1, 1, 3, "no such gift is left")]
    public void AWarsGiftNeedsItsFavourAndARoundsComeInOrderOneADay(
        bool isWar,
        int number,
        int claimed,
        int daysAgo,
        string? refusal
    )
    {
        // A claimed number of 0 stands for no claim at all.
        var progress = Progress(claimed == 0 ? [] : [(claimed, daysAgo)]);
        var (kind, gifts) = isWar
            ? (DailyGiftEventType.WarDeclaration, War)
            : (DailyGiftEventType.MandateOfDuve, Round);
        // The favour is 250, so the war gift at 200 passes and the one at 300 does not. In a
        // round, a claim dated today or later, as with -1 and -7 days ago, blocks the next gift.
        Assert.Equal(refusal, GiftClaims.Refusal(kind, gifts, progress, number, favor: 250, Now));
    }

    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 1 }, false)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 3, 2, 1 }, true)]
    public void ARoundIsOverAfterItsLastGiftOrAWholeDateWithoutAClaim(int[] daysAgo, bool isOver)
    {
        // Claims are numbered 1, 2, 3 in the order of their ages. One made yesterday leaves the
        // round open; one made two days ago ends it, since yesterday passed without a claim. Three
        // claims end it because the round has three gifts, although the last came only yesterday.
        var progress = Progress([.. daysAgo.Select((ago, index) => (index + 1, ago))]);
        Assert.Equal(isOver, GiftClaims.RoundIsOver(progress, Round.Length, Now));
    }

    [Fact]
    public void ADaysGroupsAreAlternativesAndARepeatedMissionCountsAsOftenAsListed()
    {
        var day = new DailyGift
        {
            MissionsGroupNeeded = [new() { Missions = ["wave", "wave", "raid"] }, new() { Missions = ["hero"] }],
        };
        var status = new MissionsStatus { MissionCompletedIds = [] };
        // Collected into an array at once, because Select is lazy and both waves must be recorded
        // before Counts is asked.
        bool[] done = [.. new[] { "wave", "wave" }.Select(id => DailyMissions.Record(day, status, id))];
        Assert.Equal([false, false], done);
        // The first group lists the wave twice and both are used up, so a third does not count.
        // Its raid is still missing, yet the hero alone completes the day through the second
        // group.
        Assert.False(DailyMissions.Counts(day, status, "wave"));
        Assert.True(DailyMissions.Counts(day, status, "hero"));
        Assert.True(DailyMissions.Record(day, status, "hero"));
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void TheNextDayOfMissionsOpensOnALaterDate(bool completed, int daysAgo, bool isOver)
    {
        // Now - 3000 is ten minutes past midnight on the same date, so completion at 0 days ago is
        // still today's; one day earlier opens the next.
        var status = new MissionsStatus
        {
            AllMissionsCompleted = completed,
            AllMissionsCompletedDate = Now - 3000 - daysAgo * Day,
            MissionCompletedIds = [],
        };
        Assert.Equal(isOver, DailyMissions.IsOver(status, Now));
    }

    private static DailyGift Gift(int number) => new() { CheckingsNeeded = number, DailyGiftId = $"gift_{number}" };

    private static DailyGiftCampaignProgress Progress((int Number, int DaysAgo)[] claims) =>
        new()
        {
            Claims =
            [
                .. claims.Select(claim => new DailyGiftClaim
                {
                    CheckingsNeeded = claim.Number,
                    ClaimDate = Now - claim.DaysAgo * Day,
                }),
            ],
            DailyProgresses = [],
        };
}
