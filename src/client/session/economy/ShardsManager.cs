/*
 * Counts hero shards directly in the progress, finding each stack by a name made from the hero's
 * id, so no copy has to be kept in step.
 */
namespace Sondral.Client;

/// <summary>The player's hero shards, one stack to a hero.</summary>
public sealed class ShardsManager(ProgressManager progress)
{
    public static ShardsManager Instance => field ??= new(SessionManager.Instance.ProgressManager);

    public Shard? FindShardByHero(string heroDataId) =>
        progress.Progress.Shards.Find(stack => stack.ShardName == NameOf(heroDataId));

    public int GetShards(string heroDataId) => FindShardByHero(heroDataId)?.Amount ?? 0;

    public void AddShards(string heroDataId, int amount)
    {
        // The first gain creates the stack and puts it into the progress.
        if (FindShardByHero(heroDataId) is not { } stack)
            progress.Progress.Shards.Add(stack = new Shard { ShardName = NameOf(heroDataId) });
        stack.Amount += amount;
    }

    /// <summary>
    /// A hero without a stack is passed over.
    /// </summary>
    public void UseShards(string heroDataId, int amount) => FindShardByHero(heroDataId)?.Amount -= amount;

    private static string NameOf(string heroDataId) => heroDataId + "_shard";
}
