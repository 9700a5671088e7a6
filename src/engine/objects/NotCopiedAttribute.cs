namespace Sondral.Engine;

/// <summary>Marks a settable property as running state or a view of other members, which a copy must not set.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
