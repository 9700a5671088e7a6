namespace Sondral.Client;

/// <summary>Each names a template under "Town/Villager/".</summary>
public enum VillagerType
{
    civilian_female,
    civilian_male,
    civilian_guard,
}
