namespace Sondral.Client;

public static class VantorFormatter
{
    private static readonly string[] romanNumbers = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>Groups by thousands. With an empty ending the value is shown in thousands; with "0" it is shown whole.</summary>
    public static string FormatNumber(float value, string endFormat) => value.ToString("###,###," + endFormat);

    /// <summary>An amount that the player is given or offered, whole and grouped by thousands: "320,000".</summary>
    public static string FormatAmount(int amount) => FormatNumber(amount, "0");

    /// <summary>For 0 to 10.</summary>
    public static string GetRomanNumber(int numberSource) => romanNumbers[numberSource];
}
