namespace Sondral.Server;

internal static class Dice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>One of the choices, each as likely as its share of the weights.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var roll = random.NextDouble() * choices.Sum(weight);
        foreach (var choice in choices)
        {
            roll -= weight(choice);
            if (roll < 0)
                return choice;
        }
        return choices[^1];
    }
}
