namespace Sondral.Client;

/// <summary>One of two archers on a tower, who keep to different targets.</summary>
public sealed class DoubleProjectileTowerUnit : ProjectileTowerUnit
{
    public Unit? _partner;

    public Unit? GetPartner() => _partner;
}
