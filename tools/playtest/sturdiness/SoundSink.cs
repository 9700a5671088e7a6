namespace Sondral.Playtest;

/// <summary>Where the real program's sound goes: SDL picks its driver from the environment that it starts in.</summary>
internal sealed record SoundSink(string? Driver, string? File = null)
{
    /// <summary>A driver that plays to no device, so that trials side by side keep off the machine's speakers.</summary>
    public static readonly SoundSink Nowhere = new("dummy");

    /// <summary>Whatever device the machine has, as a player starts the game.</summary>
    public static readonly SoundSink TheDevice = new(Driver: null);

    /// <summary>SDL's disk driver, which writes what the program plays into that file.</summary>
    public static SoundSink Into(string file) => new("disk", file);

    public void Direct(IDictionary<string, string?> environment)
    {
        if (Driver is null)
        {
            // The driver that the machine has, even where the tool itself was started with another.
            environment.Remove("SDL_AUDIO_DRIVER");
            return;
        }
        environment["SDL_AUDIO_DRIVER"] = Driver;
        if (File is not null)
            environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = File;
    }
}
