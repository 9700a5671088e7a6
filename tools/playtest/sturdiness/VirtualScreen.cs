using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>An X server of its own without a monitor, on which the real program opens its window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen(string size)
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -noreset") { RedirectStandardOutput = true }
        )!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The value of DISPLAY for a program that should draw here.</summary>
    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
