/*
 * Pins how table text is parsed, indexed, cached and read. UseTables supplies the texts,
 * DataManager builds a table on its first request, and Logged collects the complaints. Structural
 * faults throw, while a bad number or an absent key is logged and answered with a default, so the
 * tests check both channels.
 */
namespace Sondral.Model.Tests;

public sealed class DataTableTests : ModelTest
{
    [Fact]
    public void LineEndsAndTheByteOrderMarkVanishButEmptyCellsStay()
    {
        // Carriage returns go wherever they stand and blank lines are skipped, but a lone
        // separator is a row of two empty cells, whose key is the empty text. The trailing space
        // in a cell stays.
        UseTables("Things\r\na||c \r\n\r\n|\rb|1\n");

        var table = DataManager.GetTable("things");

        Assert.Equal(["Things"], table.header);
        Assert.Equal(
            [
                ["a", "", "c "],
                ["", ""],
                ["b", "1"],
            ],
            table.values
        );
        Assert.True(table.HasKey(""));
    }

    /// <summary>
    /// A server's error page may arrive in place of the download; it must fail on opening, not at
    /// the first lookup.
    /// </summary>
    [Fact]
    public void BytesThatAreNoArchiveAreRefused() =>
        Assert.Throws<InvalidDataException>(() =>
            new DataBible(new MemoryStream("<html>Bad gateway</html>"u8.ToArray()))
        );

    [Fact]
    public void AMissingTableFailsOnEveryRequest()
    {
        UseTables("things");

        Assert.Throws<InvalidDataException>(() => DataManager.GetTable("Hero"));
        // The second request fails and logs again, so a failure is not remembered as a result.
        Assert.Throws<InvalidDataException>(() => DataManager.GetTable("Hero"));
        Assert.Equal(["No table with name: hero", "No table with name: hero"], Logged);
    }

    [Fact]
    public void ARepeatedKeyOrAShortRowFailsAndCachesNothing()
    {
        UseTables("things\na|1\nb\na|3");

        Assert.Contains(
            "repeats the key \"a\"",
            Assert.Throws<InvalidDataException>(() => DataManager.GetTable("things")).Message
        );
        // Row b has no cell 1 to serve as its key.
        Assert.Throws<InvalidDataException>(() => DataManager.GetIndexedTable("things", 1));

        // This works only because the failed attempts left nothing in the cache, where a table of
        // another kind would make the cast fail.
        var table = DataManager.GetMultiKeyTable("things");
        Assert.Equal(["a", "b"], table.GetKeys());
        Assert.Equal([1, 3], table.GetInts("a", 1));
        Assert.Empty(table.GetRows("c"));
        Assert.Empty(Logged);
        // A key may name several rows here, so there is no single value to return.
        Assert.Throws<NotSupportedException>(() => table.GetValue("a", 1));
    }

    [Fact]
    public void TheFirstRequestFixesTheKindOfACachedTable()
    {
        UseTables("things\na|x\nb|x");
        var unindexed = DataManager.GetTable("Things", primaryKey: false);

        Assert.Same(unindexed, DataManager.GetTable("things", primaryKey: true));
        // Without an index GetRow finds nothing, though GetRows still finds the row by searching.
        Assert.Null(unindexed.GetRow("a"));
        Assert.Single(unindexed.GetRows("a"));
        Assert.Throws<InvalidCastException>(() => DataManager.GetMultiKeyTable("things"));
        // The uncached variant builds its own table, so the kind already cached does not matter.
        Assert.Equal(2, DataManager.GetIndexedMultiKeyTableNoCache("things", 1).GetRows("x").Length);
    }

    /// <summary>
    /// The last number counts log entries over the three reads. "1.5" fails as an int twice but
    /// passes as a float, and a comma is no decimal point. An empty cell is an error by key, but a
    /// silent 0 through the row.
    /// </summary>
    [Theory]
    [InlineData(" -7 ", -7, -7, -7f, 0)]
    [InlineData("1.5", -1, -1, 1.5f, 2)]
    [InlineData("1,5", -1, -1, -1f, 3)]
    [InlineData("", -1, 0, 0f, 1)]
    public void BadNumbersAreLoggedAndOnlyARowForgivesAnEmptyCell(
        string cell,
        int byKey,
        int byRow,
        float asFloat,
        int errors
    )
    {
        UseTables("things\na|" + cell);
        var table = DataManager.GetTable("things");

        Assert.Equal(
            (byKey, byRow, asFloat),
            (table.GetInt("a", 1), table.RequireRow("a").GetInt(1), table.RequireRow("a").GetFloat(1))
        );
        Assert.Equal(errors, Logged.Count);
    }

    [Fact]
    public void AMissingKeyIsLoggedNotThrown()
    {
        UseTables("things");

        Assert.Equal(-1, DataManager.GetTable("things").GetInt("a", 1));
        // Two entries for one read: the missing row yields an empty text, which then fails to
        // parse.
        Assert.Equal(["no row for element: a", "incorrectly formatted int:  at [a,1]"], Logged);
    }

    [Fact]
    public void ThreadsThatRaceForTablesGetTheSameWholeTables()
    {
        var rows = string.Concat(Enumerable.Range(0, 5000).Select(row => $"\n{row}|{row * 7919}"));
        UseTables([.. Enumerable.Range(0, 16).Select(table => $"t{table}{rows}")]);

        // Each name is asked for four times at once. A thread that built its own copy would push
        // the distinct count above 16.
        var tables = ParallelEnumerable
            .Range(0, 64)
            .Select(request => DataManager.GetTable($"t{request % 16}"))
            .Distinct()
            .ToList();

        Assert.Equal(16, tables.Count);
        // The last row is checked because a table handed out while still being filled would lack
        // it.
        Assert.All(tables, table => Assert.Equal(4999 * 7919, table.GetInt("4999", 1)));
    }
}
