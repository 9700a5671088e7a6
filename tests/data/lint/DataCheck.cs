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

    /// <summary>The layout comes first and alone: the other lints count on every table and cell being there.</summary>
    public static List<Fault> Run(DesignData data) =>
        CheckLayout.Run(data).ToList() is [_, ..] faults ? faults : [.. CellLints.SelectMany(lint => lint(data))];
}
