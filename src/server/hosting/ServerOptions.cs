namespace Sondral.Server;

public sealed record ServerOptions
{
    /// <summary>The folder of the database and its copies. It is made when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// A secret that every request must carry in the header <see cref="GameServer.KeyHeader"/>, the sign-in and the
    /// connectivity probe included. The game that embeds the server makes a new one at each launch and keeps it in
    /// memory, so that no other program on the computer can speak for the player. A server run alone has none.
    /// </summary>
    public string? Key { get; init; }

    /// <summary>How many players that the folder does not know yet may sign in within a minute.</summary>
    public int NewPlayersPerMinute { get; init; } = 10;

    /// <summary>Makes every roll repeatable. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The folder is one player's, as the game's own is. A sign-in under an installation id that it does not know then
    /// finds the player last played, since that id was lost or changed, and never starts a new game over them.
    /// </summary>
    public bool OnePlayer { get; init; }

    /// <summary>
    /// Hears that the data folder is this server's, before the save is read, so that what may write there only while
    /// the folder is ours can begin. Called on the thread that starts the server.
    /// </summary>
    public Action? FolderHeld { get; init; }

    /// <summary>Serves the developer paths.</summary>
    public bool Dev { get; init; }

    /// <summary>Hears of each request that broke a rule and so changed nothing. Called on a server thread.</summary>
    public Action<string> LogWarning { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Hears of damage to the save found at the start, and of a lost player found again. Called on a server thread.
    /// </summary>
    public Action<string> LogInfo { get; init; } = Console.WriteLine;

    /// <summary>Hears of the server's own failures, and of a save lost while it ran. On a server thread.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
