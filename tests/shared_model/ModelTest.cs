using System.IO.Compression;
using System.Text;

namespace Sondral.Model.Tests;

/// <summary>Gives a test its own small design-data package and records what the model logs.</summary>
[Collection("The design data and the log are process-wide")]
public abstract class ModelTest
{
    protected ModelTest() => KorvelLog.Initialize(Logged.Add, Logged.Add, Logged.Add);

    protected List<string> Logged { get; } = [];

    /// <summary>Installs a package. Each text starts with the table's name, which doubles as its header; "|" is a tab.</summary>
    protected static void UseTables(params string[] tables)
    {
        var package = new MemoryStream();
        using (var archive = new ZipArchive(package, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var table in tables)
            {
                using var writer = new StreamWriter(
                    archive.CreateEntry(table.Split('\n', '\r')[0] + ".tsv").Open(),
                    Encoding.UTF8
                );
                writer.Write(table.Replace('|', '\t'));
            }
        }

        package.Position = 0;
        DataManager.SetDataBible(new DataBible(package));
    }
}
