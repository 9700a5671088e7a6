/*
 * Turns the command line into server options, starts a GameServer with them and blocks the main
 * thread until a stop signal arrives. The exit code is 0 after a stop, 1 when a refused save, an
 * I/O error or a malformed value ends the run, and 2 for bad options.
 */
using System.Runtime.InteropServices;

namespace Sondral.Server;

/// <summary>Runs the server alone, for a client whose "client_server_config.json" points at it.</summary>
internal static class Program
{
    private const string Usage = "Options: [--urls http://127.0.0.1:5080] [--data-dir DIR] [--seed N] [--dev]";

    private static int Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        KorvelLog.Initialize(options.LogInfo, options.LogWarning, options.LogError);
        try
        {
            // Disposed on the way out of the block, which stops the web host and then closes the
            // save.
            using var server = GameServer.Start(options);
            if (server.Notice is { } notice)
                Console.Error.WriteLine(notice);
            // This is the first address actually bound, so a requested port 0 shows up as the real
            // port.
            Console.WriteLine($"Listening on {server.BaseUrl}");
            WaitForStopSignal();
            return 0;
        }
        catch (Exception e) when (e is SaveRefusedException or IOException or FormatException)
        {
            // Only the message is shown for these expected failures, such as a port already taken;
            // other exceptions leave Main unhandled.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Returns null for an unknown option, a missing value or a seed that is no integer. When an
    /// option is repeated, the last one wins.
    /// </summary>
    internal static ServerOptions? Parse(string[] args)
    {
        // DoNotVerify gives the path even if the folder does not exist yet.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var (output, errors) = (new HeldLog(Console.Out), new HeldLog(Console.Error));
        ServerOptions? options = new()
        {
            DataDirectory = Path.Combine(userData, "Sondral", "server"),
            Urls = "http://127.0.0.1:5080",
            LogInfo = output.Write,
            LogWarning = errors.Write,
            LogError = errors.Write,
        };
        var rest = new Queue<string>(args);
        while (options != null && rest.TryDequeue(out var name))
        {
            // The guards take the value off the queue themselves, so "--seed 7 --dev" leaves
            // "--dev" as the next name.
            options = name switch
            {
                "--dev" => options with { Dev = true },
                "--urls" when rest.TryDequeue(out var urls) => options with { Urls = urls },
                "--data-dir" when rest.TryDequeue(out var folder) => options with { DataDirectory = folder },
                "--seed" when rest.TryDequeue(out var text) && int.TryParse(text, out var seed) => options with
                {
                    Seed = seed,
                },
                _ => null,
            };
        }
        return options;
    }

    private static void WaitForStopSignal()
    {
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stopped.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Suppresses the default termination, so that Main can return and dispose the server.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
