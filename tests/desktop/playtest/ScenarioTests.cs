/*
 * Reports each scenario's outcome as its own test, awaiting runs that the shared fixture has
 * already started, and separately checks that a battle depends on its seed alone.
 */
namespace Sondral.Desktop.Tests;

public class ScenarioTests(ScenarioRuns runs) : IClassFixture<ScenarioRuns>
{
    /// <summary>
    /// This filter must match the one in ScenarioRuns, or Of finds no run under the name and
    /// throws.
    /// </summary>
    public static TheoryData<string> Names =>
        [.. Catalogue.All<Scenario>().Where(scenario => !scenario.IsLong).Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task PlaysThrough(string scenario)
    {
        var (exitCode, output) = await runs.Of(scenario);
        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        string first = Chronicle(seed: 5);
        Assert.Equal(first, Chronicle(seed: 5));
        Assert.NotEqual(first, Chronicle(seed: 6));

        // Single also fails if the output holds no chronicle line, or more than one.
        static string Chronicle(int seed) =>
            Assert.Single(
                OwnProcess.Run("skirmish", "--seed", $"{seed}").Output.Split('\n'),
                line => line.StartsWith(SkirmishScenario.Chronicle)
            );
    }
}
