namespace Sondral;

/// <summary>The shards held of one hero.</summary>
public sealed class Shard
{
    public string? ShardId { get; set; }
    public string ShardName { get; set; } = null!;
    public int Amount { get; set; }
}
