using Sondral.Content;
using Sondral.Desktop;
using Sondral.Server;

namespace Sondral.Client.Tests;

/// <summary>Gives a test the game's content and design data, fresh stand-ins and an empty data folder.</summary>
public abstract class ClientTest : EngineTest
{
    private static readonly string Scratch = Path.Combine(Path.GetTempPath(), $"sondral-tests-{Environment.ProcessId}");

    static ClientTest()
    {
        GameContent.Register();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Scratch, recursive: true);
    }

    protected ClientTest()
    {
        DataFolder.Use(Directory.CreateDirectory(Path.Combine(Scratch, Path.GetRandomFileName())).FullName);
        DataManager.SetDataBible(new DataBible(new MemoryStream(DesignPackage.Installed)));
        App.Language = "en";
        StandIns.Install();
    }

    /// <summary>
    /// Installs the game's design data with these rows of one table in place of those with the same key, or added
    /// when there are none; a "|" stands for a tab.
    /// </summary>
    protected static void UseRows(string table, params string[] rows)
    {
        var keys = rows.Select(row => row.Split('|')[0]).ToHashSet();
        var files = DesignFile
            .ReadEmbedded()
            .Select(file => file.Name == table ? file with { Content = Replaced(file) } : file)
            .ToList();
        DataManager.SetDataBible(new DataBible(new MemoryStream(DesignPackage.Build(files))));

        string Replaced(DesignFile file) =>
            string.Join(
                '\n',
                file.Lines.Where(line => !keys.Contains(line.Split('\t')[0]))
                    .Concat(rows.Select(row => row.Replace('|', '\t')))
            );
    }

    /// <summary>The engine object as the splash scene has it, before the player's consent.</summary>
    protected static SceneObject StartEngine() =>
        new Template(() => FrameworkContent.AddEngineObject().Object).Create();
}
