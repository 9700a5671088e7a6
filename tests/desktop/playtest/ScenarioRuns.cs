namespace Sondral.Desktop.Tests;

/// <summary>
/// Plays all scenarios side by side, since the test runner would take them one at a time. Their screenshots, which make
/// sure that every stop is also drawn, stay behind for a look after a failure. To play just one, use the playtest tool.
/// </summary>
public sealed class ScenarioRuns : IDisposable
{
    private readonly SemaphoreSlim cores = new(Environment.ProcessorCount);
    private readonly CancellationTokenSource unwanted = new();
    private readonly Dictionary<string, Task<(int ExitCode, string Output)>> runs;

    // Those with the most restarts take longest, so they go first.
    public ScenarioRuns() =>
        runs = Catalogue
            .All<Scenario>()
            .Where(scenario => !scenario.IsLong)
            .OrderByDescending(scenario => scenario.Restarts.Count())
            .ToDictionary(scenario => scenario.Name, scenario => Play(scenario.Name));

    public Task<(int ExitCode, string Output)> Of(string scenario) => runs[scenario];

    public void Dispose() => unwanted.Cancel();

    private async Task<(int, string)> Play(string scenario)
    {
        await cores.WaitAsync(unwanted.Token).ConfigureAwait(false);
        try
        {
            string shots = Path.Combine(AppContext.BaseDirectory, "shots", scenario);
            // Side by side they keep every processor busy, and threads that help each draw would only crowd them.
            return await Task
                .Factory.StartNew(
                    () => OwnProcess.Run(scenario, "--shots", shots, "--draw-lanes", "0"),
                    CancellationToken.None,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                )
                .ConfigureAwait(false);
        }
        finally
        {
            cores.Release();
        }
    }
}
