namespace Sondral.Client;

/// <summary>The claim button of a daily gift, between two arrows that show while there is something to claim.</summary>
public sealed class DailyGiftClaimButtonView : Behaviour
{
    public required Button button;
    public required Label text;
    public required SceneObject rightArrow;
    public required SceneObject leftArrow;

    public void SetButton(bool isEnabled, string text)
    {
        button.Interactable = rightArrow.Active = leftArrow.Active = isEnabled;
        this.text.Text = text;
    }
}
