namespace Sondral;

/// <summary>The faction that a war is declared on.</summary>
public enum WarDeclarationType
{
    norse,
    svealand,
    scanian,
    gotaland,
    zealand,
    gotland,
    jutland,
    count,
}

public sealed class WarDeclaration
{
    public WarDeclarationType WarDeclarationType { get; set; }
}
