using System.Globalization;

namespace Sondral.Client;

/// <summary>The six statistics as the windows list them, in the order of <see cref="InventoryUI.StatIcons"/>.</summary>
public static class StatFigures
{
    public static float[] Of(BaseStats stats) =>
        [stats.Health, stats.Attack, stats.Defense, stats.Magic, stats.Critic, stats.Speed];

    public static string Format(float figure) => figure.ToString(CultureInfo.InvariantCulture);

    /// <summary>A hero's own figures.</summary>
    public static void Write(Label[] labels, BaseStats stats)
    {
        foreach (var (stat, figure) in Of(stats).Index())
            labels[stat].Text = IsChance(stat) ? Format(MathF.Round(figure * 100)) + "%" : Format(figure);
    }

    /// <summary>What the items add to them. Nothing adds to speed.</summary>
    public static void WriteBonuses(Label[] labels, BaseStats added)
    {
        foreach (var (stat, figure) in Of(added).Index())
        {
            labels[stat].SetActive(figure > 0 && stat != (int)InventoryUI.StatIcons.speed);
            labels[stat].Text = "+" + Format(figure) + (IsChance(stat) ? "%" : "");
        }
    }

    private static bool IsChance(int stat) => stat == (int)InventoryUI.StatIcons.critical;
}
