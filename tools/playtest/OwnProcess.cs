using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// Runs this program again. The game has static state, so each playthrough needs a process of its own. A busy machine
/// slows a run without end, so a run is stopped as hung when its game stops getting on (see <see cref="ProgressBeat"/>),
/// not when it has taken long.
/// </summary>
public static class OwnProcess
{
    /// <summary>How long a run may go without a beat of its progress before it counts as hung.</summary>
    public static readonly TimeSpan Stillness = TimeSpan.FromMinutes(10);

    /// <summary>However it gets on, a run that takes this long is stopped: a machine eight times slower than the
    /// slowest scenario needs still finishes in it.</summary>
    private static readonly TimeSpan UsualLimit = TimeSpan.FromHours(2);

    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    public static (int ExitCode, string Output) Run(params string[] arguments) => Run(UsualLimit, arguments);

    /// <param name="limit">How long it may take in all before it is stopped, however it gets on.</param>
    public static (int ExitCode, string Output) Run(TimeSpan limit, params string[] arguments)
    {
        // A run under another shares its file, so that the outer one sees the inner one get on.
        string? inherited = Environment.GetEnvironmentVariable(ProgressBeat.Variable);
        string beats = inherited ?? Path.Combine(Path.GetTempPath(), $"sondral-progress-{Guid.NewGuid():N}");
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [ProgressBeat.Variable] = beats },
        };
        try
        {
            using var process = Offspring.Start(start);
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            string? stop = Watch(process, limit, beats);
            if (stop is not null)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            string text = output.Result + errors.Result;
            return stop is null ? (process.ExitCode, text) : (1, $"{text}{stop}\n");
        }
        finally
        {
            if (inherited is null)
                File.Delete(beats);
        }
    }

    /// <returns>Why the run must be stopped, or null once it has ended by itself.</returns>
    private static string? Watch(Process process, TimeSpan limit, string beats)
    {
        var (began, watch) = (DateTime.UtcNow, Stopwatch.StartNew());
        while (!process.WaitForExit(Look))
        {
            if (watch.Elapsed > limit)
                return $"Stopped after {limit.TotalMinutes} minutes.";
            if (ProgressBeat.SinceLastBeat(beats, began) > Stillness)
                return $"Stopped after {Stillness.TotalMinutes} minutes in which the game did not get on.";
        }
        return null;
    }
}
