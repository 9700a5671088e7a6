/*
 * Holds a mana limit and the factors between units of time, the larger ones derived from the
 * smaller.
 */
namespace Sondral.Client;

public static class NumberConstants
{
    public const int MAX_MANA = 4;
    public const int MINUTE_TO_SECONDS = 60;
    public const int HOUR_TO_MINUTES = 60;
    public const int DAY_TO_HOURS = 24;
    public const int HOUR_TO_SECONDS = HOUR_TO_MINUTES * MINUTE_TO_SECONDS;
    /// <summary>
    /// 24 * 3600 = 86400.
    /// </summary>
    public const int DAY_TO_SECONDS = DAY_TO_HOURS * HOUR_TO_SECONDS;
}
