namespace Sondral;

public enum HornType
{
    Basic,
    Advanced,
}

/// <summary>A stack of summoning horns.</summary>
public sealed class Horn
{
    public string? HornId { get; set; }
    public HornType Type { get; set; }
    public int Ammount { get; set; }
}
