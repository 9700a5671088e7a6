namespace Sondral.Client;

/// <summary>The two strengths and the chance of victory, as the dispatch window and the party picker show them.</summary>
public sealed record RaidOdds(Label PlayerBP, Label EnemyBP, Label ChanceOfSuccess)
{
    public static Color ColorOf(int chance) =>
        chance switch
        {
            > 70 => Color.Green,
            > 24 => new Color(1, 235 / 255f, 4 / 255f),
            _ => Color.Red,
        };

    /// <returns>The chance, in percent.</returns>
    public int Show(IEnumerable<Hero?> party, City city)
    {
        var (chance, ours, theirs) = RaidUtils.GetNewRaidChanceData(party, city.Id);
        (PlayerBP.Text, EnemyBP.Text) = ($"{ours}", $"{theirs}");
        (ChanceOfSuccess.Text, ChanceOfSuccess.Color) = ($"{chance}%", ColorOf(chance));
        return chance;
    }
}
