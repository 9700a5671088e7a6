/*
 * Compares the embedded generated files with what the generator yields now, as pairs of path and
 * content, so that a changed, missing or surplus file fails the test.
 */
using Sondral.TableGen;

namespace Sondral.Data.Tests;

public class GeneratorTests
{
    [Fact]
    public void CommittedOutputIsCurrent()
    {
        var committed = DesignFile.ReadEmbedded().Where(file => file.Path.Contains($"/{Sheet.Folder}/")).ToHashSet();

        // Leaves the pairs found on one side only. A changed file leaves two, its old and its new
        // content, hence the Distinct on paths below.
        committed.SymmetricExceptWith(Generator.Sheets().Select(sheet => new DesignFile(sheet.Path, sheet.Content)));

        var stale = string.Join(", ", committed.Select(file => file.Path).Distinct());
        Assert.True(committed.Count == 0, $"Run `dotnet run --project tools/tablegen`. Out of date: {stale}");
    }
}
