/*
 * Pins down which marks ConsoleLog.Plain takes out of a message and which text it must leave
 * untouched.
 */
namespace Sondral.Desktop.Tests;

public class ConsoleLogTests
{
    /// <summary>
    /// The last two cases expect unchanged output, even for an italic pair and an unclosed bracket.
    /// </summary>
    [Theory]
    [InlineData(
        "<color=teal><b>[network]</b></color> Sending enqueued request: 4",
        "[network] Sending enqueued request: 4"
    )]
    [InlineData("<color=#ff8800>12</color> / 113", "12 / 113")]
    [InlineData("a < b and c > d, <i>as written</i>", "a < b and c > d, <i>as written</i>")]
    [InlineData("Body:{\"Name\":\"<b\"}", "Body:{\"Name\":\"<b\"}")]
    public void LeavesOutTheLabelsMarksAndNothingElse(string message, string printed) =>
        Assert.Equal(printed, ConsoleLog.Plain(message));
}
