using System.Globalization;
using Sondral.Content;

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
    public GameHost(GameOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        if (options.DataDirectory is { } directory)
            DataFolder.Use(directory);
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        (App.IsDeveloperRun, App.Language, App.Calendar) = (options.Dev, options.Language, options.Calendar);

        FontMeasurer.Install();
        GameContent.Register();
        string scene = options.Scene ?? GameContent.FirstScene;
        if (!Scenes.All.Any(known => known.Name == scene))
            throw new UsageException($"There is no scene \"{scene}\".");
        Scenes.Load(scene);
    }

    public void Dispose() => App.Shutdown();
}
