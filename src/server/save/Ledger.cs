namespace Sondral.Server;

/// <summary>What the server must remember of a game beyond the progress, mostly so as to pay nothing twice.</summary>
internal sealed class Ledger
{
    public int WaveSeed { get; set; }
    public int ChestsGiven { get; set; }

    /// <summary>The UTC day of the last daily chest.</summary>
    public long ChestDay { get; set; }

    /// <summary>
    /// The latest time that any request of this save took effect at. A clock set back since then has not reached a new
    /// day, so the daily gifts go by this time while it stays ahead.
    /// </summary>
    public long LatestSeen { get; set; }

    /// <summary>Favour of counted wins that the client has not announced yet.</summary>
    public int FavorDue { get; set; }

    /// <summary>The start of the war that the progress's war counters belong to.</summary>
    public long WarStart { get; set; }

    public BattleKey LastBattle { get; set; }

    /// <summary>
    /// The streak that the game shows, which it counts from the loading of its battle scene: the figure it last sent,
    /// once the battles that the server has heard of allowed it.
    /// </summary>
    public int Streak { get; set; }

    /// <summary>Whether the last battle reported was won, until the game has sent the streak that it makes.</summary>
    public bool? StreakDue { get; set; }

    /// <summary>
    /// The streak before the first wave's latest battle, whose streak comes before the request that tells how it ended,
    /// until that request has come.
    /// </summary>
    public int? FirstWaveStreakFrom { get; set; }

    /// <summary>The hero tutorial's summon was paid for a player who had spent the first hero's horns before it.</summary>
    public bool LessonHornsGiven { get; set; }

    /// <summary>The first wave's win is counted, but its report, with the essence, is still to come.</summary>
    public bool FirstReportDue { get; set; }

    /// <summary>The last battle, until its video has been paid.</summary>
    public BattleOutcome? WaveVideo { get; set; }

    /// <summary>The small city just won, until its video has been paid.</summary>
    public string? RaidVideoCity { get; set; }

    /// <summary>The player's progress in the latest campaign of each kind.</summary>
    public Dictionary<DailyGiftEventType, DailyGiftCampaignProgress> Campaigns { get; set; } = [];
}

internal readonly record struct BattleKey(int WaveId, double Started);

internal sealed record BattleOutcome(bool Won, int Essence);
