/*
 * Plays the defeat animation, which is given OnFinished to end the popup, while a tap asks it to
 * finish.
 */
namespace Sondral.Client;

/// <summary>Ends a lost raid.</summary>
public sealed class RaidDefeatPopUp : PopUp
{
    public required Button tapToContinueBtn;
    public required DefeatAnimation anim;

    protected override Button ContinueButton => tapToContinueBtn;

    public override void Initialize(object?[] args)
    {
        tapToContinueBtn.Interactable = false;
        tapToContinueBtn.SetButtonOnClick(Finish);
        anim.Initialize(OnFinished, null);
    }

    public void Finish()
    {
        // Keeps a second tap from finishing it twice.
        tapToContinueBtn.Interactable = false;
        anim.Finish();
    }
}
