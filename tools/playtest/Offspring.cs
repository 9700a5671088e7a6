using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sondral.Playtest;

/// <summary>
/// The processes started here that live on while this one works: virtual screens, copies of the game and
/// playthroughs. A signal that stops this process ends them too, as nothing else would, and a stopped soak would
/// otherwise leave its screens and games running.
/// </summary>
internal static class Offspring
{
    private static readonly HashSet<Process> Living = [];

    public static Process Start(ProcessStartInfo start)
    {
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.Exited += (_, _) => Forget(process);
        lock (Living)
        {
            process.Start();
            Living.Add(process);
        }
        return process;
    }

    /// <summary>Until disposed, an interrupt, a hang-up or a request to end ends every living offspring first.</summary>
    public static IDisposable EndWithThisProcess() =>
        new Registrations([
            PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAll),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAll),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAll),
        ]);

    private static void Forget(Process process)
    {
        lock (Living)
            Living.Remove(process);
    }

    /// <summary>The signal then goes on to end this process as it would have.</summary>
    private static void EndAll(PosixSignalContext _)
    {
        Process[] living;
        lock (Living)
            living = [.. Living];
        foreach (var process in living)
        {
            try
            {
                process.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException)
            {
                // It ended on its own meanwhile.
            }
        }
    }

    private sealed class Registrations(PosixSignalRegistration[] each) : IDisposable
    {
        public void Dispose() => Array.ForEach(each, registration => registration.Dispose());
    }
}
