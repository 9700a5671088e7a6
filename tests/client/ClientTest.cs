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

    /// <summary>Installs the game's design data with these rows in place of those with the same key.</summary>
    protected static void UseRows(string table, params string[] rows) =>
        DataManager.SetDataBible(new DataBible(new MemoryStream(DesignPackage.WithRows(table, rows))));

    /// <summary>The engine object as the splash scene has it, before the player's consent.</summary>
    protected static SceneObject StartEngine() =>
        new Template(() => FrameworkContent.AddEngineObject().Object).Create();

    /// <summary>A press and a release of the mouse at a screen pixel, a frame each.</summary>
    protected static void ClickAt(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        InputFeed.PressPointer();
        Step();
        InputFeed.ReleasePointer();
        Step();
    }
}
