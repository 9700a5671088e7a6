/*
 * Feeds small in-memory design files to DesignPackage.Build and opens the zip it returns through
 * Entry, to check how tables are flattened, how texts of several languages are merged and how a
 * faulty file is reported.
 */
using System.IO.Compression;

namespace Sondral.Data.Tests;

public class DesignPackageTests
{
    [Fact]
    public void TablesBecomeFlatEntriesWithoutComments()
    {
        // The comment and blank lines go and CRLF becomes LF, but the tab after 1 must stay, since
        // it marks an empty GOLD cell.
        var package = DesignPackage.Build([new("tables/generated/wall.tsv", "# Why\r\nID\tGOLD\r\n\r\n1\t\r\n")]);

        Assert.Equal("ID\tGOLD\n1\t\n", Entry(package, "wall.tsv"));
    }

    [Fact]
    public void UntranslatedCellsTakeTheEnglishText()
    {
        var package = DesignPackage.Build([
            new("texts/en/common.tsv", "yes\tYes\nno\tNo"),
            new("texts/en/town.tsv", "hall\tHall"),
            new("texts/es/common.tsv", "yes\tSí\nno\t"),
        ]);

        // Without TrimEnd the final newline would give one more row of a single cell, which fails
        // the width check below.
        var rows = Entry(package, "localizations.tsv").TrimEnd().Split('\n').Select(line => line.Split('\t')).ToArray();
        Assert.All(rows, row => Assert.Equal(17, row.Length));
        Assert.Equal(
            ["ID en es ja", "yes Yes Sí Yes", "no No No No", "hall Hall Hall Hall"],
            rows.Select(row => string.Join(' ', row[..4]))
        );
    }

    /// <summary>
    /// In turn: a key already used in the same language, a space instead of the tab, a cell too
    /// many, and a table whose flat name, wall.tsv, is taken by tables/wall.tsv.
    /// </summary>
    [Theory]
    [InlineData("texts/en/more.tsv", "yes\tAye")]
    [InlineData("texts/en/more.tsv", "no No")]
    [InlineData("texts/de/more.tsv", "yes\tJa\tDoch")]
    [InlineData("tables/generated/wall.tsv", "ID")]
    public void AFaultyFileIsNamed(string path, string content)
    {
        DesignFile[] files = [new("texts/en/common.tsv", "yes\tYes"), new("tables/wall.tsv", "ID"), new(path, content)];

        Assert.StartsWith(path, Assert.Throws<InvalidDataException>(() => DesignPackage.Build(files)).Message);
    }

    private static string Entry(byte[] package, string name)
    {
        using var archive = new ZipArchive(new MemoryStream(package));
        using var reader = new StreamReader(archive.GetEntry(name)!.Open());
        return reader.ReadToEnd();
    }
}
