/*
 * Turns amounts into the range labels that analytics events carry. The arms are tested from low to
 * high and the first that fits wins. A bound with <= therefore belongs to the lower range: 5000
 * gold gives "50 - 5000", and 5001 gives "5000 - 25000".
 */
namespace Sondral.Client;

/// <summary>The ranges in which the analytics count amounts. An amount whose range is null goes unreported.</summary>
public static class AmountRanges
{
    public static string? Gold(int amount) =>
        amount switch
        {
            < 50 => null,
            <= 5000 => "50 - 5000",
            <= 25000 => "5000 - 25000",
            <= 100000 => "25000 - 100000",
            _ => ">100000",
        };

    public static string? GemsEarned(int amount) =>
        amount switch
        {
            < 5 => "<5",
            <= 10 => "5 - 10",
            <= 25 => null,
            <= 50 => "25 - 50",
            <= 100 => null,
            <= 250 => "100 - 250",
            <= 500 => "250 - 500",
            _ => ">500",
        };

    /// <summary>
    /// Differs from GemsEarned only at 5, which is "&lt;5" here and "5 - 10" there.
    /// </summary>
    public static string? GemsSpent(int amount) => amount <= 5 ? "<5" : GemsEarned(amount);

    public static string Essence(int amount) =>
        amount switch
        {
            <= 100 => "0 - 100",
            <= 500 => "100 - 500",
            <= 1000 => "500 - 1000",
            <= 2000 => "1000 - 2000",
            <= 4000 => "2000 - 4000",
            <= 6000 => "4000 - 6000",
            <= 7000 => "",
            _ => ">7000",
        };

    /// <summary>
    /// Shares Essence's labels from 1001 to 6000, so 1500 gives "1000 - 2000".
    /// </summary>
    public static string Favor(int amount) =>
        amount switch
        {
            <= 200 => "0 - 200",
            <= 400 => "200 - 400",
            <= 1000 => "400 - 1000",
            <= 6000 => Essence(amount),
            _ => ">6000",
        };
}
