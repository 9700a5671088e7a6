namespace Sondral.Client;

/// <summary>The labels that tell what a level of a building costs.</summary>
public sealed record PriceLabels(Label Wood, Label Stone, Label Gold, Label Time)
{
    /// <param name="covered">The colour of a price that the player can pay; null leaves it as it is.</param>
    /// <returns>Whether the player can pay all of it.</returns>
    public bool Show(GameResources cost, float seconds, Color lacking, Color? covered = null)
    {
        var check = CurrencyManager.Instance.ValidateCosts(cost);
        Write(Wood, cost.wood, check.missingWood);
        Write(Stone, cost.stone, check.missingStone);
        Write(Gold, cost.gold, check.missingGold);
        Time.Text = TimerIcon.Format(seconds);
        return check.validated;

        void Write(Label label, int price, bool missing) =>
            (label.Text, label.Color) = ($"{price}", missing ? lacking : covered ?? label.Color);
    }

    public void ShowNone(Color? color = null)
    {
        foreach (var label in (ReadOnlySpan<Label>)[Wood, Stone, Gold, Time])
            (label.Text, label.Color) = ("-", color ?? label.Color);
    }
}
