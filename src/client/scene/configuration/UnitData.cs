namespace Sondral.Client;

/// <summary>How a kind of unit thinks and fights. A loaded one is shared: change a copy, made by <c>with</c>.</summary>
public sealed record UnitData
{
    /// <summary>The name of its behaviour graph.</summary>
    public string AiName { get; set; } = "";
    public AttackType AttackType { get; set; }
    public UnitType UnitType { get; set; } = UnitType.none;
}
