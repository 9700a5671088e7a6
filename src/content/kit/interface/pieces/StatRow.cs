namespace Sondral.Content;

public sealed class StatRow : Component
{
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
    public required Label Value { get; init; }

    /// <summary>In green after the value. It takes no room while it is empty.</summary>
    public required Label Gain { get; init; }
}
