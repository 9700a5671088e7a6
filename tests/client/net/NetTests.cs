/*
 * Checks how the client writes durations, what it logs of a service call, and which answers it
 * accepts. Calls are serialised with GameJson and then described by ServiceLog; answers are
 * deserialised with GameJson and then passed to AnswerShape.Check, which must throw for a missing
 * member.
 */
using static Sondral.Client.TimeManager;

namespace Sondral.Client.Tests;

public class NetTests
{
    /// <summary>
    /// 3725 s is 1 h 2 min 5 s: relative drops the hour, absolute folds it into 62 minutes. 59.9996
    /// must be rounded before the units are chosen, or it would not carry into 01:00.
    /// </summary>
    [Theory]
    [InlineData(3725, TimeFormat.minutes, TimeType.relative, "02:05")]
    [InlineData(3725, TimeFormat.minutes, TimeType.absolute, "62:05")]
    [InlineData(90061, TimeFormat.hours, TimeType.absolute, "25:01:01")]
    [InlineData(86405, TimeFormat.flexible, TimeType.absolute, "01:00:00:05")]
    [InlineData(59.9996, TimeFormat.flexible, TimeType.absolute, "01:00")]
    [InlineData(-65, TimeFormat.flexible, TimeType.absolute, "-05")]
    [InlineData(1.5, TimeFormat.flexible, TimeType.relative, "1.5")]
    public void WritesDurations(double seconds, TimeFormat format, TimeType type, string expected) =>
        Assert.Equal(expected, FormatTime(seconds, format, type));

    [Fact]
    public void LogsCallsWithoutSecretsOrLongBodies()
    {
        var content = new
        {
            GoogleToken = "sec\"ret",
            GoogleId = "secret",
            Token = "secret",
            GUID = "secret",
            Name = "kept",
        };
        string logged = ServiceLog.DescribeCall("Path", GameJson.Serialize(new { SignInId = "secret", content }));
        Assert.DoesNotContain("ret", logged);
        Assert.Contains("kept", logged);

        // A body of 1024 characters is still written whole; one more and it is replaced.
        Assert.EndsWith("x", ServiceLog.DescribeCall("Path", new string('x', 1024)));
        Assert.EndsWith("Path BODY{...}", ServiceLog.DescribeCall("Path", new string('x', 1025)));
    }

    [Theory]
    [InlineData("""{"content":{"Token":"t","UserId":1}}""", true)]
    [InlineData("""{"content":{"UserId":1}}""", false)]
    [InlineData("""{"content":{"Token":null,"UserId":1}}""", false)]
    [InlineData("""{"serviceName":"Authentication/SignIn","content":null}""", false)]
    [InlineData("""{}""", false)]
    public void TakesOnlyAnAnswerWithEveryMemberThatItMustHave(string body, bool readable)
    {
        var answer = GameJson.Deserialize<Response<SignInResponse>>(body)!;
        // Deserialising stays outside the recorded call, so the refusal must come from Check.
        var failure = Record.Exception(() => AnswerShape.Check(answer));
        Assert.Equal(readable, failure is null);
        Assert.True(failure is null or System.Text.Json.JsonException);
    }

    [Fact]
    public void TakesAnEmptyRecordAndOneWhoseMembersMayBeAbsent()
    {
        AnswerShape.Check(GameJson.Deserialize<Response<LogOutResponse>>("""{"content":{}}""")!);
        AnswerShape.Check(GameJson.Deserialize<Response<ClaimOldRaidRewardsResponse>>("""{"content":{}}""")!);
    }
}
