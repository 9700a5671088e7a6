namespace Sondral.Data.Tests;

public sealed record Fault(string Table, string Row, string Column, string Problem)
{
    public override string ToString() => $"Table \"{Table}\", row \"{Row}\", column {Column}: {Problem}.";
}

/// <summary>Runs every lint over the design data.</summary>
public static class DataCheck
{
    private static readonly Func<DesignData, IEnumerable<Fault>>[] CellLints =
    [
        CheckNamedRows.Run,
        CheckNumbers.Run,
        CheckEnumerations.Run,
        CheckReferences.Run,
        CheckLevels.Run,
        CheckPrices.Run,
        CheckTexts.Run,
        CheckPlaceholders.Run,
        CheckTranslations.Run,
    ];

    /// <summary>
    /// The other lints count on every table and cell being there, so they read what the package and the layout leave
    /// readable, and a broken file, table or row is named once while every other fault is still found.
    /// </summary>
    public static List<Fault> Run(DesignData data)
    {
        var readable = CheckLayout.Readable(data);
        var cellFaults = CellLints
            .SelectMany(lint => lint(readable))
            .Where(fault => !CheckLayout.IsLeftOut(data, fault));
        return [.. data.Refused, .. CheckLayout.Run(data), .. cellFaults];
    }
}
