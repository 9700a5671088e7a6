using System.Diagnostics;

namespace Sondral.Tests;

/// <summary>The server run alone, as a program of its own, on a free loopback port.</summary>
public static class ServerProcess
{
    public static Process Start(string folder, params string[] options) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder, .. options]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    /// <summary>Waits until it listens, and returns its base address.</summary>
    public static async Task<string> AddressOf(Process server) =>
        (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
}
