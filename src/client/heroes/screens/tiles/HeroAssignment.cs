namespace Sondral.Client;

/// <summary>What a hero's tile is shown for.</summary>
public enum HeroAssignment
{
    wall,
    tower,
    raid,
}
