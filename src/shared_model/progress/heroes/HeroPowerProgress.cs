/*
 * Stores one hero power by its table key, with its level and lock.
 */
namespace Sondral;

public sealed class HeroPowerProgress
{
    /// <summary>The row key in "hero_power".</summary>
    public string HeroPowerTypeDataId { get; set; } = null!;
    public int ObjectId { get; set; }
    public int Level { get; set; }
    public bool Locked { get; set; }
}
