namespace Sondral.Client;

/// <summary>Gives a window the caption and the picture of the button on the same object.</summary>
public class ButtonWithImageAndText : Behaviour
{
    public required Label ButonText { get; set; }
    public required Image ButtonImage { get; set; }
    public Button Button => Object.Require<Button>();
}
