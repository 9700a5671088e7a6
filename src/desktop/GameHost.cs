using System.Globalization;
using System.Security.Cryptography;
using Sondral.Client;
using Sondral.Content;
using Sondral.Server;

namespace Sondral.Desktop;

/// <param name="DataDirectory">The user's usual data folder when not set.</param>
/// <param name="Scene">The name of the scene to open on, in place of the game's first.</param>
public sealed record GameOptions(string? DataDirectory = null, bool Dev = false, string? Scene = null)
{
    /// <summary>The device's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Makes the run repeatable.</summary>
    public int? Seed { get; init; }
}

/// <summary>
/// Puts the game together, the same for the window and for the scripted player. Its owner then steps the
/// <see cref="GameLoop"/>. The game has static state, so a process gets one host.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Starts the warning about a request that broke a rule of the server's.</summary>
    public const string RefusalPrefix = "The server refused: ";

    private bool isClosed;

    /// <exception cref="SaveRefusedException">Another copy of the game has the data folder, or the save is too new.</exception>
    public GameHost(GameOptions options)
        : this(options, BeginServer(options)) { }

    /// <param name="server">From <see cref="BeginServer"/> with the same options.</param>
    /// <inheritdoc cref="GameHost(GameOptions)"/>
    public GameHost(GameOptions options, Task<GameServer> server)
    {
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        (App.IsDeveloperRun, App.Language, App.Calendar) = (options.Dev, options.Language, options.Calendar);

        FontMeasurer.Install();
        StandIns.Install();
        GameContent.Register();
        if (options.Dev)
            DeveloperContent.Register();
        string scene = options.Scene ?? GameContent.FirstScene;
        // The server's start throws what it met first, and a server that has started must not be left running.
        Server = server.GetAwaiter().GetResult();
        if (RefusedScene(scene) is { } refusal)
        {
            Server.Dispose();
            throw new UsageException(refusal);
        }

        GeneratedRuntimeBuildData.TRANSPORT_IP = Server.BaseUrl;
        Web.Trust(Server.BaseUrl, GameServer.KeyHeader, Server.Key!);
        if (Server.NoticeToWord is not null)
            Scenes.Loaded += ShowServerNotice;
        if (options.Dev)
            Assets.Create(DeveloperContent.OverlayPath);
        Scenes.Load(scene);
    }

    private static string? RefusedScene(string scene) =>
        !Scenes.All.Any(known => known.Name == scene) ? $"There is no scene \"{scene}\"."
        : GameContent.NeedsSession(scene) ? $"The scene \"{scene}\" opens only from within the game."
        : null;

    /// <summary>
    /// Runs even when the address file names another server: its lock keeps a second copy off the folder.
    /// </summary>
    public GameServer Server { get; }

    /// <summary>Ends the client, which sends its last requests and saves its settings. The server stays up.</summary>
    public void Close()
    {
        if (!isClosed)
            App.Shutdown();
        isClosed = true;
    }

    public void Dispose()
    {
        Close();
        Server.Dispose();
    }

    /// <summary>
    /// Starts the server on another thread, since opening and checking the save takes a while: the window can open
    /// meanwhile. The host waits for it before the first frame, so a refused save still stops the game there.
    /// </summary>
    /// <param name="folderHeld">Runs once the data folder is this copy's, on the server's thread.</param>
    public static Task<GameServer> BeginServer(GameOptions options, Action? folderHeld = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        if (options.DataDirectory is { } directory)
            DataFolder.Use(directory);
        return Task.Run(() => StartServer(options, folderHeld));
    }

    private static GameServer StartServer(GameOptions options, Action? folderHeld) =>
        GameServer.Start(
            new ServerOptions
            {
                DataDirectory = DataFolder.Location,
                OnePlayer = true,
                Key = RandomNumberGenerator.GetHexString(64),
                Clock = options.Calendar,
                Seed = options.Seed,
                Dev = options.Dev,
                FolderHeld = folderHeld,
                LogWarning = message => MainThread.Post(() => Log.Warning(RefusalPrefix + message)),
                LogInfo = message => MainThread.Post(() => Log.Info(message)),
                LogError = message => MainThread.Post(() => Log.Error(message)),
            }
        );

    private void ShowServerNotice(Scene scene)
    {
        if (scene.Number != (int)Levels.splash)
            return;
        Scenes.Loaded -= ShowServerNotice;
        // The notice is worded from the design data's texts, which the splash may still be fetching.
        if (Transport.dataDownloaded)
            PopUpServerNotice();
        else
            Transport.onDataDownloaded += PopUpServerNotice;
    }

    private void PopUpServerNotice()
    {
        Transport.onDataDownloaded -= PopUpServerNotice;
        var texts = VantorLocalization.Instance;
        GenericPopUp
            .CreatePopup(
                texts.GetText("save_notice_title"),
                Server.NoticeToWord!.In(texts.GetText),
                texts.GetText("save_notice_continue"),
                null
            )
            .OutlastScene();
    }
}
