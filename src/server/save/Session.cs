namespace Sondral.Server;

/// <summary>One run of the client, from its sign-in. It is stored, so that it outlives a restart of the server.</summary>
internal sealed class Session
{
    /// <summary>How many seconds the client's clock may run ahead of ours.</summary>
    public const int ClockSlack = 5;

    public string? TokenHash { get; set; }

    /// <summary>The time of the latest action; null until the progress answer has set the client's clock.</summary>
    public long? LastAction { get; set; }

    /// <summary>The client may still hold the two horns that the shrine hands out during the hero tutorial.</summary>
    public bool MayHoldTutorialHorns { get; set; }

    public Exchange? LastExchange { get; set; }

    /// <summary>
    /// The number of the latest request applied. The game numbers its requests upwards and sends them one at a time, so
    /// a lower number is an older request sent again.
    /// </summary>
    public long? LastRequestId { get; set; }

    /// <summary>
    /// When a request takes effect. The client worked out its prices and yields at its own time stamp, so that counts,
    /// as long as it goes neither back nor into the future.
    /// </summary>
    public long TimeOf(long timeStamp, long clock) =>
        LastAction is { } last ? Math.Max(last, Math.Min(timeStamp, clock + ClockSlack)) : clock;

    public void Remember(long now, long? requestId, Exchange exchange)
    {
        if (LastAction != null)
            LastAction = now;
        LastExchange = exchange;
        LastRequestId = requestId ?? LastRequestId;
    }
}

/// <summary>A request, known by the hash of its body, and what it was answered.</summary>
internal sealed record Exchange(byte[] Fingerprint, byte[] Answer);
