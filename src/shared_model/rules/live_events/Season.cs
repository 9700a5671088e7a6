/*
 * Names the seasons that live events carry and raid conditions test.
 */
namespace Sondral;

public enum SeasonType
{
    summer,
    winter,
    count,
}

public sealed class Season
{
    public SeasonType SeasonType { get; set; }
}
