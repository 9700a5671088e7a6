/*
 * Names the levels of summon luck; LiveData falls back to High.
 */
namespace Sondral;

public enum SummonLuckType
{
    High,
    Higher,
    Highest,
    count,
}

public sealed class SummonLuck
{
    public SummonLuckType SummonLuckType { get; set; }
}
