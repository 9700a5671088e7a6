namespace Sondral.Playtest;

/// <summary>One more run of the game on the same data folder, in a process of its own.</summary>
public sealed record Restart(Action<Player> Play)
{
    /// <summary>How long the game stays closed before this run.</summary>
    public TimeSpan Away { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Runs while the game is closed. <see cref="DataFolder"/> already points at its files.</summary>
    public Action? Before { get; init; }

    /// <summary>Whether the Seer's window may open by itself at this start; unset, the script says.</summary>
    public bool? IsOfferedDailyGift { get; init; }
}
