/*
 * Holds the command line's options as typed values, which Program.Main reads once and hands to
 * whatever it runs.
 */
namespace Sondral.Playtest;

public sealed record PlaytestOptions(
    string? ShotsDirectory,
    PixelSize Size,
    QualityLevel? Quality,
    string Language,
    int Seed,
    string? DataDirectory,
    bool Verbose,
    int? Restart,
    int? Length,
    int? DrawLanes,
    int? Copies,
    bool IsOneStart
)
{
    /// <summary>
    /// Only size, language and seed get defaults here; the other values stay null when not given,
    /// and a null Restart means the first run.
    /// </summary>
    public static PlaytestOptions Read(CommandLine line) =>
        new(
            line.Text("--shots"),
            line.Size("--size") ?? new PixelSize(1280, 720),
            line.Choice<QualityLevel>("--quality"),
            line.Text("--language") ?? "en",
            line.Number("--seed") ?? 1,
            line.Text("--data-dir"),
            line.Flag("--verbose"),
            line.Number("--restart"),
            line.Number("--length"),
            line.Number("--draw-lanes"),
            line.Number("--copies"),
            line.Flag("--one-start")
        );
}
