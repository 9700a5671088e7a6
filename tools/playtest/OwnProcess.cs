using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// Runs this program again. The game has static state, so each playthrough needs a process of its own.
/// </summary>
public static class OwnProcess
{
    private static readonly TimeSpan UsualLimit = TimeSpan.FromMinutes(15);

    public static (int ExitCode, string Output) Run(params string[] arguments) => Run(UsualLimit, arguments);

    /// <param name="limit">How long it may take before it counts as hung and is stopped.</param>
    public static (int ExitCode, string Output) Run(TimeSpan limit, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Offspring.Start(start);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        bool ended = process.WaitForExit(limit);
        if (!ended)
            process.Kill(entireProcessTree: true);
        string text = output.Result + errors.Result;
        return ended ? (process.ExitCode, text) : (1, $"{text}Stopped after {limit.TotalMinutes} minutes.\n");
    }
}
