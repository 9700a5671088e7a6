namespace Sondral.Client;

/// <summary>A title and a description over one button.</summary>
public sealed class DescriptionWithButtonContainer : Behaviour
{
    public required SceneObject buttonPrefab;

    public required Label Title { get; set; }
    public required Label Description { get; set; }
    public ButtonWithImageAndText ButtonWithText => buttonPrefab.Require<ButtonWithImageAndText>();
}
