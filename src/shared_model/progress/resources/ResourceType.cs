namespace Sondral;

/// <summary>The six currencies. Players know <see cref="classPoint"/> as essence.</summary>
public enum ResourceType
{
    gems,
    gold,
    stone,
    wood,
    classPoint,
    food,
}
