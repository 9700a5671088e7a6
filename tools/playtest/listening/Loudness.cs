using System.Diagnostics;
using System.Globalization;

namespace Sondral.Playtest;

/// <summary>
/// What sox measures of a stretch of the program's output: its peak, its mean level, its loudest and its quietest
/// 50 ms, all in dB of full scale; its mean level in three bands, the bass of the music, the middle, and the hiss of wind
/// and water; and the loudest 50 ms between 2 and 8 kHz, where wood and iron strike and the surf only murmurs.
/// </summary>
internal sealed record Loudness(
    double Peak,
    double Mean,
    double Loudest,
    double Quietest,
    double Low,
    double Middle,
    double High,
    double Clatter
)
{
    /// <summary>How SDL's disk driver writes the game's stereo stream.</summary>
    private static readonly string[] RawFormat =
    [
        "-t",
        "raw",
        "-r",
        $"{Mixer.SampleRate}",
        "-e",
        "floating-point",
        "-b",
        "32",
        "-c",
        "2",
        "-L",
    ];

    /// <summary>sox writes -inf for digital silence, and so does this.</summary>
    public bool IsSilent => double.IsNegativeInfinity(Peak);

    public static Loudness Of(string rawFile) =>
        new(
            Statistic(rawFile, "Pk lev dB"),
            Statistic(rawFile, "RMS lev dB"),
            Statistic(rawFile, "RMS Pk dB"),
            Statistic(rawFile, "RMS Tr dB"),
            Statistic(rawFile, "RMS lev dB", "sinc", "-300"),
            Statistic(rawFile, "RMS lev dB", "sinc", "300-3000"),
            Statistic(rawFile, "RMS lev dB", "sinc", "3000"),
            Statistic(rawFile, "RMS Pk dB", "sinc", "2000-8000")
        );

    /// <summary>Draws the stretch's spectrogram, titled with its name.</summary>
    public static void DrawSpectrogram(string rawFile, string title, string picture) =>
        Sox([.. RawFormat, rawFile, "-n", "spectrogram", "-t", title, "-o", picture]);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"peak {Peak:0.0}, mean {Mean:0.0}, 50 ms from {Quietest:0.0} to {Loudest:0.0}, "
                + $"bands {Low:0.0} / {Middle:0.0} / {High:0.0}, clatter {Clatter:0.0} dB"
        );

    private static double Statistic(string rawFile, string name, params string[] effect)
    {
        string report = Sox([.. RawFormat, rawFile, "-n", .. effect, "stats"]);
        string? line = report.Split('\n').FirstOrDefault(line => line.StartsWith(name));
        if (line is null)
            throw new PlaytestFailure($"sox measured no \"{name}\" of {rawFile}:\n{report}");
        string overall = line[name.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0];
        return overall == "-inf" ? double.NegativeInfinity : double.Parse(overall, CultureInfo.InvariantCulture);
    }

    /// <summary>Runs sox, and gives what it printed on its error stream, where its effects report.</summary>
    private static string Sox(string[] arguments)
    {
        using var sox = Start(new ProcessStartInfo("sox", arguments) { RedirectStandardError = true });
        string report = sox.StandardError.ReadToEnd();
        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new PlaytestFailure($"sox {string.Join(' ', arguments)} failed:\n{report}");
        return report;
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new PlaytestFailure("sox did not start.");
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new PlaytestFailure($"sox is needed to measure the sound: {exception.Message}");
        }
    }
}
