namespace Sondral.Client;

public static class StatText
{
    /// <summary>A figure, followed in green or red by what the next level would change of it.</summary>
    public static string Of(float value, float change = 0)
    {
        if (change == 0)
            return $"{value}";
        string suffix = $" {(change > 0 ? '+' : '-')} {MathF.Abs(change):0.##}";
        return $"{value}{suffix.Color(change > 0 ? ColorConstants.TEXT_UPGRADE : new Color(1, 0, 0))}";
    }
}
