using System.Text.Json;

namespace Sondral.Playtest;

/// <summary>Something for the scripted player to play. Every class of this kind is found by its name.</summary>
public abstract class Script
{
    /// <summary>The class's name without its kind: FirstBattleScenario is "first-battle".</summary>
    public string Name =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(
            GetType().Name.Replace(nameof(Scenario), "").Replace(nameof(Benchmark), "")
        );

    /// <summary>One line for the list.</summary>
    public abstract string Summary { get; }

    /// <summary>Whether the Seer's window may open by itself at the start of a session, as it does for a player.</summary>
    public virtual bool IsOfferedDailyGift => false;

    /// <summary>
    /// The further runs of the game on the same data folder, which follow <see cref="Play"/> in order.
    /// </summary>
    public virtual IEnumerable<Restart> Restarts => [];

    /// <summary>What the command line says. It is set before any of the methods below runs.</summary>
    public PlaytestOptions Options { get; internal set; } = null!;

    /// <summary>Changes how the game starts.</summary>
    public virtual GameOptions Configure(GameOptions options) => options;

    /// <summary>Runs before the first frame of the first run: the place to prepare a save.</summary>
    public virtual void Prepare(GameHost game) { }

    /// <summary>
    /// Straight-line code: the game runs only inside the player's calls, and any exception is a failure.
    /// </summary>
    public abstract void Play(Player player);
}
