namespace Sondral.Client;

/// <summary>The parts of a <see cref="HeroPowerButtonUI"/>.</summary>
public sealed class HeroPowerButtonUIReferences : Component
{
    public required Image playedHighlight;
    public required Image cancelImage;

    /// <summary>Fills up over the grey one while the power recharges.</summary>
    public required Image powerThumbnail;
    public required Image powerThumbnailGray;

    /// <summary>Shown when a power that was used has recharged.</summary>
    public required SceneObject readyImage;
    public required Sprite cancelWhite;
    public required Sprite cancelRed;
}
