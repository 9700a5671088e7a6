namespace Sondral.Desktop.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names => [.. Catalogue.All<Scenario>().Select(scenario => scenario.Name)];

    /// <summary>
    /// With screenshots, so that every stop is also drawn. They stay behind for a look after a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void PlaysThrough(string scenario)
    {
        string shots = Path.Combine(AppContext.BaseDirectory, "shots", scenario);
        var (exitCode, output) = OwnProcess.Run(scenario, "--shots", shots);
        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        string first = Chronicle(seed: 5);
        Assert.Equal(first, Chronicle(seed: 5));
        Assert.NotEqual(first, Chronicle(seed: 6));

        static string Chronicle(int seed) =>
            Assert.Single(
                OwnProcess.Run("skirmish", "--seed", $"{seed}").Output.Split('\n'),
                line => line.StartsWith(SkirmishScenario.Chronicle)
            );
    }
}
