namespace Sondral.Engine;

/// <summary>Fades its object and everything under it as one.</summary>
public sealed class ElementGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
