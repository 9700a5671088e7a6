namespace Sondral.Client;

/// <summary>The squad of one defending hero.</summary>
public sealed class HeroSquad : Squad
{
    public int DefenderIndex;

    public HeroInstance Hero { get; set; } = null!;
}
