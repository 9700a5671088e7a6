namespace Sondral.TableGen;

/// <summary>What a builder's job takes: a price in three resources, and time.</summary>
public readonly record struct Job(double Gold, double Wood, double Stone, double Seconds)
{
    /// <summary>The GOLD, WOOD, STONE and TIME cells of a level row.</summary>
    public object[] Cells => [Round.Price(Gold), Round.Price(Wood), Round.Price(Stone), Round.Seconds(Seconds)];
}

/// <summary>
/// How a kind departs from the common curve: a factor on gold, and wood and stone as shares of that gold.
/// </summary>
public readonly record struct PriceMix(double Gold, double Wood, double Stone)
{
    public Job For(double commonGold, double seconds)
    {
        var gold = commonGold * Gold;
        return new Job(gold, gold * Wood, gold * Stone, seconds);
    }
}
