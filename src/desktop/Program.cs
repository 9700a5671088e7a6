using System.Runtime;
using System.Runtime.InteropServices;
using Sondral.Content;
using Sondral.Server;

namespace Sondral.Desktop;

internal static class Program
{
    /// <summary>What the runtime compiled from the launch to the logo's first frame.</summary>
    private const string LaunchProfile = "launch.jitprofile";

    /// <summary>What it compiled from then on, up to the first frame of the first area.</summary>
    private const string PlayProfile = "play.jitprofile";

    private static string Usage =>
        $"""
            Usage: sondral [options]

              --data-dir DIR   keep the save and the settings in DIR instead of the user's data folder
              --size WxH       open the window at this size, such as 1280x720
              --quality LEVEL  low, medium or high, instead of what suits the graphics driver
              --scene NAME     open on this scene, such as Gallery
              --trace          print the state of each control and each server call, for tools that drive the window
              --still-scenery  hold the clouds, wind and water at one moment, for tools that compare pictures
              --dev            switch on the developer tools
              --help           show this text

            The log of each run is kept in {FileLog.FileName} in the data folder, which is
            {DataFolder.Location} unless --data-dir names another.
            """;

    private static int Main(string[] arguments)
    {
        ParentConsole.Attach();
        try
        {
            var line = new CommandLine(arguments);
            bool wantsHelp = line.Flag("--help");
            var (size, quality) = (line.Size("--size"), line.Choice<QualityLevel>("--quality"));
            var options = new GameOptions(line.Text("--data-dir"), line.Flag("--dev"), line.Text("--scene"));
            var trace = line.Flag("--trace") ? new ControlTrace() : null;
            Clock.IsSceneryHeld = line.Flag("--still-scenery");
            line.RejectTheRest();
            if (wantsHelp)
                Console.WriteLine(Usage);
            else
                Play(options, size, quality, trace);
            return 0;
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{Usage}");
            return 2;
        }
        catch (SaveRefusedException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Device.Alert(exception.Message);
            return 1;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // A windowed program has no console to say it on.
            if (OperatingSystem.IsWindows())
                Device.Alert(exception.Message);
            return 1;
        }
    }

    private static void Play(GameOptions options, PixelSize? size, QualityLevel? quality, ControlTrace? trace)
    {
        Log.Written += ConsoleLog.Write;
        // Whatever the game writes in the data folder is its owner's alone. The server tightens what an older version
        // left there as it opens the save, where a folder out of reach is told of.
        OwnerOnly.KeepNewFiles();
        using var log = new FileLog();
        var folder = options.DataDirectory ?? DataFolder.Location;
        var server = GameHost.BeginServer(options, () => CompileAhead(folder));
        if (trace is not null)
            CallTrace.Start();
        var logo = StartupContent
            .Logo.Select(part => Sprites.Get(part.SpriteId).Texture)
            .OfType<VectorTexture>()
            .ToList();
        // The logo opens the game, unless another scene is asked for.
        bool opensOnLogo = options.Scene is null;
        if (opensOnLogo)
            logo.ForEach(Pictures.PaintAhead);
        SvgBaker.Prepare(logo.Concat(Sprites.Ids.Select(id => Sprites.Get(id).Texture).OfType<VectorTexture>()));
        using var display = Display.OpenWindow(size);
        display.ShowIcon(logo[0]);
        if (opensOnLogo)
            FirstPicture.Show(display, logo);
        Quality.Level = quality ?? display.SuitableQuality;
        using var window = new GameWindow(display);
        using var sound = SoundOutput.TryOpen();
        using var game = new GameHost(options with { Language = Device.Language }, server);
        log.KeepIn(DataFolder.Location);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        // While the logo shows, the spare cores compile ahead what the splash and the first area will call.
        ProfileOptimization.StartProfile(PlayProfile);
        Scenes.Loaded += EndPlayProfile;
        window.Run(trace);
    }

    /// <summary>
    /// The profile ends once the first area after the splash has been drawn, so that the next start compiles ahead
    /// only what it needs to get there, however long this run goes on.
    /// </summary>
    private static void EndPlayProfile(Scene scene)
    {
        if (scene.Name is StartupContent.LogoScene or StartupContent.SplashScene)
            return;
        Scenes.Loaded -= EndPlayProfile;
        // What is posted runs at the start of the next frame, once this one has been drawn.
        MainThread.Post(static () => ProfileOptimization.StartProfile(null));
    }

    /// <summary>
    /// Most of the first seconds go to compiling the game's code as it is first called. The runtime notes what it
    /// compiles in this run, and compiles the same on the spare cores the next time, ahead of the calls. A profile of
    /// its own for the time from the logo on lets that part begin while the logo shows. It begins only once the
    /// folder is this copy's: a copy refused as the game already runs there would write its own over the running one's.
    /// </summary>
    private static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(folder));
        ProfileOptimization.StartProfile(LaunchProfile);
    }

    /// <summary>
    /// The first signal closes the game in good order. A second one ends a game that no longer answers.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !App.QuitRequested;
                App.Quit();
            }
        );
}
