/*
 * Checks three small display rules: which claim dates count as today's gift, when news counts as
 * unseen, and how a number of seconds is written as a clock.
 */
namespace Sondral.Client.Tests;

public sealed class HudRuleTests : ClientTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(-1, true)]
    public void OnlyAClaimOfTheSameDateOrALaterOneCountsAsTodays(int daysAgo, bool claimed)
    {
        var today = new DateTime(2026, 3, 18, 12, 0, 0, DateTimeKind.Utc);
        // Claims are stamped at midnight UTC and today is noon, so 0 days ago is 12 hours back and
        // counts, while 1 is 36 hours back and does not; -1 lies 12 hours ahead and still counts.
        long then = new DateTimeOffset(today.Date.AddDays(-daysAgo)).ToUnixTimeSeconds();
        var progress = new DailyGiftCampaignProgress { Claims = [new() { ClaimDate = then }] };
        Assert.Equal(claimed, MainUI.HasClaimedToday(progress, today));
    }

    [Fact]
    public void NewsIsUnseenAgainAfterAnUpdate()
    {
        NewsMark.Read.MarkSeen();
        Assert.False(NewsMark.Read.IsUnseen());
        Settings.Set("NOTIFICATION_NEWS", "0.0.1_Showed");
        Assert.True(NewsMark.Read.IsUnseen());
    }

    [Theory]
    [InlineData(3725, "- 01:02:05")]
    [InlineData(0, "- 00:00:00")]
    [InlineData(65.5f, "- 00:01:05.5")]
    public void SavedTimeReadsAsAClock(float seconds, string text) =>
        Assert.Equal(text, CurrencyRewardUI.RushText(seconds));
}
