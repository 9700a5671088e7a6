/*
 * Checks how experience points map to a level, the next threshold and the fraction of the way
 * there, using a small level table built for each case. With thresholds 0, 100 and 300, 150 points
 * give level 2 and (150 - 100) / (300 - 100) = 0.25.
 */
namespace Sondral.Model.Tests;

public sealed class UserLevelTests : ModelTest
{
    [Theory]
    [InlineData("0 100 300", 0, 1, 100, 0, false)]
    [InlineData("0 100 300", 150, 2, 300, 0.25f, false)]
    [InlineData("0 100 300", 300, 3, 300, 1, true)]
    [InlineData("0 100 300", 9999, 3, 300, 1, true)]
    [InlineData("0 100 300", -1, 0, 0, 0, false)]
    [InlineData("50 100 300", 10, 0, 0, 0, false)]
    [InlineData("0 100 100 300", 100, 3, 300, 0, false)]
    public void ExperienceLiesBetweenTwoThresholdsOrAtTheTop(
        string thresholds,
        int experience,
        int level,
        float next,
        float fraction,
        bool top
    )
    {
        // The position in the list becomes the level, so "0 100 300" gives the rows 1|0, 2|100 and
        // 3|300.
        var rows = thresholds.Split(' ').Select((threshold, index) => $"{index + 1}|{threshold}");
        UseTables(string.Join('\n', ["user_level", .. rows]));

        var info = new User { ExperiencePoints = experience }.GetCurrentLevelInfo();

        Assert.Equal(
            (level, next, fraction, top),
            (info.CurrentLevel, info.nextLevelExperience, info.toNextLevelPercentage, info.IsTopLevel)
        );
        Assert.Empty(Logged);
    }
}
