using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>An X server of its own without a monitor, on which the real program opens its window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <param name="frames">A folder where the server keeps the screen's pixels in a file, Xvfb_screen0.</param>
    public VirtualScreen(string size, string? frames = null)
    {
        string[] keep = frames is null ? [] : ["-fbdir", frames];
        server = Offspring.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{size}x24", "-noreset", .. keep])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        // It complains of every display that it finds taken on its way to a free one.
        server.BeginErrorReadLine();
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
