namespace Sondral.Client;

/// <summary>Draws one of several variants, avoiding the last one; from four variants on, the last two.</summary>
public sealed class ChoiceHistory(int variants)
{
    // Not the game's chance: how long a sound lasts in real time must never change a battle.
    private static readonly Random Chance = new();

    private readonly int[] recent = new int[variants < 4 ? 1 : 2];
    private int oldest;

    public int Next()
    {
        int choice;
        do choice = Chance.Next(variants);
        while (variants > 1 && recent.Contains(choice));
        recent[oldest] = choice;
        oldest = (oldest + 1) % recent.Length;
        return choice;
    }
}
