namespace Sondral.Content;

public sealed class ProgressBar : Component
{
    /// <summary>Its <see cref="Image.Fill"/> is the progress.</summary>
    public required Image Bar { get; init; }
    public required Label Label { get; init; }
}
