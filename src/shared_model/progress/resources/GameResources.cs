namespace Sondral;

/// <summary>One amount per resource: a holding or a cost. Nothing clamps them.</summary>
public sealed class GameResources
{
    // The integrity check hashes this record as JSON, so the order of these members is part of the protocol.
    public int wood { get; set; }
    public int stone { get; set; }
    public int food { get; set; }
    public int gold { get; set; }
    public int classPoints { get; set; }
    public int gems { get; set; }

    public static GameResources operator +(GameResources a, GameResources b) =>
        Build(type => a.GetResourceAmountByType(type) + b.GetResourceAmountByType(type));

    public static GameResources operator -(GameResources a, GameResources b) =>
        Build(type => a.GetResourceAmountByType(type) - b.GetResourceAmountByType(type));

    public static GameResources operator *(GameResources resources, int scalar) =>
        Build(type => resources.GetResourceAmountByType(type) * scalar);

    /// <summary>A price from a level table, in which gold, wood and stone follow one another.</summary>
    public static GameResources InRow(DataRow row, int goldColumn) =>
        new()
        {
            gold = row.GetInt(goldColumn),
            wood = row.GetInt(goldColumn + 1),
            stone = row.GetInt(goldColumn + 2),
        };

    /// <summary>The gems that finish a job with <paramref name="timeCost"/> seconds to go; at least 1.</summary>
    public static int GetRushCost(int timeCost)
    {
        var minutesPerGem = DataManager
            .GetTable(DataMap.TN_SYS_VARS)
            .GetFloat("equivalence_gem", DataMap.SYS_VARS.VALUE);
        var minutes = MathF.Ceiling(timeCost / 60f);
        return Math.Max(1, (int)MathF.Ceiling(minutes / minutesPerGem));
    }

    /// <summary>The gems that finish, at <paramref name="now"/>, a job of <paramref name="timeCost"/> seconds.</summary>
    public static int GetRushCost(int timeCost, long startTimeStamp, long now) =>
        GetRushCost(unchecked((int)(timeCost + startTimeStamp - now)));

    /// <summary>The amount held; -1 for an unknown type.</summary>
    public int GetResourceAmountByType(ResourceType type) =>
        type switch
        {
            ResourceType.gems => gems,
            ResourceType.gold => gold,
            ResourceType.stone => stone,
            ResourceType.wood => wood,
            ResourceType.classPoint => classPoints,
            ResourceType.food => food,
            _ => -1,
        };

    public void SetResource(ResourceType type, int amount)
    {
        switch (type)
        {
            case ResourceType.gems:
                gems = amount;
                break;
            case ResourceType.gold:
                gold = amount;
                break;
            case ResourceType.stone:
                stone = amount;
                break;
            case ResourceType.wood:
                wood = amount;
                break;
            case ResourceType.classPoint:
                classPoints = amount;
                break;
            case ResourceType.food:
                food = amount;
                break;
        }
    }

    public void ModifyResource(ResourceType type, int amount) =>
        SetResource(type, GetResourceAmountByType(type) + amount);

    public bool HasEnough(ResourceType type, int amount) =>
        Enum.IsDefined(type) && GetResourceAmountByType(type) >= amount;

    public ResourcesValidation ValidateCosts(GameResources costs) =>
        new(
            missingWood: wood < costs.wood,
            missingStone: stone < costs.stone,
            missingGems: gems < costs.gems,
            missingGold: gold < costs.gold,
            missingClassPoints: classPoints < costs.classPoints,
            missingFood: food < costs.food
        );

    private static GameResources Build(Func<ResourceType, int> amountOf)
    {
        var result = new GameResources();
        foreach (var type in Enum.GetValues<ResourceType>())
            result.SetResource(type, amountOf(type));
        return result;
    }
}
