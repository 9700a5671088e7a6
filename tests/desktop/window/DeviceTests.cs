/*
 * Checks that Device.Wrapped keeps each line of an alert within 1 to 60 characters, so no line is
 * empty, and loses no text.
 */
namespace Sondral.Desktop.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData(
        "Sondral may not write in the folder of your saved game:\n/home/a-player-with-a-rather-long-name/.local/share/Sondral\nMake the folder writable, then start the game again."
    )]
    [InlineData(
        "Your saved game could not be opened:\nC:\\Users\\a-player-with-a-rather-long-name\\AppData\\Local\\Sondral\nAccess to the path is denied."
    )]
    public void AnAlertBreaksItsLinesToFitTheNarrowestScreenAndKeepsEveryWord(string message)
    {
        var wrapped = Device.Wrapped(message);
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, 60));
        // A break may replace a space, so both are stripped before the remaining characters are
        // compared.
        Assert.Equal(message.Replace("\n", " ").Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
    }
}
